namespace Vellmar;

/// <summary>The two ends of a spectral class: the colours, without "#", and the codes of its first and last subclass.</summary>
public readonly record struct SpectralRange(string? FirstColour, string? LastColour, string? FirstCode, string? LastCode);

public sealed partial class CommonGlobals
{
    public static readonly Colour ColourOfUnknownClass = new(0, 1, 0);

    /// <summary>The colour of a spectral class: that of its middle subclass.</summary>
    public static Colour GetColor(string? base1)
    {
        if (spectralClasses.Count == 0) return Colour.Yellow;
        return spectralClasses.Find(entry => entry.CODE == base1)?.CATEGORIES is { Count: > 0 } subclasses
            ? SubclassColour(subclasses[subclasses.Count / 2].COLOR)
            : ColourOfUnknownClass;
    }

    /// <summary>All four parts are null when no class of that code has subclasses.</summary>
    public static SpectralRange SpectralLimits(string? code) =>
        spectralClasses.Find(entry => entry.CODE == code && entry.CATEGORIES.Count > 0)?.CATEGORIES is { } subclasses
            ? new(subclasses[0].COLOR, subclasses[^1].COLOR, subclasses[0].CODE, subclasses[^1].CODE)
            : default;

    /// <summary>What fills the bar of a spectral class. An end without a colour is white.</summary>
    public static Gradient CreateGradientMaterial(SpectralRange results) =>
        Gradient.Of(SubclassColour(results.FirstColour), SubclassColour(results.LastColour));

    public static Gradient CreateGradient(
        Colour color1, Colour color2, float color1time, float color2time, float alpha1, float alpha2, float alpha1time, float alpha2time) =>
        new([new(color1, color1time), new(color2, color2time)], [new(alpha1, alpha1time), new(alpha2, alpha2time)]);

    /// <summary>The name of a luminosity class in the current language, or else in English; empty for an unknown code.</summary>
    public static string GetYerkesDescription(string? code) =>
        string.Concat(yerkesClasses.Where(entry => entry.CODE == code).Select(entry => language == English ? entry.NAME : NameOf(entry)));

    static Colour SubclassColour(string? digits) => Colour.TryParse($"#{digits}", out var colour) ? colour : Colour.White;
}
