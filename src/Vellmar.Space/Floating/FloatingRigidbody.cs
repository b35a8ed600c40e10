namespace Vellmar.Space;

/// <summary>A body that coasts, is slowed by drag, and slides along the ground rather than into it.</summary>
public sealed class FloatingRigidbody : Component
{
    const double DragInSpace = 8, DragAtGround = 14;

    /// <summary>The height at which the air begins to be felt.</summary>
    const double AirHeight = 12;

    /// <summary>The least height above any surface.</summary>
    const double Margin = 0.3;

    public Vec3 Velocity { get; set; }

    /// <summary>The rate at which speed is lost, per second. It rises towards the ground.</summary>
    public double Drag { get; private set; } = DragInSpace;

    protected override int Order => UpdateOrder.Orbits;

    protected override void OnDisable() => Velocity = Vec3.Zero;

    protected override void Update()
    {
        var height = Surfaces.Nearest(Object.Position).Distance;
        Drag = Maths.Lerp(DragAtGround, DragInSpace, height / AirHeight);

        // No step is longer than the way to the ground, so that even a slow frame cannot carry the body through a small moon.
        var step = Velocity * Clock.Delta;
        if (step.Length > height + Margin) step = step.Normalised * Math.Max(height + Margin, 0);
        Object.Position = Surfaces.KeepAbove(Object.Position + step, Margin);
        Velocity *= Math.Exp(-Drag * Clock.Delta);
    }
}

/// <summary>Holds a chase camera at its offset, but never below ground.</summary>
public sealed class AboveGround(Vec3 offset, double margin) : Component
{
    protected override int Order => UpdateOrder.Camera;

    protected override void LateUpdate() => Object.Position = Surfaces.KeepAbove(Object.Parent!.ToWorld(offset), margin);
}
