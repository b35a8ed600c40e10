using SkiaSharp;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>A body in an orbit's drawing. One that is orbited has no shape.</summary>
public readonly record struct Orbiter(string Name, Likeness Picture, OrbitShape Shape = default, bool IsRetrograde = false);

/// <summary>
/// Orbits with two bodies on their long axis. The names stand underneath, each at the foot of a leader. The first body stands
/// where the text begins, so the drawing is mirrored from right to left; its orbits still run as seen from the north.
/// </summary>
public sealed class OrbitDrawing : Element
{
    const float BodySize = 104, Rim = 64, LargestScale = 1.1f, NamesHeight = 96, LineWidth = 3, Arrow = 13;

    readonly Image firstBody = Icon(null, BodySize), secondBody = Icon(null, BodySize);
    readonly Label firstName = NameLabel(), secondName = NameLabel();
    float scale;
    SKPoint origin;

    public OrbitDrawing() : base("OrbitDrawing")
    {
        Active = false;
        this.Holding(Place(firstBody), Place(secondBody), Place(firstName), Place(secondName));

        static Element Place(Element part) => part.At(Anchor.TopLeft);
    }

    public Orbiter First { get; private set; }
    public Orbiter Second { get; private set; }

    /// <summary>1 where the first body stands at the left, -1 where it stands at the right.</summary>
    static float Side => TextSettings.RightToLeft ? -1 : 1;

    float FirstX => Across(First.Shape.Left);
    float SecondX => Across(Second.Shape.Right);
    (float Least, float Most) Extent => (Math.Min(First.Shape.Left, Second.Shape.Left), Math.Max(First.Shape.Right, Second.Shape.Right));
    float Tallest => Math.Max(First.Shape.Height, Second.Shape.Height);

    public void Show(Orbiter first, Orbiter second)
    {
        (First, Second, firstName.Text, secondName.Text, Active) = (first, second, first.Name, second.Name, true);
        firstBody.Show(first.Picture);
        secondBody.Show(second.Picture);
        InvalidateLayout();
    }

    protected override float MeasureHeight(float width) => Tallest * ScaleFor(width) + Rim + NamesHeight;

    protected override void ArrangeContent(SKRect area)
    {
        scale = ScaleFor(area.Width);
        origin = new(area.MidX - Side * (Extent.Least + Extent.Most) / 2 * scale, (Tallest * scale + Rim) / 2 + Theme.Tight);

        // Each name keeps to its own side of the point between the bodies.
        var between = (FirstX + SecondX) / 2;
        var (left, right) = ((Theme.Inset, between - Theme.Gap), (between + Theme.Gap, area.Right - Theme.Inset));
        var (firstRoom, secondRoom) = Side > 0 ? (left, right) : (right, left);
        (firstName.MaxWidth, secondName.MaxWidth) = (firstRoom.Item2 - firstRoom.Item1, secondRoom.Item2 - secondRoom.Item1);
        base.ArrangeContent(area);
        PlaceBody(firstBody, firstName, FirstX, firstRoom);
        PlaceBody(secondBody, secondName, SecondX, secondRoom);
    }

    protected override void Paint(Painter painter)
    {
        var foot = Bounds.Bottom - NamesHeight;
        painter.Canvas.DrawLine(FirstX, origin.Y + BodySize / 2, FirstX, foot, painter.Stroke(Theme.Line));
        painter.Canvas.DrawLine(SecondX, origin.Y + BodySize / 2, SecondX, foot, painter.Stroke(Theme.Line));
        PaintOrbit(painter, First);
        if (Second.Shape != First.Shape) PaintOrbit(painter, Second);

        var (centre, colour) = (Across(Second.Shape.X), Second.Shape.Colour.AsInk());
        if (First.Shape.Width > 0) painter.Disc(new(origin.X, origin.Y), 5, Theme.Soft);
        else PaintAxis(painter, centre, colour);
    }

    static Label NameLabel() => Caption("").Colour(Theme.Soft).Centred().Lines(2);

    float ScaleFor(float width) => Math.Min(LargestScale, (width - 2 * Rim) / Math.Max(1, Extent.Most - Extent.Least));

    /// <summary>Where a point of the drawing, measured from the orbited point, lies in the element.</summary>
    float Across(float x) => origin.X + Side * x * scale;

    void PlaceBody(Image body, Label name, float x, (float Least, float Most) room)
    {
        var (least, most) = room;
        body.Offset = new(x - BodySize / 2, origin.Y - BodySize / 2);
        var width = name.Frame.Width;
        name.Offset = new(Math.Max(least, Math.Min(x - width / 2, most - width)), Bounds.Bottom - NamesHeight + Theme.Tight);
    }

    void PaintOrbit(Painter painter, Orbiter body)
    {
        var (x, a, b) = (Across(body.Shape.X), body.Shape.Width * scale / 2, body.Shape.Height * scale / 2);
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
        var start = Side * Math.Max(Side * centre, Side * FirstX + BodySize / 2);
        painter.Canvas.DrawLine(start, origin.Y, SecondX - Side * BodySize / 2, origin.Y, painter.Stroke(colour.WithAlpha(0.5f)));
        if (start == centre) painter.Disc(new(centre, origin.Y), 5, colour);
    }
}
