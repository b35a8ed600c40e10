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

    public static string InEnglish(string code) => ByCode.GetValueOrDefault(code, code);
}
