/*
 * Wires the scene together. The constructor builds the rig, the overlay and the flight parts, then
 * adds the controllers, filling their fields with those objects. Build then runs the Bind methods,
 * which connect buttons, named signals and changed preferences to controller methods. Leaving a
 * system goes through the "ExitSystem" signal, whether a button or a failed search sends it, and a
 * reset of the system spawner brings the system view back.
 */
namespace Vellmar;

/// <summary>The scene of star systems and sectors: its controllers, and which control or signal reaches which of them.</summary>
sealed class SectorScene
{
    readonly SceneObject controllers;
    readonly SectorRig rig;
    readonly SectorHud hud;
    readonly FlightScene flight;
    readonly FloatingSpawnerSystem systems;
    readonly FloatingSpawnerSector sectors;
    readonly Scene3 loader;
    readonly SectorWarpPin pin;

    SectorScene(Scene scene)
    {
        controllers = scene.Add(new SceneObject("Controllers") { new SceneGlobals(), new Scene1() });
        (rig, hud) = (new(scene), new(scene));
        // Flight and pin need each other: Navigation reads flight.Mode, so flight comes first, and
        // the lambda reads the pin field only when it is called. It must not run before the pin is
        // assigned below.
        flight = new(scene, () => pin!.ResumeOrientation(), speeds: (0.35, 12, 9));
        controllers.Add(Globals());
        // SystemSpawner adds a DistanceCheck to the controllers while it fills its fields, so that
        // component is added before the spawner itself. Navigation does the same with its helpers.
        systems = controllers.Add(SystemSpawner());
        sectors = controllers.Add(SectorSpawner());
        pin = controllers.Add(Navigation());
        // Comes after the spawner because it takes the finished instance.
        loader = controllers.Add(new Scene3 { SystemSpawner = systems, ZoomDistance = rig.SystemZoom, AUDistance = hud.Distance });
    }

    public static void Build(Scene scene)
    {
        var parts = new SectorScene(scene);
        parts.BindSystemView();
        parts.BindSectorView();
        parts.BindWarp();
        parts.BindSearch();
        parts.BindFlight();
        parts.BindSettings();
        var information = InformationScreen.Build(scene);
        parts.BindInformation(information);
        // Last, because the tutorial takes the overlay, the flight parts, the pin and the
        // information panel.
        SectorTutorialScene.Build(scene, parts.hud, parts.flight, parts.pin, information);
    }

    /// <summary>
    /// Most fields refer to live objects, but BillboardTextTemplate is a method, so each call makes
    /// a new floating name.
    /// </summary>
    Scene3Globals Globals() => new()
    {
        Scene3 = rig.SystemRoot,
        MC = rig.MC,
        Scene3MaintainDistance = rig.SystemZoom,
        RocketShip = rig.RocketShip,
        LargeObjectsParent = rig.LargeObjectsParent,
        mainCamera = rig.Camera,
        customZoomScript = rig.Zoom,
        CameraFollow = rig.Follow,
        Background = rig.Background,
        Starfield = rig.Starfield,
        ExitSystemButton = hud.ExitSystem,
        ExitOrbit = hud.ExitOrbit,
        PinHolder = hud.Labels,
        BillboardTextTemplate = Hud.FloatingName,
        TimeSlider = hud.TimeSlider,
        InfoPanelCurrentObject = hud.Title,
        CurrentOptionText = hud.Speed,
    };

    FloatingSpawnerSystem SystemSpawner() => new()
    {
        Bodies = rig.Bodies,
        distanceCheckScript = controllers.Add(new DistanceCheck()),
        BillboardTemplate = StarTemplates.Billboard,
        StarTemplate = StarTemplates.Star,
        PCEBTemplate = StarTemplates.PCEB,
        BlackHoleTemplate = StarTemplates.BlackHole,
        MagnetarTemplate = StarTemplates.Magnetar,
        PulsarTemplate = StarTemplates.Pulsar,
        PulsarJetTemplate = StarTemplates.PulsarJet,
        TerrestrialTemplate = PlanetTemplates.Terrestrial,
        RingTemplate = PlanetTemplates.Ring,
        SystemObjectTextures = PlanetTemplates.SystemObjectTextures,
        DefaultSystemObjectTextures = PlanetTemplates.DefaultSystemObjectTextures,
        DefaultSystemPlanet = PlanetTemplates.DefaultSystemPlanet,
        Earth = PlanetTemplates.Earth,
        J1407_Ring = PlanetTemplates.J1407_Ring,
    };

    /// <summary>
    /// ChangeSector relies on the X, Y, Z order of the array. The lambda adds the label canvas, so
    /// the spawner can ask for a cube without knowing where its names go.
    /// </summary>
    FloatingSpawnerSector SectorSpawner() => new()
    {
        Pivot = rig.SectorRoot,
        SectorLabel = hud.SectorLabel,
        ChangeSector = hud.Coordinates,
        Scene2Template = (spawner, places) => SectorCube.Build(spawner, places, hud.Labels),
        TextAboveTemplate = Hud.FloatingName,
        BillboardTemplate = StarTemplates.Billboard,
        BlackHoleTemplate = StarTemplates.BlackHole,
        MagnetarTemplate = StarTemplates.Magnetar,
        PulsarTemplate = StarTemplates.Pulsar,
        PulsarJetTemplate = StarTemplates.PulsarJet,
    };

    /// <summary>
    /// Slider receives the whole time bar, not just the slider in it. ExitOrbit and ExitSystem are
    /// also handed to Scene3Globals, so two controllers hold the same buttons. The starfield is
    /// looked up among the children of BG, which must contain a BackdropStars.
    /// </summary>
    SectorWarpPin Navigation() => new()
    {
        group = hud.Pin,
        NameLabel = hud.PinName,
        ObjectIcon = hud.PinIcon,
        PinHeader = hud.PinSummary,
        VisitS3Button = hud.VisitBody,
        CenterSystem = hud.CentreBody,
        ExitOrbitButton = hud.ExitOrbit,
        WarpOutButton = hud.WarpOut,
        ExitSystemButton = hud.ExitSystem,
        ExitSubSystemButton = hud.ExitSubSystem,
        InfoButton = hud.InfoButton,
        FlightModeButton = hud.Fly,
        Slider = hud.TimeBar,
        AUDistance = hud.Distance,
        LoadingCircle = hud.Loading,
        FakeShield = hud.Shield,
        warp = rig.Warp,
        InitialTarget = rig.InitialTarget,
        LookScript = rig.LookAt,
        CameraLookScript = rig.Look,
        multiPinchScript = rig.Pinch,
        stopRotationScript = controllers.Add(new StopRotation()),
        Gestures = rig.SystemGestures,
        BG = rig.BG,
        Flight = flight.Mode,
        Create3DComponentScript = controllers.Add(new Create3DSystemComponent { starfield = rig.BG.InChildren<BackdropStars>()! }),
    };

    void BindSystemView()
    {
        var backdrop = rig.Background.Get<GenerateBackground>();
        // A function rather than a value, so the title is read when it is asked for; it gives null
        // while no object is current.
        backdrop.SystemTitle = () => CommonGlobals.currentObjectInfo?.NAME;
        controllers.On("Scene", "GenerateBackground", backdrop.Generate);
        controllers.On("Scene", "TriggerGetSystemInfo", loader.TriggerGetSystemInfo);
        controllers.On("Scene", "WarpToPlanet", pin.WarpToObject);
        controllers.On("Scene", "WarpOut", pin.ExitOrbitAnytime);
        controllers.On("General", "Reset Target NO delay", pin.ResetTargetNoDelay);
        controllers.On("UI", "UpdateDistance", loader.UpdateDistance);
        // Turntable subscribed the zoom to this pinch first, so the distance is updated after the
        // zoom has been told of it.
        rig.SystemRoot.Get<MultiPinch>().Pinched += _ => loader.UpdateDistance();
        rig.Look.Dragged += pin.stopRotationScript.setYaw;

        hud.Canvas.OnBack(pin.Back);
        // The new value is dropped because the method takes no argument; Scene3Globals was given
        // the slider itself.
        hud.TimeSlider.Changed += _ => Scene3Globals.RVScriptsSpeed();
        hud.PlanetsToggle.Changed += Scene3Globals.ToggleAllBillboards;
        hud.VisitBody.Clicked += pin.VisitSystemObj;
        hud.CentreBody.Clicked += pin.CenterSystemObject;
        hud.ExitOrbit.Clicked += pin.ExitOrbit;
        hud.WarpOut.Clicked += Scene3Globals.WarpOutFromOrbit;
        hud.ExitSubSystem.Clicked += pin.ExitCenterSystemObject;
        hud.ExitSystem.Sends("Scene", "ExitSystem");
        // Sets IsOn rather than calling SetWithoutNotify, so that planets hidden by the toggle are
        // brought back through Changed when the bar goes.
        hud.TimeBar.Add(new Hooks { Hidden = () => hud.PlanetsToggle.IsOn = true });

        // Finishes any zoom and clears the sector before the views are swapped. The toggle is set
        // silently, so that ToggleAllBillboards does not run in the middle of a reset.
        systems.Resetting += () =>
        {
            pin.ZoomTransitionInstant();
            sectors.ResetScene();
            hud.PlanetsToggle.SetWithoutNotify(true);
            ShowSector(false);
        };
        // The notice promises the sector view, and the "ExitSystem" signal is what brings it,
        // through the handler in BindSectorView.
        loader.NotFound += name =>
        {
            Notices.Show("Generic1ButtonPopup", Icons.Search, Words.SystemNotFound, string.Format(Words.NotInCatalogue, name));
            Signals.Send("Scene", "ExitSystem");
            Signals.Send("UI", "JumpToScene3");
        };
    }

    void BindSectorView()
    {
        // The system is left first. Showing the sector root then resets its pose, and only after
        // that does CheckSector look at the sector.
        controllers.On("Scene", "ExitSystem", () =>
        {
            pin.ExitSystem();
            ShowSector(true);
            sectors.CheckSector();
        });
        hud.VisitSystem.Clicked += pin.ZoomTransition;
        // A lambda, so that the target is the one current at the click and not the one at binding.
        hud.CentreSystem.Clicked += () => sectors.CentreOn(pin.CurrentTarget);
        hud.GoToSector.Clicked += sectors.GoToSector;
        // Submitting any one field does the same as the button. The text passed in is ignored
        // because the spawner holds all three fields.
        foreach (var field in hud.Coordinates) field.Submitted += _ => sectors.GoToSector();
    }

    void BindInformation(DockPanel information)
    {
        hud.Canvas.Add(new BesideDock());
        hud.InfoButton.Add(new Hooks { Hidden = information.Hide });
        // Needed besides the hook above: a reset shows the system view, where the button stays
        // active and so does not hide the panel.
        systems.Resetting += information.Hide;
    }

    void BindWarp()
    {
        var drive = rig.WarpField.Get<WarpDrive>();
        controllers.On("Scene", "Warp", drive.StartWarp);
        controllers.On("Scene", "EndWarp", drive.ExitWarp);
        controllers.On("Scene", "Flash", drive.Flash);
    }

    void BindFlight()
    {
        hud.Fly.Clicked += pin.CopyRocketShipLocation;
        flight.Mode.Switched += flying => hud.Canvas.Active = !flying;
        var clearWater = flight.Tools.Add(Widgets.IconToggle(Icons.Waves, Words.ClearWater));
        (clearWater.SiblingIndex, clearWater.IsOn) = (0, true);
        clearWater.Changed += pin.Create3DComponentScript.SetOceanTransparency;
    }

    void BindSettings()
    {
        controllers.On(Preferences.Changed, SaveKeys.SystemBG, () => rig.Background.Active = OrvaneGlobals.showSystemBG);
        controllers.On(Preferences.Changed, SaveKeys.PulsarBG, pin.ShowSpecialBackdrop);
        // Instance is read when the preference changes, not when this is bound.
        controllers.On(Preferences.Changed, SaveKeys.TerrainPlanets, () => Scene3Globals.Instance.CheckFlag());
        controllers.On(Preferences.Changed, SaveKeys.GraphicsLevel, Scene3Globals.CheckPlanetGraphicsLevel);
        rig.SectorRoot.On(Preferences.Changed, SaveKeys.AllStarNames, sectors.CheckSector);
    }

    void BindSearch()
    {
        // Leaves the system without ShowSector(true), so neither 3D view takes its place and the
        // overlay's controls are not swapped.
        controllers.On("Scene", "HideScene3andBG", () =>
        {
            pin.ExitSystem();
            rig.SectorRoot.Active = false;
        });
        controllers.On("UI", "ShowResultsButton", () => hud.ResultsButton.Active = true);
        controllers.On("UI", "HideResultsButton", () => hud.ResultsButton.Active = false);
        hud.ResultsButton.OnClick(Scene3Globals.SaveResultsCloseButton).Opens(Views.Search);
    }

    /// <summary>
    /// Keeps the sector root and the overlay in step. It does not touch the system root, which is
    /// left to the controllers.
    /// </summary>
    void ShowSector(bool sector)
    {
        rig.SectorRoot.Active = sector;
        hud.ShowSector(sector);
    }
}
