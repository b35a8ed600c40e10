/*
 * Condenses the catalogue into one JSON object of totals, wrapped in an array of one element.
 * Count derives a sequence of type names for most charts, Rows tallies it, and Section wraps the
 * resulting TYPE and COUNT rows under SUBTYPES. Spectral classes and discovery years have row
 * builders of their own, since their order follows other rules. No tally is kept between calls, so
 * each call counts again and rereads the structures file.
 */
using System.Globalization;

namespace Vellmar.Server;

/// <summary>The counts behind the statistics charts, with the version numbers.</summary>
static class Statistics
{
    /// <summary>
    /// These are also the keys looked up in each system's SpTypes, so a changed spelling changes
    /// what is counted. Classes with equal counts stay in this order, because the sort is stable.
    /// </summary>
    static readonly string[] SpectralCodes = ["UKN", "C", "M", "B", "D", "W", "O", "F", "A", "MS/SC", "G", "L/T/Y", "S", "LBV", "OB", "K"];
    static readonly string[] GasWords = ["nebula", "remnant", "HII"], GroupWords = ["group", "association"];

    public static JsonNode Count(Catalogue catalogue, Nomenclators nomenclators, Assets assets)
    {
        var systems = catalogue.Systems;
        // A kind that no body has gives an empty sequence here rather than an error, so its chart
        // still appears, with zero counts.
        var types = systems.SelectMany(system => system.Bodies).ToLookup(body => body.Kind, body => body.Type);
        var planets = systems.SelectMany(system => system.Bodies).Select(body => body.Planet).OfType<PlanetFacts>().ToList();
        var structures = StructureTypes(assets);
        var version = typeof(Statistics).Assembly.GetName().Version!.ToString(3);
        return new JsonArray(new JsonObject
        {
            ["GalacticStructuresVersion"] = Assets.VersionOf(assets.GalacticStructures),
            ["NomenclatorVersion"] = Assets.VersionOf([assets.Nomenclators, .. assets.Phrasebooks]),
            ["VellmarVersion"] = version,
            ["KestruneVersion"] = version,
            ["VellmarPROVersion"] = version,
            ["Objects"] = systems.Sum(system => system.Bodies.Length) + structures.Count,
            ["Sectors"] = catalogue.Sectors.Count,
            ["StellarObjects"] = Section(Kinds.Stellar.Select(kind => StellarRow(kind, types[kind], nomenclators))),
            ["SystemTypes"] = Section(Rows(systems.Select(system => system.SystemType), nomenclators.NamesOf("SystemType"))),
            ["SpTypes"] = Section(SpectralRows(systems)),
            ["PairTypes"] = Section(Rows(systems.Select(system => system.PairType))),
            ["Planets"] = Section(Rows(planets.Select(planet => planet.MassClass), nomenclators.NamesOf("PlanetClass"))),
            ["PlanetTypes"] = Section(Rows(planets.Select(SubtypeOf), nomenclators.NamesOf("PlanetSubType"))),
            ["PlanetsYearly"] = Section(YearRows(planets)),
            ["CircumstellarDisks"] = Section(Rows(types[Kinds.Disk], nomenclators.NamesOf("DiskType"))),
            ["Clusters"] = Section(Rows(structures.Where(type => Mentions(type, "cluster")))),
            ["Interstellar gas"] = Section(Rows(structures.Where(type => Mentions(type, GasWords)))),
            ["Groups"] = Section(Rows(structures.Where(type => Mentions(type, GroupWords)))),
        });
    }

    static JsonObject Section(IEnumerable<JsonObject> rows) => new() { ["SUBTYPES"] = rows.ToJsonArray() };

    static JsonObject Row(string type, int count) => new() { ["TYPE"] = type, ["COUNT"] = count };

    /// <summary>The charts pick pictures by position, so the listed types come first, in their order; the rest follow by count.</summary>
    static IEnumerable<JsonObject> Rows(IEnumerable<string?> types, params IEnumerable<string> listed)
    {
        // Nulls drop out before the count, so a system without a pair type adds to no row.
        var counts = types.OfType<string>().CountBy(type => type).ToDictionary();
        // Union keeps the first of equal names. With A and B listed and counts of B 5, C 7 and D
        // 9, the rows are A 0, B 5, D 9, C 7.
        return listed.Union(counts.Keys.OrderByDescending(type => counts[type])).Select(type => Row(type, counts.GetValueOrDefault(type)));
    }

    static JsonObject StellarRow(string kind, IEnumerable<string> types, Nomenclators nomenclators)
    {
        // The row's own count covers the whole kind, and its SUBTYPES split that same total by
        // type.
        var row = Row(kind, types.Count());
        row["SUBTYPES"] = Rows(types, kind == Kinds.NeutronStar ? nomenclators.NamesOf("NSType") : []).ToJsonArray();
        return row;
    }

    // Even a class without stars has its row: the search screen takes as many chosen classes as there are rows for "all of them".
    static IEnumerable<JsonObject> SpectralRows(StarSystem[] systems) =>
        SpectralCodes.Select(code => (Code: code, Count: systems.Sum(system => system.SpTypes[code])))
            .OrderByDescending(row => row.Count)
            .Select(row => Row(row.Code, row.Count));

    /// <summary>
    /// Planets without a year are left out, and a year without discoveries gets no row, so the
    /// years may have gaps.
    /// </summary>
    static IEnumerable<JsonObject> YearRows(List<PlanetFacts> planets) =>
        planets.Select(planet => planet.Discovered).OfType<int>().CountBy(year => year)
            .OrderBy(year => year.Key)
            .Select(year => Row(year.Key.ToString(CultureInfo.InvariantCulture), year.Value));

    /// <summary>
    /// The narrowest type known wins, and the general one stands in only where a planet has neither
    /// subtype.
    /// </summary>
    static string SubtypeOf(PlanetFacts planet) => planet.GiantType ?? planet.TerrestrialType ?? planet.Type;

    /// <summary>
    /// Matches parts of words in any case. A type that mentions words from two lists counts in both
    /// sections, and one that mentions none counts only in "Objects".
    /// </summary>
    static bool Mentions(string type, params string[] words) => words.Any(word => type.Contains(word, StringComparison.OrdinalIgnoreCase));

    static List<string> StructureTypes(Assets assets)
    {
        List<string> types = [];
        // Without the file the list stays empty, and "Objects" counts bodies alone. A structure
        // without a type is kept as "", so that it still counts there.
        if (File.Exists(assets.GalacticStructures))
            JsonArrayFile.ForEach(assets.GalacticStructures, structure => types.Add(structure.Text("Type"u8) ?? ""));
        return types;
    }
}
