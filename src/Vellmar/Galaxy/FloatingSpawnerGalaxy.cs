using static Vellmar.Scene1Globals;

namespace Vellmar;

/// <summary>Builds the galactic view: the Milky Way with its regions, and its satellites round it.</summary>
public sealed class FloatingSpawnerGalaxy : Component
{
    const double ViewScale = 0.0003, ViewTurn = 180, TutorialScale = 0.0008, TutorialTurn = -140;

    /// <summary>The shape of window for which the tutorial's close view is framed.</summary>
    const double WideAspect = 16.0 / 9;

    /// <summary>The radius, in front of the camera, to which a centred satellite is brought.</summary>
    const double FramedRadius = 1.2;

    /// <summary>Below this scale, or this sine of the angle of view, the regions cannot be told apart.</summary>
    const double AfarScale = 0.00014, EdgeOn = 0.15;

    /// <summary>How far below a galaxy its name stands, in its radii.</summary>
    const double NameDrop = 0.7;

    /// <summary>The tutorial brings the satellites three times nearer, so that they are in sight round the Milky Way.</summary>
    const double TutorialNearness = 3;

    /// <summary>The least angle, in degrees, between the line of sight to a satellite and the line from it to the galactic centre.</summary>
    const double ClearOfCentre = 45;

    /// <summary>Holds the whole view, and is what a re-centring moves.</summary>
    public required changePOV Holder;
    public required TouchSpiralCommon[] Regions;

    readonly List<SceneObject> spawned = [];
    FloatingTarget? home;

    static Scene1Globals Globals => Scene1Globals.Instance;

    static ScaleZoom Zoom => Globals.Scene1Parent.Get<ScaleZoom>();

    /// <summary>A narrower window steps back, so that the Orion Arm, which lies off to the side, stays in sight.</summary>
    static double TutorialFit => Math.Min(1, Screen.Width / (double)Screen.ShorterSide / WideAspect);

    public void Reset()
    {
        StopRoutines();
        DeselectAll();
        CommonGlobals.DestroyObjectsInList(spawned);
        CommonGlobals.DestroyObjectsInList(Scene1Pins);
        RegionSelectables.Clear();
        Holder.Object.Active = false;
    }

    public void CreateSatelliteGalaxies()
    {
        var current = foundObj!;
        Reset();
        Holder.Object.Active = true;
        var (scale, turn) = CommonGlobals.duringTutorial && current.IsMilkyWay ? (TutorialScale * TutorialFit, TutorialTurn) : (ViewScale, ViewTurn);
        (Zoom.Scale, Globals.Scene1Parent.Rotation) = (scale, MilkyWayTemplate.Pose * Rotation.Euler(0, turn, 0));
        Holder.Object.LocalPosition = -PlaceOf(current);

        foreach (var galactic in VellmarGlobals.GalacticObjects.Where(galactic => galactic.IsGalactic))
        {
            CommonGlobals.ObjectTypes.TryAdd(galactic.NAME, IconKeyword.Galaxy);
            if (galactic.IsMilkyWay) home = Spawn(galactic, MilkyWayTemplate.Disc(), MilkyWayTemplate.Radius, isFlat: true);
            else if (galactic.IsSatellite) AddSatellite(galactic);
            else AddRegion(galactic);
        }
        if (current.IsSatellite) Frame(current);
        else Globals.Show(Find(GalacticKinds.MilkyWay) ?? current);
        RegionSelectables.Find(region => region.Object.Name == current.NAME)?.Select();
    }

    /// <summary>Glides over to a satellite.</summary>
    public void CentreOn(FloatingTarget satellite)
    {
        Holder.MoveTo(satellite.Object);
        Frame(satellite.Object.Get<TouchObjectCommon>().GalObj!);
    }

    // From afar the Milky Way is one thing with one name; from near by it is its regions.
    protected override void LateUpdate()
    {
        if (!home.Exists() || !Holder.IsRunning) return;
        var isAfar = Globals.OnShow!.IsSatellite || Zoom.Scale < AfarScale;
        home.Enabled = isAfar;
        var isEdgeOn = Math.Abs(Holder.Object.Up.Z) < EdgeOn;
        foreach (var region in Regions) region.Target.Enabled = !isAfar && !isEdgeOn;
        foreach (var pin in Scene1Pins) pin.Active = pin.Get<PinText>().CurrentTarget!.Enabled;
    }

    /// <summary>The database counts from the Sun and this view from the galactic centre, where the Milky Way stands.</summary>
    static Vec3 PlaceOf(GalacticObject galactic) => galactic.IsSatellite
        ? (galactic.ScenePosition - MilkyWayTemplate.CentreFromSun) / GalacticKinds.ParsecsPerUnit
            / (CommonGlobals.duringTutorial ? TutorialNearness : 1)
        : Vec3.Zero;

    /// <summary>
    /// A satellite is seen from about where Earth sees it. Where that line of sight runs close to the galactic centre, as it
    /// does for those that lie behind the bulge or far beyond the Milky Way, it is turned aside just enough that the bulge
    /// never stands behind or before the satellite, whether one zooms out or glides over to it.
    /// </summary>
    static Rotation ViewOf(GalacticObject satellite)
    {
        var fromEarth = satellite.ScenePosition.Normalised;
        var fromCentre = (satellite.ScenePosition - MilkyWayTemplate.CentreFromSun).Normalised;
        var along = Vec3.Dot(fromEarth, fromCentre);
        var (most, least) = (Math.Cos(ClearOfCentre * Maths.Radians), Math.Sin(ClearOfCentre * Maths.Radians));
        if (Math.Abs(along) <= most) return Rotation.Looking(fromEarth);
        var aside = (fromEarth - along * fromCentre).Normalised;
        if (aside == Vec3.Zero) aside = Vec3.Cross(Vec3.Up, fromCentre).Normalised;
        return Rotation.Looking(Math.Sign(along) * most * fromCentre + least * aside);
    }

    void Frame(GalacticObject satellite)
    {
        var (from, to) = (Globals.Scene1Parent.Rotation, ViewOf(satellite).Inverse);
        StartRoutine(Tween.Eased(changePOV.Seconds, t => Globals.Scene1Parent.Rotation = Rotation.Slerp(from, to, t)));
        Globals.Show(satellite);

        // The Milky Way may then stand right beside the camera, and its face would take the whole window.
        foreach (var name in Scene1Pins.Select(pin => pin.Get<PinText>())) name.OverFaces = name.CurrentTarget?.WarpName == satellite.NAME;
        Zoom.GlideTo(FramedRadius / GalacticModel.ReachOf(satellite), changePOV.Seconds);
    }

    void AddSatellite(GalacticObject galactic)
    {
        var model = GalacticModel.Build(galactic);
        model.LocalRotation = ViewOf(galactic);
        Spawn(galactic, model, GalacticModel.ReachOf(galactic));
    }

    FloatingTarget Spawn(GalacticObject galactic, SceneObject model, double reach, bool isFlat = false)
    {
        var target = new FloatingTarget { WarpName = galactic.NAME, WarpDistance = 1 };
        spawned.Add(Holder.Object.Add(new SceneObject(galactic.NAME) { target, new TouchObjectCommon { GalObj = galactic }, model }));
        target.Object.LocalPosition = PlaceOf(galactic);
        var extent = target.Object.Add(new SceneObject("Extent"));
        extent.LocalScale = Vec3.All(reach);
        var name = Globals.CreateObject(target, Scene1Pins, galactic.RADIUS_PC, Colour.White);
        (name.Below, name.IsFlat) = ((extent, NameDrop), isFlat);
        return target;
    }

    void AddRegion(GalacticObject galactic)
    {
        if (Array.Find(Regions, candidate => candidate.Object.Name == galactic.NAME) is not { } region) return;
        region.GalObj = galactic;
        region.TutorialMarker.Active = CommonGlobals.duringTutorial && galactic.NAME == GalacticKinds.OrionArm;
        RegionSelectables.Add(region.Object.Get<RegionSelectable>());
        Globals.CreateObject(region.Target, Scene1Pins, rank: 0);
    }
}
