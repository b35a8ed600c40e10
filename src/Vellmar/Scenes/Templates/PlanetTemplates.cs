namespace Vellmar;

/// <summary>Planets and moons as the view of a system shows them: a few pixels wide, and cheap.</summary>
public static partial class PlanetTemplates
{
    /// <summary>Copy it and set "_MainTex".</summary>
    public static readonly Material DefaultSystemPlanet = PlanetSurface.Distant(GroundMaps.Barren[1].Small);

    public static readonly Material Earth = PlanetSurface.Distant(
        new MapRecipe("Earth", "Albedo", "EARTH", "", SolarMaps.Source("Earth"), ("_SeaLevel", 1))
        { Relief = SolarMaps.Earth.Relief }.Small);

    /// <summary>The surfaces of the Solar System's bodies.</summary>
    public static readonly List<Texture> SystemObjectTextures = ShortNamesFirst(
    [
        Clouded("Venus", "#C2A670 #E2CFA0 #F4EBD0"), Clouded("Titan", "#A8782C #CF9C44 #E0B55C"),
        .. GiantMaps.All.Take(4),
        .. SolarMaps.All.Where(body => body.Name is not ("Venus" or "Titan")).Select(body => body.Colours),
    ]);

    /// <summary>The surfaces of other stars' planets, and of brown dwarfs, by the key of their look.</summary>
    public static readonly List<Texture> DefaultSystemObjectTextures = ShortNamesFirst(
    [
        .. GiantMaps.All,
        new("pulsarplanet", "Albedo", "ROCK", "#262C50 #5A67A0 #A5B4DA #6FC7D400"),
        new("frozenworld", "Albedo", "ICE", "#5F96BD #B0D0E3 #EAF2F6 #4F87B6"),
        Seas("earthlike", level: 0.2), Seas("waterworld", level: 0.8),
        Clouded("venusian", "#B8935A #DEC28C #F2E4C0"),
        new("lavaoceans", "Albedo", "LAVA", "#701C08 #B5400E #F08A24"),
        new("lavaworld", "Albedo", "LAVA", "#2C1C18 #5A382A #8A6147"),
        new("chthonian", "Albedo", "LAVA", "#4A3C36 #86705F #BDA78F"),
        new("hotbarren", "Albedo", "ROCK", "#68503E #A98A68 #D7BF9C #B89D7E00"),
        new("haumea", "Albedo", "ROCK", "#8D8884 #B9B7B6 #DEDEE0 #A5988E00"),
    ]);

    /// <summary>The surfaces of hot giants whose colour has been measured.</summary>
    public static readonly Dictionary<string, string> HotGiantsByColour = new()
    {
        ["Blue"] = "Cold Jovian 5",
        ["Pink"] = "Hot Jupiter 5",
        ["Dark red"] = "Dark Red Jovian 1",
        ["Dark"] = "Dark Red Jovian 2",
    };

    public static Texture J1407_Ring => RingMaps.Giant;

    /// <summary>A ball of radius 1 with a <see cref="PlanetSurface"/>, and an <see cref="Atmosphere"/> on its only child.</summary>
    public static SceneObject Terrestrial()
    {
        var air = new Atmosphere { Colour = Colour.Grey(0.75f), AmbientColour = Colour.Grey(0.3f) };
        return new("Terrestrial")
        {
            new PlanetSurface { Material = DefaultSystemPlanet, Air = air, IsSolid = false },
            new PitchYaw(),
            new PitchYawAutoRotate { Speed = -10 },
            new SceneObject("Atmosphere") { air },
        };
    }

    /// <summary>Saturn's ring, round a planet of radius 1.</summary>
    public static SceneObject Ring() => new("Ring") { new Ring { Texture = RingMaps.Saturn } };

    // A look-up takes the first name that contains the key, so "Io" must come before "Dione".
    static List<Texture> ShortNamesFirst(MapRecipe[] recipes) =>
        [.. recipes.OrderBy(recipe => recipe.Name.Length).Select(recipe => recipe.Small)];

    static MapRecipe Clouded(string name, string colours) => new(name, "Belts", "PAINTED", colours, ("_Belts", 2), ("_Turbulence", 2));

    static MapRecipe Seas(string name, double level) =>
        new(name, "Albedo", "LIVING", "#2A5226 #66803C #CDB283 #7B6C5C", ("_SeaLevel", level)) { Relief = GroundMaps.Reliefs[1] };
}
