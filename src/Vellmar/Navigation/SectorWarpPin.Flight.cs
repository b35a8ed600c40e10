using static Vellmar.Scene3Globals;

namespace Vellmar;

// From a close-up into flight and back.
public sealed partial class SectorWarpPin
{
    /// <summary>Both models of the planet grow to the same radius of 50.</summary>
    const double VisualGrowth = 41.666668, LargeVisualGrowth = 33.33333;
    const double MoonGrowth = 10, MoonsSpread = 150;
    const double StartDistance = 100;

    public required FlightMode Flight;

    PitchYawAutoRotate[] stilled = [];

    /// <summary>The flight begins on the side from which the user was looking.</summary>
    public void CopyRocketShipLocation()
    {
        if (warpIndex != 1 || !showLandingButton || Flight.IsFlying || IsInTransition) return;
        var view = LookScript.Object.Rotation;
        CurrentTarget = null;
        SetUpForFlight(true);
        Flight.Enter(Globals.RocketShip.Position - view * Vec3.Forward * StartDistance, view);
    }

    public void ResumeOrientation()
    {
        if (!Flight.IsFlying) return;
        Flight.Exit();
        SetUpForFlight(false);
    }

    void SetUpForFlight(bool flying)
    {
        var direction = flying ? 1 : -1;
        Visual?.LocalScale *= Math.Pow(VisualGrowth, direction);
        LargeVisual?.LocalScale *= Math.Pow(LargeVisualGrowth, direction);
        foreach (var moon in RocketVisuals.Skip(2))
        {
            moon.LocalScale *= Math.Pow(MoonGrowth, direction);
            if (moon.TryGet<FloatingOrbit>() is { } orbit) orbit.Radius += direction * MoonsSpread;
            moon.AllInChildren<Component>().Where(part => part is FloatingOrbitVisual or BillboardText).SetEnabled(!flying);
        }

        // The ground must not slide away under the ship.
        if (flying) stilled = [.. RocketVisuals.SelectMany(model => model.AllInChildren<PitchYawAutoRotate>()).Where(spin => spin.Enabled)];
        stilled.SetEnabled(!flying);
        CameraLookScript.Enabled = multiPinchScript.Enabled = !flying;
    }
}
