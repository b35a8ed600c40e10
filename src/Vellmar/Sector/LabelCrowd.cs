using System.Numerics;
using SkiaSharp;

namespace Vellmar;

/// <summary>
/// Keeps the floating names of its object from overlapping. A name stands below its body, or where that is taken above it,
/// or else beside it; where no side is free, the lesser name fades out.
/// </summary>
public sealed class LabelCrowd : Component
{
    /// <summary>A moving name needs this many pixels of extra room to return or to change sides, so that none flickers on the brink.</summary>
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

    /// <summary>The sides in the order in which they are tried: beside the body, a name first follows it as it is read.</summary>
    static NameSide[] Sides => TextSettings.RightToLeft ? RightToLeftSides : LeftToRightSides;

    static readonly NameSide[] LeftToRightSides = [NameSide.Below, NameSide.Above, NameSide.Right, NameSide.Left];
    static readonly NameSide[] RightToLeftSides = [NameSide.Below, NameSide.Above, NameSide.Left, NameSide.Right];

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

    /// <summary>Tries below the body, then above it, then beside it, and moves the name to the first side that is free.</summary>
    bool TakeRoom(PinText label, SKRect window)
    {
        var body = label.Seen.Point;
        foreach (var (_, other) in taken)
            if (other is { } point && Vector2.Distance(point, body) < Merged * CanvasScaler.Scale) return false;

        var below = label.Title.ScreenRect;
        foreach (var side in Sides)
        {
            var box = Place(below, body, side);

            // A moving name needs the extra room to take a new place, so that none flits between two; one that keeps its place,
            // or whose body stands still, takes any room that it fits, so that a still view shows the same names whatever
            // came before it.
            var settled = !label.IsMoving || !label.GivesWay && side == label.Side;
            if (!window.Contains(box) || Collides(settled ? box : SKRect.Inflate(box, Hysteresis, Hysteresis), label)) continue;
            label.Side = side;
            label.Title.ScreenPosition += new Vector2(box.MidX - below.MidX, box.Top - below.Top);
            taken.Add((box, body));
            return true;
        }
        return false;
    }

    /// <summary>Where a name that stands below its body would stand on the given side, as far from the body's centre.</summary>
    static SKRect Place(SKRect below, Vector2 body, NameSide side)
    {
        var (width, height, reach) = (below.Width, below.Height, below.Top - body.Y);
        return side switch
        {
            NameSide.Above => SKRect.Create(below.Left, body.Y - reach - height, width, height),
            NameSide.Right => SKRect.Create(body.X + reach, body.Y - height / 2, width, height),
            NameSide.Left => SKRect.Create(body.X - reach - width, body.Y - height / 2, width, height),
            _ => below,
        };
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

/// <summary>Where a floating name stands by its body.</summary>
public enum NameSide { Below, Above, Right, Left }
