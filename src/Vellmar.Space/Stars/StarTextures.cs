namespace Vellmar.Space;

/// <summary>The baked noise from which stars and their gas take their detail.</summary>
public static class StarTextures
{
    /// <summary>Repeating clouds: broad in red, fine in green, between the two in blue.</summary>
    internal static readonly Texture Wisps = new BakedTexture("Wisps", 256, 256, Recipe("WISPS")) { Wrap = Wrap.Repeat };

    /// <summary>Repeating convection cells, at four moments of their life.</summary>
    internal static readonly Texture Granules = new BakedTexture("Granules", 256, 256, Recipe("GRANULES")) { Wrap = Wrap.Repeat };

    /// <summary>A map of star spots.</summary>
    /// <param name="scale">The higher, the smaller the spots.</param>
    /// <param name="cover">About 0 for a quiet star, up to 1 for one that is spotted all over.</param>
    /// <param name="inBelts">Keeps the spots away from the poles.</param>
    public static Texture Spots(int seed, double scale, double cover, bool inBelts = false)
    {
        var recipe = Recipe("SPOTS");
        (recipe["_Seed"], recipe["_SpotScale"], recipe["_SpotCover"], recipe["_Belts"]) = (seed, scale, cover, inBelts);
        return new CubeMap($"Star spots {seed}", 256, recipe) { HasMipmaps = false };
    }

    /// <summary>A material whose shader reads the wisps.</summary>
    internal static Material Wispy(string shader, params string[] defines) => new(Shader.Named(shader, defines)) { ["_Wisps"] = Wisps };

    static Material Recipe(string kind) => new(Shader.Named("StarBakes", kind));
}
