/*
 * Draws one flat sheet with a material that all instances share, so each draw sets its own colour
 * and the length first.
 */
namespace Vellmar.Space;

/// <summary>A pulsar's two beams, along its y axis.</summary>
public sealed class Beams : Renderer
{
    const double Length = 9;

    static readonly Material Material = StarTextures.Wispy("Beams");
    /// <summary>
    /// Centred on the origin: u = 0 gives x = -1, and u = 1 gives x = 1.
    /// </summary>
    static readonly Mesh Sheet = Mesh.Grid(1, 2, (u, v) => new() { Position = new(u * 2 - 1, v * 2 - 1, 0) });

    public Colour Colour { get; init; } = Colour.White;

    public override int Queue => RenderQueue.Transparent + 1;
    public override double Bounds => Length;

    public override void Prepare() => Material.Prepare();

    protected override void Draw(View view)
    {
        (Material["_Colour"], Material["_Length"]) = (Colour, Length);
        view.Draw(Sheet, Material, Object);
    }
}
