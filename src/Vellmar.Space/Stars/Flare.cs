namespace Vellmar.Space;

/// <summary>The rayed glare of a sun, as it is seen through a planet's air.</summary>
public sealed class Flare : Renderer
{
    static readonly Material Material = StarTextures.Wispy("Flare");

    public Colour Colour { get; set; } = Colour.White;
    public double Radius { get; set; } = 12;

    /// <summary>How thin the rays are.</summary>
    public double WavePower { get; set; } = 6;

    /// <summary>How bright the rays are.</summary>
    public double WaveStrength { get; set; } = 8;

    /// <summary>The degrees by which the rays are turned.</summary>
    public double WavePhase { get; set; } = 20;

    /// <summary>The number of rays.</summary>
    public int WavePoints { get; set; } = 6;

    public override double Bounds => Radius;

    protected override void Draw(View view)
    {
        (Material["_Colour"], Material["_Radius"], Material["_Points"]) = (Colour, Radius, WavePoints);
        (Material["_Power"], Material["_Strength"], Material["_Phase"]) = (WavePower, WaveStrength, WavePhase * Maths.Radians);
        view.Draw(Mesh.Quad, Material, Object);
    }
}
