/*
 * Draws each edition's name as a sprite from stored letter outlines rather than a font. Of first
 * measures the word from the letter widths and gaps, then walks the canvas along it, stroking
 * every outline twice, as a blurred glow and then as ink on top. Both sprites are made once, as
 * the class is initialised.
 */
using SkiaSharp;

namespace Vellmar;

/// <summary>The editions' names in thin, widely spaced capitals of our own. A small star stands in the place of the A's bar.</summary>
public static class Wordmark
{
    public const float Height = LetterHeight + 2 * Margin;

    /// <summary>The room for the glow on every side.</summary>
    public const float Margin = 5;

    const float LetterHeight = 20, Spacing = 9.5f, Weight = 1.25f;
    const string Star = "M9 11.4q.5 3.1 3.2 3.6q-2.7 .5-3.2 3.6q-.5-3.1-3.2-3.6q2.7-.5 3.2-3.6z";

    /// <summary>
    /// Static fields are set in the order they are written, so this table must stay above the
    /// sprites that read it. A word with a letter missing here throws KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<char, (float Width, string Path)> Letters = new()
    {
        ['A'] = (18, "M-.5 20 9 0l9.5 20"),
        ['E'] = (13, "M13 0H0v20h13M0 10h10.5"),
        ['K'] = (14, "M0 0v20M13.5 0 0 12.5M4.8 8.1 14.5 20"),
        ['L'] = (11, "M0 0v20h12.5"),
        ['M'] = (19, "M0 20V0l10 15.5L20 0v20"),
        ['N'] = (16, "M0 20V0l16 20V0"),
        ['R'] = (14.5f, "M0 20V0h8a5.6 5.6 0 0 1 0 11.2H0M7.5 11.2 14.5 20"),
        ['S'] = (12, "M12.6 2.8C10.5-1.2 0-1.2 0 5c0 6.5 13.3 3.5 13.3 10C13.3 21.3 2 21.3-.8 16.8"),
        ['T'] = (15, "M0 0h16M8 0v20"),
        ['U'] = (15, "M0 0v12.7a7.5 7.5 0 0 0 15 0V0"),
        ['V'] = (17, "M0 0l9 20 9-20"),
    };

    public static readonly Sprite Vellmar = Of("VELLMAR"), Kestrune = Of("KESTRUNE");

    /// <summary>
    /// The gap after the last letter is taken off again. VELLMAR has 103.5 of letters, 6 gaps of
    /// 9.5 and 10 of margin, so it is 170.5 wide.
    /// </summary>
    static Sprite Of(string word) => new(word, word.Sum(letter => Letters[letter].Width + Spacing) - Spacing + 2 * Margin, Height, canvas =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Margin / 3);
        using var glow = new SKPaint { IsStroke = true, StrokeWidth = 2 * Weight, Color = Theme.Accent.WithAlpha(0.3f), MaskFilter = blur };
        using var ink = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = Weight, Color = Theme.Text };
        using var starlight = new SKPaint { IsAntialias = true, Color = Theme.Accent };
        (ink.StrokeCap, ink.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.Translate(Margin, Margin);
        foreach (var letter in word)
        {
            Draw(Letters[letter].Path, glow);
            Draw(Letters[letter].Path, ink);
            if (letter == 'A') Draw(Star, starlight);
            // The moves add up, so each outline starts at its own origin. The star has to be drawn
            // before this, while the A's origin still holds.
            canvas.Translate(Letters[letter].Width + Spacing, 0);
        }

        void Draw(string outline, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.DrawPath(path, paint);
        }
    });
}
