using System.Text.RegularExpressions;

namespace Vellmar;

/// <summary>
/// The translations in force, looked up by English text. They are read from the save store at first use,
/// so texts are right even in a scene's builder, which runs before any component.
/// </summary>
public static partial class Phrases
{
    static Dictionary<string, string>? table;

    static Dictionary<string, string> Table => table ??= TableOf(CommonGlobals.language == CommonGlobals.English ? [] : Saved);

    internal static List<SaveTranslations> Saved => SaveStore.Load<List<SaveTranslations>>(SaveKeys.SavedTranslations, []);

    /// <summary>The text in the current language, or as it is when there is no sound translation.</summary>
    public static string Translate(string english) => Table.GetValueOrDefault(english, english);

    /// <summary>A translation must say something, and keep every placeholder of its original without adding a stray brace.</summary>
    public static bool IsSound(string english, string translation) =>
        !string.IsNullOrWhiteSpace(translation) && Placeholders(english).SequenceEqual(Placeholders(translation));

    internal static IEnumerable<KeyValuePair<string, string>> Pairs => Table;

    /// <summary>Whether any text reads in another language than English.</summary>
    internal static bool AreInForce => Table.Count > 0;

    internal static void Install(IEnumerable<SaveTranslations> pairs) => table = TableOf(pairs);

    /// <summary>Runs a reading of texts as if the language were English.</summary>
    internal static T InEnglish<T>(Func<T> read)
    {
        var inForce = table;
        table = [];
        var result = read();
        table = inForce;
        return result;
    }

    static Dictionary<string, string> TableOf(IEnumerable<SaveTranslations> pairs)
    {
        Dictionary<string, string> sound = [];
        foreach (var pair in pairs.Where(pair => pair.ENGLISH != "" && IsSound(pair.ENGLISH, pair.TRANSLATION)))
            sound[pair.ENGLISH] = pair.TRANSLATION;
        return sound;
    }

    static IEnumerable<string> Placeholders(string text) => PlaceholderOrBrace().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{[0-9]+(:[^{}]*)?\}|[{}]")]
    private static partial Regex PlaceholderOrBrace();
}
