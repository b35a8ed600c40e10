using SkiaSharp;

namespace Vellmar;

/// <summary>The strokes from which the glowing icons are drawn, in a box from -50 to 50 on both axes.</summary>
static class IconPen
{
    const float Box = 100;

    public static Sprite Drawing(string name, Action<SKCanvas> draw) => new(name, Box, Box, canvas =>
    {
        canvas.Translate(Box / 2, Box / 2);
        draw(canvas);
    });

    /// <summary>A bright core in a halo that falls off steeply to nothing at the radius.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, Colour halo, float core = 0.3f)
    {
        var fringe = 1 - core;
        canvas.Radial(x, y, radius, (0, Colour.White), (core * 0.85f, Colour.White), (core + fringe * 0.08f, halo.WithAlpha(0.8f)),
            (core + fringe * 0.28f, halo.WithAlpha(0.32f)), (core + fringe * 0.6f, halo.WithAlpha(0.09f)), (1, halo.WithAlpha(0)));
    }

    /// <summary>A glow with four fine spikes.</summary>
    public static void Star(this SKCanvas canvas, float x, float y, float radius, Colour halo, float core = 0.3f)
    {
        canvas.Streak(x, y, radius, radius * 0.07f, 0, halo);
        canvas.Streak(x, y, radius, radius * 0.07f, 90, halo);
        canvas.Glow(x, y, radius, halo, core);
    }

    /// <summary>A needle of light through a point, fading towards both ends.</summary>
    public static void Streak(this SKCanvas canvas, float x, float y, float reach, float width, float degrees, Colour colour) =>
        canvas.Tilted(x, y, degrees, width / reach,
            () => canvas.Radial(0, 0, reach, (0, colour), (0.5f, colour.WithAlpha(0.7f)), (1, colour.WithAlpha(0))));

    /// <summary>A circle filled with colours by their share of the radius.</summary>
    public static void Radial(this SKCanvas canvas, float x, float y, float radius, params (float At, Colour Colour)[] stops)
    {
        SKColor[] colours = [.. stops.Select(stop => stop.Colour)];
        float[] shares = [.. stops.Select(stop => stop.At)];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colours, shares, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Dot(this SKCanvas canvas, float x, float y, float radius, Colour colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Strokes a line written as SVG path data.</summary>
    public static void Line(this SKCanvas canvas, string data, float width, Colour colour)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, Color = colour, StrokeWidth = width };
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws round a point, turned and flattened, as a disk is seen at a slant.</summary>
    public static void Tilted(this SKCanvas canvas, float x, float y, float degrees, float flattening, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(1, flattening);
        draw();
        canvas.Restore();
    }
}
