/*
 * Assembles the galaxy scene and connects its controls, signals and controllers. Build is the way
 * in: it makes sure the database is loaded, constructs the objects, adds the panels, then runs the
 * Bind methods. The constructor makes parts in order of need, since Navigation reads the HUD, map,
 * galaxy view and flight mode that earlier steps created. Afterwards, events do the work: scene
 * signals rebuild the view, buttons drive the pin, and the pin drives the warp effect and the
 * flight. The galaxy content and the map are separate turntables under one universe, and the map
 * starts hidden.
 */
namespace Vellmar;

/// <summary>
/// The galaxy scene: its controllers, and which control or signal reaches which of them. The 3D content and the map each turn
/// and grow in front of a resting camera.
/// </summary>
sealed class GalaxyScene
{
    static readonly Texture OpenCluster = MapPicture(GalacticKinds.OpenCluster);
    static readonly Texture GlobularCluster = MapPicture(GalacticKinds.GlobularCluster);
    static readonly Texture[] Nebulae = [MapPicture("Emission nebula"), MapPicture("HII region"), MapPicture("Diffuse nebula")];

    readonly SceneObject controllers;
    readonly GalaxyHud hud;
    readonly FlightScene flight;
    readonly Camera camera = GalaxyTemplates.Camera();
    readonly SceneObject content = Turntable("Scene1Parent", new(0.000015, 0.012)), mapRoot = Turntable("TwoDParent", new(0.0001, 0.06));
    readonly Scene1Globals globals;
    readonly FloatingSpawnerGalaxy galaxy;
    readonly Create3DGalacticStructure structures;
    readonly FloatingSpawnerOrionMap map =
        new() { OpenClusterSprite = OpenCluster, GlobularClusterSprite = GlobularCluster, NebulaSprites = Nebulae };
    readonly GalaxyWarpPin pin;

    GalaxyScene(Scene scene)
    {
        var warp = new FloatingWarp();
        scene.Add(new SceneObject("Universe") { warp, content, mapRoot });
        scene.Add(camera.Object);
        mapRoot.Active = false;
        hud = new(scene);
        // The pin does not exist yet. The lambda reads the field when the pilot leaves, by which
        // time the constructor has set it, so exit must not run during construction.
        flight = new(scene, () => pin!.ResumeOrientation(), speeds: (0.5, 2.5, 9));

        var studio = new PictureStudio { Subject = GalaxyTemplates.Portrait, CameraTemplate = GalaxyTemplates.Camera };
        controllers = scene.Add(new SceneObject("Controllers") { new SceneGlobals(), new Scene1(), studio, map });
        controllers.Add(new StarfieldPreloader(MilkyWayTemplate.Look));
        globals = controllers.Add(Globals());
        // GalacticView comes before Navigation and the structures, which both take the galaxy
        // field. Moved below them, it would hand them null.
        galaxy = controllers.Add(GalacticView());
        pin = controllers.Add(Navigation(warp));
        structures = controllers.Add(new Create3DGalacticStructure { GalaxySpawner = galaxy });
    }

    public static void Build(Scene scene)
    {
        // The panels count objects per category as they are built, so the database has to be
        // filled first. One that already holds objects is kept and not loaded again.
        if (VellmarGlobals.GalacticObjects.Count == 0) VellmarGlobals.LoadLocalDB();
        var parts = new GalaxyScene(scene);
        GalaxyPanels.Build(scene);
        parts.BindViews();
        parts.BindControls();
        parts.BindWarp();
        parts.BindFlight();
        // The information screen is built first, as an argument, and the tutorial receives the
        // finished panel.
        GalaxyTutorialScene.Build(scene, parts.hud, parts.flight, parts.pin, parts.BindInformation(scene));
    }

    static Texture MapPicture(string type) => PictureMarker.TextureOf(VellmarGlobals.IconOf(type));

    /// <summary>
    /// Each turntable has its own turning, zoom and sky, so the galaxy and the map keep separate
    /// poses.
    /// </summary>
    static SceneObject Turntable(string name, ScaleZoom zoom) =>
        new(name) { new ManualRotate(), new TwistRotate(), zoom, GalaxyTemplates.Sky() };

    Scene1Globals Globals() => new()
    {
        SceneCamera = camera,
        Scene1Parent = content,
        TwoDParent = mapRoot,
        PinHolder = hud.Labels,
        FlightModeButton = hud.Fly,
        HideClusterNamesButton = hud.StarNames,
        NameLabel = hud.Title,
        TypeLabel = hud.Type,
        TextAboveTemplate = Hud.FloatingName,
    };

    FloatingSpawnerGalaxy GalacticView()
    {
        var (holder, regions) = (content.Add(new SceneObject("Galactic view")), MilkyWayTemplate.Regions());
        foreach (var region in regions) holder.Add(region.Object);
        // The region objects hang under the holder while their touch components go to the spawner,
        // so both refer to the same regions.
        return new() { Holder = holder.Add(new changePOV()), Regions = regions };
    }

    GalaxyWarpPin Navigation(FloatingWarp warp) => new()
    {
        group = hud.Pin,
        NameLabel = hud.PinName,
        ObjectIcon = hud.PinIcon,
        VisitS1Button = hud.Visit,
        CenterObjectButton = hud.Centre,
        InfoButton = hud.InfoButton,
        FakeShield = hud.Shield,
        warp = warp,
        LookScript = camera.Object.Add(new CameraS3()),
        Map = map,
        GalaxySpawner = galaxy,
        Flight = flight.Mode,
    };

    void BindViews()
    {
        controllers.On("Scene", "CreateSatelliteGalaxies", () =>
        {
            // The map, the target and the old structure are cleared before the galactic view
            // returns, so the pin does not keep a target from a view that is gone.
            map.ResetRoot();
            pin.SetNullTarget();
            structures.DestroyStructure();
            galaxy.CreateSatelliteGalaxies();
        });
        controllers.On("Scene", "CreateStructure", () =>
        {
            map.ResetRoot();
            pin.SetNullTarget();
            structures.RecreateCurrentStructure();
        });
        controllers.On("Scene", "CreateOrionMap", map.CreateStructure);
        controllers.On("Scene", "SelectRegion", Scene1Globals.SelectRegion);
        // SelectRegion has two listeners: Scene1Globals above and the pin here.
        controllers.On("Scene", "SelectRegion", pin.PickRegion);
        map.Toggled += isOpen =>
        {
            // Opening and closing both drop the target, as it belongs to the view being left. The
            // button is marked as current only while the map is open.
            pin.SetNullTarget();
            hud.Map.Look = isOpen ? Look.Current : Look.Glass;
        };
    }

    void BindControls()
    {
        hud.Canvas.OnBack(pin.Back);
        hud.Visit.Clicked += pin.ClickWarp;
        hud.Centre.Clicked += pin.CentreOnTarget;
        hud.PutAway.Clicked += pin.ClearPick;
        hud.Map.Clicked += pin.ToggleMap;
        hud.StarNames.Changed += Create3DGalacticStructure.HideClusterNames;
    }

    void BindWarp()
    {
        var drive = camera.Object.Add(StarTemplates.WarpField()).Get<WarpDrive>();
        pin.OnWarp += () =>
        {
            // The option is read at each warp, so a change in the settings counts from the next
            // one. When it is off the pin still warps, only without the drive's effect.
            if (SaveStore.Load(SaveKeys.WarpOption, OrvaneGlobals.WarpOption)) drive.StartWarp();
        };
        pin.Arrived += drive.ExitWarp;
    }

    void BindFlight()
    {
        hud.Fly.Clicked += pin.CopyRocketShipLocation;
        // Runs on entering and on leaving flight, so open panels close both ways. In flight the
        // galaxy's own components are off, which keeps stick drags from also turning or zooming
        // it.
        flight.Mode.Switched += flying =>
        {
            UI.View.HideGroup(DockPanel.DockGroup);
            hud.Canvas.Active = !flying;
            content.Components.SetEnabled(!flying);
        };
    }

    DockPanel BindInformation(Scene scene) => InformationScreen.Build(scene, tab =>
    {
        var view = GalaxyPanels.Gallery(tab, out var gallery);
        // The gallery reloads when another object is selected and when translations are asked for.
        // Both are bound inside this callback because the adapter exists only once the pictures
        // tab is built.
        globals.Selected += gallery.RetrieveDataAndUpdate;
        controllers.On("UI", "GetImageTranslations", gallery.RetrieveDataAndUpdate);
        return view;
    });
}
