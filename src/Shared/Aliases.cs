using System.Text;

namespace Vellmar;

/// <summary>
/// The names of one thing, folded so that case, spacing and punctuation play no part: "Kepler-22b" is "kepler 22 b", "Barnard's
/// Star" is "barnards star", and "alfa" is "alpha". The bundled server and the application's own search both compare names by
/// this one rule, so that a name finds the same online and offline. The names are held as one text, "| sirius | hd 48915 |",
/// which a search scans far faster than it would walk a list.
/// </summary>
readonly struct Aliases
{
    /// <summary>Words that people spell in more than one way, with the catalogue's spelling.</summary>
    static readonly (string Variant, string Catalogue)[] Spellings = [("alfa", "alpha")];

    readonly string folded;

    public Aliases(params IEnumerable<string> names)
    {
        var text = new StringBuilder("|");
        foreach (var name in names) AppendWords(text, name).Append(" |");
        folded = text.ToString();
    }

    /// <summary>The pattern for one whole alias.</summary>
    public static string Exactly(string name) => $"|{Words(name)} |";

    /// <summary>The pattern for an alias that opens with these words.</summary>
    public static string Opening(string name) => $"|{Words(name)} ";

    /// <summary>The pattern for whole words anywhere in an alias: "HD 48" is not in "HD 48915".</summary>
    public static string Phrase(string name) => $"{Words(name)} ";

    /// <summary>The pattern for any part of an alias.</summary>
    public static string Fragment(string name) => Words(name).TrimStart();

    public bool Match(string pattern) => folded.Contains(pattern, StringComparison.Ordinal);

    /// <summary>
    /// The candidates that bear a name. Whole words decide, so that "GJ 58" is not buried under "GJ 581"; only when they find
    /// nothing does a part of a word count. Gives the pattern that was used, which <paramref name="bears"/> is asked with.
    /// </summary>
    public static (List<T> Hits, string Pattern) Bearing<T>(IEnumerable<T> candidates, string name, Func<T, string, bool> bears)
    {
        var (phrase, fragment) = (Phrase(name), Fragment(name));
        if (fragment.Length == 0) return ([], fragment);
        var all = candidates as IReadOnlyCollection<T> ?? [.. candidates];
        var whole = all.Where(candidate => bears(candidate, phrase)).ToList();
        return whole.Count > 0 ? (whole, phrase) : ([.. all.Where(candidate => bears(candidate, fragment))], fragment);
    }

    static string Words(string name) => AppendWords(new(), name).ToString();

    /// <summary>Puts a blank before each run of letters, of digits and of plus signs (BD+20 is not BD-20).</summary>
    static StringBuilder AppendWords(StringBuilder text, string name)
    {
        var (previous, start) = (Sort.Gap, text.Length);
        foreach (var character in name)
        {
            // An apostrophe belongs to its word: "Barnard's" is one word, and so is "Barnards".
            if (character is '\'' or '’' or 'ʼ' or '`') continue;
            var sort = char.IsLetter(character) ? Sort.Letter
                : char.IsDigit(character) || (character == '.' && previous == Sort.Digit) ? Sort.Digit
                : character == '+' ? Sort.Plus
                : Sort.Gap;
            if (sort != previous)
            {
                EndWord(text, previous, start);
                if (sort != Sort.Gap) text.Append(' ');
                start = text.Length;
            }
            if (sort != Sort.Gap) text.Append(char.ToLowerInvariant(character));
            previous = sort;
        }
        EndWord(text, previous, start);
        return text;
    }

    static void EndWord(StringBuilder text, Sort sort, int start)
    {
        if (sort != Sort.Letter) return;
        foreach (var (variant, catalogue) in Spellings)
        {
            if (text.Length - start != variant.Length || !text.ToString(start, variant.Length).Equals(variant, StringComparison.Ordinal))
                continue;
            text.Length = start;
            text.Append(catalogue);
            return;
        }
    }

    enum Sort { Gap, Letter, Digit, Plus }
}
