/*
 * Supplies the typefaces and sized fonts with which ShapedText shapes and draws. The shaper takes
 * the main face from TypefaceFromStyle and asks MatchCharacter about letters which that face
 * lacks. Both get faces through Face, and what they find stays in dictionaries.
 */
using Topten.RichTextKit;

namespace Vellmar.UI;

/// <summary>Finds typefaces among the system's, and remembers them: asking the system takes milliseconds.</summary>
sealed class Fonts : FontMapper, ICharacterMatcher
{
    public const int Regular = 400, Bold = 700;
    const string Family = "Noto Sans";

    static readonly string[] Fallbacks =
        ["Noto Sans Arabic", "Noto Sans Hebrew", "Noto Sans Math", "Noto Sans Symbols", "Noto Sans Symbols2", "WenQuanYi Micro Hei"];

    readonly Dictionary<(string Family, int Weight), SKTypeface> faces = [];
    readonly Dictionary<(string? Script, int Weight, int Character), SKTypeface?> matches = [];
    readonly Dictionary<(SKTypeface Face, float Size), SKFont> fonts = [];

    /// <summary>
    /// Runs when Shared is first used, so the matcher is in place before a ShapedText adds its
    /// text.
    /// </summary>
    Fonts() => FontFallback.CharacterMatcher = this;

    public static Fonts Shared { get; } = new();

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Face(Family, style.FontWeight);

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        var key = (TextSettings.ScriptFont, weight, character);
        if (matches.TryGetValue(key, out var known)) return known;
        // Lazy: families after the first one with the glyph are not looked up.
        var preferred = Fallbacks.Prepend(TextSettings.ScriptFont ?? Family).Select(family => Face(family, weight));
        // A null from the system is stored too, so a character without a font is searched for once
        // per key.
        return matches[key] = preferred.FirstOrDefault(face => Font(face, Theme.TextSize).ContainsGlyph(character))
            ?? SKFontManager.Default.MatchCharacter(Family, weight, width, slant, bcp47, character);
    }

    public SKFont Font(SKTypeface face, float size)
    {
        if (fonts.TryGetValue((face, size), out var font)) return font;
        // Unhinted widths scale with size, as Wording needs: 100 wide at 30 is 90 at 27.
        return fonts[(face, size)] = new(face, size) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };
    }

    SKTypeface Face(string family, int weight)
    {
        if (faces.TryGetValue((family, weight), out var face)) return face;
        return faces[(family, weight)] =
            SKTypeface.FromFamilyName(family, weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright) ?? SKTypeface.Default;
    }
}
