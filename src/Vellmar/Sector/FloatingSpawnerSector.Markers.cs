using static Vellmar.Scene3Globals;

namespace Vellmar;

// The cube and the markers in it.
public sealed partial class FloatingSpawnerSector
{
    public const double MetresPerParsec = 5e11;

    /// <summary>How far the other members of a system stand off its first.</summary>
    const double MemberSpread = 5e10;
    const double RemnantSize = 0.036;

    /// <summary>A thin sky, so that its stars are not taken for the sector's.</summary>
    const int BackdropStars = 1200;

    /// <summary>Names that begin like this are catalogue numbers, which only clutter the view.</summary>
    static readonly string[] CataloguePrefixes =
    [
        "2MASS", "WISE", "UGPS", "SIMP", "CFB", "UCA", "SAO", "BD ", "CD ", "LP ", "SCR", "APM", "PM ", "L ", "DENIS", "LAW", "TYC",
        "NLTT", "UPM", "[", "Stein", "Gaia",
    ];

    /// <summary>What turns and zooms the view. The cube hangs below it.</summary>
    public required SceneObject Pivot;

    /// <summary>Makes the cube with its arrows, around the places of the systems. It stands at the sector's centre.</summary>
    public required Func<FloatingSpawnerSector, IReadOnlyList<Vec3>, SceneObject> Scene2Template;
    public required Func<PinText> TextAboveTemplate;
    public required Func<SceneObject> BillboardTemplate, BlackHoleTemplate, MagnetarTemplate, PulsarTemplate, PulsarJetTemplate;

    Routine? centring;

    public static bool HasLabel(string name) => CommonGlobals.showAllStarNames switch
    {
        StarNames.Proper => !CataloguePrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)),
        var setting => setting == StarNames.All,
    };

    /// <summary>Makes a system the point that the view turns about.</summary>
    public void CentreOn(FloatingTarget? marker)
    {
        if (!marker.Exists() || Scene2 is not { } cube) return;
        var (from, to) = (cube.LocalPosition, -marker.Object.LocalPosition);
        centring?.Stop();
        centring = StartRoutine(Tween.Eased(0.8, t => cube.LocalPosition = Vec3.Lerp(from, to, t)));
    }

    /// <summary>The markers of bright classes are larger, so that the few bright stars stand out from the many red dwarfs.</summary>
    static double SizeOf(string spectralKey) => spectralKey switch
    {
        "M" or "D" => 0.009,
        "K" or "L/T/Y" or SystemComponent.UnknownClass => 0.014,
        "G" or "F" => 0.019,
        _ => 0.024,
    };

    /// <summary>The catalogue's z, towards the galactic pole, is the view's up.</summary>
    static Vec3 PlaceOf(Systems system, (int X, int Y, int Z) sector) =>
        new Vec3(system.X - Side * sector.X, system.Z - Side * sector.Z, system.Y - Side * sector.Y) * MetresPerParsec;

    /// <summary>The point in the middle of the view: the system that the user comes from, or else the sector's centre.</summary>
    static Vec3 CheckDisplacement((int X, int Y, int Z) sector) =>
        Scene3Globals.Systems.Find(system => system.NAME == objInfo?.NAME) is { } home ? PlaceOf(home, sector) : Vec3.Zero;

    SceneObject RecreateScene2(List<Vec3> places, Vec3 displacement)
    {
        Scene2 = Scene2Template(this, places);
        (Scene2.LocalPosition, Scene2.Active) = (-displacement, !Scene3Globals.Instance.Scene3.Active);
        return Scene2;
    }

    void CreateSector((int X, int Y, int Z) sector)
    {
        ResetScene();
        SectorLabel.Text = Coordinates(sector);
        var systems = Scene3Globals.Systems = SaveStore.Load<List<Systems>>(SaveKeys.CurrentSector) ?? [];
        var places = systems.ConvertAll(system => PlaceOf(system, sector));
        var cube = RecreateScene2(places, CheckDisplacement(sector));
        foreach (var (system, place) in systems.Zip(places))
        {
            var marker = cube.Add(CreateMarker(system));
            marker.LocalPosition = place;
            if (cube.Active && HasLabel(system.NAME)) addStarName(system, marker.Get<FloatingTarget>());
        }
        Pivot.Add(cube);
        SetBackgroundNoStars(BackdropStars);
    }

    SceneObject CreateMarker(Systems system)
    {
        var marker = new SceneObject(system.NAME) { new FloatingTarget { WarpName = system.NAME, WarpDistance = 2 * MemberSpread } };
        foreach (var (key, count) in system.SPTYPES) AddMembers(count, SizeOf(key), () => CreateStar(key));
        AddMembers(system.SYSTEMSUMMARY.CountOf(Summary.BlackHole), RemnantSize, BlackHoleTemplate);
        AddMembers(system.SYSTEMSUMMARY.CountOf(Summary.NeutronStar), RemnantSize, CreatePulsar);
        AddMembers(system.SYSTEMSUMMARY.CountOf(Summary.Magnetar), RemnantSize, MagnetarTemplate);
        AddMembers(system.SYSTEMSUMMARY.CountOf(Summary.Xray), RemnantSize, CreateXraySource);
        return marker;

        void AddMembers(int count, double size, Func<SceneObject> create)
        {
            for (var i = 0; i < count; i++) CreateExtraBillboard(marker, create(), size);
        }
    }

    /// <summary>The first member of a system stands at the marker's centre, and the others round it by chance.</summary>
    static void CreateExtraBillboard(SceneObject marker, SceneObject model, double size)
    {
        var member = new SceneObject("Member") { new FloatingScaler { Range = new(200, LengthUnit.AU), Size = size }, model };
        if (marker.Children.Count > 0) member.LocalPosition = new Vec3(Offset(), Offset(), Offset()) * MemberSpread;
        marker.Add(member);

        static float Offset() => RandomSource.Range(-1f, 1f);
    }

    SceneObject CreateStar(string key)
    {
        var star = BillboardTemplate();
        var (billboard, glow) = (star.Get<SpriteRenderer>(), star.Child(BillboardChild.Glow).Get<SpriteRenderer>());
        (billboard.Sprite, glow.Object.Active) = key switch
        {
            "L/T/Y" => (StarSprites.LdwarfStarSprite, false),
            SystemComponent.UnknownClass => (StarSprites.UnknownStarSprite, false),
            _ => (StarSprites.DefaultStarSprite, true),
        };
        billboard.Colour = glow.Colour = key == "L/T/Y" ? Colour.White : CommonGlobals.GetColor(Vellmar.Scene3.ClassOf(key));
        return star;
    }

    SceneObject CreatePulsar()
    {
        var pulsar = PulsarTemplate();
        pulsar.Add(PulsarJetTemplate());
        return pulsar;
    }

    /// <summary>It may be a neutron star or a black hole, so it is shown as each in turn.</summary>
    SceneObject CreateXraySource()
    {
        var shift = new ScaleShift { firstObject = CreatePulsar(), SecondObject = BlackHoleTemplate(), mMaxScale = 0.7f };
        (shift.firstObject.LocalScale, shift.SecondObject.LocalScale) = (Vec3.All(shift.mMaxScale), Vec3.All(shift.mMinScale));
        return new("X-ray source") { shift, shift.firstObject, shift.SecondObject };
    }

    void addStarName(Systems system, FloatingTarget target)
    {
        var label = TextAboveTemplate();
        (label.CurrentTarget, label.Title.Name) = (target, system.NAME);

        // Where there is not room for all, the names that people know come first.
        var isProperName = !system.NAME.Any(char.IsDigit);
        var brightness = system.SPTYPES.Keys.Select(SizeOf).DefaultIfEmpty(RemnantSize).Max();
        label.Rank = (system.NAME == objInfo?.NAME ? 100 : 0) + (isProperName ? 10 : 0) + 1000 * brightness
            + system.SYSTEMSUMMARY.CountOf(Summary.Planet);
        label.Title.Colour = system.NAME == objInfo?.NAME ? Theme.Accent : isProperName ? Theme.Soft : Theme.Muted;
        PinTexts.Add(Scene3Globals.Instance.PinHolder.Add(label.Title));
    }
}
