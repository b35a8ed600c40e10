using SkiaSharp;

namespace Vellmar;

/// <summary>Keeps the floating names below its object from overlapping: where two collide, the lesser one fades out.</summary>
public sealed class LabelCrowd : Component
{
    /// <summary>A hidden name needs this many pixels of extra room to return, so that none flickers on the brink.</summary>
    const float Hysteresis = 3;

    readonly List<PinText> labels = [];
    readonly List<SKRect> taken = [];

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
            if (obstacle.IsActiveInScene && !isOnIdlePin) taken.Add(obstacle.ScreenRect);
        }

        foreach (var label in labels)
        {
            if (!label.IsCandidate) continue;
            var box = label.Title.ScreenRect;
            var wanted = label.GivesWay ? SKRect.Inflate(box, Hysteresis, Hysteresis) : box;
            label.GivesWay = label.CurrentTarget == pinned || !window.Contains(box) || Collides(wanted);
            if (!label.GivesWay) taken.Add(box);
        }
    }

    bool Collides(SKRect box)
    {
        foreach (var other in taken)
            if (other.IntersectsWith(box)) return true;
        return false;
    }
}
