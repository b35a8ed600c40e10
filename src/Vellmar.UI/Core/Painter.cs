namespace Vellmar.UI;

/// <summary>Draws for one element at a time, in its coordinates and at the opacity that it inherits.</summary>
public sealed class Painter
{
    internal const float Invisible = 0.004f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint picture = new();

    public SKCanvas Canvas { get; internal set; } = null!;
    public float Opacity { get; internal set; } = 1;

    /// <summary>The nearest length that is a whole number of pixels.</summary>
    public static float Snap(float units) => MathF.Floor(units * CanvasScaler.Scale + 0.5f) / CanvasScaler.Scale;

    /// <summary>The shared filling paint, good until the next call.</summary>
    public SKPaint Fill(Colour colour)
    {
        fill.Color = Faded(colour);
        return fill;
    }

    /// <summary>The shared stroking paint, good until the next call.</summary>
    public SKPaint Stroke(Colour colour, float width = Theme.Hairline)
    {
        stroke.Color = Faded(colour);
        stroke.StrokeWidth = width;
        return stroke;
    }

    /// <summary>A rounded box on whole pixels, with a hairline just inside its edge.</summary>
    public void Box(SKRect box, float radius, Colour colour, Colour border = default)
    {
        if (colour.A < Invisible && border.A < Invisible) return;
        box = new(Snap(box.Left), Snap(box.Top), Snap(box.Right), Snap(box.Bottom));
        radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        if (colour.A >= Invisible) Canvas.DrawRoundRect(box, radius, radius, Fill(colour));
        if (border.A < Invisible) return;
        var width = Math.Max(Snap(Theme.Hairline), 1 / CanvasScaler.Scale);
        box.Inflate(-width / 2, -width / 2);
        Canvas.DrawRoundRect(box, radius - width / 2, radius - width / 2, Stroke(border, width));
    }

    public void Disc(Vector2 centre, float radius, Colour colour) => Canvas.DrawCircle(centre.X, centre.Y, radius, Fill(colour));

    public void Ring(Vector2 centre, float radius, Colour colour, float width = Theme.Hairline) =>
        Canvas.DrawCircle(centre.X, centre.Y, radius, Stroke(colour, width));

    /// <summary>Fills the box with a sprite, cropping what does not fit, and multiplies it by the tint.</summary>
    public void Sprite(Sprite sprite, SKRect box, Colour tint, float radius = 0)
    {
        var scale = CanvasScaler.Scale;
        var pixels = new SKSizeI((int)MathF.Round(box.Width * scale), (int)MathF.Round(box.Height * scale));
        if (pixels.Width < 1 || pixels.Height < 1) return;
        picture.Color = Faded(Colour.White.WithAlpha(tint.A));
        picture.ColorFilter = SpriteCache.Tint(tint);
        var target = SKRect.Create(Snap(box.Left), Snap(box.Top), pixels.Width / scale, pixels.Height / scale);
        Canvas.DrawImage(SpriteCache.Pixels(sprite, pixels, radius * scale), target, Smooth, picture);
    }

    SKColor Faded(Colour colour) => colour.WithAlpha(colour.A * Opacity);
}
