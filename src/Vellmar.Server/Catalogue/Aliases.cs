using System.Text;

namespace Vellmar.Server;

/// <summary>
/// The names of one thing, folded so that case, spacing and punctuation play no part: "Kepler-22b" is "kepler 22 b".
/// They are held as one text, "| sirius | hd 48915 |", which a search scans far faster than it would walk a list.
/// </summary>
readonly struct Aliases
{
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

    static string Words(string name) => AppendWords(new(), name).ToString();

    /// <summary>Puts a blank before each run of letters, of digits and of plus signs (BD+20 is not BD-20).</summary>
    static StringBuilder AppendWords(StringBuilder text, string name)
    {
        var previous = Sort.Gap;
        foreach (var character in name)
        {
            if (character is '\'' or '’') continue;
            var sort = char.IsLetter(character) ? Sort.Letter
                : char.IsDigit(character) || (character == '.' && previous == Sort.Digit) ? Sort.Digit
                : character == '+' ? Sort.Plus
                : Sort.Gap;
            if (sort != Sort.Gap && sort != previous) text.Append(' ');
            if (sort != Sort.Gap) text.Append(char.ToLowerInvariant(character));
            previous = sort;
        }
        return text;
    }

    enum Sort { Gap, Letter, Digit, Plus }
}
