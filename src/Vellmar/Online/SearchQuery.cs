namespace Vellmar;

/// <summary>The two ends of a range as decimal text. Either may be absent.</summary>
public readonly record struct SearchBounds(string? Min, string? Max);

/// <summary>One page of one search, as the server is asked for it. What is absent, empty or 0 does not filter.</summary>
public sealed record SearchQuery(int Skip, int Limit)
{
    public string? Name { get; init; }

    /// <summary>Alternatives; but "NeutronStar" followed by one more kind asks for a system with both.</summary>
    public IReadOnlyList<string>? SystemSummary { get; init; }
    public IReadOnlyList<string>? SpTypes { get; init; }
    public IReadOnlyList<string>? SystemType { get; init; }
    public IReadOnlyList<string>? PairType { get; init; }

    /// <summary>Disk types or neutron-star types.</summary>
    public IReadOnlyList<string>? ComponentType { get; init; }

    /// <summary>The constellation of the main star.</summary>
    public string? Constellation { get; init; }

    /// <summary>The constellation of any star.</summary>
    public string? ExtConst { get; init; }
    public string? Catalog { get; init; }
    public string? Designation { get; init; }

    public IReadOnlyList<string>? PlanetClass { get; init; }
    public IReadOnlyList<string>? PlanetType { get; init; }
    public IReadOnlyList<string>? GiantType { get; init; }
    public IReadOnlyList<string>? TerrestrialType { get; init; }
    public IReadOnlyList<string>? ZoneClass { get; init; }
    public int PlanetCount { get; init; }
    public int DiskCount { get; init; }

    public SearchBounds Distance { get; init; }
    public SearchBounds Radius { get; init; }
    public SearchBounds Mass { get; init; }
    public SearchBounds Temperature { get; init; }
    public SearchBounds Gravity { get; init; }
    public SearchBounds Density { get; init; }
    public SearchBounds Eccentricity { get; init; }

    public Form ToForm() => new()
    {
        { "skip", Skip },
        { "limit", Limit },
        { "sysSummary", SystemSummary },
        { "spTypes", SpTypes },
        { "componentType", ComponentType },
        { "extConst", ExtConst },
        { "constellation", Constellation },
        { "systemType", SystemType },
        { "name", Name },
        { "distanceMin", Distance.Min },
        { "distanceMax", Distance.Max },
        { "radiusMin", Radius.Min },
        { "radiusMax", Radius.Max },
        { "massMin", Mass.Min },
        { "massMax", Mass.Max },
        { "tempMin", Temperature.Min },
        { "tempMax", Temperature.Max },
        { "gravityMin", Gravity.Min },
        { "gravityMax", Gravity.Max },
        { "densityMin", Density.Min },
        { "densityMax", Density.Max },
        { "catalog", Catalog },
        { "designation", Designation },
        { "planetClass", PlanetClass },
        { "planetType", PlanetType },
        { "giantType", GiantType },
        { "terrestrialType", TerrestrialType },
        { "zoneClass", ZoneClass },
        { "pairType", PairType },
        { "planetCount", PlanetCount == 0 ? null : PlanetCount },
        { "diskCount", DiskCount == 0 ? null : DiskCount },
        { "eccMin", Eccentricity.Min },
        { "eccMax", Eccentricity.Max },
    };
}
