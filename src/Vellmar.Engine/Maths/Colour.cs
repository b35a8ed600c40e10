using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Vellmar.Engine;

/// <summary>A colour as it appears on a screen (sRGB), each part from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Yellow = new(1, 235 / 255f, 4 / 255f);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public static Colour Grey(float level) => new(level, level, level);

    /// <summary>Reads a colour written in the code, where a bad one is a bug.</summary>
    public static Colour Html(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"'{text}' is no colour.");

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA". Anything else fails and gives white.</summary>
    public static bool TryParse(string? text, out Colour colour)
    {
        colour = White;
        if (text is not ['#', ..] || text.Length is not (7 or 9)) return false;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var bits)) return false;
        if (text.Length == 7) bits = bits << 8 | 0xFF;
        colour = new((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    public static Colour FromHsv(float hue, float saturation, float value)
    {
        var sixths = (hue - MathF.Floor(hue)) * 6;
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var k = (offset + sixths) % 6;
            return value - value * saturation * Maths.Clamp01(Math.Min(k, 4 - k));
        }
    }

    /// <summary>From a to b, with t held between 0 and 1.</summary>
    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = Math.Max(R, Math.Max(G, B));
        var span = max - Math.Min(R, Math.Min(G, B));
        if (span <= 0) return (0, 0, max);
        var sixths = max == R ? (G - B) / span : max == G ? 2 + (B - R) / span : 4 + (R - G) / span;
        return ((sixths + 6) % 6 / 6, span / max, max);
    }

    public string ToHtml() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>The amounts of light, which is what shaders add and multiply. Squaring is the renderer's whole gamma curve.</summary>
    public Vector4 ToLinear() => new(R * R, G * G, B * B, A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or dims, leaving alpha alone.</summary>
    public static Colour operator *(Colour a, float s) => new(a.R * s, a.G * s, a.B * s, a.A);

    public static implicit operator SKColor(Colour c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    static byte Byte(float part) => (byte)MathF.Round(Maths.Clamp01(part) * 255);
}
