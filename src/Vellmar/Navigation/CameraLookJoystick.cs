namespace Vellmar;

/// <summary>Steers the ship: pitch and yaw from the look stick, roll from a twist or the keys Q and E.</summary>
public sealed class CameraLookJoystick : Component
{
    /// <summary>The controls are tuned in steps of a sixtieth of a second.</summary>
    public const float StepsPerSecond = 60;

    const float Damping = 10;
    const float RollPerSecond = 45, RollPerTwist = -75 * (float)Maths.Radians;

    /// <summary>The hint on rolling waits until the ship is this deep in the air, where a level horizon begins to matter.</summary>
    const double HintDrag = 12;

    /// <summary>Seen from close behind, a part of each ship's full tilt is plenty.</summary>
    const double Lean = 0.4;

    /// <summary>How far each ship tilts for a degree of turn, about the three axes, and at most.</summary>
    static readonly (Vec3 Factors, double Limit)[] Tilts = [(new(50, 50, 10), 35), (new(120, 120, 20), 60), (new(60, 60, 10), 60)];

    public required Joystick lookJoystick;

    /// <summary>Its children are the three ships.</summary>
    public required SceneObject SpaceShip;
    public required FloatingRigidbody SpaceShipRB;
    public required Element ShowTwistRollTip;

    Rotation remainingDelta = Rotation.Identity;

    protected override void OnDisable() => remainingDelta = Rotation.Identity;

    protected override void Update()
    {
        AddToDelta();
        DampenDelta();
        if (SpaceShipRB.Drag <= HintDrag || !CommonGlobals.showTwistRoll) return;
        SaveStore.Save(SaveKeys.ShowTwistRoll, CommonGlobals.showTwistRoll = false);
        ShowTwistRollTip.Active = true;
    }

    void AddToDelta()
    {
        var pitch = CommonGlobals.sensitivity * lookJoystick.Vertical * CommonGlobals.invertedAxis;
        var yaw = CommonGlobals.sensitivity * lookJoystick.Horizontal;
        var roll = Input.Axis(Key.E, Key.Q) * RollPerSecond * Clock.Delta + Input.Twist * RollPerTwist;
        if (roll > 0) ShowTwistRollTip.Active = false;

        var steps = Clock.Delta * StepsPerSecond;
        remainingDelta *= Rotation.Euler(pitch * steps, yaw * steps, roll);
        TiltShips(new(pitch, yaw, steps > 0 ? roll / steps : 0));
    }

    void DampenDelta()
    {
        var later = Rotation.Slerp(remainingDelta, Rotation.Identity, Maths.Damp(Damping, Clock.Delta));
        Object.LocalRotation *= later.Inverse * remainingDelta;
        remainingDelta = later;
    }

    void TiltShips(Vec3 turn)
    {
        for (var i = 0; i < Tilts.Length; i++)
        {
            var (ship, (factors, limit)) = (SpaceShip.Child(i), Tilts[i]);
            var tilt = turn * factors;

            // It banks into a turn as well.
            var bank = 3 * tilt.Z - 2 * tilt.Y;
            var wanted = new Vec3(Math.Clamp(tilt.X, -limit, limit), Math.Clamp(tilt.Y, -limit, limit), Math.Clamp(bank, -limit, limit));
            ship.LocalRotation = Rotation.Slerp(ship.LocalRotation, Rotation.Euler(wanted * Lean), Maths.Damp(Damping / 2, Clock.Delta));
        }
    }
}
