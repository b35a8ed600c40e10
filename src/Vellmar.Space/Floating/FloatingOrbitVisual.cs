using System.Numerics;

namespace Vellmar.Space;

/// <summary>Draws an orbit as a soft line that is brightest just behind its body.</summary>
public sealed class FloatingOrbitVisual : Renderer
{
    /// <summary>Even a line of few points is drawn round; the points only say how much finer it may get.</summary>
    const int FewestSegments = 96;

    /// <summary>Even a small ring keeps its brightness falling smoothly behind its body.</summary>
    const int FewestShown = 24;

    static readonly Dictionary<int, Mesh> Strips = [];

    /// <summary>The orbit drawn; the nearest one on this object or above it when not set.</summary>
    public FloatingOrbit? Orbit { get; set; }

    /// <summary>The width of the glow around the line. The line itself is always about a pixel wide.</summary>
    public ScaledLength Thickness { get; set; }

    public int Points { get; set; } = 120;
    public Gradient Colours { get; set; } = Gradient.Of(Colour.White.WithAlpha(0.3f));
    public Material Material { get; set; } = Line();

    public override int Queue => RenderQueue.Transparent - 10;

    public static Material Line() => new(Shader.Named("OrbitLine"));

    /// <summary>An even band without a line, for what lies all round its orbit.</summary>
    public static Material Band() => new(Shader.Named("OrbitLine", "BAND"));

    protected override void Start() => Orbit ??= Object.InParents<FloatingOrbit>();

    protected override void Draw(View view)
    {
        if (Orbit is not { ParentPoint: not null, Radius.Metres: > 0 and var radius }) return;
        var pixels = view.PixelRadius(Orbit.Centre, radius);
        if (pixels < 2 || !view.Sees(Orbit.Centre, radius + Thickness)) return;

        Material["_Head"] = Colours.At(0);
        Material["_Tail"] = Colours.At(1);
        Material["_Angle"] = Orbit.Angle * Maths.Radians;
        Material["_Direction"] = Orbit.DegreesPerSecond < 0 ? -1 : 1;
        Material["_Squash"] = 1 - Orbit.Flattening;
        Material["_Thickness"] = Thickness.Metres / radius;

        // An orbit far larger than the view is only a stray line across it, and steps back.
        Material["_Fade"] = Maths.SmoothStep(2, 24, pixels) * Maths.Lerp(1, 0.16, Maths.SmoothStep(0.8, 2.5, pixels / view.FocalLength));
        view.Draw(Strip(Segments(pixels)), Material, Orbit.Centre, Orbit.Plane, Vec3.All(radius));
    }

    /// <summary>
    /// Enough that the chords stray less than a tenth of a pixel from the ellipse, and no more: a software driver pays for every
    /// triangle of the strip, however thin.
    /// </summary>
    int Segments(double pixels)
    {
        var finest = Math.Max(Points, FewestSegments) * (pixels > 300 ? 2 : 1);
        var enough = (int)Math.Ceiling(Math.PI * Math.Sqrt(pixels / 0.2) / 8) * 8;
        return Math.Clamp(enough, FewestShown, finest);
    }

    static Mesh Strip(int segments)
    {
        if (Strips.TryGetValue(segments, out var strip)) return strip;
        var vertices = new StripVertex[segments * 2 + 2];
        for (var i = 0; i < vertices.Length; i++) vertices[i] = new(new(i / 2 / (float)segments, i % 2 * 2 - 1));
        return Strips[segments] = new Mesh<StripVertex>(vertices, topology: Topology.TriangleStrip);
    }

    readonly record struct StripVertex(Vector2 AlongAndAcross);
}
