namespace Vellmar;

// What planets are dressed with, in a close-up and behind the menu.
public sealed partial class OrvaneGlobals
{
    public static readonly List<Texture> FrozenAlbedo = MapsOf(GroundMaps.Frozen), LavaAlbedo = MapsOf(GroundMaps.Lava);
    public static readonly List<Texture> EarthlikeAlbedo = MapsOf(GroundMaps.Earthlike), AlienAlbedo = MapsOf(GroundMaps.Alien);
    public static readonly List<Texture> Normal = [.. GroundMaps.Reliefs.Select(relief => relief.Slopes)];
    public static readonly List<BakedTexture> Height = [.. GroundMaps.Reliefs.Select(relief => relief.Large)];
    public static readonly List<Texture> Detail = [.. GroundMaps.Details];

    /// <summary>The materials that each dressed planet copies: for its terrain model, and for its simple one.</summary>
    public static readonly Material CopyMat = PlanetTemplates.Undressed(), CopyMatOld = PlanetTemplates.Undressed();

    /// <summary>The planet types of each column of <see cref="DetailScales"/>.</summary>
    static readonly string[][] DetailScaleColumns =
    [
        ["Unknown", "Venusian", "Pulsar planet", "Terrestrial"], ["Chthonian planet", "Frozen world", "Water world"],
        ["Earthlike1"], ["Earthlike2"], ["Earthlike3"], ["Lava world"],
    ];

    static readonly Dictionary<string, (float Min, float Max)[]> DetailScales = new()
    {
        ["PlanetDetail1"] = [(0.6f, 1.2f), (3, 5), (1, 1), (1, 2), (0.5f, 0.7f), (1, 1)],
        ["PlanetDetail2"] = [(0.7f, 1), (1, 3), (0.7f, 1), (0.6f, 1), (0.3f, 0.5f), (1.5f, 3.5f)],
        ["PlanetDetail4"] = [(3, 5), (5, 5), (4, 5), (2, 4), (1, 3), (1, 1)],
        ["PlanetDetail5"] = [(1, 2), (3, 5), (1.5f, 2.5f), (1, 2), (0.8f, 1.5f), (1, 1)],
        ["PlanetDetail6"] = [(1, 2), (3, 5), (1.2f, 2), (1, 2), (0.5f, 1), (3, 5)],
        ["PlanetDetail7"] = [(2, 3), (5, 5), (1, 1), (3, 5), (1, 2), (1, 1)],
        ["PlanetDetail8"] = [(2, 3), (5, 5), (3, 4), (2, 3), (2, 3), (1, 1)],
        ["PlanetDetail9"] = [(1, 1), (1, 1), (1, 1), (1, 1), (5, 5), (1, 1)],
        ["PlanetDetail10"] = [(4, 5), (1, 1), (1, 1), (4, 5), (4, 5), (1, 1)],
        ["PlanetDetail12"] = [(0.5f, 1), (1.5f, 3), (1, 1), (0.3f, 0.7f), (0.2f, 0.5f), (2, 5)],
        ["PlanetDetail13"] = [(2, 3), (5, 5), (1, 1), (1, 1), (1, 1), (1, 1)],
        ["PlanetDetail14"] = [(0.7f, 1.5f), (2, 3), (1, 1), (0.7f, 1.3f), (0.2f, 0.5f), (1, 3)],
        ["PlanetDetail15"] = [(2, 4), (3, 5), (2, 3), (2, 4), (1, 2), (1, 1)],
        ["PlanetDetail16"] = [(1, 1), (1, 1), (1, 2), (1, 2), (0.7f, 1.2f), (1, 1)],
    };

    public static Texture denseClouds => GroundMaps.DenseClouds.Large;

    /// <summary>The part of a map's name by which its colour, normal and height maps find each other.</summary>
    public static string KeyOf(Texture map) => map.Name.IndexOf('_') is > 0 and var end ? map.Name[..end] : map.Name;

    public static T? FindTextureMap<T>(string name, List<T> list) where T : Texture => list.Find(map => KeyOf(map) == name);

    /// <summary>One of the named maps, by chance.</summary>
    public static Texture? GetDetailMap(IReadOnlyList<string> list, List<Texture> textureList) =>
        FindTextureMap(RandomSource.Pick(list), textureList);

    /// <summary>The scale at which a planet of this type draws a detail map; 1 for what the table does not hold.</summary>
    public static float SetBakedDetailScale(string? planetType, string textureName)
    {
        var column = Array.FindIndex(DetailScaleColumns, types => types.Contains(planetType));
        return column >= 0 && DetailScales.TryGetValue(textureName, out var row) ? RandomSource.Range(row[column].Min, row[column].Max) : 1;
    }

    static List<Texture> MapsOf(MapRecipe[] recipes) => [.. recipes.Select(recipe => recipe.Large)];
}
