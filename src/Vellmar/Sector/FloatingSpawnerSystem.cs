/*
 * Turns a system's record into a 3D scene and brings the camera to it. CreateSystem drives the
 * work: ResetScene clears the last view, CreateBodies spawns the stars with all that orbits them,
 * FitView picks a camera distance, and Arrive moves there with or without a warp. Stars put their
 * scalers in the shared StellarObjectFloatingScalers as they are built, and FitView adjusts these,
 * so it has to run after CreateBodies. A Level hands the parent, separation, period and
 * eccentricity down from one orbit to the next.
 */
using static Vellmar.Scene3Globals;

namespace Vellmar;

/// <summary>Builds the 3D view of one star system from its record.</summary>
public sealed partial class FloatingSpawnerSystem : Component
{
    /// <summary>The pose in which a system is first seen: from a little above, with the orbits running anticlockwise.</summary>
    public static readonly Rotation FirstPose = Rotation.Euler(-25, 0, 180);

    public const double DefaultSMAxis = 2.0056e11;
    public const double SolarSystemDistance = 4.053658e11;

    const int BackdropStars = 5000;
    const float WarpFieldOfView = 160, FieldOfView = 60;

    /// <summary>The object below which the bodies are spawned.</summary>
    public required SceneObject Bodies;
    /// <summary>
    /// Factories, called for each model placed: a call has to return a new object, since the result
    /// is parented to a single body.
    /// </summary>
    public required Func<SceneObject> StarTemplate, BillboardTemplate, PCEBTemplate, TerrestrialTemplate, RingTemplate;
    public required Func<SceneObject> BlackHoleTemplate, MagnetarTemplate, PulsarTemplate, PulsarJetTemplate;
    public required DistanceCheck distanceCheckScript;

    /// <summary>
    /// In metres. FitView falls back on it for a lone star whose children give no positive zoom
    /// distance.
    /// </summary>
    double smallestSMAxis = DefaultSMAxis;
    bool foundCircumbinary;
    bool firstRun = true;

    /// <summary>The view is about to be cleared for another system.</summary>
    public event Action? Resetting;

    static Scene3Globals Globals => Scene3Globals.Instance;

    public void CreateSystem(ObjectInfo system)
    {
        ResetScene();
        ShowBackground();
        Announce(system);
        FillInOrbit(system);
        // Has to be set before any body is built, because Register and SetInMotion read objInfo
        // without a null check.
        objInfo = system;
        CreateBodies(system, system.COMPONENT ?? []);
        RVScriptsSpeed();

        var distance = Globals.Scene3MaintainDistance.Distance = FitView(system);
        SaveStore.Save(SaveKeys.SystemDefaultDistance, (float)distance);
        Arrive(distance);
        Signals.Send("UI", "JumpToScene3");
        if (CommonGlobals.duringTutorial) Signals.Send("Tutorial", "Create3DArrow");
    }

    public void ResetScene()
    {
        // Raised before anything is destroyed, so listeners can still reach the old bodies.
        Resetting?.Invoke();
        StopRoutines();
        Bodies.DestroyChildren();
        Globals.MC.DestroyChildren();
        ClearRegistries();
        (subSystemEntered, foundCircumbinary, smallestSMAxis) = (false, false, DefaultSMAxis);
        // Reads the shared current system, not CreateSystem's argument, so currentObjectInfo has
        // to be up to date before the call.
        if (CommonGlobals.currentObjectInfo is { } system)
        {
            if (!system.IsSolarSystem) Signals.Send("Scene", "GenerateBackground");
            distanceCheckScript.Enabled = !system.IsSolarSystem;
        }
        Scene2?.Active = false;
        Globals.Scene3.Rotation = FirstPose;
        Globals.Scene3.Active = true;
    }

    static void ShowBackground()
    {
        Globals.Background.Active = SaveStore.Load(SaveKeys.SystemBG, true);
        if (!Globals.Background.Active) return;
        SetBackgroundNoStars(BackdropStars);
        Globals.Background.Children.SetActive(true);
    }

    static void Announce(ObjectInfo system)
    {
        if (!system.IsSolarSystem)
        {
            SaveStore.Save(SaveKeys.LastVisited, new Favourites
            {
                SYSTEMNAME = system.NAME,
                SYSTEMTYPE = system.SYSTEMTYPE,
                PAIRTYPE = system.PAIRTYPE,
                SYSTEMSUMMARY = system.SYSTEMSUMMARY,
                SPTYPES = system.SPTYPES,
                VISITED = true,
            });
        }
        // Set without notifying, since the new system's bodies do not exist yet.
        Globals.TimeSlider.SetWithoutNotify(system.IsSingleStar ? 0 : 10);
        SetTitle(system.NAME);
        (sectorX, sectorY, sectorZ) = (system.SECTORX, system.SECTORY, system.SECTORZ);
    }

    void CreateBodies(ObjectInfo system, List<SystemComponent> components)
    {
        // A PCEB inside a multiple system does not count as a pair here; CreateMultiple builds its
        // stars one by one instead.
        var isPair = system.PAIRTYPE is not null && (system.IsSingleStar || system.PAIRTYPE != Kinds.PCEB);
        if (isPair && components is [var first, ..])
            CreateStellarPair(system.NAME, system.PAIRTYPE!, system.SYSTEMTYPE, first, components.ElementAtOrDefault(1));

        var level = new Level(Globals.MC, system.SMAXIS_AU, system.PERIOD_DAYS, system.ECCENTRICITY, system.SMAXIS_AU);
        // CreateMultiple runs even when the pair is already built, to place the substellar bodies
        // around it. A lone star has no orbit above it, hence the parent sum of 0.
        if (!system.IsSingleStar) CreateMultiple(system, components, level, buildsStars: !isPair);
        else if (!isPair && components is [var star, ..]) CreateStellarObject(star, null, level with { ParentSum = 0 }, place: null);
    }

    void CreateMultiple(ObjectInfo system, List<SystemComponent> components, Level level, bool buildsStars)
    {
        var separation = system.SMAXIS_AU;
        smallestSMAxis = separation * AU_TO_Meters;
        var stars = 0;
        foreach (var component in components)
        {
            if (component.IsSubStellar)
            {
                // The bounds lie outside the stars' separation: for 10 AU they are 12.5 and 30,
                // while for 0.4 AU the minimum of 1 makes both 1.4.
                GuessDistance(component, separation + Math.Max(0.25f * separation, 1), separation + Math.Max(2 * separation, 1));
                CreateSubStellarObject(component, level.Parent, component.TYPE);
            }
            else if (buildsStars)
            {
                // Only stars advance the index, so a planet listed between two stars does not
                // shift the second one's orbit.
                CreateStellarObject(component, system.PAIRTYPE, level, CalculateOrbit(stars++, level, CommonGlobals.GetMasses(components)));
            }
        }
    }

    /// <summary>Gives the camera's distance, and sets the stars' scalers to suit it.</summary>
    double FitView(ObjectInfo system)
    {
        if (system.PAIRTYPE == Kinds.PCEB)
        {
            CreateEnvelope(hasPlanets: system.SYSTEMSUMMARY?.ContainsKey(Summary.Planet) ?? false);
            return 2 * AU_TO_Meters;
        }
        if (system.PAIRTYPE is not null) return AU_TO_Meters;
        if (!system.IsSingleStar)
        {
            // At least 4 AU, so close stars keep a usable range: a separation of 0.5 AU gives 4,
            // and one of 3 AU gives 12.
            foreach (var scaler in StellarObjectFloatingScalers) scaler.Range = AU(Math.Max(4 * system.SMAXIS_AU, 4));
            return 2 * system.SMAXIS_AU * AU_TO_Meters;
        }

        // The lone star registers before its children are created, so the first scaler is its own.
        if (StellarObjectFloatingScalers is [var only, ..]) (only.Range, only.Multiplier) = (AU(20000), 0.5);
        if (system.IsSolarSystem) return SolarSystemDistance;
        return GetDefaultZoomSMAxis(system.COMPONENT?.FirstOrDefault()?.CHILDREN) is > 0 and var fitted ? fitted : smallestSMAxis;
    }

    void CreateEnvelope(bool hasPlanets)
    {
        var size = hasPlanets ? 5e11 : 5e12;
        var nebula = (PCEB = Globals.MC.Add(PCEBTemplate())).Get<StarfieldNebula>();
        (nebula.Size, nebula.StarRadiusMin, nebula.StarRadiusMax) = (new(size, 1, size), size * 0.16, size * 0.18);
        PCEB.Get<PitchYawAutoRotate>().Speed = -10;
    }

    void Arrive(double distance)
    {
        // The first system appears without a warp. The warp branch returns early, so EndWarp and
        // the steps after it are not run from here.
        if (!firstRun && OrvaneGlobals.WarpOption)
        {
            StartRoutine(CameraWarp());
            ZoomToPos(100 * distance, distance);
            return;
        }
        firstRun = false;
        EndWarp();
        if (!CommonGlobals.duringTutorial) Globals.ExitSystemButton.Active = true;
        if (SaveStore.Has(SaveKeys.ObjectNameToGO)) Signals.Send("Scene", "WarpToPlanet");
    }

    static IEnumerator<Wait> CameraWarp()
    {
        const float DegreesPerSecond = 60;
        var camera = Globals.mainCamera;
        for (camera.FieldOfView = WarpFieldOfView; camera.FieldOfView > FieldOfView;)
        {
            yield return Wait.NextFrame;
            // Clamped so that it lands exactly on 60, which ends the loop; from 160 that takes
            // about 1.7 seconds.
            camera.FieldOfView = Math.Max(camera.FieldOfView - DegreesPerSecond * Clock.Delta, FieldOfView);
        }
    }
}
