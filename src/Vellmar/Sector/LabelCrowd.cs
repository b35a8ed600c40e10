using System.Numerics;
using SkiaSharp;

namespace Vellmar;

/// <summary>
/// Keeps the floating names of its object from overlapping. A name stands below its body, or above it where that is taken;
/// where neither side is free, the lesser name fades out.
/// </summary>
public sealed class LabelCrowd : Component
{
    /// <summary>A hidden name needs this many pixels of extra room to return, so that none flickers on the brink.</summary>
    const float Hysteresis = 3;

    readonly List<PinText> labels = [];
    /// <summary>Bodies nearer than this on the screen look like one, and only the first keeps its name.</summary>
    const float Merged = 6;

    /// <summary>The room that names and controls take, with the screen point of a name's body.</summary>
    readonly List<(SKRect Box, Vector2? Body)> taken = [];

    /// <summary>The faces of the bodies on the screen, which no other body's name may cover.</summary>
    readonly List<(SKRect Disc, PinText Owner)> faces = [];

    /// <summary>The pin, which shows its target's name itself.</summary>
    public PinFollower? Pin { get; set; }

    /// <summary>Controls that no name may lie under.</summary>
    public List<Element> Obstacles { get; } = [];

    protected override int Order => UpdateOrder.Labels + 1;

    internal void Join(PinText label)
    {
        var place = labels.FindIndex(other => other.Rank < label.Rank);
        labels.Insert(place < 0 ? labels.Count : place, label);
        label.GivesWay = true;
    }

    internal void Leave(PinText label) => labels.Remove(label);

    protected override void LateUpdate()
    {
        taken.Clear();
        var window = SKRect.Create(Screen.Width, Screen.Height);
        var pinned = Pin is { IsInSight: true } ? Pin.CurrentTarget : null;
        foreach (var obstacle in Obstacles)
        {
            var isOnIdlePin = pinned is null && Pin is not null && obstacle.IsBelow(Pin.Object);
            if (obstacle.IsActiveInScene && !isOnIdlePin) taken.Add((obstacle.ScreenRect, null));
        }

        faces.Clear();
        foreach (var label in labels)
            if (label is { IsCandidate: true, Disc: { } disc }) faces.Add((disc, label));

        foreach (var label in labels)
            if (label.IsCandidate) label.GivesWay = label.CurrentTarget == pinned || !TakeRoom(label, window);
    }

    /// <summary>Tries below the body, then above it, and moves the name to the first side that is free.</summary>
    bool TakeRoom(PinText label, SKRect window)
    {
        var body = label.Seen.Point;
        foreach (var (_, other) in taken)
            if (other is { } point && Vector2.Distance(point, body) < Merged * CanvasScaler.Scale) return false;

        var below = label.Title.ScreenRect;
        var mirror = 2 * body.Y;
        var above = new SKRect(below.Left, mirror - below.Bottom, below.Right, mirror - below.Top);
        foreach (var (box, isAbove) in (ReadOnlySpan<(SKRect, bool)>)[(below, false), (above, true)])
        {
            // Only a name that keeps its place may do so without the extra room, so that none flits between the two.
            var keeps = !label.GivesWay && isAbove == label.IsAbove;
            if (!window.Contains(box) || Collides(keeps ? box : SKRect.Inflate(box, Hysteresis, Hysteresis), label)) continue;
            label.IsAbove = isAbove;
            if (isAbove) label.Title.ScreenPosition += new Vector2(0, box.Top - below.Top);
            taken.Add((box, body));
            return true;
        }
        return false;
    }

    bool Collides(SKRect box, PinText label)
    {
        foreach (var (other, _) in taken)
            if (other.IntersectsWith(box)) return true;
        if (label.OverFaces) return false;
        foreach (var (face, owner) in faces)
            if (owner != label && face.IntersectsWith(box)) return true;
        return false;
    }
}
