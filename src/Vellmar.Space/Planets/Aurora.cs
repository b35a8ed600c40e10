using System.Numerics;

namespace Vellmar.Space;

/// <summary>Curtains of light round the poles of a globe of radius 1.</summary>
public sealed class Aurora : Renderer
{
    const int Curtains = 3, Folds = 120;

    static readonly Mesh Sheets = new Mesh<Point>(
        [.. Enumerable.Range(0, Curtains * Folds * 4).Select(CornerOfFold)], Mesh.QuadIndices(Curtains * Folds));

    readonly Material material = new(Shader.Named("Aurora"));

    public Colour Colour { get; set; } = new(0, 1, 0);

    /// <summary>How high the curtains reach.</summary>
    public double MaxRadius { get; set; } = 1.07;

    /// <summary>1 for the north pole, -1 for the south.</summary>
    public int[] Poles { get; set; } = [1, -1];

    public override double Bounds => MaxRadius;

    public override void Prepare() => material.Prepare();

    protected override void Draw(View view)
    {
        (material["_Color"], material["_Top"]) = (Colour, MaxRadius);
        foreach (var pole in Poles)
        {
            material["_Pole"] = pole;
            view.Draw(Sheets, material, Object);
        }
    }

    static Point CornerOfFold(int index)
    {
        var (curtain, fold) = Math.DivRem(index / 4, Folds);
        return new(new((fold + index % 2) * MathF.Tau / Folds, index / 2 % 2, curtain));
    }

    readonly record struct Point(Vector3 AngleHeightAndCurtain);
}
