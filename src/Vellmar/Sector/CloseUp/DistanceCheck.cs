namespace Vellmar;

/// <summary>Lets the simple model stand in for a terrain planet and its moons while the ship is far away.</summary>
public sealed class DistanceCheck : Component
{
    const double Far = 175;

    bool flip = true;

    static bool HasStandIn => OrvaneGlobals.useTerrainPlanets && Scene3Globals.showLandingButton
        && Scene3Globals.Visual is { Active: true, Parent: { } holder } && holder == Scene3Globals.ParentLargeVisual;

    // Left hidden, the anchor would swallow every later close-up.
    protected override void OnDisable() => Show(near: true);

    protected override void Update()
    {
        if (Camera.Main is not { } camera) return;

        // With no surface anywhere, a close-up may be on its way, and its anchor must be there to receive it.
        var distance = Surfaces.Nearest(camera.Object.Position).Distance;
        Show(near: distance is <= Far or double.PositiveInfinity || !HasStandIn);
    }

    void Show(bool near)
    {
        if (near == flip || Scene3Globals.Existing is not { } globals) return;
        flip = near;
        globals.LargeObjectsParent.Rotation = globals.RocketShip.Rotation;
        (globals.LargeObjectsParent.Active, globals.RocketShip.Active) = (!near, near);
    }
}
