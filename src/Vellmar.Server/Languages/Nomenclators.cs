namespace Vellmar.Server;

/// <summary>The catalogue's vocabularies, served with the translations of one language.</summary>
sealed class Nomenclators
{
    static readonly (string Source, string Target)[] TranslatedKeys = [("NAME", "TRANSLATION"), ("DESCRIPTION", "DESC_TRANSLATION")];

    readonly List<(string Kind, JsonElement Record)> entries = [];

    public Nomenclators(Assets assets) =>
        JsonArrayFile.ForEach(assets.Nomenclators, record => entries.Add((record.Text("SUBTYPE"u8) ?? "", record.Clone())));

    /// <summary>The English names of one kind's entries, in their order.</summary>
    public IEnumerable<string> NamesOf(string kind) =>
        entries.Where(entry => entry.Kind == kind).Select(entry => entry.Record.Text("NAME"u8)).OfType<string>();

    /// <summary>Under which of the <see cref="Kinds"/> each component type is counted. The types of stars say so themselves.</summary>
    public Dictionary<string, string> KindsByType()
    {
        Dictionary<string, string> kinds = new()
        {
            ["Planet"] = Kinds.Planet,
            ["Dwarf planet"] = Kinds.DwarfPlanet,
            ["Natural"] = Kinds.Moon,
        };
        foreach (var name in NamesOf("DiskType")) kinds[name] = Kinds.Disk;
        foreach (var (_, record) in entries)
            if (record.Text("SUMMARY"u8) is { } kind) kinds[record.Text("NAME"u8)!] = kind;
        return kinds;
    }

    /// <summary>The entries of the kinds that the form names. For a language without a phrasebook they are in English alone.</summary>
    public JsonNode Select(Fields form, Phrasebooks phrasebooks)
    {
        if (form.Text("type") != "NOM") throw Refusal.Malformed("type must be NOM.");
        var (kinds, language) = (form.List("subtype"), form.Text("language"));
        var records = entries.Where(entry => kinds.Contains(entry.Kind)).Select(entry => JsonObject.Create(entry.Record)!).ToList();
        if (phrasebooks.Find(language) is { } book) records.ForEach(record => AddTranslations(record, language!, book));
        return records.ToJsonArray();
    }

    static void AddTranslations(JsonObject record, string language, Dictionary<string, string> book)
    {
        foreach (var (source, target) in TranslatedKeys)
        {
            if ((string?)record[source] is not { } english || !book.TryGetValue(english, out var translation)) continue;

            // Some entries come with translations of their own, and the client refuses an entry that has a language twice.
            var translations = (record[target] ??= new JsonArray()).AsArray();
            if (!translations.Any(known => (string?)known!["CODE"] == language))
                translations.Add(new JsonObject { ["CODE"] = language, ["TEXT"] = translation });
        }
    }
}
