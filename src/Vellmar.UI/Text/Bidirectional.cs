using System.Text.RegularExpressions;

namespace Vellmar.UI;

/// <summary>The rules for texts that hold right-to-left letters.</summary>
public static partial class Bidirectional
{
    const char BeginLeftToRight = '\u2066', BeginRightToLeft = '\u2067', BeginIsolate = '\u2068', EndIsolate = '\u2069';
    const string Latin = @"0-9A-Za-z\u00B2\u00B3\u00B5\u00B9\u00C0-\u024F\u0370-\u03FF\u2070-\u209F";
    const string Joiners = @"-+−–±×·.,:/'’°′″_*^ \u00A0\u202F";

    public static bool RunsRightToLeft(string text) => RightToLeftLetter().IsMatch(text);

    /// <summary>
    /// In a right-to-left language any such letter decides the direction, elsewhere the first letter does, passing over what
    /// an isolate holds, as the text's own rules of direction would.
    /// </summary>
    public static bool ReadsFromTheRight(string text) =>
        RunsRightToLeft(TextSettings.RightToLeft ? text : FirstLetterOutsideIsolates(text).ToString());

    /// <summary>Sets a phrase apart, so that its letters neither set the direction of the text around it nor mix with it.</summary>
    public static string Isolate(string phrase) => $"{BeginIsolate}{phrase}{EndIsolate}";

    static char FirstLetterOutsideIsolates(string text)
    {
        var depth = 0;
        foreach (var letter in text)
        {
            if (letter is BeginLeftToRight or BeginRightToLeft or BeginIsolate) depth++;
            else if (letter == EndIsolate) depth = Math.Max(0, depth - 1);
            else if (depth == 0 && char.IsLetter(letter)) return letter;
        }
        return default;
    }

    /// <summary>
    /// Numbers or codes in a row, such as the two ends of a range or a page of pages. Each keeps its own order, and in a
    /// right-to-left language the row runs from the right, so that "1-5" is read from 1 there too, alone or among words.
    /// </summary>
    public static string Series(string separator, params IEnumerable<string> parts) => TextSettings.RightToLeft
        ? $"{BeginRightToLeft}{string.Join(separator, parts.Select(part => $"{BeginLeftToRight}{part}{EndIsolate}"))}{EndIsolate}"
        : string.Join(separator, parts);

    /// <summary>
    /// Numbers that together name one thing, such as coordinates. Unlike a series, they are written in the same order in every script,
    /// the first at the left: "(1,-2,3)" begins with x from right to left too.
    /// </summary>
    public static string Tuple(string separator, params IEnumerable<string> parts)
    {
        var tuple = $"({string.Join(separator, parts)})";
        return TextSettings.RightToLeft ? $"{BeginLeftToRight}{tuple}{EndIsolate}" : tuple;
    }

    /// <summary>
    /// Keeps "55 Cancri e" and "12.5 AU" in their own order within right-to-left text. A series with a Latin unit after it keeps
    /// the unit where "12.5 AU" has it, at the right, and still reads from its first number: "3.27-2.06 AU" read from the right.
    /// The shaper does not nest isolates deeper than a series does, so the unit is drawn at the series' start, where the right is.
    /// </summary>
    public static string IsolateLatinPhrases(string text) => LatinPhrase().Replace(text, phrase => phrase.Groups["series"].Success
        ? $"{BeginRightToLeft}{BeginLeftToRight}{phrase.Groups["unit"].Value}{EndIsolate}{phrase.Groups["blank"].Value}{phrase.Groups["series"].Value}{EndIsolate}"
        : $"{BeginLeftToRight}{phrase.Value}{EndIsolate}");

    // A right-to-left isolate counts as such a letter, so that a series of numbers alone runs from the right too.
    [GeneratedRegex(@"[\u0590-\u08FF\uFB1D-\uFDFF\uFE70-\uFEFC\u2067]")]
    private static partial Regex RightToLeftLetter();

    // Brackets join a phrase only in pairs, and a sign only where it is no hyphen after a word. First, a series as Series writes it
    // from right to left, with a blank and a unit in Latin letters after it.
    [GeneratedRegex($@"\u2067(?<series>(\u2066[^\u2066-\u2069]*\u2069[^\u2066-\u2069]*)+)\u2069(?<blank>[ \u00A0\u202F])(?<unit>[A-Za-z°µ\u00C0-\u024F\u0370-\u03FF][{Latin}/·⁻]*)(?!\w)|((?<!\w)[-+−±~])?[{Latin}]([{Joiners}]*([{Latin}]|\([-+.,/ {Latin}]+\)))*[%°′″*☉⊕]*")]
    private static partial Regex LatinPhrase();
}
