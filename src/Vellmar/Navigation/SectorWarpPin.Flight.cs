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
        AlignStandIn();
        SetUpForFlight(true);
        Flight.Enter(Globals.RocketShip.Position - view * Vec3.Forward * StartDistance, view);
    }

    public void ResumeOrientation()
    {
        if (!Flight.IsFlying) return;
        Flight.Exit();
        SetUpForFlight(false);
    }

    /// <summary>
    /// The model that stands in for the planet once the ship is far off takes the pose of the one being flown over, down to its
    /// clouds, which have drifted while only the one was on show, and the terrain's ground, sea, clouds and air, which were dressed
    /// apart. Otherwise the planet would show another face at the swap.
    /// </summary>
    static void AlignStandIn()
    {
        if (!Visual.Exists() || !LargeVisual.Exists() || !ParentLargeVisual.Exists()) return;
        var (shown, standIn) = Visual.Parent == ParentLargeVisual ? (LargeVisual, Visual) : (Visual, LargeVisual);
        ParentLargeVisual.LocalRotation = Rotation.Identity;
        if (shown.TryGet<PitchYaw>() is { } pose && standIn.TryGet<PitchYaw>() is { } standInPose)
            (standInPose.Pitch, standInPose.Yaw) = (pose.Pitch, pose.Yaw);
        standIn.LocalRotation = shown.LocalRotation;
        if (shown.InChildren<Space.Globe>() is not { } globe || standIn.InChildren<Space.Globe>() is not { } standInGlobe) return;
        if (globe is TerrainPlanet terrain && standInGlobe is PlanetSurface ball) terrain.DressStandIn(ball);
        foreach (var (layer, standInLayer) in globe.Clouds.Zip(standInGlobe.Clouds))
            standInLayer.Object.LocalRotation = layer.Object.LocalRotation;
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
