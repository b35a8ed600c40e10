using System.Globalization;
using System.Text;

namespace Vellmar;

/// <summary>
/// The names of one thing, folded so that case, accents, spacing and punctuation play no part: "Kepler-22b" is "kepler 22 b",
/// "Barnard's Star" is "barnards star", "Tau Boötis" is "tau bootis", and "alfa" is "alpha". The bundled server and the application's own search both compare names by
/// this one rule, so that a name finds the same online and offline. The names are held as one text, "| sirius | hd 48915 |",
/// which a search scans far faster than it would walk a list.
/// </summary>
readonly struct Aliases
{
    /// <summary>Latin letters with accents, each group after the letter that stands for them all.</summary>
    static readonly string[] Accented =
    [
        "aàáâãäåāăą", "cçćĉċč", "dďđ", "eèéêëēĕėęě", "gĝğġģ", "hĥħ", "iìíîïĩīĭįı", "jĵ", "kķ", "lĺļľŀł", "nñńņňŉ",
        "oòóôõöøōŏő", "rŕŗř", "sśŝşšș", "tţťŧț", "uùúûüũūŭůűų", "wŵ", "yýÿŷ", "zźżž",
    ];

    static readonly Dictionary<char, char> Unaccented = new(
        from letters in Accented from accented in letters.Skip(1) select KeyValuePair.Create(accented, letters[0]));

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

    /// <summary>The same for two names that differ only in case, accents, spacing or punctuation.</summary>
    public static string Key(string name) => Words(name);

    /// <summary>A text in lower case and without accents, its spacing and punctuation kept: what is typed is compared with it.</summary>
    public static string Plain(string text)
    {
        var plain = new StringBuilder(text.Length);
        foreach (var character in text)
            if (!IsAccent(character)) plain.Append(Folded(character));
        return plain.ToString();
    }

    /// <summary>
    /// The candidates that bear a name. Whole words decide, so that "GJ 58" is not buried under "GJ 581"; only when they find
    /// nothing does a part of a word count. A candidate that bears the name whole comes first, then one with a name that opens
    /// with it, then the others, each in the order given, so that "Polaris" leads to Polaris before the nearer Polaris Australis.
    /// Gives the pattern that was used, which <paramref name="bears"/> is asked with.
    /// </summary>
    public static (List<T> Hits, string Pattern) Bearing<T>(IEnumerable<T> candidates, string name, Func<T, string, bool> bears)
    {
        var (phrase, fragment) = (Phrase(name), Fragment(name));
        if (fragment.Length == 0) return ([], fragment);
        var all = candidates as IReadOnlyCollection<T> ?? [.. candidates];
        var whole = all.Where(candidate => bears(candidate, phrase)).ToList();
        if (whole.Count > 0) return (Ranked(whole, bears, Exactly(name), Opening(name)), phrase);
        return (Ranked([.. all.Where(candidate => bears(candidate, fragment))], bears, $"|{Words(name)}"), fragment);
    }

    /// <summary>The hits that bear the first pattern, then those that bear the next, and so on; the order is kept within each.</summary>
    static List<T> Ranked<T>(List<T> hits, Func<T, string, bool> bears, params string[] better)
    {
        int Rank(T hit)
        {
            var rank = 0;
            while (rank < better.Length && !bears(hit, better[rank])) rank++;
            return rank;
        }
        return [.. hits.OrderBy(Rank)];
    }

    static string Words(string name) => AppendWords(new(), name).ToString();

    /// <summary>In lower case and without its accent. An accent typed as a mark of its own is left out where it stands.</summary>
    static char Folded(char character)
    {
        var lower = char.ToLowerInvariant(character);
        return Unaccented.GetValueOrDefault(lower, lower);
    }

    static bool IsAccent(char character) => CharUnicodeInfo.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark;

    /// <summary>Puts a blank before each run of letters, of digits and of plus signs (BD+20 is not BD-20).</summary>
    static StringBuilder AppendWords(StringBuilder text, string name)
    {
        var (previous, start) = (Sort.Gap, text.Length);
        foreach (var character in name)
        {
            // An apostrophe belongs to its word: "Barnard's" is one word, and so is "Barnards". So do a letter's accents.
            if (character is '\'' or '’' or 'ʼ' or '`' || IsAccent(character)) continue;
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
            if (sort != Sort.Gap) text.Append(Folded(character));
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
