using System.Diagnostics.CodeAnalysis;

namespace Vellmar.UI;

/// <summary>
/// Text in any script. It wraps to the width that it is given, between words or at a syllable break that the text marks with a
/// soft hyphen, and never inside a word or a number. Colour and alignment cost nothing to change.
/// </summary>
public sealed class Label(string? text = "") : Element
{
    /// <summary>Rounding in layout must not push the last word onto a new line.</summary>
    const float Slack = 0.5f;
    const float ShrinkStep = 0.92f;

    ShapedText? unbroken;
    (float Width, ShapedText Text)? fitted;
    Wording? wording;

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = text ?? "";

    public float FontSize { get; set => Change(ref field, Math.Max(value, Theme.CaptionSize)); } = Theme.TextSize;
    public bool Bold { get; set => Change(ref field, value); }

    /// <summary>Extra room between letters. Scripts that join their letters ignore it.</summary>
    public float Tracking { get; set => Change(ref field, value); }

    /// <summary>What does not fit into this many lines ends in an ellipsis.</summary>
    public int? MaxLines { get; set => Change(ref field, value); }

    /// <summary>
    /// Tries smaller sizes, down to the smallest that can be read, before it gives up text to <see cref="MaxLines"/>. Any label
    /// shrinks as far as that rather than break a word that is wider than its line.
    /// </summary>
    public bool ShrinksToFit { get; set => Change(ref field, value); }

    public Colour Colour { get; set; } = Theme.Text;

    /// <summary>Start and end follow the direction of the language.</summary>
    public Align TextAlign { get; set; }

    /// <summary>Some of the text gave way to an ellipsis in the last layout.</summary>
    public bool IsTruncated => Shown.IsTruncated;

    /// <summary>The size at which the text is drawn in the last layout.</summary>
    public float ShownSize => Shown.FontSize;

    /// <summary>
    /// The lines as drawn in the last layout, each with the hyphen of the syllable break or the spaces at which it ends.
    /// </summary>
    public IEnumerable<string> ShownLines => Shown.Lines;

    internal ShapedText Unbroken => unbroken ??= Shape(FontSize, null);

    ShapedText Shown => Fit(Padding.Deflate(Bounds).Width);

    Wording Split => wording ??= new(Prepared(Text), Style(FontSize));

    bool RightToLeft => Bidirectional.RunsRightToLeft(Text) && Bidirectional.ReadsFromTheRight(Text.ReplaceLineEndings("\n"));

    protected override float MeasureWidth() => MathF.Ceiling(Unbroken.Width);

    protected override float MeasureHeight(float width) => Fit(width).Height;

    internal override float MeasureLeastWidth() =>
        MathF.Ceiling(Split.Pieces.Count == 1 ? Unbroken.Width * Smallest / FontSize : Split.Widest * Smallest / FontSize);

    protected override void OnLayoutInvalidated() => (unbroken, fitted, wording) = (null, null, null);

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        Shown.Draw(painter, Padding.Deflate(Bounds), TextSettings.RightToLeft ? 1 - TextAlign.Share() : TextAlign.Share(), Colour);
    }

    /// <summary>The smallest size to which this label may shrink: a size that is still readable in pixels.</summary>
    float Smallest => Math.Min(FontSize, TextSettings.SmallestSize);

    ShapedText Fit(float width)
    {
        if (Unbroken.Width <= width + Slack) return Unbroken;
        if (fitted is { } known && Math.Abs(known.Width - width) < Slack) return known.Text;

        // The shaper needs room for at least a letter and an ellipsis.
        var room = Math.Max(width + Slack, 2 * FontSize);
        var size = FontSize;
        var (shaped, outcome) = Break(size, room);
        while (outcome != Outcome.Fits && (outcome == Outcome.WordTooWide || ShrinksToFit) && size > Smallest)
        {
            size = Math.Max(Smallest, MathF.Floor(size * ShrinkStep));
            (shaped, outcome) = Break(size, room);
        }
        fitted = (width, shaped);
        return shaped;
    }

    enum Outcome { Fits, TooManyLines, WordTooWide }

    /// <summary>
    /// The shaper's own lines serve while they end only where a line may end. Where they do not, or where a line ends at a syllable
    /// break, the lines are chosen here, from the widths of the words.
    /// </summary>
    (ShapedText, Outcome) Break(float size, float room)
    {
        var shaped = Shape(size, room);
        if (LineBreaks.BreaksCleanly(Split.Pieces, shaped.LineEnds)) return (shaped, shaped.IsTruncated ? Outcome.TooManyLines : Outcome.Fits);

        // The widths of the words are known at the label's own size.
        var (words, atSmallest) = (room * FontSize / size, size <= Smallest);
        var lines = Split.Lines(words);
        var tooWide = lines.FindIndex(line =>
            line.First == line.Last && Split.IsTooWide(line.First, words) && !(atSmallest && Split.IsNumber(line.First)));
        var limit = Math.Min(MaxLines ?? int.MaxValue, tooWide < 0 ? int.MaxValue : tooWide + 1);
        if (tooWide < 0 && lines.Count <= limit) return (ShapeLines(size, Split.Join(lines)), Outcome.Fits);

        // What does not fit is cut at the end of the last line that may be shown, in the shaper's way.
        var kept = Split.Join(lines[..(limit - 1)]) + Split.Rest(lines[limit - 1].First);
        var cut = new ShapedText(kept, Style(size), RightToLeft, room, limit);
        return (cut, tooWide >= 0 && tooWide < limit ? Outcome.WordTooWide : Outcome.TooManyLines);
    }

    ShapedText ShapeLines(float size, string lines) => new(lines, Style(size), RightToLeft);

    ShapedText Shape(float size, float? width) => new(Prepared(Text), Style(size), RightToLeft, width, MaxLines);

    TextStyle Style(float size) => new(size, Bold, Bidirectional.RunsRightToLeft(Text) ? 0 : Tracking);

    string Prepared(string text)
    {
        text = text.ReplaceLineEndings("\n");
        return RightToLeft ? Bidirectional.IsolateLatinPhrases(text) : text;
    }
}
