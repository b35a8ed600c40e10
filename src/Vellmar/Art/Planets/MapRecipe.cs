namespace Vellmar;

/// <summary>
/// How one map of a globe is baked: a shader, the family within it, up to four colours (dark, middle, light and accent) and further
/// values. The name seeds it, so the small and the large map of a recipe show the same world.
/// </summary>
public sealed class MapRecipe(string name, string shader, string family, string colours = "", params (string Name, Property Value)[] values)
{
    const int SmallWidth = 256;

    static readonly string[] ColourNames = ["_Dark", "_Middle", "_Light", "_Accent"];

    public string Name => name;
    public int Width { get; init; } = 1536;

    /// <summary>The heights that the colours follow.</summary>
    public MapRecipe? Relief { get; init; }

    public BakedTexture Large => field ??= Bake(Width, Relief?.Large);

    /// <summary>For a planet that is a few pixels wide.</summary>
    public Texture Small => field ??= Bake(SmallWidth, Relief?.Small);

    /// <summary>The normal map of a height map.</summary>
    public Texture Slopes => field ??= SlopesOf(Large, name.Replace("_Height", "_Normal"), Width, Width / 2, steepness: 0.045);

    /// <summary>Turns heights into slopes. A square source is a tile, any other the map of a globe.</summary>
    public static Texture SlopesOf(Texture heights, string name, int width, int height, double steepness) =>
        new BakedTexture(name, width, height,
            new(Shader.Named("Slopes")) { ["_Source"] = heights, ["_Steepness"] = steepness, ["_IsMap"] = width != height })
        { Wrap = heights.Wrap };

    BakedTexture Bake(int width, Texture? heights)
    {
        var recipe = new Material(Shader.Named(shader, family))
        {
            ["_Seed"] = RandomSource.SeedOf(name) % 61,
            ["_Octaves"] = width == SmallWidth ? 4 : 7,
            ["_HeightMap"] = heights,
        };
        foreach (var (property, colour) in ColourNames.Zip(colours.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            recipe[property] = Colour.Html(colour);
        foreach (var (property, value) in values) recipe[property] = value;
        var isRelief = shader == "Relief";
        return new(name, width, width / 2, recipe) { Wrap = Wrap.Map, IsFine = isRelief, IsRedOnly = isRelief };
    }
}
