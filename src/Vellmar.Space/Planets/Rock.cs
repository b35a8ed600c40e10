using System.Numerics;

namespace Vellmar.Space;

/// <summary>A moon too small to have pulled itself round. Its longest radius is about 1.</summary>
public sealed class Rock(RockShape shape, Material material) : RockyGlobe
{
    /// <summary>Up to these radii in pixels a plain ball will do, and then a coarse mesh.</summary>
    const double BallPixels = 4, CoarsePixels = 30;

    static readonly Material Speck = PlanetSurface.Distant();

    // The soft edge of the outline, drawn over the solid rock and whatever lies behind it.
    static readonly Shader FringeShader = Shader.Named("Rock", "FRINGE");
    readonly Material fringe = new(FringeShader);

    public Material Material { get; set; } = material;

    /// <summary>Ground.glsl lists the properties of such a material.</summary>
    public static Material Stone()
    {
        var material = SolidMaterial("Rock");
        material.Cull = Cull.Back;
        return material;
    }

    public override void Prepare()
    {
        Material.Prepare();
        fringe.Prepare();
    }

    protected override double RadiusTowards(Vec3 direction) => shape.RadiusTowards(direction);

    protected override void DrawSurface(View view)
    {
        var pixels = view.PixelRadius(Object.Position, Object.Scale.Largest);
        if (pixels < BallPixels)
        {
            DrawBall(view, Speck, Object, 0.8);
            return;
        }
        Dress(Material, 1);
        SetSharpness(view, Material, Object, 1);
        var mesh = pixels < CoarsePixels ? shape.Coarse : shape.Fine;
        view.Draw(mesh, Material, Object);
        fringe.CopyFrom(Material);
        fringe.Shader = FringeShader;
        view.Draw(mesh, fringe, Object);
    }
}

/// <summary>A lumpy ellipsoid with a few great dents.</summary>
public sealed class RockShape(int seed, Vec3 radii)
{
    readonly (Vec3 Middle, double Width)[] dents = Dents(new(seed));

    internal Mesh Coarse => field ??= Build(16);
    internal Mesh Fine => field ??= Build(88);

    internal double RadiusTowards(Vec3 direction)
    {
        var point = direction + Vec3.All(seed % 97);
        var lumps = 0.16 * CpuNoise.At(point * 1.1) + 0.055 * CpuNoise.At(point * 2.6) + 0.016 * CpuNoise.At(point * 6);
        foreach (var (middle, width) in dents)
            lumps -= 0.24 * width * Maths.SmoothStep(width, 0.2 * width, Vec3.Distance(direction, middle));
        return (1 + lumps) / (direction / radii).Length;
    }

    static (Vec3, double)[] Dents(Random random) => [.. Enumerable.Range(0, 9).Select(i => (random.Direction(), 0.55 - 0.04 * i))];

    Mesh<Vertex> Build(int segments)
    {
        var sphere = (Mesh<Vertex>)Mesh.Sphere(segments);
        foreach (ref var vertex in sphere.Vertices.AsSpan())
        {
            Vec3 up = vertex.Normal;
            var side = Vec3.Cross(up, new(0.3, 0.5, 0.81)).Normalised * 0.02;
            var point = PointAt(up);
            var normal = Vec3.Cross(PointAt(up + side) - point, PointAt(up + Vec3.Cross(up, side)) - point).Normalised;
            vertex = vertex with { Position = (Vector3)point, Normal = (Vector3)normal };
        }
        return sphere;
    }

    Vec3 PointAt(Vec3 direction) => direction.Normalised * RadiusTowards(direction.Normalised);
}
