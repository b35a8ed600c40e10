namespace Vellmar;

/// <summary>Hands a scene over to the ship and its camera, and back. Both 3D scenes have one.</summary>
public sealed class FlightMode : Component
{
    /// <summary>The names under which the ships are saved and announced, in the order of their models.</summary>
    public static readonly (string Saved, string Signal)[] Ships =
        [("SF Fighter", "Default"), ("Alien fighter", "AlienFighter"), ("Alien destroyer", "AlienDestroyer")];

    /// <summary>The ship with its camera and controls, and the flight's own buttons and sticks.</summary>
    public required SceneObject SpaceShip, Controls;

    /// <summary>Its children are the ships' models.</summary>
    public required SceneObject Models;
    public required CameraMoveJoystick Engines;
    public required Joystick lookJoystick, moveJoystick;

    bool showsShip = true;
    int ship;

    /// <summary>Flight has begun, or has ended.</summary>
    public event Action<bool>? Switched;

    public bool IsFlying => SpaceShip.Active;

    public void Enter(Vec3 position, Rotation rotation)
    {
        (SpaceShip.Position, SpaceShip.Rotation) = (position, rotation);
        Switch(true);
    }

    public void Exit() => Switch(false);

    public void SetShip(int index)
    {
        Engines.SetShip(ship = index);
        HideShip(showsShip);
    }

    /// <summary>Shows the chosen ship, or with false leaves the view clear.</summary>
    public void HideShip(bool value)
    {
        showsShip = value;
        foreach (var (index, model) in Models.Children.Index()) model.Active = value && index == ship;
    }

    protected override void Start()
    {
        Signals.Send("Ship", Ships[FlightModeSettings.ChosenShip].Signal);
        Signals.Send("Ship", "UpgradeShipSpeed");
    }

    protected override void Update() => CheckJoystickPosition();

    void CheckJoystickPosition() =>
        (lookJoystick.AlignX, moveJoystick.AlignX) = CommonGlobals.switchJoysticks ? (Align.Start, Align.End) : (Align.End, Align.Start);

    void Switch(bool flying)
    {
        if (flying == IsFlying) return;
        if (flying) Screen.RequestedOrientation = Orientation.Landscape;
        else CommonGlobals.InitLandscapeSupport();
        SpaceShip.Active = Controls.Active = flying;
        Switched?.Invoke(flying);
    }
}
