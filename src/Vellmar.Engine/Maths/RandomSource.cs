namespace Vellmar.Engine;

/// <summary>The program's one source of chance. What must look the same every time draws from a seeded generator of its own.</summary>
public static class RandomSource
{
    public static Random Shared { get; private set; } = new();

    public static float Value => Shared.NextSingle();

    public static void Seed(int seed) => Shared = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Shared.Next(min, limit);

    public static float Range(float min, float max) => Shared.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A seed that is the same in every run, which a string's own hash code is not.</summary>
    public static int SeedOf(string text) => text.Aggregate(17, (hash, letter) => hash * 31 + letter) & int.MaxValue;

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A draw from the normal distribution with mean 0 and deviation 1.</summary>
    public static float Gaussian(this Random random) =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());

    public static Vec3 Direction(this Random random) => new Vec3(random.Gaussian(), random.Gaussian(), random.Gaussian()).Normalised;
}
