namespace Vellmar;

// From the model to a request. Building one changes nothing, so every page of a search asks the same.
public sealed partial class SearchSystem
{
    static readonly string[] DefaultKinds = [.. Summary.StarKinds, Summary.BlackHole, Summary.Magnetar, Summary.Planet, Summary.Disk];

    public static SearchQuery BuildQuery(int skip, string? name)
    {
        var query = new SearchQuery(skip, CommonGlobals.searchResultsShown)
        {
            Name = name,
            SpTypes = UnlessAllChosen(sptypes, CommonGlobals.SpTypes),
            SystemType = pairtype == PairFilter.DiskPlanet ? [Kinds.SingleStar] : UnlessAllChosen(systemtype, CommonGlobals.SystemTypes),
            PairType = pairtype is null ? [] : [PairFilter.TypeOf(pairtype)],
            ComponentType = [.. disktype.Count > 0 ? disktype : neutronstartype],
            Constellation = isMainStar ? constellation : null,
            ExtConst = isMainStar ? null : constellation,
            Catalog = catalog,
            Designation = WithoutCatalogCode(catDesignation),
            PlanetClass = [.. massclass],
            PlanetType = [.. planettype],
            GiantType = [.. gianttype],
            TerrestrialType = [.. terrestrialtype],
            ZoneClass = [.. zoneclass],
            PlanetCount = planetCount,
            DiskCount = diskCount,
            Eccentricity = new(eccMin, eccMax),
        };
        return query with { SystemSummary = name is null ? KindsFor(query) : [] };
    }

    static string[] UnlessAllChosen(List<string> chosen, List<DBStats> all) =>
        all.Count > 0 && chosen.Count >= all.Count ? [] : [.. chosen];

    static string? WithoutCatalogCode(string? designation)
    {
        if (catalog is null || designation is null) return designation;
        // The Gliese catalogue is known by the code "GJ", and people write it out or shorten it: "Gliese 581", "Gl 581".
        var bare = catalog == "GJ" ? SearchNames.WithGlieseCode(designation) : designation.Trim();
        if (bare.StartsWith(catalog, StringComparison.OrdinalIgnoreCase)) bare = bare[catalog.Length..].TrimStart(' ', '-');
        return bare == "" ? null : bare;
    }

    static string[] KindsFor(SearchQuery query)
    {
        if (pairtype == PairFilter.DiskPlanet) return [PairFilter.PlanetSiphon];
        if (pairtype == PairFilter.DiskXray) return [Summary.Xray];
        if (systemsummary.Count > 0) return [.. systemsummary];

        // "Any star" only stands in for want of a filter: beside one, it would hide the systems that hold nothing but remnants.
        var kinds = systemSummary ?? DefaultKinds;
        return kinds == Summary.StarKinds && HasFilter(query) ? [] : kinds;
    }

    static bool HasFilter(SearchQuery query)
    {
        IReadOnlyList<string>?[] lists =
        [
            query.SpTypes, query.ComponentType, query.SystemType, query.PairType, query.PlanetClass, query.ZoneClass,
            query.PlanetType, query.GiantType, query.TerrestrialType,
        ];
        return lists.Any(list => list?.Count > 0) || (constellation ?? catalog ?? catDesignation) is not null;
    }
}
