namespace Vellmar.UI;

/// <summary>An ellipse that touches the sides of its box, drawn with the element's fill and border.</summary>
public sealed class Ellipse : Element
{
    public float Thickness { get; set; } = Theme.Hairline;

    protected override void Paint(Painter painter)
    {
        if (Fill.A > 0) painter.Canvas.DrawOval(Bounds, painter.Fill(Fill));
        var outline = SKRect.Inflate(Bounds, -Thickness / 2, -Thickness / 2);
        if (Border.A > 0) painter.Canvas.DrawOval(outline, painter.Stroke(Border, Thickness));
    }
}

/// <summary>A thin bar that fills from the left.</summary>
public sealed class ProgressBar : Element
{
    public ProgressBar() => (Height, Fill, Radius) = (Theme.Tight, Theme.Track, Theme.Round);

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }
    public Colour Colour { get; set; } = Theme.Accent;

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Box(Bounds with { Right = Bounds.Width * Maths.Clamp01(Value) }, Radius, Colour);
    }
}

/// <summary>The sign that something is on its way. It turns by itself.</summary>
public sealed class Spinner : Element
{
    const float DegreesPerSecond = 320;

    public Spinner() => (Width, Height) = (Theme.ChipHeight, Theme.ChipHeight);

    protected override void Animate(float seconds) => Angle = (Angle + DegreesPerSecond * seconds) % 360;

    protected override void Paint(Painter painter) => painter.Sprite(Icons.Busy, Bounds, Theme.Accent);
}
