namespace Vellmar.Space;

/// <summary>The upper half of a thin shell, coloured from its top to its rim.</summary>
public sealed class DomeStarfield : Starfield
{
    public double Radius { get; set; } = 500;

    /// <summary>At 1 the dome is covered evenly. Above it the stars gather at the top, below it at the rim.</summary>
    public double Bias { get; set; } = 1;

    protected override Vec3 Extents => new Vec3(1, 0.7, 1) * Radius;

    protected override double Raggedness => MainTexture == StarTexture.Clouds ? 0.12 : 0.06;

    protected override Spot Place(Vec3 chance, Random random)
    {
        var (sin, cos) = Math.SinCos(chance.X * Math.Tau);
        var height = Math.Pow(chance.Y, 1 / Math.Max(Bias, 0.01));
        var ring = Math.Sqrt(1 - height * height);
        var direction = new Vec3(ring * cos, height, ring * sin);
        return new(direction * Radius * (0.96 + 0.08 * chance.Z), direction, 1 - chance.Y);
    }
}
