using SkiaSharp;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>A body in an orbit's drawing. One that is orbited has no shape.</summary>
public readonly record struct Orbiter(string Name, Likeness Picture, OrbitShape Shape = default, bool IsRetrograde = false);

/// <summary>Orbits with two bodies on their long axis. The names stand underneath, each at the foot of a leader.</summary>
public sealed class OrbitDrawing : Element
{
    const float BodySize = 104, Rim = 64, LargestScale = 1.1f, NamesHeight = 96, LineWidth = 3, Arrow = 13;

    readonly Image leftBody = Icon(null, BodySize), rightBody = Icon(null, BodySize);
    readonly Label leftName = NameLabel(), rightName = NameLabel();
    float scale;
    SKPoint origin;

    public OrbitDrawing() : base("OrbitDrawing")
    {
        Active = false;
        this.Holding(Place(leftBody), Place(rightBody), Place(leftName), Place(rightName));

        static Element Place(Element part) => part.At(Anchor.TopLeft);
    }

    public Orbiter First { get; private set; }
    public Orbiter Second { get; private set; }

    float LeftX => origin.X + First.Shape.Left * scale;
    float RightX => origin.X + Second.Shape.Right * scale;
    (float Least, float Most) Extent => (Math.Min(First.Shape.Left, Second.Shape.Left), Math.Max(First.Shape.Right, Second.Shape.Right));
    float Tallest => Math.Max(First.Shape.Height, Second.Shape.Height);

    public void Show(Orbiter first, Orbiter second)
    {
        (First, Second, leftName.Text, rightName.Text, Active) = (first, second, first.Name, second.Name, true);
        leftBody.Show(first.Picture);
        rightBody.Show(second.Picture);
        InvalidateLayout();
    }

    protected override float MeasureHeight(float width) => Tallest * ScaleFor(width) + Rim + NamesHeight;

    protected override void ArrangeContent(SKRect area)
    {
        scale = ScaleFor(area.Width);
        origin = new(area.MidX - (Extent.Least + Extent.Most) / 2 * scale, (Tallest * scale + Rim) / 2 + Theme.Tight);

        // Each name keeps to its own side of the point between the bodies.
        var between = (LeftX + RightX) / 2;
        (leftName.MaxWidth, rightName.MaxWidth) = (between - Theme.Inset - Theme.Gap, area.Right - between - Theme.Inset - Theme.Gap);
        base.ArrangeContent(area);
        PlaceBody(leftBody, leftName, LeftX, Theme.Inset, between - Theme.Gap);
        PlaceBody(rightBody, rightName, RightX, between + Theme.Gap, area.Right - Theme.Inset);
    }

    protected override void Paint(Painter painter)
    {
        var foot = Bounds.Bottom - NamesHeight;
        painter.Canvas.DrawLine(LeftX, origin.Y + BodySize / 2, LeftX, foot, painter.Stroke(Theme.Line));
        painter.Canvas.DrawLine(RightX, origin.Y + BodySize / 2, RightX, foot, painter.Stroke(Theme.Line));
        PaintOrbit(painter, First);
        if (Second.Shape != First.Shape) PaintOrbit(painter, Second);

        var (centre, colour) = (origin.X + Second.Shape.X * scale, Second.Shape.Colour.AsInk());
        if (First.Shape.Width > 0) painter.Disc(new(origin.X, origin.Y), 5, Theme.Soft);
        else PaintAxis(painter, centre, colour);
    }

    static Label NameLabel() => Caption("").Colour(Theme.Soft).Centred().Lines(2);

    float ScaleFor(float width) => Math.Min(LargestScale, (width - 2 * Rim) / Math.Max(1, Extent.Most - Extent.Least));

    void PlaceBody(Image body, Label name, float x, float least, float most)
    {
        body.Offset = new(x - BodySize / 2, origin.Y - BodySize / 2);
        var width = name.Frame.Width;
        name.Offset = new(Math.Max(least, Math.Min(x - width / 2, most - width)), Bounds.Bottom - NamesHeight + Theme.Tight);
    }

    void PaintOrbit(Painter painter, Orbiter body)
    {
        var (x, a, b) = (origin.X + body.Shape.X * scale, body.Shape.Width * scale / 2, body.Shape.Height * scale / 2);
        var colour = body.Shape.Colour.AsInk();
        if (a == 0) return;
        painter.Canvas.DrawOval(x, origin.Y, a, b, painter.Fill(colour.WithAlpha(0.04f)));
        painter.Canvas.DrawOval(x, origin.Y, a, b, painter.Stroke(colour.WithAlpha(0.85f), LineWidth));
        if (b < 4 * Arrow) return;

        // Seen from the north, a prograde orbit runs anticlockwise.
        var (top, back) = (origin.Y - b, body.IsRetrograde ? -Arrow : Arrow);
        painter.Canvas.DrawLine(x - back / 2, top, x + back / 2, top - Arrow, painter.Stroke(colour, LineWidth));
        painter.Canvas.DrawLine(x - back / 2, top, x + back / 2, top + Arrow, painter.Stroke(colour, LineWidth));
    }

    /// <summary>The semi-major axis, from the middle of the ellipse to the body.</summary>
    void PaintAxis(Painter painter, float centre, Colour colour)
    {
        var start = Math.Max(centre, LeftX + BodySize / 2);
        painter.Canvas.DrawLine(start, origin.Y, RightX - BodySize / 2, origin.Y, painter.Stroke(colour.WithAlpha(0.5f)));
        if (start == centre) painter.Disc(new(centre, origin.Y), 5, colour);
    }
}
