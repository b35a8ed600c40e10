/*
 * Makes the icons of nebulae, clusters and galaxies as images built on demand. Cloud, Shell,
 * Spiral and Armless each supply only a density for a point and its noise; Gas turns that into
 * colour and alpha and has IconRaster bake it. Cluster instead draws its stars on a surface and
 * keeps a snapshot. Randomness comes from the name, so each name has its own pattern.
 */
using System.Numerics;
using SkiaSharp;
using static Vellmar.IconRaster;

namespace Vellmar;

/// <summary>The kinds of object on the galaxy side: nebulae, clusters and galaxies.</summary>
static class NebulaIcons
{
    /// <summary>Billowing gas, in the palette's colours from thin to dense.</summary>
    public static Sprite Cloud(string name, string palette) =>
        Gas(name, palette, (point, noise) => Maths.SmoothStep(1, 0.05f, point.Length() + (0.5f - noise) * 0.9f) * (0.45f + noise * 0.8f));

    /// <summary>What a star has thrown off, around what is left of it.</summary>
    public static Sprite Shell(string name, string palette, float raggedness) => Gas(name, palette, (point, noise) =>
    {
        // Noise moves the point in or out, by up to half the raggedness either way, which tears
        // the ring at 0.6.
        var distance = point.Length() + (0.5f - noise) * raggedness;
        var rim = Maths.SmoothStep(0.3f, 0, Math.Abs(distance - 0.6f)) * noise * noise * 2;
        // Adds a thin filling and a central star. The star uses the plain distance, so it stays
        // round however ragged the shell is.
        return rim + Maths.SmoothStep(0.85f, 0.3f, distance) * noise * 0.5f + Maths.SmoothStep(0.14f, 0.02f, point.Length());
    });

    public static Sprite Spiral(string name) => Gas(name, "#3550B8 #7FA8FF #DCE4FF #FFF0D0", (point, noise) =>
    {
        var place = Vector2.Transform(point, Matrix3x2.CreateRotation(-0.45f)) * new Vector2(1, 1.5f);
        var distance = place.Length();
        // Two arms on a logarithmic spiral. The doubled angle hides the jump of Atan2, as 4π is a
        // whole number of turns for the cosine, and 0.08 keeps the logarithm finite at the centre.
        var arms = 0.5f + 0.5f * MathF.Cos(2 * MathF.Atan2(place.Y, place.X) - 5.5f * MathF.Log(distance + 0.08f));
        return Maths.SmoothStep(1.15f, 0.3f, distance) * (0.12f + arms * arms * noise * 1.1f) + MathF.Exp(-distance * distance * 22);
    });

    /// <summary>A galaxy without arms: smooth and old, or ragged and young.</summary>
    public static Sprite Armless(string name, float flattening, bool isRagged = false) =>
        Gas(name, isRagged ? "#3550B8 #7FA8FF #FFB8DC #FFFFFF" : "#6B4426 #D19A5C #FFE0B0 #FFFAF0", (point, noise) =>
        {
            // Stretching y squeezes the shape: a flattening of 0 gives a circle.
            var distance = (Vector2.Transform(point, Matrix3x2.CreateRotation(-0.45f)) * new Vector2(1, 1 + flattening)).Length();
            return Maths.SmoothStep(1.05f, 0, distance) * (isRagged ? 2.4f * noise * noise : 0.45f + MathF.Exp(-distance * 5));
        });

    /// <param name="spread">The deviation of the stars from the centre, in a box 100 wide.</param>
    public static Sprite Cluster(string name, string colour, int stars, float spread, float starSize) => new(name, () =>
    {
        // Seeding inside the factory gives the same stars whenever the image is built anew.
        var (tint, random) = (Colour.Html(colour), new Random(RandomSource.SeedOf(name)));
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        IconPen.Drawing(name, canvas =>
        {
            canvas.Radial(0, 0, 48, (0, tint.WithAlpha(0.5f)), (0.5f, tint.WithAlpha(0.16f)), (1, tint.WithAlpha(0)));
            for (var i = 0; i < stars; i++)
            {
                var place = new Vector2(random.Gaussian(), random.Gaussian()) * spread;
                var radius = starSize * random.Range(0.45f, 1);
                // A star that would cross the edge at 50 is left out and not replaced, so fewer
                // than the given number may show.
                if (place.Length() + radius < 50) canvas.Star(place.X, place.Y, radius, tint);
            }
        }).Draw(surface.Canvas, SKRect.Create(Size, Size));
        return surface.Snapshot();
    });

    static Sprite Gas(string name, string palette, Func<Vector2, float, float> densityAt) => new(name, () =>
    {
        var colours = Gradient.Of([.. palette.Split(' ').Select(Colour.Html)]);
        return Bake(point =>
        {
            // The seed's remainder picks the slice of noise, so kinds with the same formula still
            // differ in shape.
            var density = densityAt(point, Noise(new(point * 2.6f, RandomSource.SeedOf(name) % 97)));
            // Alpha is full from a density of 2/3. The second factor fades the outermost 15 per
            // cent of the radius, so the square image shows no cut edges.
            return colours.At(density).WithAlpha(Maths.Clamp01(density * 1.5f) * Maths.SmoothStep(1, 0.85f, point.Length()));
        });
    });
}
