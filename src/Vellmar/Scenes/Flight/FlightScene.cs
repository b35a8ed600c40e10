/*
 * Builds one flyable ship with its chase camera, flames, sounds and on-screen controls, and wires
 * them to a FlightMode. The constructor does all of it in one pass: it lays out a hidden controls
 * canvas, models every ship under a single rig, then hands rig, models, engines and sticks to
 * Mode. The properties hold controls made by their initialisers, which run before the constructor
 * body, so the body can place them at once. Changes after that come through ShipToggle, the exit
 * action and the "Ship" signals.
 */
using System.Numerics;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>Adds a ship, its camera and its controls to a 3D scene.</summary>
sealed class FlightScene
{
    const double ShipScale = 0.11;
    const int FlameDiscs = 14;

    static readonly Vec3 ChaseOffset = new(0, 0.17, -0.56);
    static readonly Material Paint = new(Shader.Named("Hull")) { Queue = RenderQueue.Solid, Blend = Blend.None, WritesDepth = true };
    /// <summary>
    /// One mesh serves every flame, and only the material and scale differ per nozzle. It has 14
    /// discs of 4 corners, so 56 corners, in the order that the quad indices expect.
    /// </summary>
    static readonly Mesh Flame =
        new Mesh<FlameCorner>([.. Enumerable.Range(0, FlameDiscs).SelectMany(CornersOfDisc)], Mesh.QuadIndices(FlameDiscs));

    /// <summary>
    /// Model fills this for each ship in ShipModels.All, so it holds the flames of all ships and
    /// not only of the one on show. The engines receive it as Thrusters.
    /// </summary>
    readonly List<SceneObject> flames = [];

    /// <param name="exit">What the way out does, which ends in <see cref="FlightMode.Exit"/>.</param>
    /// <param name="speeds">The scene's thrust near a body and far from it, and the distance over which it rises.</param>
    public FlightScene(Scene scene, Action exit, (double Min, double Max, double Range) speeds)
    {
        var hint = RollHint = Plate(Paragraph(Words.RollHint).Centred()).Named("Roll hint").IgnoresTouches()
            .At(Anchor.Top, Theme.Inset).Inactive();
        hint.Offset = new(0, Theme.ControlHeight + Theme.Inset);
        var top = Row(ExitButton.OnClick(exit), Spacer(), Tools.Holding(ShipToggle, SettingsButton)).Mirrored();
        // The canvas lies one layer above the HUD and starts inactive. Back runs the same exit
        // action as ExitButton, so both ways out must stay equal.
        Controls = scene.Add(new Canvas("Flight controls", Views.HudLayer + 1).Inactive().OnBack(exit))
            .Holding(top.Margin(Theme.Inset).AlignY(Align.Start), LookStick, MoveStick, hint);

        var models = new SceneObject("Ships") { LocalScale = Vec3.All(ShipScale) };
        // This loop also fills the flames list, which is why it comes before the engines are made.
        foreach (var ship in ShipModels.All) models.Add(Model(ship));
        var body = new FloatingRigidbody();
        var camera = new Camera { FieldOfView = 66, SmoothEdges = true };
        var eye = new SceneObject("Flight camera") { camera, new AboveGround(ChaseOffset, 0.12) };
        var rig = scene.Add(new SceneObject("SpaceShip") { body, models, eye });
        // Rig and controls both start inactive and nothing in this constructor wakes them. Mode
        // gets hold of both.
        rig.Active = false;
        rig.Add(new CameraLookJoystick { lookJoystick = LookStick, SpaceShip = models, SpaceShipRB = body, ShowTwistRollTip = hint });
        var engines = rig.Add(new CameraMoveJoystick
        {
            moveJoystick = MoveStick,
            target = body,
            Thrusters = flames,
            defaultShipThruster = rig.Add(new AudioSource { Clip = EngineSounds.Jet, Loop = true }),
            alienShipThruster = rig.Add(new AudioSource { Clip = EngineSounds.Alien, Loop = true }),
        });

        var host = scene.Add(new SceneObject("Flight"));
        Mode = host.Add(new FlightMode
        {
            SpaceShip = rig,
            Controls = Controls,
            Models = models,
            Engines = engines,
            lookJoystick = LookStick,
            moveJoystick = MoveStick,
        });
        ShipToggle.Changed += Mode.HideShip;
        // The scene's speeds reach the engines only when this signal comes. Until then the engines
        // keep the values they were made with.
        host.On("Ship", "UpgradeShipSpeed", () => (engines.SpeedMin, engines.SpeedMax, engines.SpeedRange) = speeds);
        // Each pass has its own index, so a signal picks the ship at its own place in
        // FlightMode.Ships. Reordering that list changes which number SetShip gets.
        foreach (var (index, ship) in FlightMode.Ships.Index()) host.On("Ship", ship.Signal, () => Mode.SetShip(index));
    }

    public FlightMode Mode { get; }
    public Canvas Controls { get; }
    public Element RollHint { get; }
    public Button ExitButton { get; } = Hud.Action(Icons.Exit, Words.EndFlight).Named("End flight");
    public Element Tools { get; } = Row().Mirrored();
    public Toggle ShipToggle { get; } = IconToggle(Icons.Ship, Words.ShowShip).With(toggle => toggle.IsOn = true);
    public Button SettingsButton { get; } = Hud.SettingsButton();
    public Joystick LookStick { get; } = Stick("Look stick", Icons.Eye, Words.LookKeys, (Key.Left, Key.Right, Key.Down, Key.Up));
    public Joystick MoveStick { get; } = Stick("Move stick", Icons.Move, Words.MoveKeys, (Key.A, Key.D, Key.S, Key.W));

    /// <summary>A flame is a row of discs, from 0 to 1 along z.</summary>
    static FlameCorner[] CornersOfDisc(int index)
    {
        // The cast keeps the division from rounding to 0. Disc 0 lies at 0, disc 7 at 0.5 and the
        // last, disc 13, at 13/14, just short of 1.
        var z = index / (float)FlameDiscs;
        return [new(new(-1, 1, z)), new(new(1, 1, z)), new(new(-1, -1, z)), new(new(1, -1, z))];
    }

    static Joystick Stick(string name, Sprite icon, string keysHint, (Key, Key, Key, Key) keys)
    {
        var caption = Caption(keysHint).Colour(Theme.Soft).Centred().Padding(Theme.Gap, 0).Box(Theme.Glass, Theme.Round);
        return new Joystick { Icon = icon, Keys = keys, Caption = caption }.Named(name).At(Anchor.BottomLeft, Theme.ControlHeight);
    }

    SceneObject Model(ShipModel ship)
    {
        var model = new SceneObject("Ship") { new MeshRenderer(ship.Mesh, Paint) };
        var fire = new Material(Shader.Named("Flame")) { Queue = RenderQueue.Overlay, ["_Colour"] = ship.Flame };
        foreach (var (x, y, z, radius) in ship.Nozzles)
        {
            // A nozzle off the middle stands for a mirrored pair: x = 0.3 gives flames at 0.3 and
            // -0.3. One at x = 0 gives a single flame, as two would lie on top of each other.
            foreach (var side in x == 0 ? [x] : (float[])[x, -x])
            {
                var flame = model.Add(new SceneObject("Thruster") { new MeshRenderer(Flame, fire) });
                (flame.LocalPosition, flame.LocalScale) = (new(side, y, z), Vec3.All(radius));
                flames.Add(flame);
            }
        }
        return model;
    }

    readonly record struct FlameCorner(Vector3 Corner);
}
