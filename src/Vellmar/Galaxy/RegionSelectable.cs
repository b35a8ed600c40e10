using System.Numerics;

namespace Vellmar;

/// <summary>A part of the Milky Way that a tap anywhere along its spiral selects.</summary>
public sealed class RegionSelectable(SpiralStarfield course) : Component
{
    const int Samples = 120;

    /// <summary>How far beside the middle of an arm a tap still counts, in the spiral's units.</summary>
    const double HalfWidth = 26;

    public event Action? Selected, Deselected;

    public bool IsSelected { get; private set; }

    /// <summary>The region on show that lies nearest to a screen point, if the point is on any.</summary>
    public static RegionSelectable? At(Camera camera, Vector2 point) => Scene1Globals.RegionSelectables
        .Where(region => region.IsRunning)
        .Select(region => (Region: region, Miss: region.Miss(camera, point)))
        .Where(candidate => candidate.Miss <= 1)
        .OrderBy(candidate => candidate.Miss)
        .FirstOrDefault().Region;

    public void Select()
    {
        IsSelected = true;
        Selected?.Invoke();
    }

    public void Deselect()
    {
        if (!IsSelected) return;
        IsSelected = false;
        Deselected?.Invoke();
    }

    /// <summary>By how many half widths a screen point misses the spiral.</summary>
    double Miss(Camera camera, Vector2 point) => Enumerable.Range(0, Samples * course.Arms).Min(sample =>
    {
        var seen = camera.WorldToScreen(course.Object.ToWorld(course.PointAt(sample % Samples / (Samples - 1.0), sample / Samples)));
        var reach = camera.FocalLength * HalfWidth * course.Object.Scale.Largest / seen.Z;
        return seen.Z > 0 ? Vector2.Distance(seen.OnScreen, point) / reach : double.PositiveInfinity;
    });
}
