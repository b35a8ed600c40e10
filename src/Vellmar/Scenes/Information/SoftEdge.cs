using SkiaSharp;

namespace Vellmar;

/// <summary>Lets what scrolls past the top or the bottom of a page fade into the panel.</summary>
sealed class SoftEdge : Element
{
    static readonly Sprite Veil = new("veil", 1, 1, canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(
            default, new(0, 1), [Theme.Panel.WithAlpha(1), Theme.Panel.WithAlpha(0)], [0.2f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    /// <summary>The edges lie within the page's padding, so they veil nothing of a page that is not scrolled.</summary>
    public static Element Around(ScrollView page) =>
        Widgets.Stack(page, Edge(Align.Start, page.Padding.Top), Edge(Align.End, page.Padding.Bottom)).Grow();

    protected override void Paint(Painter painter)
    {
        painter.Canvas.Scale(Bounds.Width / Bounds.Height, 1);
        painter.Sprite(Veil, SKRect.Create(Bounds.Height, Bounds.Height), Colour.White);
    }

    static SoftEdge Edge(Align side, float height) =>
        new SoftEdge { Height = height, AlignY = side, Zoom = new(1, side == Align.End ? -1 : 1) }.Margin(Theme.Gutter, 0);
}
