using Topten.RichTextKit;

namespace Vellmar.UI;

/// <summary>Text shaped and broken into lines once, then drawn as often as needed in any colour and alignment.</summary>
sealed class ShapedText
{
    /// <summary>Where the baseline lies in a line, in font sizes, so that capitals sit in its middle.</summary>
    const float Baseline = Theme.LineHeight / 2 + 0.357f;

    /// <summary>The size at which the shaper sets subscripts and superscripts.</summary>
    const float VariantScale = 0.65f;

    readonly TextBlock block;
    readonly float fontSize;
    Run[]? runs;

    public ShapedText(StyledLetters letters, float fontSize, bool rightToLeft, float? maxWidth = null, int? maxLines = null)
    {
        this.fontSize = fontSize;
        block = new()
        {
            FontMapper = Fonts.Shared,
            BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment = TextAlignment.Left,
            MaxWidth = maxWidth,
            MaxLines = maxLines,
        };
        foreach (var (text, style) in letters.Stretches()) block.AddText(text, ShaperStyle(style));
        Width = block.Lines.Select(line => Extent(line).Width).DefaultIfEmpty().Max();
    }

    public float Width { get; }

    /// <summary>Lines are equally high in every script, and an empty text has one.</summary>
    public float Height => Math.Max(1, block.Lines.Count) * fontSize * Theme.LineHeight;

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
            var ink = run.Colour is { } own ? own.WithAlpha(own.A * colour.A) : colour;
            var left = box.Left + (box.Width - run.LineWidth) * share;
            painter.Canvas.DrawText(run.Glyphs, left + run.Shift.X, top + run.Shift.Y, painter.Fill(ink));
        }
    }

    static Style ShaperStyle(TextStyle style) => new()
    {
        FontSize = style.Size,
        FontWeight = style.Bold ? Fonts.Bold : Fonts.Regular,
        FontItalic = style.Italic,
        FontVariant = style.Variant,
        LetterSpacing = style.Tracking,
        TextColor = style.Colour ?? SKColor.Empty,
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
                if (Glyphs(run) is { } glyphs) yield return new(glyphs, shift, width, OwnColour(run.Style.TextColor));
            }
        }
    }

    static Colour? OwnColour(SKColorF colour) => colour == SKColorF.Empty ? null : new(colour.Red, colour.Green, colour.Blue, colour.Alpha);

    static SKTextBlob? Glyphs(FontRun run)
    {
        if (run.Glyphs.Length == 0) return null;
        var size = run.Style.FontSize * (run.Style.FontVariant == FontVariant.Normal ? 1 : VariantScale);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs.AsSpan(), Fonts.Shared.Font(run.Typeface, size), run.GlyphPositions.AsSpan());
        return builder.Build();
    }

    readonly record struct Run(SKTextBlob Glyphs, Vector2 Shift, float LineWidth, Colour? Colour);
}
