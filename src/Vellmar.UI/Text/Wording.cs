using System.Text;

namespace Vellmar.UI;

/// <summary>
/// A text cut into the pieces between which its lines may end, with the width of each at one size. Widths at other sizes are in
/// proportion, as the fonts are drawn without hinting.
/// </summary>
sealed class Wording
{
    /// <summary>Widths of words in the interface's few styles; shaping one costs far more than looking it up.</summary>
    static readonly Dictionary<(string Word, TextStyle Style, string? Script), float> Known = [];
    const int MostKnown = 8192;

    readonly TextStyle style;
    float[]? inks;
    float space, hyphen;

    public Wording(string text, TextStyle style) => (Text, Pieces, this.style) = (text, LineBreaks.Pieces(text), style);

    public string Text { get; }

    /// <summary>Found at once; their widths only when lines are chosen here, which most texts never need.</summary>
    public List<Piece> Pieces { get; }

    /// <summary>The widest piece, with the hyphen that it takes when a line ends after it.</summary>
    public float Widest => Enumerable.Range(0, Pieces.Count).Select(EndWidth).DefaultIfEmpty().Max();

    float[] Inks
    {
        get
        {
            if (inks is not null) return inks;
            (space, hyphen) = (Measure("x x", style) - Measure("xx", style), Measure(LineBreaks.Hyphen, style));
            return inks = [.. Pieces.Select(piece => Measure(Text[piece.Start..piece.InkEnd], style))];
        }
    }

    /// <summary>Lines as full as the room allows, each the first and last of its pieces.</summary>
    public List<(int First, int Last)> Lines(float room)
    {
        List<(int, int)> lines = [];
        var (first, used) = (0, 0f);
        for (var i = 0; i < Pieces.Count; i++)
        {
            if (i > first && (Pieces[i - 1].EndsLine || used + EndWidth(i) > room))
            {
                lines.Add((first, i - 1));
                (first, used) = (i, 0);
            }
            used += Advance(i);
        }
        lines.Add((first, Pieces.Count - 1));
        return lines;
    }

    public bool IsTooWide(int piece, float room) => EndWidth(piece) > room;

    /// <summary>A number is never broken nor shortened: drawn whole, it may only stand out of its place.</summary>
    public bool IsNumber(int piece)
    {
        var word = Text.AsSpan(Pieces[piece].Start, Pieces[piece].InkEnd - Pieces[piece].Start);
        return LineBreaks.IsNumber(word) || LineBreaks.IsNumber(word[..Math.Max(0, word.IndexOf(' '))]);
    }

    /// <summary>The lines in one text, each ending in a line break, and in a hyphen where it ends at a syllable break.</summary>
    public string Join(IEnumerable<(int First, int Last)> lines)
    {
        var joined = new StringBuilder();
        foreach (var (first, last) in lines)
        {
            var ending = Pieces[last];
            joined.Append(Text, Pieces[first].Start, ending.Start - Pieces[first].Start);
            if (ending.Hyphenates) joined.Append(Text, ending.Start, ending.InkEnd - ending.Start).Append(LineBreaks.Hyphen);
            else joined.Append(Text, ending.Start, ending.End - ending.Start);
            if (!ending.EndsLine && ending.End < Text.Length) joined.Append('\n');
        }
        return joined.ToString();
    }

    /// <summary>The text from this piece on, as it stands.</summary>
    public string Rest(int piece) => Text[Pieces[piece].Start..];

    // The ink is measured first, and with it the space and the hyphen.
    float Advance(int i)
    {
        var ink = Inks[i];
        return Pieces[i] is { Hyphenates: false, EndsLine: false } piece ? ink + space * (piece.End - piece.InkEnd) : ink;
    }

    float EndWidth(int i)
    {
        var ink = Inks[i];
        return Pieces[i].Hyphenates ? ink + hyphen : ink;
    }

    static float Measure(string word, TextStyle style)
    {
        var key = (word, style, TextSettings.ScriptFont);
        if (Known.TryGetValue(key, out var width)) return width;
        if (Known.Count >= MostKnown) Known.Clear();
        return Known[key] = new ShapedText(word, style, Bidirectional.RunsRightToLeft(word)).Width;
    }
}
