using System.Numerics;

namespace Vellmar.Space;

/// <summary>A star's photosphere: a ball of radius 1, or a tear-drop that a companion has drawn out towards -x.</summary>
public sealed class StarSurface : Renderer
{
    public const float TeardropRadius = 1.25f, TeardropTip = 1.8f;

    static readonly Lazy<Mesh> Coarse = new(() => Mesh.Sphere(24)), Fine = new(() => Mesh.Sphere(72));
    static readonly Lazy<Mesh> Teardrop = new(() => Mesh.Grid(48, 36, TeardropVertex));

    public bool IsTeardrop { get; init; }
    public Material Material { get; } = Plain();

    public override int Queue => Material.Queue;
    public override double Bounds => IsTeardrop ? TeardropTip : 1;

    /// <summary>The material of a white star without spots.</summary>
    public static Material Plain() => new(Shader.Named("StarSurface"))
    {
        Cull = Cull.Back,
        WritesDepth = true,
        ["_Granules"] = StarTextures.Granules,
        ["_Wisps"] = StarTextures.Wisps,
    };

    public override void Prepare() => Material.Prepare();

    protected override void Draw(View view)
    {
        var pixels = view.PixelRadius(Object, 1);
        if (pixels >= 1.5) view.Draw((IsTeardrop ? Teardrop : pixels > 30 ? Fine : Coarse).Value, Material, Object);
    }

    static Vertex TeardropVertex(float u, float v)
    {
        const float Step = 1e-3f;
        var (here, along) = (Outline(v), Outline(v + Step) - Outline(v - Step));
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        var normal = Vector3.Normalize(new(-along.Y, along.X * cos, along.X * sin));
        return new(new(here.X, here.Y * cos, here.Y * sin), normal, new(u, v));
    }

    // From the tip at 0 to the round back at 1, as x and the distance from the axis.
    static Vector2 Outline(float share)
    {
        var angle = share * MathF.PI;
        var radius = TeardropRadius + (TeardropTip - TeardropRadius) * MathF.Exp(0.3f - 2.2f * float.Hypot(angle, 0.14f));
        return new Vector2(-MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }
}
