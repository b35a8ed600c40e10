namespace Vellmar;

/// <summary>Turns its object once in each orbit, so that it keeps one face to what it circles.</summary>
public sealed class LookAtMC(FloatingOrbit objectOrbit) : Component
{
    protected override void Update() => Object.LocalEulerAngles = new(0, objectOrbit.Angle, 0);
}
