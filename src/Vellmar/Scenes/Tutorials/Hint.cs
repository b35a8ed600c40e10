using System.Numerics;
using SkiaSharp;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>A speech bubble that points at a control or a body for as long as it is due. Touches pass through it.</summary>
public sealed class Hint : Element
{
    const float Tip = 18, Bob = 5, WidestBubble = 620, BodyRadius = 30;

    readonly Func<bool> isDue;
    readonly Func<SKRect?> subject;
    readonly Element bubble;
    (Vector2 Point, float Way)? pointer;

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
        new(text, isDue, () => Reachable(control)) { isOnPin = control.InParents<PinCard>() is not null };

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
        var (left, right) = (point + new Vector2(-Tip, way * (Tip + 1)), point + new Vector2(Tip, way * (Tip + 1)));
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

    /// <summary>A body that has been turned out of the window is pointed at where it left.</summary>
    static SKRect? Around(FloatingTarget? target)
    {
        if (!target.Exists() || Camera.Main is not { } camera) return null;
        var radius = BodyRadius * CanvasScaler.Scale;
        var margin = new Vector2(2 * radius);
        var point = Vector2.Clamp(camera.WorldToScreen(target.Object.Position).OnScreen, margin, Screen.Size - margin);
        return SKRect.Create(point.X - radius, point.Y - radius, 2 * radius, 2 * radius);
    }

    void Place(SKRect box)
    {
        var scale = CanvasScaler.Scale;
        var half = new Vector2(bubble.Frame.Width, bubble.Frame.Height) * scale / 2;

        // 1 puts the bubble below its subject, -1 above. A body in the lower half is pointed at from below, where there is
        // room, so that the bubble keeps off the middle of the view.
        var sway = (Theme.Tight + Bob * (1 + (float)Math.Sin(4 * Clock.UnscaledTime))) * scale;
        var fitsBelow = box.Bottom + 2 * half.Y + (Tip + Theme.Tight + 2 * Bob + Theme.Gap) * scale < Screen.Height;
        var keepsOffMiddle = isOnBody && box.MidY > Screen.Height / 2f && fitsBelow;
        var way = box.Top < Screen.Height * 0.25f || isOnPin || keepsOffMiddle ? 1 : -1;
        var point = new Vector2(box.MidX, (way > 0 ? box.Bottom : box.Top) + way * sway);
        var edge = Math.Min(half.X + Theme.Gap * scale, Screen.Width / 2f);
        bubble.ScreenPosition = new(Math.Clamp(point.X, edge, Screen.Width - edge), point.Y + way * (Tip * scale + half.Y));
        pointer = box.Width > 0 ? (point, way) : null;
    }
}
