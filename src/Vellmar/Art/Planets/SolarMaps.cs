namespace Vellmar;

/// <summary>A solid body of the Solar System: its colours, its heights, and the number of the tile that gives it fine relief.</summary>
public sealed record SolarBody(MapRecipe Colours, MapRecipe Relief, int Detail = 1, double Bumps = 1)
{
    public string Name => Colours.Name;

    /// <summary>A new material of the given kind that shows this body.</summary>
    public Material Dress(Material material)
    {
        material.Name = Name;
        (material["_MainTex"], material["_HeightMap"], material["_BumpMap"]) = (Colours.Large, Relief.Large, Relief.Slopes);
        (material["_NormalMapR"], material["_BumpScale"]) = (GroundMaps.Details[Detail - 1], Bumps);
        return material;
    }
}

/// <summary>The solid bodies of the Solar System: from photographs where there are some, else painted after their features.</summary>
public static class SolarMaps
{
    const int MoonWidth = 1024;

    static readonly MapRecipe Cratered = new("Cratered", "Relief", "CRATERS") { Width = MoonWidth };
    static readonly MapRecipe Cracked = new("Cracked", "Relief", "CRACKS") { Width = MoonWidth };

    public static readonly SolarBody Earth = new(
        new("Earth", "Albedo", "EARTH", "", Source("Earth")) { Width = 2048 },
        new("Earth", "Relief", "EARTH", "", Source("Earth")) { Width = 2048 }, Detail: 4, Bumps: 0.25);

    /// <summary>The ground that the clouds hide.</summary>
    public static readonly SolarBody Venus =
        new(new("Venus", "Albedo", "ROCK", "#55351C #9C6A34 #D6A860 #B0803F00"), GroundMaps.Reliefs[5], Detail: 4);

    public static readonly SolarBody[] All =
    [
        Earth, Venus,
        Photographed("Mercury", "#A29C94FF", craters: 1, width: 1536),
        new(new("Mars", "Albedo", "PHOTOGRAPH", "#0A0806 #909694CC", Source("Mars")) { Width = 2048 },
            new("Mars", "Relief", "MARS") { Width = 2048 }, Detail: 13),
        Photographed("Moon", "#84827FFF", craters: 0.7, width: 2048),
        Photographed("Io", "#969284F0", craters: 0, detail: 9, width: 1536),
        new(new("Europa", "Albedo", "PHOTOGRAPH", "#000000 #888386E0 #000000 #B88A6C", Source("Europa")) { Width = MoonWidth },
            Cracked, Detail: 8, Bumps: 0.4),
        Photographed("Ganymede", "#9A9590FF", craters: 0.5),
        Photographed("Callisto", "#908C88FF", craters: 0.8),
        Photographed("Mimas", "#989898C0", craters: 1.2),
        Photographed("Enceladus", "#8E9398FF", craters: 0.15, detail: 8),
        Photographed("Tethys", "#9C9C9AC0", craters: 0.8),
        Photographed("Dione", "#A0A09EFF", craters: 0.7),
        Photographed("Rhea", "#A8A6A2FF", craters: 0.9),

        new(new("Pluto", "Albedo", "PLUTO", "#331812 #A68060 #D6CAB4 #C9B78E"), new("Pluto", "Relief", "PLUTO"), Detail: 7, Bumps: 0.8),
        Painted("Ceres", "ROCK", "#504D4A #75716C #A09C96 #7A767100"),
        Painted("Haumea", "ROCK", "#9D9894 #C9C7C6 #E8E8EA #B5988800"),
        Painted("Makemake", "ROCK", "#8A5238 #C08E6C #E4C8AC #E9DCCB00"),
        Painted("Eris", "ICE", "#B4B0AE #D6D5D6 #EFEFF1 #B9ACA4"),
        Painted("Titan", "ROCK", "#5E4220 #B88A3C #D8AE58 #8F743C00"),
        Painted("Triton", "ICE", "#8C9A94 #C4B8AE #EAD5CA #7E7570"),
        Painted("Charon", "ROCK", "#6A6663 #94908C #BDBAB6 #5C362A00"),
        Painted("Iapetus", "ROCK", "#A09888 #C9C4B8 #E6E3DC #2A1C12FF"),
        Painted("Miranda", "ICE", "#626264 #96979A #BFC0C2 #D2D3D5"),
        Painted("Ariel", "ICE", "#77746F #A19E9A #C6C4C1 #6A6764"),
        Painted("Umbriel", "ROCK", "#403F3F #5E5D5C #8A8987 #66656400"),
        Painted("Titania", "ROCK", "#6B645F #958D86 #C0B9B2 #9A938C00"),
        Painted("Oberon", "ROCK", "#584D49 #857771 #B5A9A2 #8A7D7600"),
        Painted("Dysnomia", "ROCK", "#353231 #55504D #7D7773 #59545100"),
    ];

    /// <summary>Grey rubble for the small moons, which each tint it.</summary>
    public static readonly SolarBody Rubble = Painted("Default", "ROCK", "#6F6C6A #9A9794 #C4C1BD #9A979400") with { Bumps = 1.3 };

    /// <summary>The turn, in degrees, that shows an arriving visitor the longitude for which a body is best known.</summary>
    public static double BestFace(string body) => Create3DSystemComponent.SunAzimuth - 50 + body switch
    {
        "Earth" => 35,
        "Mars" => -40,
        "Jupiter" => -38,
        "Neptune" => 40,
        "Pluto" => 185,
        "Io" => 110,
        "Mimas" => -110,
        "Moon" => 15,
        _ => 0,
    };

    /// <summary>The packaged photograph of a body, as the value that a recipe reads it from.</summary>
    public static (string, Property) Source(string body) => ("_Source", Texture.Load(body, $"maps/{body.ToLowerInvariant()}.jpg"));

    // A grade of mid grey leaves the photograph as it is; its alpha is the saturation that is kept.
    static SolarBody Photographed(string name, string grade, double craters, int detail = 1, int width = MoonWidth) => new(
        new(name, "Albedo", "PHOTOGRAPH", $"#000000 {grade}", Source(name)) { Width = width },
        new(name, "Relief", "PHOTOGRAPH", "", Source(name), ("_Accent", Colour.White.WithAlpha((float)craters))) { Width = width }, detail);

    static SolarBody Painted(string name, string family, string colours) => new(
        new(name, "Albedo", family, colours) { Width = MoonWidth },
        family == "ICE" ? Cracked : Cratered, Detail: family == "ICE" ? 8 : 5);
}
