namespace Vellmar;

/// <summary>Spins its object about a tilted axis, so that a beam along y sweeps a cone.</summary>
public sealed class RotateAxisTilt : Component
{
    public float rotSpeed = 1;

    /// <summary>Degrees a second, at speed 1, about the y axis and the z axis.</summary>
    public float angle1 = -12, angle2 = 4;

    protected override void Update() => Object.Rotate(0, Clock.Delta * rotSpeed * angle1, Clock.Delta * rotSpeed * angle2);
}
