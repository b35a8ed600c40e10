namespace Vellmar.Space;

/// <summary>Holds a model's pose as a tilt of its axis (pitch) and a turn about that axis (yaw), in degrees.</summary>
public sealed class PitchYaw : Component
{
    public double Pitch { get; set; }
    public double Yaw { get; set; }

    protected override void LateUpdate() => Object.LocalRotation = Rotation.Euler(Pitch, 0, 0) * Rotation.Euler(0, Yaw, 0);
}

/// <summary>
/// Spins its object about its own y axis: through its <see cref="PitchYaw"/> if it has one, else directly. When another
/// hand changes the yaw, it starts afresh from rest.
/// </summary>
public sealed class PitchYawAutoRotate : Component
{
    double age, share, lastYaw;

    /// <summary>Seconds before it begins to turn.</summary>
    public double Delay { get; set; }

    /// <summary>Degrees per second.</summary>
    public double Speed { get; set; } = -5;

    /// <summary>How briskly it gets up to speed.</summary>
    public double Acceleration { get; set; } = 1;

    protected override void Update()
    {
        var pose = Object.TryGet<PitchYaw>();
        if (pose is not null && pose.Yaw != lastYaw) (age, share, lastYaw) = (0, 0, pose.Yaw);
        age += Clock.Delta;
        if (age < Delay) return;
        share += (1 - share) * Maths.Damp((float)Acceleration, Clock.Delta);
        var turn = Speed * share * Clock.Delta;
        if (pose is not null) lastYaw = pose.Yaw = (pose.Yaw + turn) % 360;
        else Object.Rotate(0, turn, 0);
    }
}

/// <summary>Turns its object as the first active one of some others is turned, which keeps a sky in step with the view before it.</summary>
public sealed class TurnsWith(params SceneObject[] leaders) : Component
{
    protected override void LateUpdate()
    {
        if (Array.Find(leaders, static leader => leader.Active) is { } leader) Object.Rotation = leader.Rotation;
    }
}
