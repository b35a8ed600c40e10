using System.Text;

namespace Vellmar.Catalogue;

/// <summary>
/// Every English text that a phrasebook must translate: the interface's lists and labels, the captions of pictures, the names of
/// the languages on offer, and the names and descriptions of the nomenclators. Constellations bring their names in every
/// language from the fact table, so only their descriptions are asked for.
/// </summary>
static class Translatables
{
    /// <summary>The languages that have a phrasebook, by the codes under which the server knows them.</summary>
    public static readonly string[] Languages = ["de", "es", "fr", "ru", "zh", "ar", "iw"];

    /// <summary>The code under which the application knows a language once it is chosen: Hebrew is asked for as "iw" and kept as "he".</summary>
    public static string KnownAs(string code) => code == "iw" ? "he" : code;

    /// <summary>How a phrasebook writes a line break, so that one phrase stays on one line.</summary>
    public const string LineBreak = @"\n";

    public static List<string> All(string data)
    {
        var sky = Sky.Read(data);
        IEnumerable<string> texts =
        [
            .. global::Vellmar.Languages.AllTexts(),
            .. GalacticKinds.Captions,
            "English", "German", "Spanish", "French", "Russian", "Chinese (Simplified)", "Arabic", "Hebrew",
            .. NomenclatorTexts(sky),
        ];
        return [.. texts.Where(text => text.Trim() != "").Distinct()];
    }

    /// <summary>A text as a phrasebook line holds it.</summary>
    public static string Escape(string text) => text.Replace("\n", LineBreak);

    static IEnumerable<string> NomenclatorTexts(Sky sky)
    {
        using var written = new MemoryStream();
        JsonWriter.WriteArray(written, new NomenclatorJson(sky).Records(), static (json, write) => write(json));
        foreach (var entry in Json.Parse(Encoding.UTF8.GetString(written.ToArray())).Items)
        {
            if (entry["SUBTYPE"].Text != "Constellation" && entry["NAME"].FilledText is { } name) yield return name;
            if (entry["DESCRIPTION"].FilledText is { } description) yield return description;
        }
    }
}
