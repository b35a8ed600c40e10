/*
 * Paints planet icons point by point. A factory such as Rock or Mapped supplies the surface, and
 * the init properties add air, clouds, rings or a tail. Named wraps the recipe in a sprite that
 * makes the surface once per bake and then asks ColourAt for each point. ColourAt converts the
 * point to sphere radii, with y up, and lays the layers over each other.
 */
using System.Numerics;
using SkiaSharp;
using static Vellmar.IconRaster;

namespace Vellmar;

/// <summary>The recipe of a planet's icon: a sphere lit from the upper left.</summary>
/// <param name="Surface">Makes the colour at each point of the unit sphere. It is called when the icon is first shown.</param>
sealed record Globe(Func<Func<Vector3, Colour>> Surface)
{
    /// <summary>
    /// Start and end are in sphere radii, so a ringed globe needs a Radius of at most about 0.46 to
    /// keep 2.15 radii inside the icon.
    /// </summary>
    const float RingFlattening = 0.36f, RingStart = 1.25f, RingEnd = 2.15f;

    static readonly Vector3 Sunward = Vector3.Normalize(new(-0.55f, 0.42f, 0.72f));
    /// <summary>
    /// Turns the sample points, so surface, rings, tail and light all tilt together.
    /// </summary>
    static readonly Matrix3x2 AxialTilt = Matrix3x2.CreateRotation(-0.28f);

    /// <summary>The share of the icon's half width that the sphere takes.</summary>
    public float Radius { get; init; } = 0.86f;
    /// <summary>
    /// Its alpha sets the strength of the rim haze and the halo; the tail takes only its colour.
    /// </summary>
    public Colour Air { get; init; } = Colour.Clear;
    /// <summary>
    /// Any alpha above 0 switches the rings on, but Rings sets their opacity itself.
    /// </summary>
    public Colour Ring { get; init; } = Colour.Clear;

    /// <summary>The brightness of the night side: high for what shines by its own heat.</summary>
    public float Night { get; init; } = 0.13f;
    public float Clouds { get; init; }
    public bool HasTail { get; init; }

    /// <summary>Land from low to high.</summary>
    public static Globe Rock(string palette, float grain = 2.2f)
    {
        var (colours, seed) = Read(palette);
        // Stretches the middle of the noise over the whole gradient: 0.36 gives 0.25.
        return new(() => point => colours.At(Maths.InverseLerp(0.22f, 0.78f, Noise(point * grain + seed))));
    }

    /// <summary>A crust with cracks in the palette's first colours.</summary>
    public static Globe Cracked(string palette)
    {
        var (colours, seed) = Read(palette);
        // Cracks run where the noise crosses 0.5, which gives 0 and so the first colour; 0.6
        // already gives 0.7.
        return new(() => point => colours.At(Math.Abs(Noise(point * 2.4f + seed, 4) - 0.5f) * 7));
    }

    public static Globe Banded(string palette)
    {
        var (colours, seed) = Read(palette);
        return new(() => point =>
        {
            // The noise bends the latitude a little, so that the bands waver instead of running
            // straight.
            var latitude = point.Y * 4.5f + Noise(point * new Vector3(2.5f, 5, 2.5f) + seed, 4) * 0.7f;
            return colours.At(Maths.InverseLerp(0.22f, 0.78f, Noise(seed + new Vector3(0, latitude, 0), 3)));
        });
    }

    /// <summary>A body of the Solar System, from its packaged map.</summary>
    public static Globe Mapped(string name) => new(() =>
    {
        const int Width = 512, Height = 256;
        using var full = SKBitmap.Decode(Resources.ReadBytes($"maps/{name}.jpg"));
        using var map = full.Resize(new SKSizeI(Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        // An array of its own, which the returned function can still read after both bitmaps are
        // disposed.
        var texels = map.Pixels;
        return point =>
        {
            // The point facing the viewer, (0, 0, 1), reads the middle of the map. The clamp keeps
            // rounding past 1 from making Acos return NaN.
            var (u, v) = (0.5f + MathF.Atan2(point.X, point.Z) / MathF.Tau, MathF.Acos(Math.Clamp(point.Y, -1, 1)) / MathF.PI);
            // The column wraps round, 512 to 0, while the row stops at 255 for the south pole.
            var texel = texels[Math.Min((int)(v * Height), Height - 1) * Width + (int)(u * Width) % Width];
            return new(texel.Red / 255f, texel.Green / 255f, texel.Blue / 255f);
        };
    });

    public Sprite Named(string name) => new(name, () =>
    {
        var surface = Surface();
        return Bake(point => ColourAt(Vector2.Transform(point, AxialTilt), surface));
    });

    /// <summary>
    /// The seed comes from the palette's text, so editing a colour also moves the pattern.
    /// </summary>
    static (Gradient Colours, Vector3 Seed) Read(string palette) =>
        (Gradient.Of([.. palette.Split(' ').Select(Colour.Html)]), new(RandomSource.SeedOf(palette) % 97));

    Colour ColourAt(Vector2 point, Func<Vector3, Colour> surface)
    {
        // With a tail the sphere moves left until its edge is at -0.9, whatever its radius, to
        // leave room on the right.
        var place = (HasTail ? point + new Vector2(0.9f - Radius, 0) : point) / Radius;
        var body = Sphere(place, surface).Over(Halo(place));
        if (HasTail) body = body.Over(Tail(place));
        // The lower half of the rings passes in front of the sphere, the upper half behind it.
        return place.Y < 0 ? Rings(place).Over(body) : body.Over(Rings(place));
    }

    Colour Sphere(Vector2 place, Func<Vector3, Colour> surface)
    {
        // Softens the edge: coverage is 0.5 exactly on the rim.
        var coverage = Maths.Clamp01((1 - place.Length()) * Radius * Size / 2 + 0.5f);
        if (coverage <= 0) return Colour.Clear;
        // Edge samples lie slightly outside the circle, where the root would be of a negative
        // number.
        var normal = new Vector3(place, MathF.Sqrt(Math.Max(1 - place.LengthSquared(), 0)));
        var cover = Clouds > 0 ? Clouds * Maths.SmoothStep(0.52f, 0.74f, Noise(normal * new Vector3(3, 6, 3))) : 0;
        var ground = Colour.Lerp(surface(normal), Colour.White, cover);
        ground = Colour.Lerp(ground, Air, Air.A * MathF.Pow(1 - normal.Z, 1.8f));
        var light = Maths.SmoothStep(-0.3f, 0.95f, Vector3.Dot(normal, Sunward));
        return (ground * float.Lerp(Night, 1.1f, light)).WithAlpha(coverage);
    }

    Colour Halo(Vector2 place)
    {
        // Full at the rim and gone at 1.16 radii; halfway, at 1.08, squaring leaves a quarter.
        var depth = Maths.InverseLerp(1.16f, 1, place.Length());
        var light = Maths.SmoothStep(-0.7f, 0.6f, Vector3.Dot(new(place, 0), Sunward));
        return Air.WithAlpha(Air.A * depth * depth * float.Lerp(Night, 0.8f, light));
    }

    Colour Tail(Vector2 place)
    {
        var along = Maths.InverseLerp(0, 2.7f, place.X);
        // The first step has its edges reversed: full near the axis, fading out at 1.1 radii by
        // the sphere and 1.3 at the far end.
        var inside = Maths.SmoothStep(1.1f + along * 0.2f, 0.2f, Math.Abs(place.Y)) * Maths.SmoothStep(-0.3f, 0.3f, place.X);
        return Air.WithAlpha(Maths.Clamp01(inside * (1 - along) * 1.7f * Noise(new(place.X * 0.4f, place.Y * 5, 0), 3)));
    }

    Colour Rings(Vector2 place)
    {
        if (Ring.A <= 0) return Colour.Clear;
        // Undoing the flattening makes the ellipse a circle, so 0 is the inner edge and 1 the
        // outer: x = 1.7, y = 0 gives 0.5.
        var across = (new Vector2(place.X, place.Y / RingFlattening).Length() - RingStart) / (RingEnd - RingStart);
        var edges = Maths.SmoothStep(0, 0.1f, across) * Maths.SmoothStep(1, 0.94f, across);
        var gap = Maths.SmoothStep(0.01f, 0.06f, Math.Abs(across - 0.66f));
        // The noise depends on the distance alone, which makes the streaks concentric.
        return (Ring * (0.6f + 0.7f * Noise(new(across * 9, 0, 0), 2))).WithAlpha(edges * gap * 0.92f);
    }
}
