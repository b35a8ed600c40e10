namespace Vellmar.Space;

/// <summary>A block, coloured from its bottom to its top. Streaks in it stand upright.</summary>
public sealed class BoxStarfield : Starfield
{
    /// <summary>Half its size along each axis.</summary>
    public Vec3 HalfSize { get; set; } = Vec3.All(500);

    /// <summary>The share of it that is hollow.</summary>
    public double Offset { get; set; }

    protected override Vec3 Extents => HalfSize;

    protected override Spot Place(Vec3 chance, Random random)
    {
        var point = chance * 2 - Vec3.One;
        point *= Maths.Lerp(Offset, 1, point.Largest) / Math.Max(point.Largest, 1e-9);
        return new(point * HalfSize, Vec3.Up, chance.Y);
    }
}
