using System.Numerics;

namespace Vellmar.Space;

/// <summary>The air that a star boils off a planet of radius 1, streaming away like a comet's tail.</summary>
public sealed class GasTail : Renderer
{
    const int Puffs = 44;

    static readonly Mesh Cloud = Scatter();

    readonly Material material = new(Shader.Named("GasTail"));

    /// <summary>A tile whose blue gives the gas its wisps.</summary>
    public required Texture Wisps { init => material["_MainTex"] = value; }

    /// <summary>The side to which the tail curves: 1 or -1.</summary>
    public required int Bend { init => material["_Bend"] = value; }

    public override double Bounds => 21;

    public override void Prepare() => material.Prepare();

    protected override void Draw(View view) => view.Draw(Cloud, material, Object);

    static Mesh<PuffCorner> Scatter()
    {
        var random = new Random(1);
        Vector2[] corners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];
        var chances = Enumerable.Range(0, Puffs).Select(puff => new Vector3(puff / (float)Puffs, puff * 0.618f % 1, random.NextSingle()));
        return new([.. chances.SelectMany(chance => corners.Select(corner => new PuffCorner(corner, chance)))], Mesh.QuadIndices(Puffs));
    }

    readonly record struct PuffCorner(Vector2 Corner, Vector3 Chance);
}
