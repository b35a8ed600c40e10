namespace Vellmar.Catalogue;

/// <summary>One language's phrasebook in the data folder: a line "English, tab, translation" for each phrase.</summary>
static class Phrasebook
{
    public static string PathOf(string data, string language) => Path.Combine(data, "phrasebooks", $"{language}.tsv");

    /// <summary>The phrases by their English text, as written, with "\n" for a line break. A missing book is empty.</summary>
    public static Dictionary<string, string> Read(string data, string language)
    {
        Dictionary<string, string> book = [];
        var path = PathOf(data, language);
        if (!File.Exists(path)) return book;
        foreach (var (line, number) in File.ReadLines(path).Select((line, index) => (line, index + 1)))
        {
            if (line.Length == 0) continue;
            if (line.Split('\t') is not [var english, var translation])
                throw new SourceException(path, $"line {number} must be an English text, a tab and its translation");
            if (!book.TryAdd(Unescape(english), Unescape(translation)))
                throw new SourceException(path, $"line {number} repeats \"{english}\"");
        }
        return book;
    }

    static string Unescape(string text) => text.Replace(Translatables.LineBreak, "\n");
}
