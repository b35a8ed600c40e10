/*
 * Runs a search query against the systems in memory and returns one page of results with the
 * total. Run loads the database, keeps the systems that Admits lets through, and only then matches
 * the name, if one was given. Each Hit pairs a system with the name that matched, and only the
 * hits on the page are turned into SearchResults. A filter that is null or empty lets everything
 * pass, a rule that IsEmpty holds for the list filters.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vellmar;

/// <summary>Answers a search from the local database, with the meanings that the server gives its fields.</summary>
public sealed class OfflineSearch(SearchQuery query)
{
    /// <summary>The words with which a designation must open.</summary>
    readonly string designation = Aliases.Opening($"{query.Catalog} {query.Designation}");

    /// <summary>
    /// True when an eccentricity bound or any planet list is set. PlanetCount is left out, as
    /// Admits compares it with the system's summary and needs no single body for it.
    /// </summary>
    readonly bool asksForPlanet = query.Eccentricity != default
        || !new[] { query.PlanetClass, query.ZoneClass, query.PlanetType, query.GiantType, query.TerrestrialType }.All(IsEmpty);

    /// <summary>
    /// Total is counted before paging: with 45 hits, Skip 40 and Limit 20, the page has 5 entries
    /// and Total is 45.
    /// </summary>
    public static (List<SearchResults> Page, int Total) Run(SearchQuery query)
    {
        OrvaneGlobals.TryLoadLocalDB();
        var systems = OrvaneGlobals.LocalObjectInfos.FindAll(new OfflineSearch(query).Admits);
        var hits = query.Name is { } name ? Named(systems, name) : systems.ConvertAll(system => new Hit(system, null));
        return ([.. hits.Skip(query.Skip).Take(query.Limit).Select(Describe)], hits.Count);
    }

    /// <summary>Each system's names, folded at its first search by name: folding them all takes longer than the search itself.</summary>
    static readonly ConditionalWeakTable<ObjectInfo, (string Name, Aliases Aliases)[]> FoldedNames = [];

    /// <summary>The systems that bear the name, by the rule of the server.</summary>
    static List<Hit> Named(List<ObjectInfo> systems, string name)
    {
        // Bearing returns the pattern along with the systems, and matching once more with that
        // pattern tells which name to show for each.
        var (bearing, pattern) = Aliases.Bearing(systems, name, static (system, words) => NameMatching(system, words) is not null);
        return bearing.ConvertAll(system => new Hit(system, NameMatching(system, pattern)));
    }

    /// <summary>The system's name when it bears the pattern, else that of its first body that does.</summary>
    static string? NameMatching(ObjectInfo system, string pattern)
    {
        var names = FoldedNames.GetValue(system, static system =>
            [(system.NAME, new(system.NAME)), .. Bodies(system.COMPONENT).Select(body => (body.NAME, AliasesOf(body)))]);
        // Without a match Find returns the default tuple, whose Name is null, and Named takes that
        // null to mean that the system does not bear the name.
        return Array.Find(names, entry => entry.Aliases.Match(pattern)).Name;
    }

    /// <summary>The name and the designations, each as the server's catalogue spells it.</summary>
    static Aliases AliasesOf(SystemComponent body) => new(body.CATALOGS.Select(entry => entry.Spellings[0]).Prepend(body.NAME));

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

    /// <summary>
    /// Without a constellation in the query, the system's own is compared with itself and passes.
    /// ExtConst also accepts a system that lists the constellation among its OTHERCONSTELLATIONS,
    /// while Constellation alone looks only at the main one.
    /// </summary>
    bool IsInConstellation(ObjectInfo system) =>
        (query.Constellation ?? query.ExtConst ?? system.CONSTELLATION) == system.CONSTELLATION
        || query.ExtConst is { } ofAnyStar && system.OTHERCONSTELLATIONS?.Contains(ofAnyStar) is true;

    bool HasKinds(ObjectInfo system)
    {
        var counts = system.SYSTEMSUMMARY;
        // The order of the arms matters. The guard rejects pairs led by a neutron star when the
        // system has none, so the arms below it need only check the partner: a second neutron
        // star, any kind of star, or another kind found in the summary or among the bodies. A
        // null, empty or other list falls to the last arm, where one present kind is enough.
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

    /// <summary>
    /// The three tests are separate, so different bodies may satisfy them; within the last, one
    /// planet must meet all the planet filters.
    /// </summary>
    bool CheckOfflineSearchParameters(List<SystemComponent>? scList) =>
        (IsEmpty(query.ComponentType) || Bodies(scList).Any(body => Allows(query.ComponentType, body.TYPE)))
        && (query.Catalog is null || Bodies(scList).Any(HasDesignation))
        && (!asksForPlanet || Bodies(scList).Any(IsWantedPlanet));

    bool HasDesignation(SystemComponent body) => AliasesOf(body).Match(designation);

    /// <summary>
    /// GiantType and TerrestrialType are both checked against PLANETSUBTYPE, so if both are set the
    /// subtype must be in both lists.
    /// </summary>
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

    /// <summary>
    /// The invariant culture reads "0.3" alike under every locale, and text that is no number
    /// throws. With Min "0.3" and no Max, the range is 0.3 to 1.
    /// </summary>
    static float Bound(string? text, float otherwise) => text is null ? otherwise : float.Parse(text, CultureInfo.InvariantCulture);

    sealed record Hit(ObjectInfo System, string? ObjectName);
}
