using Phrasebook = System.Collections.Generic.Dictionary<string, string>;

namespace Vellmar.Server;

/// <summary>
/// The translations that the server has: one file per language, named by its code, with a line "English, tab, translation"
/// for each phrase and "\n" for a line break. A book is read when it is first needed.
/// </summary>
sealed class Phrasebooks(Assets assets)
{
    const string English = "en", Separator = "&q=";

    readonly Dictionary<string, Lazy<Phrasebook>> books = assets.Phrasebooks.ToDictionary(
        path => Canonical(Path.GetFileNameWithoutExtension(path)), path => new Lazy<Phrasebook>(() => Read(path)));

    public Phrasebook? Find(string? language) => language is null ? null : books.GetValueOrDefault(Canonical(language))?.Value;

    /// <summary>A phrase that the book lacks comes back in English.</summary>
    public JsonNode Translate(Fields form)
    {
        var book = Find(form.Text("target")) ?? throw Refusal.Malformed("There is no phrasebook for this language.");
        var phrases = (form.Text("text") ?? "").Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        return phrases.Select(english => new JsonObject
        {
            ["englishText"] = english,
            ["translations"] = new JsonArray(new JsonObject { ["translatedText"] = book.GetValueOrDefault(english, english) }),
        }).ToJsonArray();
    }

    /// <summary>English and every language with a book, named in the given language as far as its book can.</summary>
    public JsonNode Languages(string language)
    {
        var book = Find(language);
        var languages =
            from code in books.Keys.Union([English])
            let english = LanguageNames.InEnglish(code)
            let name = book is null ? LanguageNames.ForEnglishReaders(code) : book.GetValueOrDefault(english, english)
            orderby name
            select new JsonObject { ["language"] = code, ["name"] = name };
        return new JsonObject { ["data"] = new JsonObject { ["languages"] = languages.ToJsonArray() } };
    }

    // The client asks for Hebrew as "iw" and calls it "he" from then on.
    static string Canonical(string code) => code == "he" ? "iw" : code;

    static Phrasebook Read(string path)
    {
        Phrasebook book = [];
        foreach (var line in File.ReadLines(path))
            if (line.Replace(@"\n", "\n").Split('\t') is [var english, { Length: > 0 } translation]) book[english] = translation;
        return book;
    }
}
