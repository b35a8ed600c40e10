namespace Vellmar.Tour;

/// <summary>The phrasebooks as packaged: for each language, the English sources and their translations.</summary>
public static class Phrasebooks
{
    static readonly Dictionary<string, Dictionary<string, string>> Books = [];
    static HashSet<string>? phrases;

    /// <summary>The book of a language, keyed by English source without regard to case.</summary>
    public static Dictionary<string, string> Of(string language)
    {
        if (Books.TryGetValue(language, out var book)) return book;
        // Hebrew is known by its new code and its book filed under the old one, as the server asks for it.
        var path = Path.Combine(Resources.Folder, "phrasebooks", $"{(language == "he" ? "iw" : language)}.tsv");
        book = new(StringComparer.OrdinalIgnoreCase);
        if (File.Exists(path))
            foreach (var line in File.ReadLines(path))
                if (line.Split('\t') is [var english, var translation, ..] && english != "") book.TryAdd(english, translation);
        return Books[language] = book;
    }

    /// <summary>Whether a text is one of the phrases of any book, in English or translated.</summary>
    public static bool IsPhrase(string text) => (phrases ??= [.. Languages.SelectMany(code => Of(code).SelectMany(pair => (string[])[pair.Key, pair.Value]))])
        .Contains(text.Trim());

    static IEnumerable<string> Languages => Directory.Exists(Path.Combine(Resources.Folder, "phrasebooks"))
        ? Directory.EnumerateFiles(Path.Combine(Resources.Folder, "phrasebooks"), "*.tsv").Select(Path.GetFileNameWithoutExtension).OfType<string>()
        : [];
}

// Texts left in English.
public static partial class ScreenCheck
{
    static IEnumerable<Fault> Untranslated(Sight sight, string language)
    {
        if (language == CommonGlobals.English) yield break;
        var book = Phrasebooks.Of(language);
        if (book.Count == 0) yield break;
        var names = BodyNames();
        foreach (var seen in sight.Labels)
        {
            var label = (Label)seen.Element;
            var text = Clean(label.Text).Trim();
            if (!text.Any(char.IsLetter) || label.TryGet<PinText>() is not null || names.Contains(text)) continue;
            if (label.IsWithin<TextField>()) continue;
            if (SourceOf(book, text) is { } source && !string.Equals(Clean(book[source]).Trim(), text, StringComparison.OrdinalIgnoreCase))
                yield return At(Fault.Untranslated, seen, $"is English; the {language} phrasebook has \"{book[source]}\" for \"{source}\"");
        }
    }

    /// <summary>The phrasebook's English source that the text is, without regard to case or to a plural's final s.</summary>
    static string? SourceOf(Dictionary<string, string> book, string text)
    {
        if (book.ContainsKey(text)) return book.Keys.First(key => string.Equals(key, text, StringComparison.OrdinalIgnoreCase));
        // A plural is only taken for the singular in a name of several words, such as "Variable Star" for "Variable stars".
        if (!text.Contains(' ')) return null;
        foreach (var other in (string[])[text + "s", text.EndsWith('s') ? text[..^1] : ""])
            if (other != "" && book.TryGetValue(other, out _))
                return book.Keys.First(key => string.Equals(key, other, StringComparison.OrdinalIgnoreCase));
        return null;
    }

    /// <summary>The names of bodies as the catalogues give them, which stay as they are in every language.</summary>
    static HashSet<string> BodyNames()
    {
        HashSet<string> names = new(StringComparer.OrdinalIgnoreCase);
        foreach (var target in FloatingTarget.All) names.UnionWith([target.WarpName, target.Object.Name]);
        foreach (var system in Scene3Globals.Systems) names.Add(system.NAME);
        if (Scene3Globals.objInfo is { } info) Add(info.COMPONENT);
        if (CommonGlobals.currentObjectInfo is { } current)
        {
            names.Add(current.NAME);
            Add(current.COMPONENT);
        }
        return names;

        void Add(List<SystemComponent>? components)
        {
            foreach (var component in components ?? [])
            {
                names.Add(component.NAME);
                Add(component.CHILDREN);
                Add(component.MOONCHILDREN);
            }
        }
    }
}
