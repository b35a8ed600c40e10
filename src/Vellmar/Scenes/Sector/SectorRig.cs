/*
 * Assembles the scene graph that the controllers later steer. The universe object holds the warp,
 * the starting target and two turntables, one for the system and one for the sector, while the
 * ship, the backdrops and the camera rig stand outside it. Both turntables start inactive, and the
 * free look and the camera's pinch start disabled, until other code switches them on.
 */
namespace Vellmar;

/// <summary>
/// The 3D objects that the sector scene always has. The system and the sector each turn and zoom in front of a resting
/// camera; a visit moves the whole universe, so that the body comes to the anchor that the camera follows.
/// </summary>
sealed class SectorRig
{
    const double SectorDistance = 6.8e12;

    /// <summary>
    /// Rotations do not commute, so swapping the two factors would give another pose.
    /// </summary>
    static readonly Rotation SectorPose = Rotation.Euler(-16, 0, 0) * Rotation.Euler(0, 38, 0);

    public SectorRig(Scene scene)
    {
        var universe = scene.Add(new SceneObject("Universe") { Warp, new SceneObject("Start") { InitialTarget } });
        SystemRoot = universe.Add(Turntable("System view", SystemZoom));
        (MC, Bodies) = (SystemRoot.Add(new SceneObject("MC")), SystemRoot.Add(new SceneObject("Bodies")));
        SystemRoot.Active = false;

        var sectorZoom = new MaintainDistance { Distance = SectorDistance, Nearest = 3e11, Farthest = 4e13 };
        SectorRoot = universe.Add(Turntable("Sector view", sectorZoom));
        // Runs whenever the sector view is shown, so each return starts from the same pose and
        // distance, whatever the user had turned or zoomed before.
        SectorRoot.Add(new Hooks { Shown = () => (SectorRoot.Rotation, sectorZoom.Distance) = (SectorPose, SectorDistance) });
        SectorRoot.Active = false;

        scene.Add(Background).Add(new TurnsWith(SystemRoot, SectorRoot));
        scene.Add(BG);
        scene.Add(RocketShip);
        scene.Add(LargeObjectsParent);

        var eye = new SceneObject("Main Camera") { Camera, Pinch, WarpField, Starfield };
        eye.LocalPosition = new(0, 0, CustomMaintainDistance.RestingDistance);
        Zoom = eye.Add(new CustomMaintainDistance { mainCamera = eye, lookScript = Look });
        Pinch.Pinched += Zoom.MultiplyDistance;
        // Nested so that whatever moves the rig or turns Look carries the camera along, while the
        // camera's own offset stays relative to Look.
        scene.Add(new SceneObject("Camera rig") { Follow, new SceneObject("Look") { LookAt, Look, eye } });
        Follow.Target = RocketShip;
    }

    public SceneObject SystemRoot { get; }
    public SceneObject SectorRoot { get; }
    public SceneObject MC { get; }
    public SceneObject Bodies { get; }
    /// <summary>
    /// One instance with several users: the system turntable, Scene3Globals and the Scene3 loader
    /// all hold it, so a change by one is seen by the others.
    /// </summary>
    public MaintainDistance SystemZoom { get; } = new() { Distance = 1e11, Nearest = 1e8, Farthest = 1e19, Eagerness = 1.5 };

    public SceneObject RocketShip { get; } = new("RocketShip") { new SceneObject("Anchor") };
    public SceneObject LargeObjectsParent { get; } = new("Large objects") { Active = false };

    public SceneObject Background { get; } = StarTemplates.Background();
    public SceneObject BG { get; } = StarTemplates.RemnantBackground();
    public SceneObject WarpField { get; } = StarTemplates.WarpField();
    public SceneObject Starfield { get; } = StarTemplates.PassingStars();

    public FloatingWarp Warp { get; } = new();
    public FloatingTarget InitialTarget { get; } = new() { Enabled = false };
    public Camera Camera { get; } = new();
    public FloatingFollow Follow { get; } = new();
    public CameraS3 LookAt { get; } = new();
    public CameraLook Look { get; } = new() { Enabled = false };
    public MultiPinch Pinch { get; } = new() { Enabled = false };
    public CustomMaintainDistance Zoom { get; }

    /// <summary>
    /// Looks the components up and makes a new array at each read. It relies on Turntable having
    /// added all three.
    /// </summary>
    public Component[] SystemGestures => [SystemRoot.Get<ManualRotate>(), SystemRoot.Get<TwistRotate>(), SystemRoot.Get<MultiPinch>()];

    static SceneObject Turntable(string name, MaintainDistance zoom)
    {
        var pinch = new MultiPinch();
        pinch.Pinched += zoom.Zoom;
        return new(name) { new ManualRotate(), new TwistRotate(), pinch, zoom };
    }
}
