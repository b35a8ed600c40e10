/*
 * Start settles which object is selected, and CheckStructure then chooses how to show it. A
 * galactic object other than the centre is left to the galactic view, which is asked for by a
 * signal; anything else is built here, hung under Scene1Parent and kept in instantiatedStructure.
 * That field and the shared StarPins are what DestroyStructure clears, so it must run before
 * another structure is built, as RecreateCurrentStructure does.
 */
using static Vellmar.Scene1Globals;

namespace Vellmar;

/// <summary>Turns the selected object into what the scene shows: the galactic view, the central black hole, or a model.</summary>
public sealed class Create3DGalacticStructure : Component
{
    /// <summary>The scale of the 3D content at which a model fills the view.</summary>
    public const double ModelScale = 0.002;

    /// <summary>How far below a member star its name stands, in radii of its core.</summary>
    const double NameDrop = 2.2;

    public required FloatingSpawnerGalaxy GalaxySpawner;

    SceneObject? instantiatedStructure;

    static Scene1Globals Globals => Scene1Globals.Instance;

    /// <summary>
    /// The flag is passed on as it is: true shows the star names and false hides them.
    /// </summary>
    public static void HideClusterNames(bool active) => StarPins.SetActive(active);

    public void RecreateCurrentStructure()
    {
        DestroyStructure();
        CheckStructure();
    }

    public void DestroyStructure()
    {
        instantiatedStructure?.Destroy();
        instantiatedStructure = null;
        CommonGlobals.DestroyObjectsInList(StarPins);
    }

    protected override void Start()
    {
        // The tutorial ignores any earlier selection and starts from the first object of the
        // database, as does a start with nothing selected.
        Select((CommonGlobals.duringTutorial ? null : foundObj) ?? VellmarGlobals.GalacticObjects[0]);
        if (!CommonGlobals.duringTutorial) Analytics.LogEvent("create_structure_start", "objname", foundObj!.NAME);
        CheckStructure();
        Signals.Send("UI", "JumpToScene1");
        GalaxyEntry.ShowPendingView();
    }

    void CheckStructure()
    {
        var galactic = foundObj!;
        if (galactic is { IsGalactic: true, NAME: not GalacticKinds.GalacticCentre })
        {
            Signals.Send("Scene", "CreateSatelliteGalaxies");
            return;
        }
        // Takes down the galactic view, which would otherwise stay beside the model. The other
        // branch needs no such call, as CreateSatelliteGalaxies resets for itself.
        GalaxySpawner.Reset();
        (Globals.Scene1Parent.Get<ScaleZoom>().Scale, Globals.Scene1Parent.Rotation) = (ModelScale, Rotation.Identity);
        instantiatedStructure = galactic.IsGalactic ? GalaxyTemplates.SuperMassiveBlackHoleTemplate() : CreateStructure(galactic);
        Globals.Scene1Parent.Add(instantiatedStructure);
        Globals.Show(galactic);
    }

    static SceneObject CreateStructure(GalacticObject galactic)
    {
        var model = GalacticModel.Build(galactic);
        model.Add(new changePOV());
        model.Add(GalaxyTemplates.Light());
        Globals.HideClusterNamesButton.IsOn = true;
        // Names and targets are paired by order alone. BuildMember gives a target only to members
        // with a name, so the same test must stand here: members A, "" and B yield two targets,
        // for A and B. Without the filter, B's target would get the radius of "".
        foreach (var (member, target) in galactic.CI.Where(member => member.NAME != "").Zip(model.AllInChildren<FloatingTarget>()))
            addStarName(target, member.RADIUS);
        return model;
    }

    static void addStarName(FloatingTarget target, float radius)
    {
        CommonGlobals.ObjectTypes.TryAdd(target.WarpName, IconKeyword.Star);
        var label = Globals.CreateObject(target, StarPins, radius, radius > 0 ? Colour.Yellow : null);
        (label.HideIfTooClose, label.Below) = (true, (target.Object.Child(0), NameDrop));
    }
}
