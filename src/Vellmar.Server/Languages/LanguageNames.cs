namespace Vellmar.Server;

/// <summary>The English names of the languages that a phrasebook may be added for. The books translate them like any phrase.</summary>
static class LanguageNames
{
    static readonly Dictionary<string, string> ByCode = new()
    {
        ["ar"] = "Arabic",
        ["cs"] = "Czech",
        ["de"] = "German",
        ["el"] = "Greek",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["fa"] = "Persian",
        ["fr"] = "French",
        ["hi"] = "Hindi",
        ["id"] = "Indonesian",
        ["it"] = "Italian",
        ["iw"] = "Hebrew",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["nl"] = "Dutch",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sv"] = "Swedish",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["ur"] = "Urdu",
        ["zh"] = "Chinese (Simplified)",
        ["zh-TW"] = "Chinese (Traditional)",
    };

    /// <summary>The languages that have a phrasebook, in their own words.</summary>
    static readonly Dictionary<string, string> Native = new()
    {
        ["ar"] = "العربية",
        ["de"] = "Deutsch",
        ["es"] = "Español",
        ["fr"] = "Français",
        ["iw"] = "עברית",
        ["ru"] = "Русский",
        ["zh"] = "简体中文",
    };

    public static string InEnglish(string code) => ByCode.GetValueOrDefault(code, code);

    /// <summary>How an English reader finds a language: by its own name, which its speakers know, then by the English one.</summary>
    public static string ForEnglishReaders(string code) =>
        Native.TryGetValue(code, out var native) ? $"{native} ({InEnglish(code)})" : InEnglish(code);
}
