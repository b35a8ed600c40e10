using System.Numerics;

namespace Vellmar.Space;

/// <summary>A ring of rocks and finer grains in the x-z plane around its object, measured in metres whatever the scale.</summary>
public sealed class AsteroidBelt : Renderer
{
    const int Grains = 2600;

    readonly Material material = new(Shader.Named("Belt")) { ["_Colour"] = Colour.Html("#D8C3A5") };
    readonly int seed = RandomSource.Range(0, int.MaxValue);
    Mesh? mesh;
    double turned;

    public double InnerRadius { get; set; } = 1;
    public double OuterRadius { get; set; } = 2;
    public int AsteroidCount { get; set; } = 100;
    public double SmallestAsteroid { get; set; }
    public double LargestAsteroid { get; set; }

    /// <summary>Radians per second at the inner edge. Farther out the rocks fall behind, as Kepler's third law has it.</summary>
    public double InnerSpeed { get; set; }

    // Wrapping makes the rocks jump once, at a speed where nobody can follow one; floats would fail them for good.
    protected override void Update() => turned = (turned + InnerSpeed * Clock.Delta) % 10000;

    protected override void OnDestroy() => mesh?.Release();

    protected override void Draw(View view)
    {
        var pixels = view.PixelRadius(Object.Position, OuterRadius);
        if (pixels < 3 || !view.Sees(Object.Position, OuterRadius * 1.2)) return;
        material["_Turned"] = turned;
        material["_Inner"] = InnerRadius / OuterRadius;

        // From afar the rocks crowd into a few pixels, which would add up to a glare.
        material["_Fade"] = Math.Min(1, pixels * pixels / 30000);
        view.Draw(mesh ??= Scatter(), material, Object.Position, Object.Rotation, Vec3.All(OuterRadius));
    }

    Mesh<Rock> Scatter()
    {
        var random = new Random(seed);
        var inner = (float)(InnerRadius / OuterRadius);
        var rocks = new Rock[AsteroidCount + Grains];
        for (var i = 0; i < rocks.Length; i++)
        {
            var across = (random.NextSingle() + random.NextSingle()) * 0.6f - 0.1f;
            var size = (float)(Maths.Lerp(SmallestAsteroid, LargestAsteroid, Math.Pow(random.NextDouble(), 3)) / OuterRadius);
            var place = new Vector3(float.Lerp(inner, 1, across), random.Range(0, MathF.Tau), random.Gaussian() * 0.012f);
            rocks[i] = new(place, i < AsteroidCount ? size : size * random.Range(0.05f, 0.3f), random.NextSingle());
        }
        return new(rocks, topology: Topology.Points);
    }

    readonly record struct Rock(Vector3 RadiusAngleHeight, float Size, float Seed);
}
