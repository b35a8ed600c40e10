using System.Numerics;

namespace Vellmar;

/// <summary>The pin on a picked target: a ring around it, and a card above it, or below where there is no room above.</summary>
public sealed class PinCard : PinFollower
{
    /// <summary>Canvas units at the top of the window that belong to the title.</summary>
    const float TopRoom = Theme.ControlHeight + 2 * Theme.Inset;

    public required Element Ring, Card;

    protected override bool Place()
    {
        var (point, scale) = (Seen.Point, CanvasScaler.Scale);
        if (point != Vector2.Clamp(point, Vector2.Zero, Screen.Size)) return false;

        var size = new Vector2(Card.Frame.Width, Card.Frame.Height) * scale;
        var clearance = (Ring.Frame.Height / 2 + Theme.Gap) * scale;
        var fitsAbove = point.Y - clearance - size.Y > TopRoom * scale;
        var edge = Math.Min(size.X / 2 + Theme.Gap * scale, Screen.Width / 2f);
        Ring.ScreenPosition = point;
        Card.ScreenPosition = new(Math.Clamp(point.X, edge, Screen.Width - edge), point.Y + (fitsAbove ? -clearance : clearance + size.Y));
        return true;
    }
}
