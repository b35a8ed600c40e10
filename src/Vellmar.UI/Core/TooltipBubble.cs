/*
 * Follows the hovered element and paints its tooltip once the mouse has rested there longer than
 * Theme.TooltipDelay. Follow adds one frame's time per call, so it has to run once a frame;
 * Dismiss voids that count, and Text and Draw only read it.
 */
namespace Vellmar.UI;

/// <summary>The note that appears beside an element once the mouse has rested on it.</summary>
sealed class TooltipBubble
{
    readonly Label bubble = new Label { FontSize = Theme.CaptionSize, MaxWidth = Theme.PopupWidth }
        .Padding(Theme.Radius, Theme.Tight + Theme.Hairline).Box(Theme.Raised, Theme.Gap, Theme.Track);

    Element? subject;
    float rested;

    public string? Text => rested > Theme.TooltipDelay && subject?.Tooltip is { Length: > 0 } text ? text : null;

    public void Follow(Element? hovered)
    {
        while (hovered is { Tooltip: null }) hovered = hovered.Holder;
        // Dismiss's negative infinity outlasts any addition, so only a change of subject brings
        // the count back to 0.
        rested = hovered == subject ? rested + Clock.UnscaledDelta : 0;
        subject = hovered;
    }

    /// <summary>Stays away until the mouse moves on to something else.</summary>
    public void Dismiss() => rested = float.NegativeInfinity;

    public void Draw(Painter painter)
    {
        if (subject is null || Text is not { } text) return;
        bubble.Text = text;
        bubble.Opacity = Maths.Clamp01((rested - Theme.TooltipDelay) / Theme.FadeSeconds);
        var size = new Vector2(bubble.NaturalWidth, bubble.HeightFor(bubble.NaturalWidth));
        var (target, scale) = (subject.ScreenRect, CanvasScaler.Scale);
        var limit = CanvasScaler.Size - size - new Vector2(Theme.Gap);
        var below = target.Bottom / scale + Theme.Gap;
        // The bubble goes above the element when placing it below would push it past the canvas's
        // lower margin.
        var top = below <= limit.Y ? below : target.Top / scale - Theme.Gap - size.Y;
        var left = Math.Max(Theme.Gap, Math.Min(target.MidX / scale - size.X / 2, limit.X));
        bubble.Arrange(SKRect.Create(left, top, size.X, size.Y));
        bubble.DrawTree(painter);
    }
}
