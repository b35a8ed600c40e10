namespace Vellmar;

/// <summary>The Milky Way, with its centre at the origin and the Sun on the -x axis.</summary>
public static class MilkyWayTemplate
{
    public const double Radius = RadiusInParsecs / GalacticKinds.ParsecsPerUnit;

    const double RadiusInParsecs = 16_800, SunToCentre = 8178, BarAngle = 27 * Maths.Radians;

    /// <summary>The disc's radius in a region's own units, in which a star that grows by 1 grows a great deal.</summary>
    const double RegionRadius = 500;

    /// <summary>The share of the radius beyond which the arms fade away.</summary>
    const double FadingRim = 0.86;

    /// <summary>Edge on, the dust hides most of the stars in the disc.</summary>
    const double EdgeOnBrightness = 0.04;

    public static readonly Vec3 CentreFromSun = new(SunToCentre, 0, 0);

    /// <summary>The slant from which it is first seen. Half a turn more brings the Sun to the near side.</summary>
    public static readonly Rotation Pose = Rotation.Euler(-48, 0, 0) * Rotation.Euler(0, 90, 0);

    /// <summary>Each arm with the colour in which it lights up, and how far along it its name stands.</summary>
    static readonly (string Name, SpiralArm Arm, string Colour, double NameAt)[] Arms =
    [
        ("Scutum-Centaurus Arm", new(0.298, 0.255, 0.92, 1), "#50E0B0", 0.78),
        ("Perseus Arm", new(0.595, 0.255, 0.92, 0.95), "#50C8FF", 0.7),
        ("Sagittarius Arm", new(0.42, 0.27, 0.9, 0.6), "#FF78C0", 0.42),
        ("Norma Arm", new(0.211, 0.22, 0.52, 0.5), "#FF9060", 0.45),
        ("Outer Arm", new(0.852, 0.5, 0.95, 0.6), "#A890FF", 0.55),
        (GalacticKinds.OrionArm, new(0.495, 0.43, 0.56, 0.45), "#FFC850", 0.44),
    ];

    public static readonly GalaxyDisc.Look Look = new(BarAngle, Arms.Select(entry => entry.Arm));

    /// <summary>The smooth light and the dust, with the stars of the disc and of the halo.</summary>
    public static SceneObject Disc()
    {
        var (warm, pale) = (Colour.Html("#FFDCA8"), Colour.Html("#C8D4FF"));
        var disc = new SceneObject("Disc") { new GalaxyDisc(Look) };
        disc.LocalScale = Vec3.All(Radius);
        return new("Milky Way")
        {
            disc,
            new SceneObject("Old stars") { Stars(count: 3000, symmetry: 0, offset: 0.42, Radius * 0.8, Gradient.Of(warm, pale)) },
            new SceneObject("Halo") { Stars(count: 500, symmetry: 0.8, offset: 0.3, Radius * 0.9, Gradient.Of(warm)) },
        };
    }

    public static TouchSpiralCommon[] Regions() =>
    [
        .. Arms.Select(entry =>
            Region(entry.Name, entry.Colour, entry.NameAt, () => CourseOf(entry.Arm, Math.Min(entry.Arm.Outer, FadingRim)))),
        Centre(),
    ];

    /// <summary>The whole galaxy with one region lit, for a picture.</summary>
    public static SceneObject Portrait(string litRegion)
    {
        var galaxy = Disc();
        foreach (var region in Regions())
        {
            galaxy.Add(region.Object);
            if (region.Object.Name == litRegion) region.Highlight();
        }
        return galaxy;
    }

    static EllipticalStarfield Stars(int count, double symmetry, double offset, double radius, Gradient colours) => new()
    {
        StarCount = count,
        Symmetry = symmetry,
        Offset = offset,
        Radius = radius,
        StarColours = colours,
        StarRadiusMin = 2.5,
        StarRadiusMax = 12,
        Brightness = 0.6,
        HasHaze = false,
        EdgeOnBrightness = symmetry == 0 ? EdgeOnBrightness : 1,
    };

    static SpiralStarfield CourseOf(SpiralArm arm, double end) => new()
    {
        Arms = 1,
        Radius = end * RegionRadius,
        InnerEdge = arm.Inner / end,
        Twist = SpiralArm.Twist,
        Phase = arm.AngleAt(end),
        ThicknessInner = 0.012 / end,
        ThicknessOuter = 0.028,
        StarCount = (int)(2200 * (arm.Outer - arm.Inner)),
    };

    static TouchSpiralCommon Centre() => Region(GalacticKinds.GalacticCentre, "#FF9838", nameAt: 1, () => new()
    {
        Radius = 0.13 * RegionRadius,
        InnerEdge = 0.01,
        Phase = BarAngle,
        ThicknessInner = 0.1,
        ThicknessOuter = 0.12,
        StarCount = 400,
    });

    /// <summary>A region is its young stars, and a gas that shows when it lights up.</summary>
    static TouchSpiralCommon Region(string name, string colour, double nameAt, Func<SpiralStarfield> course)
    {
        var (stars, gas) = (course(), course());
        (stars.Seed, stars.StarRadiusMin, stars.StarRadiusMax) = (RandomSource.SeedOf(name), 0.35, 1.8);
        stars.StarColours = Gradient.Of(Colour.Html("#E8ECFF"), Colour.Html("#88B0FF"));
        (gas.MainTexture, gas.StarCount, gas.StarRadiusMin, gas.StarRadiusMax) = (StarTexture.Clouds, gas.StarCount / 9, 24, 48);
        (gas.Enabled, gas.Brightness) = (false, 0.2);
        stars.EdgeOnBrightness = gas.EdgeOnBrightness = EdgeOnBrightness;

        var (target, selectable) = (new FloatingTarget { WarpName = name, WarpDistance = 1 }, new RegionSelectable(stars));
        var marker = new SceneObject("Tutorial marker") { new Wireframe(GalaxyTemplates.Circle(24), Theme.Accent, 2) };
        var touch = new TouchSpiralCommon
        {
            SpiralScriptList = [stars, gas],
            Glow = gas,
            Colour = Colour.Html(colour),
            Target = target,
            TutorialMarker = marker,
        };
        var region = new SceneObject(name) { touch, selectable, stars, gas, new SceneObject(name) { target, marker } };
        (region.LocalScale, target.Object.LocalPosition, marker.Active) = (Vec3.All(Radius / RegionRadius), stars.PointAt(nameAt), false);
        selectable.Selected += touch.selectSpiralStructure;
        selectable.Deselected += touch.deselectSpiralStructure;
        return touch;
    }
}
