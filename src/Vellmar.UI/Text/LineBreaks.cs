namespace Vellmar.UI;

/// <summary>
/// One stretch of text between two places where a line may end: its ink, then the spaces or line ending after it.
/// </summary>
readonly record struct Piece(int Start, int InkEnd, int End, bool Hyphenates, bool EndsLine);

/// <summary>
/// Where a line may end: after spaces, after a hyphen between two letters, at a syllable break that the text marks with a soft
/// hyphen, and between the characters of scripts written without spaces. Never inside a word or a number, nor between a number
/// and the word after it, which is mostly its unit: "250 pc" stays on one line.
/// </summary>
static class LineBreaks
{
    /// <summary>Marks a syllable break in a long word. It shows as a hyphen only where the line breaks.</summary>
    public const char SoftHyphen = '\u00AD';

    /// <summary>What a line that breaks at a soft hyphen ends in.</summary>
    public const string Hyphen = "-";

    const char ZeroWidthSpace = '\u200B', IdeographicSpace = '\u3000';

    // Punctuation that must not begin a line, or end one, next to characters written without spaces.
    const string NoBreakBefore = ",.;:!?)]}%\u3001\u3002\uFF0C\uFF0E\uFF1A\uFF1B\uFF01\uFF1F\uFF09\u300B\u300D\u300F\u3011\u3015\u3009\u2026\u30FB\u30FC\u3005";
    const string NoBreakAfter = "([{\uFF08\u300A\u300C\u300E\u3010\u3014\u3008";

    public static List<Piece> Pieces(string text)
    {
        List<Piece> pieces = [];
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            if (letter == '\n')
            {
                pieces.Add(new(start, i, i + 1, Hyphenates: false, EndsLine: true));
                start = i + 1;
            }
            else if (IsSpace(letter))
            {
                var end = i + 1;
                while (end < text.Length && IsSpace(text[end])) end++;
                if (end < text.Length && (text[end] == '\n' || IsNumber(text.AsSpan(start, i - start))))
                {
                    i = end - 1;
                    continue;
                }
                pieces.Add(new(start, i, end, Hyphenates: false, EndsLine: false));
                (start, i) = (end, end - 1);
            }
            else if (letter == SoftHyphen && i > start && i + 1 < text.Length)
            {
                pieces.Add(new(start, i, i + 1, Hyphenates: true, EndsLine: false));
                start = i + 1;
            }
            else if (MayBreakAfter(text, i))
            {
                pieces.Add(new(start, i + 1, i + 1, Hyphenates: false, EndsLine: false));
                start = i + 1;
            }
        }
        if (start < text.Length || pieces.Count == 0) pieces.Add(new(start, text.Length, text.Length, Hyphenates: false, EndsLine: false));
        return pieces;
    }

    /// <summary>True when every line of the text ends where a line may end, and none at a syllable break, which needs its hyphen.</summary>
    public static bool BreaksCleanly(List<Piece> pieces, IEnumerable<int> lineEnds)
    {
        var next = 0;
        foreach (var end in lineEnds)
        {
            while (next < pieces.Count && pieces[next].End < end) next++;
            if (next == pieces.Count || pieces[next].End != end || pieces[next].Hyphenates) return false;
        }
        return true;
    }

    /// <summary>Digits with the signs and separators of a number, and the marks of direction around it.</summary>
    public static bool IsNumber(ReadOnlySpan<char> word) =>
        word.ContainsAnyInRange('0', '9') && !word.ContainsAnyExcept("0123456789.,+-−%\u00A0\u202F\u2066\u2067\u2068\u2069");

    static bool IsSpace(char letter) => letter is ' ' or '\t' or ZeroWidthSpace or IdeographicSpace;

    static bool MayBreakAfter(string text, int i)
    {
        if (i + 1 >= text.Length || char.IsHighSurrogate(text[i])) return false;
        var (letter, next) = (text[i], text[i + 1]);
        if (IsSpace(next) || next is '\n' or SoftHyphen) return false;
        // "Hertzsprung-Russell" may break after its hyphen; "Kepler-22" and "-40" may not.
        if (letter is '-' or '\u2010' or '\u2013' or '\u2014')
            return i > 0 && char.IsLetter(text[i - 1]) && char.IsLetter(next);
        if (!IsWrittenWithoutSpaces(letter) && !IsWrittenWithoutSpaces(next)) return false;
        return !NoBreakBefore.Contains(next) && !NoBreakAfter.Contains(letter) && !char.IsLowSurrogate(next) && !IsMark(next);
    }

    static bool IsMark(char letter) =>
        char.GetUnicodeCategory(letter) is System.Globalization.UnicodeCategory.NonSpacingMark
            or System.Globalization.UnicodeCategory.SpacingCombiningMark or System.Globalization.UnicodeCategory.EnclosingMark;

    /// <summary>Chinese, Japanese and their punctuation, where any two characters may stand at the ends of two lines.</summary>
    static bool IsWrittenWithoutSpaces(char letter) => letter is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF'
        or >= '\uFF00' and <= '\uFFEF';
}
