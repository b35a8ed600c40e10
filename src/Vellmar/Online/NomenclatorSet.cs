namespace Vellmar;

/// <summary>The vocabularies that an edition downloads.</summary>
public sealed record NomenclatorSet(string Name, string[] Kinds)
{
    public static readonly NomenclatorSet Combined = new("PRONom",
    [
        "S1_Categories", "GalaxyType", "Asterism", "Constellation", "DiskType", "PlanetClass", "SimbadType", "SpectralClass",
        "SpectralInfo", "SystemType", "YerkesClass", "ZoneClass", "Catalog", "NSType", "PlanetSubType", "PlanetType",
        "DetectionTech", "Facility",
    ]);

    public static readonly NomenclatorSet Galaxy = new("S1Nom", [.. Combined.Kinds.Except(["Asterism", "PlanetSubType", "PlanetType"])]);
    public static readonly NomenclatorSet Sector = new("S3Nom", [.. Combined.Kinds.Except(["S1_Categories", "GalaxyType"])]);

    /// <summary>
    /// The server's version at the last download, or 0. Editions can share a profile, and another edition's download lacks
    /// some of our kinds, so it does not count.
    /// </summary>
    public int StoredVersion => SaveStore.Load(SaveKeys.NomSet, Name) == Name ? SaveStore.Load<int>(SaveKeys.NomVer) : 0;

    public static NomenclatorSet? For(bool hasGalaxySide, bool hasSectorSide) => (hasGalaxySide, hasSectorSide) switch
    {
        (true, true) => Combined,
        (true, false) => Galaxy,
        (false, true) => Sector,
        _ => null,
    };

    public void NoteDownload(int version)
    {
        SaveStore.Save(SaveKeys.NomSet, Name);
        SaveStore.Save(SaveKeys.NomVer, version);
    }
}
