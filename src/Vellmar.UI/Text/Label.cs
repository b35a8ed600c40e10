using System.Diagnostics.CodeAnalysis;

namespace Vellmar.UI;

/// <summary>Text in any script. It wraps to the width that it is given. Colour and alignment cost nothing to change.</summary>
public sealed class Label(string? text = "") : Element
{
    /// <summary>Rounding in layout must not push the last word onto a new line.</summary>
    const float Slack = 0.5f;
    const float ShrinkStep = 0.92f;

    ShapedText? unbroken;
    (float Width, ShapedText Text)? fitted;

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = text ?? "";

    public float FontSize { get; set => Change(ref field, Math.Max(value, Theme.CaptionSize)); } = Theme.TextSize;
    public bool Bold { get; set => Change(ref field, value); }

    /// <summary>Extra room between letters. Scripts that join their letters ignore it.</summary>
    public float Tracking { get; set => Change(ref field, value); }

    /// <summary>What does not fit into this many lines ends in an ellipsis.</summary>
    public int? MaxLines { get; set => Change(ref field, value); }

    /// <summary>Tries smaller sizes, down to the caption size, before it gives up text to <see cref="MaxLines"/>.</summary>
    public bool ShrinksToFit { get; set => Change(ref field, value); }

    public Colour Colour { get; set; } = Theme.Text;

    /// <summary>Start and end follow the direction of the language.</summary>
    public Align TextAlign { get; set; }

    /// <summary>Some of the text gave way to an ellipsis in the last layout.</summary>
    public bool IsTruncated => Shown.IsTruncated;

    internal ShapedText Unbroken => unbroken ??= Shape(FontSize, null);

    ShapedText Shown => Fit(Padding.Deflate(Bounds).Width);

    protected override float MeasureWidth() => MathF.Ceiling(Unbroken.Width);

    protected override float MeasureHeight(float width) => Fit(width).Height;

    protected override void OnLayoutInvalidated() => (unbroken, fitted) = (null, null);

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        Shown.Draw(painter, Padding.Deflate(Bounds), TextSettings.RightToLeft ? 1 - TextAlign.Share() : TextAlign.Share(), Colour);
    }

    ShapedText Fit(float width)
    {
        if (Unbroken.Width <= width + Slack) return Unbroken;
        if (fitted is { } known && Math.Abs(known.Width - width) < Slack) return known.Text;

        // The shaper needs room for at least a letter and an ellipsis.
        var room = Math.Max(width + Slack, 2 * FontSize);
        var shaped = Shape(FontSize, room);
        for (var size = FontSize; ShrinksToFit && shaped.IsTruncated && size > Theme.CaptionSize;)
        {
            size = Math.Max(Theme.CaptionSize, MathF.Floor(size * ShrinkStep));
            shaped = Shape(size, room);
        }
        fitted = (width, shaped);
        return shaped;
    }

    ShapedText Shape(float size, float? width)
    {
        var (text, joins) = (Text.ReplaceLineEndings("\n"), Bidirectional.RunsRightToLeft(Text));
        var rightToLeft = joins && Bidirectional.ReadsFromTheRight(text);
        var style = new TextStyle(size, Bold, joins ? 0 : Tracking);
        return new(rightToLeft ? Bidirectional.IsolateLatinPhrases(text) : text, style, rightToLeft, width, MaxLines);
    }
}
