using System.Numerics;

namespace Vellmar.Space;

/// <summary>Makes the meshes that SkyStars.glsl draws.</summary>
static class StarPoints
{
    const float Brightest = 55;

    /// <summary>Many faint stars and a few bright ones, as in the real sky.</summary>
    public static Mesh Scatter(int count, float faintest, Func<Random, Vec3> place)
    {
        var random = new Random(count);
        var stars = new Star[count];
        for (var i = 0; i < count; i++)
        {
            var brightness = faintest * Math.Min(MathF.Pow(1 - random.NextSingle(), -0.8f), Brightest);
            stars[i] = new((Vector3)place(random), new(brightness, random.NextSingle(), random.NextSingle()));
        }
        return new Mesh<Star>(stars, topology: Topology.Points);
    }

    readonly record struct Star(Vector3 Position, Vector3 BrightnessWarmthAndChance);
}
