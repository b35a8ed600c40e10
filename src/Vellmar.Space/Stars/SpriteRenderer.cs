namespace Vellmar.Space;

/// <summary>One look of Sprite.glsl.</summary>
/// <param name="reach">The radius at which its light has faded to nothing.</param>
public sealed class SpriteLook(string variant, double reach)
{
    public double Reach => reach;

    internal Material Material { get; } = new(Shader.Named("Sprite", variant)) { ["_Reach"] = reach };
}

/// <summary>The looks of glowing markers. A star's white core has a radius of about 1.</summary>
public static class StarSprites
{
    public static readonly SpriteLook DefaultStarSprite = new("STAR", 8);
    public static readonly SpriteLook WhiteDwarfSprite = new("WHITE_DWARF", 5);
    public static readonly SpriteLook EnvelopedStarSprite = new("ENVELOPED", 8);
    public static readonly SpriteLook LdwarfStarSprite = new("BROWN_DWARF", 3.5);
    public static readonly SpriteLook UnknownStarSprite = new("UNKNOWN", 3.5);
    public static readonly SpriteLook UnknownPlanet = new("UNKNOWN_PLANET", 3);
    public static readonly SpriteLook DefaultDiskSprite = new("DISK", 3);
    public static readonly SpriteLook Glow = new("GLOW", 5);

    /// <summary>The glare of a neutron star of radius 0.3.</summary>
    public static readonly SpriteLook Remnant = new("REMNANT", 4);
}

/// <summary>A glow that always faces the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteLook Sprite { get; set; } = StarSprites.DefaultStarSprite;
    public Colour Colour { get; set; } = Colour.White;

    public override double Bounds => Sprite.Reach;

    public override void Prepare() => Sprite.Material.Prepare();

    protected override void Draw(View view)
    {
        if (view.PixelRadius(Object, Sprite.Reach) < 1) return;
        Sprite.Material["_Colour"] = Colour;
        view.Draw(Mesh.Quad, Sprite.Material, Object);
    }
}
