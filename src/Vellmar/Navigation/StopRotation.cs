namespace Vellmar;

/// <summary>Holds a visited planet still while the user drags round it, so that the place being looked for does not slide away.</summary>
public sealed class StopRotation : Component
{
    public PitchYaw? rocketPitchYaw;

    /// <summary>A nudge too small to see, which the planet's <see cref="PitchYawAutoRotate"/> takes for a hand on it.</summary>
    public void setYaw() => rocketPitchYaw?.Yaw += 1e-5;
}
