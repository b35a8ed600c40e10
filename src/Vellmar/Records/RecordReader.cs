using System.Collections.Concurrent;

namespace Vellmar;

/// <summary>Reads the pieces of JSON that the local database and the server's replies have in common.</summary>
public static class RecordReader
{
    static readonly ConcurrentDictionary<string, string> Words = [];

    /// <summary>What every description of a system holds: name, multiplicity, counts and the kind of pair.</summary>
    public static ObjectInfo ReadSystem(Json system, string[] summaryKinds) => new()
    {
        NAME = system["SystemName"].Text,
        SYSTEMTYPE = system["SystemType"].Word(),
        PAIRTYPE = system["PairType"].FilledText,
        SYSTEMSUMMARY = ReadCounts(system["SystemSummary"], summaryKinds),
        SPTYPES = ReadCounts(system["SpTypes"], Summary.SpectralCodes),
        COMPONENT = null,
        CATALOGS = null,
    };

    public static ObjectInfo WithPosition(this ObjectInfo info, Json system)
    {
        (info.X, info.Y, info.Z) = (system["X"].Float, system["Y"].Float, system["Z"].Float);
        info.DISTANCE_PC = system["Distance_pc"].Float;
        return info;
    }

    /// <summary>Adds the component tree, the constellation, the orbit of the main pair and the main star's place and names.</summary>
    public static ObjectInfo WithComponents(this ObjectInfo info, Json system, Func<Json, List<SystemComponent>> readComponents)
    {
        var orbit = system["OrbitalMechanics"];
        info.COMPONENT = readComponents(system["SystemComponents"]);
        info.CONSTELLATION = system["ExtendedConstellation"].Word() is { Length: > 0 } constellation ? constellation : null;
        if (system["OtherConstellations"] is { IsArray: true } others) info.OTHERCONSTELLATIONS = others.ToList(other => other.Text);
        info.SMAXIS_AU = orbit["SMAxis_au"].Float;
        info.PERIOD_DAYS = orbit["Period_days"].Float;
        info.ECCENTRICITY = orbit["Eccentricity"].Float;
        info.INCLINATION_DEG = orbit["Inclination_deg"].Float;
        return info.WithMainStarPlace(system);
    }

    /// <summary>A whole system is placed in the sky, and known, by its main star.</summary>
    static ObjectInfo WithMainStarPlace(this ObjectInfo info, Json system)
    {
        var astrometry = system["Astrometry"];
        (info.RAJ2000_h, info.RAJ2000_m, info.RAJ2000_s) = (astrometry["RAJ2000_h"].Int, astrometry["RAJ2000_m"].Int, astrometry["RAJ2000_s"].Float);
        (info.DEJ2000_d, info.DEJ2000_m, info.DEJ2000_s) = (astrometry["DEJ2000_d"].Int, astrometry["DEJ2000_m"].Int, astrometry["DEJ2000_s"].Float);
        info.PARALLAX = astrometry["Parallax"].Float;
        if (system["Catalogs"] is { IsPresent: true } catalogs) info.CATALOGS = ReadCatalogs(catalogs);
        return info;
    }

    /// <summary>The counts that are present, in the order of <paramref name="keys"/>. Other members are ignored.</summary>
    public static Dictionary<string, int> ReadCounts(Json counts, string[] keys)
    {
        Dictionary<string, int> map = [];
        foreach (var key in keys)
            if (counts[key] is { IsPresent: true } count) map[key] = count.Int;
        return map;
    }

    public static List<CatalogInfo> ReadCatalogs(Json catalogs) =>
        catalogs.ToList(static entry => new CatalogInfo { CAT = entry["Code"].Word(), DESIGNATION = entry["Designation"].Text });

    public static List<string> ReadLinks(Json links) => links.ToList(static link => link["NAME"].Text);

    /// <summary>A text from a small vocabulary. Tens of thousands of records share one string for each.</summary>
    public static string Word(this Json node) => Words.GetOrAdd(node.Text, static text => text);

    public static string? OptionalWord(this Json node) => node.IsPresent ? node.Word() : null;
}
