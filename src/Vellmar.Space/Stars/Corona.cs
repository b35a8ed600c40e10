using System.Numerics;

namespace Vellmar.Space;

/// <summary>The glow round a star of radius 1: a thin bright rim, a close halo, and streamers.</summary>
public sealed class Corona : Renderer
{
    /// <summary>Before the surface, whose soft edge then blends into it.</summary>
    internal const int HaloQueue = RenderQueue.Transparent - 5;

    internal static readonly Mesh Ring = Mesh.Grid(32, 1, (u, v) =>
        new(new(MathF.Cos(u * MathF.Tau), MathF.Sin(u * MathF.Tau), v), Vector3.Zero, Vector2.Zero));

    internal static readonly Material Material = StarTextures.Wispy("Halo");

    public Colour Horizon { get; set; } = Colour.White;
    public Colour Inner { get; set; } = Colour.White;
    public Colour Outer { get; set; } = Colour.White;
    public double Height { get; set; } = 1.9;

    public override int Queue => HaloQueue;
    public override double Bounds => 2 * (1 + Height);

    public override void Prepare() => Material.Prepare();

    protected override void Draw(View view)
    {
        (Material["_Horizon"], Material["_Inner"], Material["_Outer"], Material["_Height"]) = (Horizon, Inner, Outer, Height);
        view.Draw(Ring, Material, Object);
    }
}
