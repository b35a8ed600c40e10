namespace Vellmar;

/// <summary>The keys of a system's count maps, in the order in which readers enter them.</summary>
public static class Summary
{
    public const string Star = "Star";
    public const string VariableStar = "VariableStar";
    public const string EnvelopedStar = "EnvelopedStar";
    public const string BlackHole = "BlackHole";
    public const string NeutronStar = "NeutronStar";
    public const string Magnetar = "Magnetar";
    public const string Planet = "Planet";
    public const string DwarfPlanet = "Dwarf Planet";
    public const string Disk = "Disk";
    public const string Moon = "Moon";
    public const string Xray = "Xray";

    public static readonly string[] StarKinds = [Star, VariableStar, EnvelopedStar];
    public static readonly string[] Kinds = [Star, VariableStar, EnvelopedStar, BlackHole, NeutronStar, Magnetar, Planet, Disk, Xray];

    /// <summary>The server's full record of a system also counts its small bodies.</summary>
    public static readonly string[] KindsWithSmallBodies =
        [Star, VariableStar, EnvelopedStar, BlackHole, NeutronStar, Magnetar, Planet, DwarfPlanet, Disk, Moon, Xray];

    public static readonly string[] SpectralCodes =
        ["UKN", "C", "M", "B", "D", "W", "O", "F", "A", "MS/SC", "G", "L/T/Y", "S", "LBV", "OB", "K"];

    /// <summary>The count under a key; 0 when the key, or the whole map, is absent.</summary>
    public static int CountOf(this Dictionary<string, int>? counts, string key) => counts?.GetValueOrDefault(key) ?? 0;
}
