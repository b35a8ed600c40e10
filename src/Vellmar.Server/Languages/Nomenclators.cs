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
            if ((string?)record[source] is { } english && book.TryGetValue(english, out var translation))
                record[target] = new JsonArray(new JsonObject { ["CODE"] = language, ["TEXT"] = translation });
        }
    }
}
