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
}
