using System.Numerics;
using SkiaSharp;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>A speech bubble that points at a control or a body for as long as it is due. Touches pass through it.</summary>
public sealed class Hint : Element
{
    const float Tip = 18, Bob = 5, WidestBubble = 620, MinimumWidth = 160, BodyRadius = 30;

    readonly Func<bool> isDue;
    readonly Func<SKRect?> subject;
    readonly Element bubble;
    (Vector2 Point, Vector2 Way)? pointer;

    /// <summary>A control in a column of tools is pointed at from beside, so that the bubble keeps off the others.</summary>
    Element? control;

    /// <summary>Above a pin's button stands the name of the target, which must stay in sight.</summary>
    bool isOnPin;

    /// <summary>The middle of the view holds what it turns about, such as the Sun on the map, whose name must stay in sight.</summary>
    bool isOnBody;

    Hint(string text, Func<bool> isDue, Func<SKRect?> subject) : base("Hint")
    {
        (this.isDue, this.subject, IgnoresTouches, Opacity) = (isDue, subject, true, 0);
        var words = Label(text).Colour(Theme.OnAccent).Centred().Bold();
        bubble = Add(Stack(words).Padding(Theme.Inset, Theme.Gap).MaxWidth(WidestBubble).Box(Theme.Warning, Theme.Radius).Floating());
    }

    /// <summary>What the hint that is shown points at, in pixels.</summary>
    public SKRect? Subject { get; private set; }

    /// <summary>While this is so, something else has the user's attention.</summary>
    public Func<bool> HoldsBack { get; set; } = () => false;

    /// <summary>It shows only while the control can be reached.</summary>
    public static Hint At(Element control, string text, Func<bool> isDue) =>
        new(text, isDue, () => Reachable(control)) { isOnPin = control.InParents<PinCard>() is not null, control = control };

    public static Hint At(Func<FloatingTarget?> target, string text, Func<bool> isDue) =>
        new(text, isDue, () => Around(target())) { isOnBody = true };

    /// <summary>It points at nothing, and stands in the upper part of the window.</summary>
    public static Hint Banner(string text, Func<bool> isDue) =>
        new(text, isDue, () => SKRect.Create(Screen.Width / 2f, Screen.Height * 0.26f, 0, 0));

    /// <summary>A card in a panel, which a click puts away.</summary>
    public static Button Card(string text) =>
        CardButton(Icon(Icons.Bulb).Colour(Theme.Warning), Label(text).Grow(), Icon(Icons.Close, Theme.SmallIconSize).Colour(Theme.Muted))
            .Named("Hint card").Look(Look.Tinted(Theme.Warning)).Margin(Theme.Gutter, Theme.Radius, Theme.Gutter, 0).Inactive()
            .With(card => card.OnClick(() => card.Active = false));

    protected override void Animate(float seconds)
    {
        Subject = !HoldsBack() && isDue() ? subject() : null;
        Opacity = Maths.MoveTowards(Opacity, Subject is null ? 0 : 1, seconds / Theme.FadeSeconds);
        if (Subject is { } box) Place(box);
    }

    protected override void PaintOverChildren(Painter painter)
    {
        if (pointer is not var (pixel, way)) return;
        var point = FromScreen(pixel);
        var across = new Vector2(-way.Y, way.X) * Tip;
        var (left, right) = (point + way * (Tip + 1) - across, point + way * (Tip + 1) + across);
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(left.X, left.Y), new(point.X, point.Y), new(right.X, right.Y)]);
        using var triangle = builder.Detach();
        painter.Canvas.DrawPath(triangle, painter.Fill(Theme.Warning));
    }

    static SKRect? Reachable(Element control)
    {
        if (!control.IsActiveInScene) return null;
        var hit = Overlay.Current.HitAt(control.ScreenRect.Centre());
        return hit == control || (hit?.IsBelow(control) ?? control is Label) ? control.ScreenRect : null;
    }

    /// <summary>
    /// Hints shown at once beside each other, such as those on the two sticks, share the width between their subjects, and
    /// their words take more lines, so that the bubbles never overlap.
    /// </summary>
    float SharedWidth(SKRect box, float scale)
    {
        var widest = WidestBubble;
        if (Parent is null) return widest;
        var height = bubble.Frame.Height * scale;
        for (var index = 0; index < Parent.Children.Count; index++)
            if (Parent.Children[index] is Hint { Subject: { } other } sibling && sibling != this && Math.Abs(other.MidY - box.MidY) < height)
                widest = Math.Min(widest, Math.Abs(other.MidX - box.MidX) / scale - Theme.Gap);
        return Math.Max(widest, MinimumWidth);
    }

    /// <summary>A body that has been turned out of the window is pointed at where it left.</summary>
    static SKRect? Around(FloatingTarget? target)
    {
        if (!target.Exists() || Camera.Main is not { } camera) return null;
        var radius = BodyRadius * CanvasScaler.Scale;
        var margin = new Vector2(2 * radius);
        var point = Vector2.Clamp(camera.WorldToScreen(target.Object.Position).OnScreen, margin, Screen.Size - margin);
        return SKRect.Create(point.X - radius, point.Y - radius, 2 * radius, 2 * radius);
    }

    bool IsInColumn => control?.Parent is Element { Flow: Flow.Column } column && column.Children.Count > 1;

    void Place(SKRect box)
    {
        var scale = CanvasScaler.Scale;
        var beside = IsInColumn;
        var side = box.MidX > Screen.Width / 2f ? -1 : 1;
        var widest = beside ? RoomBeside(box, side, scale) : SharedWidth(box, scale);
        if (bubble.MaxWidth != widest) bubble.MaxWidth = widest;
        if (beside)
        {
            PlaceBeside(box, side, scale);
            return;
        }
        var half = new Vector2(bubble.Frame.Width, bubble.Frame.Height) * scale / 2;

        // 1 puts the bubble below its subject, -1 above. A body in the lower half is pointed at from below, where there is
        // room, so that the bubble keeps off the middle of the view.
        var sway = (Theme.Tight + Bob * (1 + (float)Math.Sin(4 * Clock.UnscaledTime))) * scale;
        var fitsBelow = box.Bottom + 2 * half.Y + (Tip + Theme.Tight + 2 * Bob + Theme.Gap) * scale < Screen.Height;
        var keepsOffMiddle = isOnBody && box.MidY > Screen.Height / 2f && fitsBelow;
        var way = box.Top < Screen.Height * 0.25f || isOnPin || keepsOffMiddle ? 1 : -1;
        var point = new Vector2(box.MidX, (way > 0 ? box.Bottom : box.Top) + way * sway);
        var edge = Math.Min(half.X + Theme.Gap * scale, Screen.Width / 2f);
        var centre = new Vector2(Math.Clamp(point.X, edge, Screen.Width - edge), point.Y + way * (Tip * scale + half.Y));
        if (box.Width == 0) centre.Y += ClearOfControls(centre, half, scale);
        bubble.ScreenPosition = centre;
        pointer = box.Width > 0 ? (point, new(0, way)) : null;
    }

    /// <summary>How far a bubble that points at nothing moves down to keep off the controls, such as a column of tools.</summary>
    static float ClearOfControls(Vector2 centre, Vector2 half, float scale)
    {
        const int Tries = 16;
        var step = Theme.Gap * scale;
        for (var tries = 0; tries < Tries; tries++)
        {
            var down = tries * step;
            if (!Covers(SKRect.Create(centre.X - half.X, centre.Y + down - half.Y, 2 * half.X, 2 * half.Y))) return down;
        }
        return 0;
    }

    /// <summary>Whether a control lies under the box, sampled at its edges and across its middle.</summary>
    static bool Covers(SKRect box)
    {
        for (var x = 0; x <= 4; x++)
            for (var y = 0; y <= 2; y++)
                if (IsControlAt(new(box.Left + box.Width * x / 4, box.Top + box.Height * y / 2))) return true;
        return false;
    }

    /// <summary>
    /// The bubble stands beside its control, on the side of the window's middle, and hangs down from the pointer, so that it
    /// keeps out of the row of the way back and the title.
    /// </summary>
    void PlaceBeside(SKRect box, int way, float scale)
    {
        var half = new Vector2(bubble.Frame.Width, bubble.Frame.Height) * scale / 2;
        var sway = (Theme.Tight + Bob * (1 + (float)Math.Sin(4 * Clock.UnscaledTime))) * scale;
        var point = new Vector2((way > 0 ? box.Right : box.Left) + way * sway, box.MidY);
        var middle = point.Y - (Tip + Theme.Gap) * scale + half.Y;
        var edge = Math.Min(half.Y + Theme.Gap * scale, Screen.Height / 2f);
        bubble.ScreenPosition = new(point.X + way * (Tip * scale + half.X), Math.Clamp(middle, edge, Screen.Height - edge));
        pointer = (point, new(way, 0));
    }

    /// <summary>The width between the control and the next control level with it, or else the far edge of the window.</summary>
    static float RoomBeside(SKRect box, int way, float scale)
    {
        var step = Theme.Gap * scale;
        var start = way > 0 ? box.Right + step : box.Left - step;
        var end = start;
        while (end > 0 && end < Screen.Width && !IsControlAt(new(end, box.MidY))) end += way * step;
        var room = Math.Abs(end - start);
        return Math.Clamp(room / scale - Tip - 2 * Bob - Theme.Tight - Theme.Gap, MinimumWidth, WidestBubble);
    }

    static bool IsControlAt(Vector2 point)
    {
        for (SceneObject? hit = Overlay.Current.HitAt(point); hit is not null; hit = hit.Parent)
            if (hit is Control) return true;
        return false;
    }
}
