namespace Vellmar;

/// <summary>The catalogue has one type for all pairs with an accretion disk. The search tells three kinds of them apart.</summary>
public static class PairFilter
{
    public const string Disk = "Semi-detached disk";
    public const string DiskStar = $"{Disk} Star", DiskPlanet = $"{Disk} Planet", DiskXray = $"{Disk} Xray";

    /// <summary>The kind that asks for a planet which feeds its star.</summary>
    public const string PlanetSiphon = "PlanetSiphon";

    public static string TypeOf(string choice) => choice is DiskStar or DiskPlanet or DiskXray ? Disk : choice;
}
