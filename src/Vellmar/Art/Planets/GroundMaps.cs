/*
 * Holds the stock of heights, ground colours, clouds and fine relief from which rocky planets are
 * dressed. Heights, colours and clouds are MapRecipes, which bake a map only when it is first
 * read; the detail tiles and Puffs are made by Tile as soon as the class is initialised. Some
 * colours name a height recipe as their Relief and are then baked from its map of the matching
 * size. Static fields are set in the order of the text, so the heights must stay above the colours
 * that refer to them.
 */
namespace Vellmar;

/// <summary>The maps from which rocky worlds of other stars are put together.</summary>
public static class GroundMaps
{
    /// <summary>
    /// SolarBody picks a tile by its number, counted from 1, and Mars asks for 13, so fewer than 13
    /// tiles would break it.
    /// </summary>
    const int DetailTiles = 16, TileSize = 512;

    /// <summary>
    /// The order counts: Living takes entries 1 to 3 by index, and Venus takes entry 5, Lava2. Add
    /// new reliefs at the end.
    /// </summary>
    public static readonly MapRecipe[] Reliefs =
    [
        Heights("Barren1", "CRATERS"), Heights("Earthlike1", "CONTINENTS"), Heights("Earthlike2", "CONTINENTS"),
        Heights("Earthlike3", "CONTINENTS"), Heights("Lava1", "RIDGES"), Heights("Lava2", "RIDGES"), Heights("Frozen1", "CRACKS"),
        Heights("Alien4", "VEINS"), Heights("Barren2", "CRATERS"),
    ];

    /// <summary>
    /// The two share a family and differ by their names, from which MapRecipe draws the seed.
    /// </summary>
    public static readonly MapRecipe TidallyLockedHeight = Heights("Tidal", "TIDAL"), TidallyLockedWWHeight = Heights("TidalSea", "TIDAL");

    /// <summary>
    /// Its own name gives it another seed than the heights, so only Relief ties these colours to
    /// the terrain.
    /// </summary>
    public static readonly MapRecipe TidallyLockedAlbedo =
        new("Tidal_Albedo", "Albedo", "TIDAL", "#2C4526 #6B6B3C #C2A276 #7D7168") { Relief = TidallyLockedHeight };

    public static readonly MapRecipe[] Earthlike =
    [
        Living(1, "#1F4020 #5C7036 #CDB283 #7B6C5C"),
        Living(2, "#24452F #77793F #C99A62 #6E6259"),
        Living(3, "#4A2A2C #80603A #CBB48C #75706C"),
    ];

    public static readonly MapRecipe[] Frozen =
    [
        Colours("Frozen1", "ICE", "#2F6BA0 #8DB8D8 #DCE8F0 #1C4E84"), Colours("Frozen2", "ICE", "#8F8A88 #C2CBD2 #E9ECEE #8C5236"),
        Colours("Frozen3", "ICE", "#2E7890 #8CC2CE #DAEAEE #18566E"),
    ];

    /// <summary>
    /// Three colours leave the accent unset, because MapRecipe pairs colours with properties only
    /// until the shorter list ends.
    /// </summary>
    public static readonly MapRecipe[] Lava =
    [
        Colours("Lava1", "LAVA", "#1C1818 #453935 #7A675B"), Colours("Lava2", "LAVA", "#1C1210 #482A20 #7A5137"),
        Colours("Lava3", "LAVA", "#18181C #3D3A40 #6F696C"),
    ];

    public static readonly MapRecipe[] Barren =
    [
        Colours("Barren1", "ROCK", "#54443A #937A62 #C7B295 #A8937A00"), Colours("Barren2", "ROCK", "#45413F #807A74 #B9B2A8 #8F898200"),
        Colours("Barren3", "ROCK", "#58362A #9E6846 #D0A679 #B58A6400"),
    ];

    /// <summary>Irradiated ground, and last the scorched metal of a giant's bared core.</summary>
    public static readonly MapRecipe[] Alien =
    [
        Colours("Alien1", "ROCK", "#1B2038 #48527D #94A3C7 #6FB7C400"), Colours("Alien2", "ROCK", "#241A38 #5B4880 #A89AC9 #7F8FD000"),
        Colours("Alien3", "ICE", "#14222E #31505F #628794 #86E5E0"), Colours("Alien4", "ROCK", "#242022 #564E50 #948C8C #463E3E00"),
    ];

    public static readonly MapRecipe Clouds = new("Clouds", "Weather", "FAIR", "", ("_Cover", 0.3));
    /// <summary>
    /// Width sets the large map only, here 2048 by 1024; the small one stays 256 wide.
    /// </summary>
    public static readonly MapRecipe DenseClouds = new("Dense clouds", "Weather", "FAIR", "", ("_Cover", 0.38)) { Width = 2048 };
    public static readonly MapRecipe TidalCloudsphere = new("Tidal clouds", "Weather", "TIDAL", "", ("_Cover", 0.28));
    public static readonly MapRecipe Overcast = new("Overcast", "Weather", "OVERCAST") { Width = 1024 };
    public static readonly MapRecipe Cirrus = new("Cirrus", "Weather", "FAIR", "", ("_Cover", 0.3)) { Width = 512 };

    /// <summary>Fine relief. Some tiles are rolling, some ridged and some pitted with craters.</summary>
    public static readonly Texture[] Details = [.. Enumerable.Range(1, DetailTiles).Select(number =>
        Tile($"PlanetDetail{number}", ridged: number is 1 or 5 or 6 ? 0 : number % 3 * 0.5, pitted: number is 1 or 5 or 6 ? 1 : 0))];

    public static readonly Texture Puffs = Tile("Puffs", ridged: 0, pitted: 0);

    /// <summary>
    /// The ending matters: MapRecipe.Slopes swaps _Height for _Normal to name the normal map, so
    /// Lava1_Height gives Lava1_Normal.
    /// </summary>
    static MapRecipe Heights(string name, string family) => new($"{name}_Height", "Relief", family);

    static MapRecipe Colours(string name, string family, string colours) => new($"{name}_Albedo", "Albedo", family, colours);

    /// <summary>
    /// The number is both part of the name and the index into Reliefs: 1 finds Earthlike1, since
    /// Barren1 sits at 0.
    /// </summary>
    static MapRecipe Living(int number, string colours) =>
        new($"Earthlike{number}_Albedo", "Albedo", "LIVING", colours) { Relief = Reliefs[number] };

    /// <summary>
    /// Returns slopes, not heights. For the details, the remainder by 3 sets the ridges: tile 2
    /// gets 1, tile 3 gets 0 and tile 4 gets 0.5, while 1, 5 and 6 are pitted instead.
    /// </summary>
    static Texture Tile(string name, double ridged, double pitted)
    {
        var recipe = new Material(Shader.Named("Tile"))
        {
            ["_Seed"] = RandomSource.SeedOf(name) % 997,
            ["_Octaves"] = 6,
            ["_Ridged"] = ridged,
            ["_Pitted"] = pitted,
        };
        var heights = new BakedTexture(name, TileSize, TileSize, recipe) { Wrap = Wrap.Repeat, IsFine = true, IsRedOnly = true };
        // Equal width and height tell SlopesOf that this is a tile and not a globe. It also takes
        // over the repeating wrap of the heights.
        return MapRecipe.SlopesOf(heights, name, TileSize, TileSize, steepness: 0.012);
    }
}
