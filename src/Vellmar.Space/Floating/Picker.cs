using System.Numerics;

namespace Vellmar.Space;

/// <summary>Finds the target that a tap means.</summary>
public static class Picker
{
    /// <summary>How near a tap must come, as a share of the window's shorter side.</summary>
    public const float PickDistance = 0.025f;

    /// <summary>
    /// The enabled target in front of the camera that lies nearest to a screen point, the later one of two that are equally
    /// near, and whether it is near enough to be picked.
    /// </summary>
    public static (FloatingTarget? Target, bool IsHit) Nearest(Camera camera, Vector2 point)
    {
        (FloatingTarget? Target, float DistanceSquared) best = (null, float.PositiveInfinity);
        foreach (var target in FloatingTarget.All)
        {
            var seen = camera.WorldToScreen(target.Object.Position);
            var distanceSquared = Vector2.DistanceSquared(seen.OnScreen, point);
            if (seen.Z >= 0 && distanceSquared <= best.DistanceSquared) best = (target, distanceSquared);
        }
        var reach = PickDistance * Screen.ShorterSide;
        return (best.Target, best.DistanceSquared <= reach * reach);
    }
}
