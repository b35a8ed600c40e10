namespace Vellmar.Server;

/// <summary>The codes under which a system's summary counts its objects.</summary>
static class Kinds
{
    public const string Star = "Star", VariableStar = "VariableStar", EnvelopedStar = "EnvelopedStar";
    public const string NeutronStar = "NeutronStar", Xray = "Xray", BlackHole = "BlackHole", Magnetar = "Magnetar";
    public const string Planet = "Planet", DwarfPlanet = "Dwarf Planet", Moon = "Moon", Disk = "Disk";

    /// <summary>Only searched for: a lone star that draws matter from a planet.</summary>
    public const string PlanetSiphon = "PlanetSiphon";

    public static readonly string[] Stars = [Star, VariableStar, EnvelopedStar];

    /// <summary>In the order of the statistics, whose rows the program reads by position.</summary>
    public static readonly string[] Stellar = [.. Stars, NeutronStar, Xray, BlackHole, Magnetar];

    /// <summary>The first row with a word that occurs in a component's type gives its kind.</summary>
    static readonly (string Kind, string[] Words)[] ByWord =
    [
        (BlackHole, ["black hole"]),
        (Magnetar, ["magnetar", "soft gamma"]),
        (NeutronStar, ["pulsar", "neutron"]),
        (Xray, ["xray"]),
        (Disk, ["disk", "asteroid"]),
        (DwarfPlanet, ["dwarf planet"]),
        (Planet, ["planet"]),
        (Moon, ["natural"]),
        (EnvelopedStar, ["t tau", "pre-main", "young", "herbig", "post-agb"]),
        (VariableStar, ["variable"]),
    ];

    public static string Of(string type) =>
        ByWord.FirstOrDefault(row => row.Words.Any(word => type.Contains(word, StringComparison.OrdinalIgnoreCase))).Kind ?? Star;
}
