/*
 * Draws flames or arches, picking mesh, material and colour name by the shape given at
 * construction. Flames reuse the corona's ring, while arches come from ArchStrands, which Ribbons
 * turns into one mesh on the first draw that needs it. Instances of a shape share a material, so
 * Draw sets its own values just before drawing.
 */
namespace Vellmar.Space;

public enum ProminenceShape
{
    /// <summary>Tongues of gas all round the limb.</summary>
    Flames,

    /// <summary>Arches that stand on the surface.</summary>
    Loops,
}

/// <summary>Gas thrown up from a star of radius 1.</summary>
public sealed class Prominence(ProminenceShape shape) : Renderer
{
    const int Groups = 34, ArchesPerGroup = 3;

    static readonly Material Flames = StarTextures.Wispy("Halo", "FLAMES"), Loops = StarTextures.Wispy("Ribbon", "LOOPS");
    /// <summary>
    /// The fixed seed gives the same arches whenever the mesh is built.
    /// </summary>
    static readonly Lazy<Mesh> Arches = new(() => Ribbons.Along(ArchStrands(new(4)), 14));

    public Colour Colour { get; set; } = Colour.White;
    public double OuterRadius { get; set; } = shape == ProminenceShape.Flames ? 1.5 : 1.2;

    /// <summary>How much the gas curls, from about -0.1 to 0.1.</summary>
    public double Distortion { get; set; }

    public override int Queue => shape == ProminenceShape.Flames ? Corona.HaloQueue : RenderQueue.Transparent + 1;
    public override double Bounds => 2 * OuterRadius;

    public override void Prepare() => (shape == ProminenceShape.Flames ? Flames : Loops).Prepare();

    protected override void Draw(View view)
    {
        if (view.PixelRadius(Object, 1) < 8) return;
        var (mesh, material, colour) = shape == ProminenceShape.Flames ? (Corona.Ring, Flames, "_Inner") : (Arches.Value, Loops, "_Colour");
        (material[colour], material["_Height"], material["_Distortion"]) = (Colour, OuterRadius - 1, Distortion);
        view.Draw(mesh, material, Object);
    }

    static IEnumerable<Strand> ArchStrands(Random random)
    {
        for (var group = 0; group < Groups; group++)
        {
            var place = Rotation.Looking(random.Direction(), random.Direction());
            // Squaring the draw favours small groups: 0.5 gives 0.25 + 0.75 * 0.25 = 0.4375.
            var size = 0.25 + 0.75 * Math.Pow(random.NextDouble(), 2);
            for (var i = 0; i < ArchesPerGroup; i++)
            {
                var (height, lean) = (size * random.Range(0.55f, 1), random.Range(-0.07f, 0.07f));
                yield return new(t => place * ArchAt(t, height, lean), (float)(0.012 + 0.028 * height), random.NextSingle());
            }
        }
    }

    static Vec3 ArchAt(double share, double height, double lean)
    {
        var (sin, cos) = Math.SinCos(share * Math.PI);
        // At both ends sin is 0, which puts the feet at radius 0.98, just under the surface;
        // halfway along, the arch peaks at 0.98 + height.
        return new Vec3(cos * (0.03 + 0.11 * height) * (1 + 0.4 * sin), sin * lean, 1).Normalised * (0.98 + sin * height);
    }
}
