using System.Numerics;
using SkiaSharp;

namespace Vellmar;

/// <summary>
/// The pin on a picked target: a ring around it, and a card above it, or below where there is no room above. The card
/// moves aside from the controls that it must keep clear of, such as the tools that run down the edge of a narrow window.
/// </summary>
public sealed class PinCard : PinFollower
{
    /// <summary>Canvas units at the top of the window that belong to the title.</summary>
    const float TopRoom = Theme.ControlHeight + 2 * Theme.Inset;

    public required Element Ring, Card;

    static readonly HashSet<PinCard> Live = [];

    /// <summary>Controls that the card may not lie over.</summary>
    public Element[] KeepsClearOf { get; init; } = [];

    /// <summary>Where the cards of picks are shown, in pixels. What floats in the view gives way to them.</summary>
    public static IEnumerable<SKRect> CardsShown => Live.Where(pin => pin.IsInSight && pin.Alpha > 0.01f).Select(pin => pin.Card.ScreenRect);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        Live.Remove(this);
    }

    protected override bool Place()
    {
        var (point, scale) = (Seen.Point, CanvasScaler.Scale);
        if (point != Vector2.Clamp(point, Vector2.Zero, Screen.Size)) return false;

        var size = new Vector2(Card.Frame.Width, Card.Frame.Height) * scale;
        var clearance = (Ring.Frame.Height / 2 + Theme.Gap) * scale;
        var (above, below) = (point.Y - clearance, point.Y + clearance + size.Y);
        var fitsAbove = above - size.Y > TopRoom * scale;
        Ring.ScreenPosition = point;

        // The card's bottom centre: above the ring where it fits, else below; the other side where the first is blocked.
        var first = new Vector2(point.X, fitsAbove ? above : below);
        var card = Clear(first, size, scale);
        if (card is null && fitsAbove) card = Clear(new(point.X, below), size, scale);
        Card.ScreenPosition = card ?? new(WithinWindow(point.X, size, scale), first.Y);
        return true;
    }

    /// <summary>
    /// Where the card, its bottom centre at that point, lies clear of the controls, moved sideways if need be: those it is given,
    /// and any other that can be tapped where it would lie, such as a way to a neighbouring sector floating in the view.
    /// </summary>
    Vector2? Clear(Vector2 bottom, Vector2 size, float scale)
    {
        var x = WithinWindow(bottom.X, size, scale);
        var controls = KeepsClearOf.Where(control => control.IsActiveInScene).Select(control => control.ScreenRect).ToList();
        if (Overlay.Current is { } overlay)
            controls.AddRange(overlay.ReachableControls().Where(control => !control.IsBelow(Element)).Select(control => control.ScreenRect));
        foreach (var room in controls)
        {
            if (!BoxAt(x, bottom.Y, size).IntersectsWith(room)) continue;
            x = WithinWindow(room.MidX > x ? room.Left - Theme.Gap * scale - size.X / 2 : room.Right + Theme.Gap * scale + size.X / 2, size, scale);
        }
        return controls.Exists(BoxAt(x, bottom.Y, size).IntersectsWith) ? null : new(x, bottom.Y);
    }

    static float WithinWindow(float x, Vector2 size, float scale)
    {
        var edge = Math.Min(size.X / 2 + Theme.Gap * scale, Screen.Width / 2f);
        return Math.Clamp(x, edge, Screen.Width - edge);
    }

    static SKRect BoxAt(float x, float bottom, Vector2 size) => SKRect.Create(x - size.X / 2, bottom - size.Y, size.X, size.Y);
}
