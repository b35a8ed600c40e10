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

/// <summary>The sign that something is on its way. It turns by itself.</summary>
public sealed class Spinner : Element
{
    const float DegreesPerSecond = 320;

    public Spinner() => (Width, Height) = (Theme.ChipHeight, Theme.ChipHeight);

    protected override void Animate(float seconds) => Angle = (Angle + DegreesPerSecond * seconds) % 360;

    protected override void Paint(Painter painter) => painter.Sprite(Icons.Busy, Bounds, Theme.Accent);
}
