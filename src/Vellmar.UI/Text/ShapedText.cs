using Topten.RichTextKit;

namespace Vellmar.UI;

readonly record struct TextStyle(float Size, bool Bold = false, float Tracking = 0);

/// <summary>Text shaped and broken into lines once, then drawn as often as needed in any colour and alignment.</summary>
sealed class ShapedText
{
    /// <summary>Where the baseline lies in a line, in font sizes, so that capitals sit in its middle.</summary>
    const float Baseline = Theme.LineHeight / 2 + 0.357f;

    readonly TextBlock block;
    readonly float fontSize;
    Run[]? runs;

    public ShapedText(string text, TextStyle style, bool rightToLeft, float? maxWidth = null, int? maxLines = null)
    {
        (Text, fontSize) = (text, style.Size);
        block = new()
        {
            FontMapper = Fonts.Shared,
            BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment = TextAlignment.Left,
            MaxWidth = maxWidth,
            MaxLines = maxLines,
        };
        if (text != "") block.AddText(text, ShaperStyle(style));
        Width = block.Lines.Select(line => Extent(line).Width).DefaultIfEmpty().Max();
    }

    /// <summary>The text as shaped, with the marks of direction that it was given.</summary>
    public string Text { get; }

    public float Width { get; }

    public float FontSize => fontSize;

    /// <summary>The text of each line, with the spaces after its last word.</summary>
    public IEnumerable<string> Lines => block.Lines.Select(line =>
        Text[block.CodePointToCharacterIndex(line.Start)..block.CodePointToCharacterIndex(line.End)].TrimEnd('\n')
        + (line.Runs.Any(run => run.RunKind == FontRunKind.Ellipsis) ? "…" : ""));

    /// <summary>Lines are equally high in every script, and an empty text has one.</summary>
    public float Height => Math.Max(1, block.Lines.Count) * fontSize * Theme.LineHeight;

    /// <summary>Where each line but the last ends, as character positions in <see cref="Text"/>.</summary>
    public IEnumerable<int> LineEnds => block.Lines.SkipLast(1).Select(line => block.CodePointToCharacterIndex(line.End));

    public int LineCount => block.Lines.Count;

    public bool IsTruncated => block.Lines is [.., var last] && last.Runs.Any(run => run.RunKind == FontRunKind.Ellipsis);

    /// <summary>The character positions at which a caret may stand.</summary>
    public IEnumerable<int> CaretStops => block.Length == 0 ? [0] : block.CaretIndicies.Select(block.CodePointToCharacterIndex);

    /// <summary>How far from the left of a single line the caret stands before this character.</summary>
    public float CaretX(int index) =>
        block.Length == 0 ? 0 : block.GetCaretInfo(new(block.CharacterToCodePointIndex(index))).CaretXCoord - Extent(block.Lines[0]).Left;

    /// <summary>Draws the lines centred in the box's height, with the given share of each line's spare room on its left.</summary>
    public void Draw(Painter painter, SKRect box, float share, Colour colour)
    {
        var top = box.MidY - Height / 2;
        foreach (var run in runs ??= [.. BuildRuns()])
        {
            var left = box.Left + (box.Width - run.LineWidth) * share;
            painter.Canvas.DrawText(run.Glyphs, left + run.Shift.X, top + run.Shift.Y, painter.Fill(colour));
        }
    }

    static Style ShaperStyle(TextStyle style) => new()
    {
        FontSize = style.Size,
        FontWeight = style.Bold ? Fonts.Bold : Fonts.Regular,
        LetterSpacing = style.Tracking,
    };

    static IEnumerable<FontRun> InkedRuns(TextLine line) => line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace);

    static (float Left, float Width) Extent(TextLine line) =>
        (InkedRuns(line).Select(run => run.XCoord).DefaultIfEmpty().Min(), InkedRuns(line).Sum(run => run.Width));

    IEnumerable<Run> BuildRuns()
    {
        foreach (var (index, line) in block.Lines.Index())
        {
            var (left, width) = Extent(line);
            var shift = new Vector2(-left, (index * Theme.LineHeight + Baseline) * fontSize - line.YCoord - line.BaseLine);
            foreach (var run in InkedRuns(line))
            {
                if (Glyphs(run) is { } glyphs) yield return new(glyphs, shift, width);
            }
        }
    }

    static SKTextBlob? Glyphs(FontRun run)
    {
        if (run.Glyphs.Length == 0) return null;
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs.AsSpan(), Fonts.Shared.Font(run.Typeface, run.Style.FontSize), run.GlyphPositions.AsSpan());
        return builder.Build();
    }

    readonly record struct Run(SKTextBlob Glyphs, Vector2 Shift, float LineWidth);
}
