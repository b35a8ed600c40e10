/*
 * Computes square icons from a function of position, and supplies the noise and colour blending
 * such functions need. Bake asks the function for each pixel, in parallel by rows, and turns the
 * result into an image. Noise adds up octaves of Lattice, which blends the Hash values at the
 * corners of a cell. There is no shared state, so the same point gives the same noise on any
 * thread.
 */
using System.Numerics;
using SkiaSharp;

namespace Vellmar;

/// <summary>Icons that are worked out pixel by pixel when first shown, since noise is too dear to draw in every frame.</summary>
static class IconRaster
{
    /// <summary>
    /// Width and height in pixels; NebulaIcons sizes its cluster surface by it too.
    /// </summary>
    public const int Size = 192;

    /// <param name="colourAt">Takes a point from -1 to 1 on both axes, y up.</param>
    public static SKImage Bake(Func<Vector2, Colour> colourAt)
    {
        var pixels = new SKColor[Size * Size];
        // Rows run on several threads, so colourAt must bear parallel calls. Each row writes only
        // its own stretch of the array, which needs no lock.
        Parallel.For(0, Size, row =>
        {
            // Samples pixel centres: column 0 gives -191/192 and column 191 gives 191/192, so
            // neither coordinate is ever exactly 0.
            for (var column = 0; column < Size; column++)
                pixels[row * Size + column] = colourAt(new Vector2(2 * column + 1 - Size, Size - 2 * row - 1) / Size);
        });
        using var bitmap = new SKBitmap(Size, Size) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Expects colours not multiplied by their alpha. Half-clear over half-clear gives alpha 0.75,
    /// with the front colour weighing 0.5 / 0.75, or two thirds.
    /// </summary>
    public static Colour Over(this Colour front, Colour back)
    {
        var alpha = front.A + back.A * (1 - front.A);
        return alpha <= 0 ? back : Colour.Lerp(back, front, front.A / alpha).WithAlpha(alpha);
    }

    /// <summary>Fractal noise around 0.5, from 0 to 1.</summary>
    public static float Noise(Vector3 point, int octaves = 5)
    {
        var (sum, weight) = (0.5f, 0.62f);
        for (var i = 0; i < octaves; i++, weight *= 0.55f)
        {
            // Swapping and shifting the axes keeps the cell borders of successive octaves from
            // lining up.
            point = new(point.Y + 17.3f, point.Z + 5.1f, point.X + 9.7f);
            sum += (Lattice(point) - 0.5f) * weight;
            point *= 2.03f;
        }
        // Five octaves can stray about 0.65 either way from 0.5, hence the clamp.
        return Maths.Clamp01(sum);
    }

    static float Lattice(Vector3 point)
    {
        // Floor, not a plain cast, keeps t from 0 to 1 below zero: -0.3 lies in cell -1 at 0.7.
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var t = point - new Vector3(x, y, z);
        // Eases t to t²(3 - 2t), flat at both ends, so no creases show between cells.
        t *= t * (new Vector3(3) - 2 * t);
        return float.Lerp(Plane(z), Plane(z + 1), t.Z);

        float Plane(int k) => float.Lerp(Edge(y, k), Edge(y + 1, k), t.Y);
        float Edge(int j, int k) => float.Lerp(Hash(x, j, k), Hash(x + 1, j, k), t.X);
    }

    static float Hash(int x, int y, int z)
    {
        // Relies on integer overflow wrapping round, as it does in unchecked code.
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }
}
