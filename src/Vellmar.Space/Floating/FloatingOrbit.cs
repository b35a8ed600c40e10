namespace Vellmar.Space;

/// <summary>
/// Carries its object round another one. The orbit lies in the other's x-z plane, turned by the tilt, and is measured in
/// metres whatever the scale of either object.
/// </summary>
public sealed class FloatingOrbit : Component
{
    Rotation tilt = Rotation.Identity;

    public SceneObject? ParentPoint { get; set; }
    public ScaledLength Radius { get; set; } = 1;

    /// <summary>0 is a circle; towards 1 the z axis shrinks to nothing.</summary>
    public double Flattening { get; set; }

    /// <summary>Where the ellipse's centre lies in the orbit's own plane.</summary>
    public Vec3 Offset { get; set; }

    /// <summary>Euler angles.</summary>
    public Vec3 Tilt { get; set => (field, tilt) = (value, Rotation.Euler(value)); }

    public double Angle { get; set; }
    public double DegreesPerSecond { get; set; }

    public Rotation Plane => (ParentPoint?.Rotation ?? Rotation.Identity) * tilt;
    public Vec3 Centre => (ParentPoint?.Position ?? Vec3.Zero) + Plane * Offset;

    protected override int Order => UpdateOrder.Orbits;

    /// <summary>Puts the object where the orbit says, now rather than in this frame's late update.</summary>
    public void Place()
    {
        if (!ParentPoint.Exists()) return;
        if (ParentPoint.TryGet<FloatingOrbit>() is { IsRunning: true } parentOrbit) parentOrbit.Place();
        var (sin, cos) = Math.SinCos(Angle * Maths.Radians);
        Object.Position = Centre + Plane * (new Vec3(sin, 0, cos * (1 - Flattening)) * Radius.Metres);
    }

    protected override void Update() => Angle = (Angle + DegreesPerSecond * Clock.Delta) % 360;

    protected override void LateUpdate() => Place();
}
