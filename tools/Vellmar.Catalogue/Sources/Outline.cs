/*
 * Parses indented, hand-entered files into trees of outlines. ReadAll walks the lines in order and
 * hands each new entry to Parse, which splits it into keyword, name and fields; a line that starts
 * with a bar extends the entry before it through AddFields. A fault ends the reading with the file
 * and line where it arose.
 */
namespace Vellmar.Catalogue;

/// <summary>One line of a hand-entered file, "keyword name | key value | flag", with the lines indented under it.</summary>
sealed record Outline(string Place, string Keyword, string Name, OrderedDictionary<string, string> Fields)
{
    const int Indent = 2;

    public List<Outline> Children { get; } = [];

    public static List<Outline> ReadAll(string path)
    {
        List<List<Outline>> levels = [[]];
        Outline? previous = null;
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            var place = $"{path}:{index + 1}";
            var text = line.Split('#')[0].Trim();
            if (text.Length == 0)
                continue;
            if (text.StartsWith('|') && previous != null)
            {
                // The piece before the first bar is empty and is skipped; the indentation of such
                // a line does not count.
                previous.AddFields(text.Split('|')[1..], place);
                continue;
            }

            var (depth, rest) = Math.DivRem(line.Length - line.TrimStart(' ').Length, Indent);
            if (rest != 0 || depth >= levels.Count)
                throw new SourceException(place, $"indent each level by {Indent} blanks");
            previous = Parse(text, place);
            levels[depth].Add(previous);
            // Deeper lists are dropped, so the next line may sit at most one level below this one.
            // After an entry at depth 1 the levels are 0, 1 and 2, and a line indented by 6 blanks
            // is a fault.
            levels = [.. levels[..(depth + 1)], previous.Children];
        }
        return levels[0];
    }

    public SourceException Fault(string reason) => new(Place, reason);

    static Outline Parse(string text, string place)
    {
        var parts = text.Split('|');
        var (keyword, name) = SplitFirstWord(parts[0]);
        var outline = new Outline(place, keyword, name, []);
        outline.AddFields(parts[1..], place);
        return name.Length > 0 ? outline : throw outline.Fault("the name is missing");
    }

    void AddFields(string[] parts, string place)
    {
        foreach (var (key, value) in parts.Select(SplitFirstWord))
        {
            if (!Fields.TryAdd(key, value))
                throw new SourceException(place, $"\"{key}\" is given twice");
        }
    }

    /// <summary>
    /// A lone flag comes back as the word with an empty value.
    /// </summary>
    static (string Word, string Others) SplitFirstWord(string text) =>
        text.Trim().Split(' ', 2, StringSplitOptions.TrimEntries) is [var word, var rest] ? (word, rest) : (text.Trim(), "");
}
