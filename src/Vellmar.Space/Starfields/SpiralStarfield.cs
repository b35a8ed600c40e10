namespace Vellmar.Space;

/// <summary>Arms that wind outwards in the x-z plane.</summary>
public sealed class SpiralStarfield : Starfield
{
    public double Radius { get; set; } = 500;

    /// <summary>Where the arms begin, as a share of the radius.</summary>
    public double InnerEdge { get; set; } = 0.1;

    public int Arms { get; set; } = 2;

    /// <summary>The radians through which an arm turns while its radius grows by the factor e.</summary>
    public double Twist { get; set; } = 3;

    /// <summary>The angle at which the first arm ends, in radians from -x towards z.</summary>
    public double Phase { get; set; }

    /// <summary>The spread round an arm at its two ends, as a share of the radius.</summary>
    public double ThicknessInner { get; set; } = 0.05;
    public double ThicknessOuter { get; set; } = 0.05;

    /// <summary>The higher, the longer an arm keeps its inner thickness.</summary>
    public double ThicknessPower { get; set; } = 1;

    protected override Vec3 Extents => new Vec3(1, Math.Max(ThicknessInner, ThicknessOuter), 1) * Radius;

    /// <summary>The middle of an arm, from 0 at its start to 1 at its end.</summary>
    public Vec3 PointAt(double along, int arm = 0)
    {
        var reach = Maths.Lerp(InnerEdge, 1, along);
        var (sin, cos) = Math.SinCos(Phase + arm * Math.Tau / Arms - Twist * Math.Log(reach));
        return new Vec3(-cos, 0, sin) * reach * Radius;
    }

    protected override Spot Place(Vec3 chance, Random random)
    {
        var (along, arm) = (chance.Y, (int)(chance.X * Arms));
        var middle = PointAt(along, arm);
        var thickness = Radius * Maths.Lerp(ThicknessInner, ThicknessOuter, Math.Pow(along, ThicknessPower));
        var scatter = new Vec3(random.Gaussian(), random.Gaussian() * 0.3, random.Gaussian()) * thickness;
        return new(middle + scatter, (PointAt(along + 0.01, arm) - PointAt(along - 0.01, arm)).Normalised, along);
    }
}
