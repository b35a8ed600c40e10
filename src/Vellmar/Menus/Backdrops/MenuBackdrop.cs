namespace Vellmar;

/// <summary>The scene behind a menu, which is another at every start.</summary>
public abstract class MenuBackdrop
{
    /// <summary>Red is there twice, so that it comes up twice as often.</summary>
    static readonly string[] StarColours =
        ["#ff0000", "#ff0000", "#ff4b23", "#ffbd30", "#ffff5e", "#fffffc", "#93dcff", "#ffffbc", "#cfefff"];

    static readonly Colour Glare = Colour.Html("#FFE2B8");

    public required CopyMaterial starCopyMatscript;

    /// <summary>The glare and the rays around the star.</summary>
    public required SpriteRenderer StarGlow;
    public required Flare StarRays;

    public abstract void CreateRandomSceneBG();

    protected static float Between(float min, float max) => RandomSource.Range(min, max);

    protected void DressStar(SurfaceKind kind)
    {
        var colour = Colour.Html(RandomSource.Pick(StarColours));
        starCopyMatscript.StellarObject(colour, kind);
        StarGlow.Colour = StarRays.Colour = Colour.Lerp(colour, Glare, 0.3f);
    }
}

/// <summary>A star before an elliptical galaxy.</summary>
public sealed class GalaxyBackdrop : MenuBackdrop
{
    const int SeedLimit = 9_999_999;

    static readonly SurfaceKind[] StarKinds = [SurfaceKind.Variable, SurfaceKind.Other, SurfaceKind.Inverse];

    static readonly Colour[] GalaxyColours =
        [new(1, 0, 0), new(0, 0, 1), new(0, 1, 0), new(0, 1, 1), new(1, 0, 1), new(1, 235 / 255f, 4 / 255f)];

    /// <summary>The colours of old and of young stars, towards which the chosen ones lean a little so that no galaxy turns lurid.</summary>
    static readonly Colour Bulge = Colour.Html("#FFD9A8"), Outskirts = Colour.Html("#6F9BFF");

    /// <summary>How far the chosen colours lean: little enough that each start shows the colours it drew.</summary>
    const float Lean = 0.3f;

    public required EllipticalStarfield ellipticalScript;

    /// <summary>Gas and dust that take the galaxy's shape.</summary>
    public required EllipticalStarfield Gas, Dust;

    public override void CreateRandomSceneBG()
    {
        DressStar(RandomSource.Pick(StarKinds));
        var (symmetry, offset) = (Between(0, 0.5f), Between(0.1f, 0.3f));
        var colours = Gradient.Of(Leaning(Bulge), Leaning(Outskirts));
        var seed = RandomSource.Range(0, SeedLimit);
        (ellipticalScript.Symmetry, ellipticalScript.Offset, ellipticalScript.StarColours) = (symmetry, offset, colours);
        (ellipticalScript.Seed, Gas.Seed, Dust.Seed) = (seed, seed + 1, seed + 2);
        (Gas.Symmetry, Gas.StarColours) = (symmetry / 2, colours);

        static Colour Leaning(Colour natural) => Colour.Lerp(RandomSource.Pick(GalaxyColours), natural, Lean);
    }
}
