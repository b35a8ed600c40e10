namespace Vellmar.Space;

/// <summary>What the "stars" of a <see cref="Starfield"/> are drawn as. Every picture is an atlas of two by two.</summary>
public sealed class StarTexture
{
    const int AtlasSize = 768;

    // Dust comes last, so that it hides both gas and stars.
    const int GasQueue = RenderQueue.Transparent - 100, StarQueue = GasQueue + 1, DustQueue = GasQueue + 2;

    StarTexture(Material material, int queue) => (Material, material.Queue, material.TestsDepth) = (material, queue, queue != GasQueue);

    /// <summary>Stars, of which the brightest have a halo and spikes.</summary>
    public static StarTexture Star { get; } = new(new(Shader.Named("FieldStars")) { ["_Glare"] = 1 }, StarQueue);

    /// <summary>Plain dots of light.</summary>
    public static StarTexture Dot { get; } = new(new(Shader.Named("FieldStars")), StarQueue);

    /// <summary>Billows of glowing gas.</summary>
    public static StarTexture Clouds { get; } = Puffs("CLOUDS", GasQueue);

    /// <summary>Webs of bright threads that lie in the field's surface, and so gather where it is seen edge on.</summary>
    public static StarTexture Filaments { get; } = Puffs("FILAMENTS", StarQueue);

    /// <summary>Slim bundles of fibres that point outwards.</summary>
    public static StarTexture Streaks { get; } = Puffs("STREAKS", StarQueue);

    /// <summary>Dark clouds. The field's brightness is their density, and its colours are the light that they reflect.</summary>
    public static StarTexture Dust { get; } = Puffs("DUST", DustQueue);

    public bool IsStar => this == Star || this == Dot;

    internal Material Material { get; }

    static StarTexture Puffs(string kind, int queue)
    {
        var atlas = new BakedTexture(kind, AtlasSize, AtlasSize, new(Shader.Named("FieldAtlas", kind)));
        return new(new(Shader.Named("FieldPuffs", kind)) { ["_Atlas"] = atlas }, queue);
    }
}
