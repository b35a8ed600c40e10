namespace Vellmar.Space;

/// <summary>Where a point stands over a body: its height, which is negative below ground, and the way up.</summary>
public readonly record struct Clearance(double Distance, Vec3 Up)
{
    public static readonly Clearance Infinite = new(double.PositiveInfinity, Vec3.Up);
}

/// <summary>The bodies on show that nothing may pass through. The sea counts as ground.</summary>
public static class Surfaces
{
    internal static readonly List<Globe> Solid = [];

    /// <summary>The clearance of a point in the world over the nearest surface; infinite when there is none.</summary>
    public static Clearance Nearest(Vec3 point)
    {
        var nearest = Clearance.Infinite;
        foreach (var body in Solid)
            if (body.ClearanceOf(point) is var clearance && clearance.Distance < nearest.Distance) nearest = clearance;
        return nearest;
    }

    /// <summary>Whether a body stands between an eye and a point. The body that holds the point does not count.</summary>
    public static bool Hide(Vec3 point, Vec3 eye)
    {
        foreach (var body in Solid)
            if (body.StandsBetween(point, eye)) return true;
        return false;
    }

    /// <summary>The point itself, or the one straight above it that keeps the margin.</summary>
    public static Vec3 KeepAbove(Vec3 point, double margin) =>
        Nearest(point) is var (distance, up) && distance < margin ? point + up * (margin - distance) : point;
}
