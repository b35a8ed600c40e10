using System.Globalization;

namespace Vellmar;

/// <summary>Answers a search from the local database, with the meanings that the server gives its fields.</summary>
public sealed class OfflineSearch(SearchQuery query)
{
    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>The whole words with which a name must open.</summary>
    readonly string designation = SearchNames.Folded($"{query.Catalog} {query.Designation}");

    readonly bool asksForPlanet = query.Eccentricity != default
        || !new[] { query.PlanetClass, query.ZoneClass, query.PlanetType, query.GiantType, query.TerrestrialType }.All(IsEmpty);

    public static (List<SearchResults> Page, int Total) Run(SearchQuery query)
    {
        OrvaneGlobals.TryLoadLocalDB();
        var systems = OrvaneGlobals.LocalObjectInfos.FindAll(new OfflineSearch(query).Admits);
        var hits = query.Name is { } name
            ? Named(systems, SearchNames.NeedleOf(name))
            : systems.ConvertAll(system => new Hit(system, null));
        return ([.. hits.Skip(query.Skip).Take(query.Limit).Select(Describe)], hits.Count);
    }

    /// <summary>Whole words decide, so that "GJ 58" is not buried under "GJ 581"; only when they find nothing does a part count.</summary>
    static List<Hit> Named(List<ObjectInfo> systems, string needle)
    {
        var phrase = SearchNames.Folded(needle);
        if (phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var firstWord, ..]) return [];
        return Matching(phrase) is [_, ..] whole ? whole : Matching(phrase.Trim());

        // The first test spares nearly all names the folding.
        bool Holds(string name, string pattern) => name.Contains(firstWord, AnyCase) && SearchNames.Folded(name).Contains(pattern, AnyCase);

        List<Hit> Matching(string pattern) =>
        [
            .. from system in systems
               let match = Holds(system.NAME, pattern)
                   ? system.NAME
                   : Bodies(system.COMPONENT).FirstOrDefault(body => body.AllNames().Any(name => Holds(name, pattern)))?.NAME
               where match is not null
               select new Hit(system, match),
        ];
    }

    static SearchResults Describe(Hit hit)
    {
        var system = Scene3.UseLocalDatabase(hit.System.NAME)!;
        return new()
        {
            NAME = hit.ObjectName,
            SYSTEMNAME = system.NAME,
            DISTANCE_PC = system.DISTANCE_PC,
            SECX = system.SECTORX,
            SECY = system.SECTORY,
            SECZ = system.SECTORZ,
            SYSTEMSUMMARY = system.SYSTEMSUMMARY ?? [],
            SPTYPES = [.. (system.SPTYPES ?? []).Keys],
        };
    }

    /// <summary>The whole tree, without its mass centres.</summary>
    static IEnumerable<SystemComponent> Bodies(List<SystemComponent>? members) => (members ?? [])
        .SelectMany(member => Bodies(member.CHILDREN).Concat(Bodies(member.MOONCHILDREN)).Prepend(member))
        .Where(body => !body.IsMassCenter);

    static bool IsEmpty(IReadOnlyList<string>? wanted) => wanted is null or [];

    static bool Allows(IReadOnlyList<string>? wanted, string? value) => IsEmpty(wanted) || wanted!.Contains(value);

    static bool HasAny(Dictionary<string, int>? counts, IReadOnlyList<string>? wanted) =>
        IsEmpty(wanted) || wanted!.Any(key => counts.CountOf(key) > 0);

    bool Admits(ObjectInfo system) =>
        Allows(query.SystemType, system.SYSTEMTYPE)
        && Allows(query.PairType, system.PAIRTYPE)
        && HasAny(system.SPTYPES, query.SpTypes)
        && system.SYSTEMSUMMARY.CountOf(Summary.Planet) >= query.PlanetCount
        && system.SYSTEMSUMMARY.CountOf(Summary.Disk) >= query.DiskCount
        && IsInConstellation(system)
        && HasKinds(system)
        && CheckOfflineSearchParameters(system.COMPONENT);

    bool IsInConstellation(ObjectInfo system) =>
        (query.Constellation ?? query.ExtConst ?? system.CONSTELLATION) == system.CONSTELLATION
        || query.ExtConst is { } ofAnyStar && system.OTHERCONSTELLATIONS?.Contains(ofAnyStar) is true;

    bool HasKinds(ObjectInfo system)
    {
        var counts = system.SYSTEMSUMMARY;
        return query.SystemSummary switch
        {
            [PairFilter.PlanetSiphon] => counts.CountOf(Summary.Planet) > 0,
            [Summary.NeutronStar, _] when counts.CountOf(Summary.NeutronStar) == 0 => false,
            [Summary.NeutronStar, Summary.NeutronStar] => counts.CountOf(Summary.NeutronStar) > 1,
            [Summary.NeutronStar, Summary.Star] => HasAny(counts, Summary.StarKinds),
            [Summary.NeutronStar, var other] => counts.CountOf(other) > 0 || Bodies(system.COMPONENT).Any(body => body.TYPE == other),
            var kinds => HasAny(counts, kinds),
        };
    }

    bool CheckOfflineSearchParameters(List<SystemComponent>? scList) =>
        (IsEmpty(query.ComponentType) || Bodies(scList).Any(body => Allows(query.ComponentType, body.TYPE)))
        && (query.Catalog is null || Bodies(scList).Any(HasDesignation))
        && (!asksForPlanet || Bodies(scList).Any(IsWantedPlanet));

    bool HasDesignation(SystemComponent body) =>
        body.AllNames().Any(name => name.StartsWith(query.Catalog!, AnyCase) && SearchNames.Folded(name).StartsWith(designation, AnyCase));

    bool IsWantedPlanet(SystemComponent body) =>
        body.TYPE == Summary.Planet
        && Allows(query.PlanetClass, body.MASSCLASS)
        && Allows(query.ZoneClass, body.ZONECLASS)
        && Allows(query.PlanetType, body.PLANETTYPE)
        && Allows(query.GiantType, body.PLANETSUBTYPE)
        && Allows(query.TerrestrialType, body.PLANETSUBTYPE)
        && FitsEccentricity(body.ECCENTRICITY);

    /// <summary>A record holds 0 for an eccentricity that is not known, and that fits no range.</summary>
    bool FitsEccentricity(float value) => query.Eccentricity == default
        || value > 0 && value >= Bound(query.Eccentricity.Min, 0) && value <= Bound(query.Eccentricity.Max, 1);

    static float Bound(string? text, float otherwise) => text is null ? otherwise : float.Parse(text, CultureInfo.InvariantCulture);

    sealed record Hit(ObjectInfo System, string? ObjectName);
}
