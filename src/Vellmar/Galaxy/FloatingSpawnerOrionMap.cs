using static Vellmar.Scene1Globals;

namespace Vellmar;

/// <summary>The local map: the clusters and nebulae round the current object, and the Solar System. Its unit is the parsec.</summary>
public sealed class FloatingSpawnerOrionMap : Component
{
    /// <summary>The map opens close on its centre, and then draws back until the neighbourhood is in sight.</summary>
    const double OpeningScale = 0.03, OverviewScale = 0.0036, OpeningSeconds = 1.5;

    const double TopRank = 1e9;

    static readonly Rotation Pose = Rotation.Euler(-38, 0, 0) * Rotation.Euler(0, -90, 0);

    public required Texture OpenClusterSprite, GlobularClusterSprite;
    public required Texture[] NebulaSprites;

    SceneObject? map;
    bool firstTimeTutorial = true;

    public event Action<bool>? Toggled;

    public bool isOrionToggled => map is not null;

    static Scene1Globals Globals => Scene1Globals.Instance;

    /// <summary>Opens the map, or closes it.</summary>
    public void CreateStructure()
    {
        if (isOrionToggled) ResetRoot();
        else Open();
    }

    /// <summary>Takes the map down, if it is open, and returns to the 3D content.</summary>
    public void ResetRoot()
    {
        if (map is null) return;
        map.Destroy();
        map = null;
        CommonGlobals.DestroyObjectsInList(OrionPins);
        ShowMap(false);
        Globals.Show(Globals.OnShow!);
    }

    /// <summary>The place at the middle of the map.</summary>
    static Vec3 CheckDisplacement() => foundObj is { IsSatellite: false } ? foundObj.ScenePosition : Vec3.Zero;

    void Open()
    {
        ShowMap(true);
        (Globals.FlightModeButton.Active, Globals.HideClusterNamesButton.Active) = (false, false);
        (Globals.NameLabel.Text, Globals.TypeLabel.Text) = (Words.LocalMap, string.Format(Words.RingsApart, GalaxyTemplates.RingSpacing));
        if (firstTimeTutorial && CommonGlobals.duringTutorial) Signals.Send("Tutorial", "StructuresMapTooltip");
        firstTimeTutorial = false;

        var neighbours = VellmarGlobals.GalacticObjects.FindAll(galactic => !galactic.POSITION.IsUnset && !galactic.IsSatellite);
        map = Globals.TwoDParent.Add(GalaxyTemplates.LocalMap(neighbours.Select(galactic => galactic.ScenePosition)));
        map.LocalPosition = -CheckDisplacement();
        foreach (var (index, galactic) in neighbours.Index()) AddMarker(galactic, galactic == foundObj ? TopRank : -index);
        AddSolarSystem();

        var zoom = Globals.TwoDParent.Get<ScaleZoom>();
        (zoom.Scale, Globals.TwoDParent.Rotation) = (OpeningScale, Pose);
        zoom.GlideTo(OverviewScale, OpeningSeconds);
    }

    void ShowMap(bool shown)
    {
        DeselectAll();
        (Globals.Scene1Parent.Active, Globals.TwoDParent.Active) = (!shown, shown);
        Globals.TogglePins(!shown);
        Toggled?.Invoke(shown);
    }

    void AddMarker(GalacticObject galactic, double rank)
    {
        var (picture, keyword) = galactic.TYPE switch
        {
            GalacticKinds.OpenCluster => (OpenClusterSprite, IconKeyword.OpenCluster),
            GalacticKinds.GlobularCluster => (GlobularClusterSprite, IconKeyword.GlobularCluster),
            _ => (RandomSource.Pick(NebulaSprites), IconKeyword.DiffuseNebula),
        };
        CommonGlobals.ObjectTypes.TryAdd(galactic.NAME, keyword);
        var marker = map!.Add(GalaxyTemplates.MapMarker(picture));
        (marker.Name, marker.LocalPosition) = (galactic.NAME, galactic.ScenePosition);
        marker.Add(new TouchObjectCommon { GalObj = galactic });
        var label = Globals.CreateObject(marker.Add(new FloatingTarget { WarpName = galactic.NAME, WarpDistance = 1 }), OrionPins, rank);
        (label.HideIfTooClose, label.Below) = (rank != TopRank, (marker.Child(0), 0.9));
    }

    void AddSolarSystem()
    {
        CommonGlobals.ObjectTypes.TryAdd(Kinds.SolarSystem, IconKeyword.Star);
        var sun = map!.Add(GalaxyTemplates.CustomSectorMapStarTemplate());
        (sun.Name, sun.InChildren<SpriteRenderer>()!.Colour, sun.Get<FloatingScaler>().Multiplier) = (Kinds.SolarSystem, Colour.Yellow, 12);
        // The target only carries the name: it stays out of the registry of enabled targets, so that a tap by the Sun
        // goes to whatever else is near.
        var target = sun.Add(new FloatingTarget { WarpName = Kinds.SolarSystem, IsHelper = true, Enabled = false });
        Globals.CreateObject(target, OrionPins, 2 * TopRank, Colour.Yellow).OverFaces = true;
    }
}
