using System.Text;
using System.Text.RegularExpressions;
using Topten.RichTextKit;

namespace Vellmar.UI;

/// <summary>How a stretch of text looks. Without a colour of its own, it takes its label's.</summary>
readonly record struct TextStyle(float Size, bool Bold = false, bool Italic = false, float Tracking = 0)
{
    public Colour? Colour { get; init; }
    public FontVariant Variant { get; init; }
}

/// <summary>A text with its markup resolved into a style for each letter.</summary>
sealed partial class StyledLetters
{
    const char BeginLeftToRight = '\u2066', EndIsolate = '\u2069';
    const string Latin = @"0-9A-Za-z\u00B2\u00B3\u00B5\u00B9\u00C0-\u024F\u0370-\u03FF\u2070-\u209F";
    const string Joiners = @"-+−–±×·.,:/'’°′″_*^ \u00A0\u202F";

    readonly StringBuilder letters = new();
    readonly List<TextStyle> styles = [];

    public StyledLetters(string text, TextStyle style, bool markup)
    {
        text = text.ReplaceLineEndings("\n");
        if (markup) AppendMarkup(text, style);
        else Append(text, style);
    }

    public static bool RunsRightToLeft(string text) => RightToLeftLetter().IsMatch(text);

    /// <summary>In a right-to-left language any such letter decides the direction, elsewhere the first letter does.</summary>
    public bool ReadsFromTheRight =>
        RunsRightToLeft(TextSettings.RightToLeft ? ToString() : ToString().FirstOrDefault(char.IsLetter).ToString());

    /// <summary>Keeps "55 Cancri e" and "12.5 AU" in their own order within right-to-left text.</summary>
    public void IsolateLatinPhrases()
    {
        foreach (var phrase in LatinPhrase().Matches(letters.ToString()).Reverse())
        {
            var style = styles[phrase.Index];
            letters.Insert(phrase.Index + phrase.Length, EndIsolate).Insert(phrase.Index, BeginLeftToRight);
            styles.Insert(phrase.Index + phrase.Length, style);
            styles.Insert(phrase.Index, style);
        }
    }

    public IEnumerable<(string Text, TextStyle Style)> Stretches()
    {
        for (int start = 0, end = 1; end <= styles.Count; end++)
        {
            if (end < styles.Count && styles[end] == styles[start]) continue;
            yield return (letters.ToString(start, end - start), styles[start]);
            start = end;
        }
    }

    public override string ToString() => letters.ToString();

    void AppendMarkup(string text, TextStyle style)
    {
        Stack<TextStyle> outer = [];
        var done = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            Append(text[done..tag.Index], style);
            done = tag.Index + tag.Length;
            if (!tag.Groups["end"].Success)
            {
                outer.Push(style);
                style = Apply(tag, style);
            }
            else if (outer.Count > 0) style = outer.Pop();
        }
        Append(text[done..], style);
    }

    static TextStyle Apply(Match tag, TextStyle style) => tag.Groups["name"].Value switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "sub" => style with { Variant = FontVariant.SubScript },
        "sup" => style with { Variant = FontVariant.SuperScript },
        _ => Colour.TryParse(tag.Groups["value"].Value, out var colour) ? style with { Colour = colour } : style,
    };

    void Append(string text, TextStyle style)
    {
        letters.Append(text);
        styles.AddRange(Enumerable.Repeat(style, text.Length));
    }

    [GeneratedRegex(@"<(?<end>/)?(?<name>b|i|sub|sup|colou?r)(=(?<value>#\w+))?>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"[\u0590-\u08FF\uFB1D-\uFDFF\uFE70-\uFEFC]")]
    private static partial Regex RightToLeftLetter();

    // Brackets join a phrase only in pairs, and a sign only where it is no hyphen after a word.
    [GeneratedRegex($@"((?<!\w)[-+−±~])?[{Latin}]([{Joiners}]*([{Latin}]|\([-+.,/ {Latin}]+\)))*[%°′″*☉⊕]*")]
    private static partial Regex LatinPhrase();
}
