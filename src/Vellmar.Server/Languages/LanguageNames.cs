namespace Vellmar.Server;

/// <summary>The English names of the languages that a phrasebook may be added for. The books translate them like any phrase.</summary>
static class LanguageNames
{
    /// <summary>Each language's English name, and its own name where a phrasebook has been written for it.</summary>
    static readonly Dictionary<string, (string English, string? Native)> ByCode = new()
    {
        ["ar"] = ("Arabic", "العربية"),
        ["cs"] = ("Czech", null),
        ["de"] = ("German", "Deutsch"),
        ["el"] = ("Greek", null),
        ["en"] = ("English", null),
        ["es"] = ("Spanish", "Español"),
        ["fa"] = ("Persian", null),
        ["fr"] = ("French", "Français"),
        ["hi"] = ("Hindi", null),
        ["id"] = ("Indonesian", null),
        ["it"] = ("Italian", null),
        ["iw"] = ("Hebrew", "עברית"),
        ["ja"] = ("Japanese", null),
        ["ko"] = ("Korean", null),
        ["nl"] = ("Dutch", null),
        ["pl"] = ("Polish", null),
        ["pt"] = ("Portuguese", null),
        ["ro"] = ("Romanian", null),
        ["ru"] = ("Russian", "Русский"),
        ["sv"] = ("Swedish", null),
        ["tr"] = ("Turkish", null),
        ["uk"] = ("Ukrainian", null),
        ["ur"] = ("Urdu", null),
        ["zh"] = ("Chinese (Simplified)", "简体中文"),
        ["zh-TW"] = ("Chinese (Traditional)", null),
    };

    public static string InEnglish(string code) => ByCode.TryGetValue(code, out var names) ? names.English : code;

    /// <summary>
    /// How an English reader finds a language: by its own name, which its speakers know, then by the English one. The own name
    /// already says which form of the language it is, so the English one goes without its qualifier: "简体中文 (Chinese)".
    /// </summary>
    public static string ForEnglishReaders(string code) =>
        ByCode.TryGetValue(code, out var names) && names.Native is { } native
            ? $"{native} ({names.English.Split(" (")[0]})"
            : InEnglish(code);
}
