namespace Vellmar;

/// <summary>Drives the orbit of its body at the pace of the time slider.</summary>
public sealed class RadialVelocitySine(FloatingOrbit orbit) : Component
{
    const double FastestTurn = 800;

    /// <summary>The slider's speed factor.</summary>
    public double objectDefaultVelocity = 1;

    /// <summary>In days. With a period the pace is even; without one it swings along the orbit, as a star's does.</summary>
    public double period;
    public double smaxis = 1;

    /// <summary>-1 for the second star of a pair, which is quick where the first is, on the opposite side.</summary>
    public double inverse = 1;

    /// <summary>Its sign is the direction; without a period its size sets the pace too.</summary>
    public double defaultVelocity = 1;

    /// <summary>A model that keeps one face to what it orbits.</summary>
    public SceneObject? Sphere;

    double Swing => Math.Sqrt(6.67408 / ((inverse * Math.Sin((orbit.Angle + 180) * Maths.Radians) + Math.E) * Math.Max(smaxis, 1e-9))) + 1;

    protected override void Update()
    {
        var pace = period != 0 ? double.CopySign(360 / period, defaultVelocity) : defaultVelocity * Swing;
        orbit.DegreesPerSecond = Math.Clamp(objectDefaultVelocity * pace, -FastestTurn, FastestTurn);
        Sphere?.LocalEulerAngles = new(0, 90 - orbit.Angle, 0);
    }
}
