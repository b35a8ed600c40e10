/*
 * Moves content behind a fixed window by giving it an upward Offset. Layout sets Range, the
 * furthest position. A drag derives the position from the grip, while the wheel and a flick only
 * set toGlide, a distance that Animate spends bit by bit. All of them end in MoveTo, the one place
 * that writes position, which keeps it from 0 to Range.
 */
namespace Vellmar.UI;

/// <summary>A window onto content that may be longer than it. It follows drags, the wheel and its bar, and glides after a flick.</summary>
public class ScrollView : Control
{
    const float UnitsPerNotch = 150;
    const float WheelDamping = 18, GlideDamping = 4.5f, SpeedSmoothing = 25;
    const float BarThickness = 8, BarInset = 8, BarGrip = 28, ShortestBar = 72;

    float position, toGlide, glideDamping, speed, lastPosition;
    (float Point, float Position, bool OnBar) grip;

    public ScrollView(Element content) => (Content, Clips) = (Add(content), true);

    public Element Content { get; }

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Scrolled
    {
        get => position;
        set
        {
            toGlide = 0;
            // MoveTo clamps to Range, which only a layout brings up to date.
            Nearest<Canvas>()?.LayOut();
            MoveTo(value);
        }
    }

    /// <summary>How far it can be scrolled.</summary>
    public float Range { get; private set; }

    private protected override bool Scrolls => true;

    float Length => Frame.Height;

    /// <summary>
    /// The bar takes the same share of its track as the window does of the content: Length 600 and
    /// Range 600 give half of 584, so 292.
    /// </summary>
    float BarLength => Math.Max(ShortestBar, (Length - 2 * BarInset) * Length / (Length + Range));

    float BarTravel => Math.Max(1, Length - 2 * BarInset - BarLength);

    float BarStart => BarInset + BarTravel * position / Range;

    /// <summary>Gives a turn of the wheel to the nearest view around the element that can use it.</summary>
    internal static void TurnWheel(Element under, Vector2 notches)
    {
        var view = under.Nearest<ScrollView>();
        while (view is { Range: 0 }) view = view.Holder?.Nearest<ScrollView>();
        // The rest of a running glide is added, so quick notches build up.
        view?.Glide(view.toGlide - notches.Y * UnitsPerNotch, WheelDamping);
    }

    internal void Reveal(Element element)
    {
        var box = element.ScreenRect;
        var start = FromScreen(new(box.Left, box.Top)).Y - Theme.Gap;
        var end = FromScreen(new(box.Right, box.Bottom)).Y + Theme.Gap;
        // Never scrolls on past start, so the top of an element taller than the view stays in
        // sight. With Length 600, start 500 and end 700 it moves by 100.
        Scrolled += Math.Min(start, Math.Max(0, end - Length));
    }

    protected internal override bool TakesDrag(Vector2 way) => Range > 0 && Math.Abs(way.Y) >= Math.Abs(way.X);

    protected override void OnHold(Vector2 point)
    {
        var onBar = point.X > Bounds.Right - BarGrip && point.Y >= BarStart && point.Y <= BarStart + BarLength;
        (grip, toGlide, speed, lastPosition) = ((point.Y, position, onBar), 0, 0, position);
    }

    /// <summary>
    /// Content follows the pointer, hence -1; on the bar, each unit counts for Range / BarTravel,
    /// so that the bar keeps pace with the pointer.
    /// </summary>
    protected internal override void OnDrag(Vector2 point) =>
        MoveTo(grip.Position + (point.Y - grip.Point) * (grip.OnBar ? Range / BarTravel : -1));

    protected override void OnRelease() => Glide(grip.OnBar ? 0 : speed / GlideDamping, GlideDamping);

    protected override void Animate(float seconds)
    {
        base.Animate(seconds);
        if (IsPressed && seconds > 0) speed = Maths.Lerp(speed, (position - lastPosition) / seconds, Maths.Damp(SpeedSmoothing, seconds));
        lastPosition = position;
        if (toGlide == 0) return;
        // Below 1 the step takes all that is left, so toGlide reaches exactly 0 and the glide
        // ends.
        var step = Math.Abs(toGlide) < 1 ? toGlide : toGlide * Maths.Damp(glideDamping, seconds);
        toGlide -= step;
        MoveTo(position + step);
    }

    protected override float MeasureHeight(float width) => Content.HeightFor(width);

    protected override void ArrangeContent(SKRect area)
    {
        var height = Math.Max(area.Height, Content.HeightFor(area.Width));
        Content.Arrange(SKRect.Create(area.Left, area.Top, area.Width, height));
        var excess = height - area.Height;
        Range = excess < 1 ? 0 : excess;
        // Range may have shrunk, so the old position is clamped anew.
        MoveTo(position);
    }

    protected override void PaintOverChildren(Painter painter)
    {
        if (Range == 0) return;
        var bar = SKRect.Create(Bounds.Right - BarInset - BarThickness, BarStart, BarThickness, BarLength);
        painter.Box(bar, Theme.Round, Colour.Lerp(Theme.Track, Theme.Muted, Attention / 2));
    }

    void Glide(float distance, float damping) => (toGlide, glideDamping) = (Math.Clamp(distance, -position, Range - position), damping);

    void MoveTo(float wanted)
    {
        position = Math.Clamp(wanted, 0, Range);
        Content.Offset = new(0, -position);
    }
}
