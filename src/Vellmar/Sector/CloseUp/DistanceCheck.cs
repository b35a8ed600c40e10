namespace Vellmar;

/// <summary>Lets the simple model stand in for a terrain planet and its moons while the ship is far away.</summary>
public sealed class DistanceCheck : Component
{
    const double Far = 175;

    bool flip = true;

    protected override void Update()
    {
        if (!OrvaneGlobals.useTerrainPlanets || Camera.Main is not { } camera) return;

        // With no surface anywhere, a close-up may be on its way, and its anchor must be there to receive it.
        var distance = Surfaces.Nearest(camera.Object.Position).Distance;
        var hasStandIn = Scene3Globals.Visual is { Active: true, Parent: { } holder } && holder == Scene3Globals.ParentLargeVisual;
        Show(near: distance is <= Far or double.PositiveInfinity || !hasStandIn || !Scene3Globals.showLandingButton);
    }

    void Show(bool near)
    {
        if (near == flip) return;
        flip = near;
        Scene3Globals.Instance.LargeObjectsParent.Active = !near;
        Scene3Globals.Instance.RocketShip.Active = near;
    }
}
