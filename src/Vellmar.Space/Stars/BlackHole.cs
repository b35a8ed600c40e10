namespace Vellmar.Space;

/// <summary>A black hole's shadow, of radius 0.5, and the accretion ring in its x-z plane, whose light it bends.</summary>
public sealed class BlackHole : Renderer
{
    const double Reach = 2.7;

    static readonly Texture LightPaths =
        new BakedTexture("Light paths", 512, 256, new(Shader.Named("LightPaths"))) { IsFine = true, HasMipmaps = false };

    static readonly Material Material = new(Shader.Named("BlackHole")) { ["_Wisps"] = StarTextures.Wisps, ["_Paths"] = LightPaths };

    /// <summary>The ring's colours from its inner edge, at the left, to its outer.</summary>
    public required Texture RingTexture { get; set; }

    /// <summary>How often the pattern of the gas repeats round the ring.</summary>
    public int Tiling { get; set; } = 1;

    /// <summary>How tightly that pattern is wound.</summary>
    public double Twist { get; set; } = -2;

    /// <summary>The colour of the light that circles the shadow.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>After the gas of a pair, which would otherwise fill the shadow.</summary>
    public override int Queue => RenderQueue.Transparent + 4;

    public override double Bounds => Reach;

    public override void Prepare() => Material.Prepare();

    protected override void Draw(View view)
    {
        if (view.PixelRadius(Object, Reach) < 1.5) return;
        (Material["_Colours"], Material["_Reach"]) = (RingTexture, Reach);
        (Material["_Tiling"], Material["_Twist"], Material["_Tint"]) = (Tiling, Twist, Tint);
        view.Draw(Mesh.Quad, Material, Object);
    }
}
