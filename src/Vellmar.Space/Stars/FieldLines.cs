using System.Collections.Concurrent;

namespace Vellmar.Space;

/// <summary>One shell of a magnetic field round the y axis: loops from pole to pole that reach out to the given radius.</summary>
public sealed class FieldLines(double reach) : Renderer
{
    const int Loops = 9;

    static readonly Material Material = StarTextures.Wispy("Ribbon");
    static readonly ConcurrentDictionary<double, Mesh> Shells = [];

    float glow = 1;

    public Colour Colour { get; init; } = Colour.White;
    public float Strength { get; init; } = 1;

    /// <summary>The shell fades when this is switched off, and flares up as it comes back.</summary>
    public bool IsLit
    {
        get;
        set
        {
            if (value && !field) glow = 3;
            field = value;
        }
    } = true;

    public override int Queue => RenderQueue.Transparent + 1;
    public override double Bounds => reach;

    public override void Prepare() => Material.Prepare();

    protected override void Update() => glow += ((IsLit ? 1 : 0) - glow) * Maths.Damp(IsLit ? 2 : 8, Clock.Delta);

    protected override void Draw(View view)
    {
        if (view.PixelRadius(Object, reach) < 4) return;
        (Material["_Colour"], Material["_Strength"]) = (Colour, Strength * glow);
        view.Draw(Shells.GetOrAdd(reach, static reach => Ribbons.Along(Strands(reach), 40)), Material, Object);
    }

    static IEnumerable<Strand> Strands(double reach)
    {
        var random = new Random((int)(reach * 1000));
        for (var i = 0; i < Loops; i++)
        {
            var (longitude, size) = ((i + random.NextDouble()) * 360 / Loops, reach * random.Range(0.88f, 1));
            yield return new(t => Rotation.Around(Vec3.Up, longitude + 30 * t) * DipoleAt(t) * size, 0.03f, random.NextSingle());
        }
    }

    static Vec3 DipoleAt(double share)
    {
        var (sin, cos) = Math.SinCos((0.08 + 0.84 * share) * Math.PI);
        return new Vec3(sin, cos * 1.25, 0) * (sin * sin);
    }
}
