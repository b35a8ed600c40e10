/*
 * Gives a star model its colours, spot texture and noise from one base colour and a SurfaceKind.
 * StellarObject drives it all: it resets the surface material from a shared template, then tints
 * the prominences and the corona. Bright, saturated yellow stars get a last pass that overwrites
 * part of what the earlier steps set, so that pass has to stay last. Many of the values are drawn
 * from RandomSource, so two calls with the same arguments can look different.
 */
namespace Vellmar;

public enum SurfaceKind
{
    Other,

    /// <summary>A star that varies because its large spots turn in and out of sight.</summary>
    Variable,

    /// <summary>A star with black spots.</summary>
    Inverse,

    /// <summary>Black spots in two belts.</summary>
    Sun,

    /// <summary>A brown dwarf of class L.</summary>
    L,

    /// <summary>A member of an interacting pair that its companion has drawn out.</summary>
    Teardrop,
}

/// <summary>Dresses the star model whose surface it sits on.</summary>
public sealed class CopyMaterial : Component
{
    /// <summary>
    /// Hues as fractions of the colour circle, about 0.097 and 0.139.
    /// </summary>
    const float Orange = 35 / 360f, Gold = 50 / 360f;

    static readonly Material Template = StarSurface.Plain();
    static readonly Colour YellowStarShade = Colour.Html("#4D4A23");

    public required Prominence Prominence1 { get; init; }
    public Prominence? Prominence2 { get; init; }
    public required Corona Corona { get; init; }

    Material Surface => Object.Get<StarSurface>().Material;

    /// <summary>A star that stands alone, without a pair type, is also turned at random.</summary>
    public void StellarObject(Colour colour, SurfaceKind kind, string? pairtype = null)
    {
        if (string.IsNullOrEmpty(pairtype)) Object.LocalEulerAngles = new(Between(0, 180), Between(0, 180), Between(0, 180));
        DressSurface(colour, kind);
        ColourProminences(colour);
        Prominence1.Distortion = Between(-0.1f, 0.1f);
        Prominence2?.Distortion = Prominence1.Distortion;

        var (hue, saturation, value) = colour.ToHsv();
        Corona.Inner = Corona.Outer = colour;
        // Works on the hue in hundredths, rounded up: a hue of 0.605 gives 61, falls in the second
        // band and yields a horizon hue of 0.525.
        Corona.Horizon = MathF.Ceiling(hue * 100) switch
        {
            <= 6 => Colour.FromHsv(Orange, saturation, value),
            >= 52 and <= 70 => Colour.FromHsv(hue - 0.08f, saturation, value),
            _ => colour,
        };
        // Only hues around pure yellow (60/360, about 0.167) at full value go on. Pale ones just
        // get a darker horizon, while saturated ones are recoloured throughout.
        if (hue is < 0.16f or > 0.17f || value is < 1 or >= 2) return;
        if (saturation < 0.5f) Corona.Horizon = Colour.FromHsv(hue, saturation, 0.85f);
        else Gild(kind, saturation, value);
    }

    static float Between(float min, float max) => RandomSource.Range(min, max);

    static int WholeBetween(int min, int max) => RandomSource.Range(min, max + 1);

    /// <summary>
    /// L is left out although it shares the dark-rimmed branch in DressSurface, because its base
    /// colour stays the star's own instead of black.
    /// </summary>
    static bool HasBlackSpots(SurfaceKind kind) => kind is SurfaceKind.Inverse or SurfaceKind.Sun;

    void DressSurface(Colour colour, SurfaceKind kind)
    {
        var surface = Surface;
        // Copying the template first clears what an earlier call set, so a property that a branch
        // leaves alone, such as _NoiseSpeed for black spots, has the template's value.
        surface.CopyFrom(Template);
        surface["_Color"] = HasBlackSpots(kind) ? Colour.Black : (colour * 0.8f).WithAlpha(1);
        surface["_SunspotsTex"] = kind switch
        {
            SurfaceKind.Variable => StarArt.SunSpotTextureVariable,
            SurfaceKind.Sun => StarArt.SolarSpots,
            SurfaceKind.Inverse => RandomSource.Pick(StarArt.InverseTextures),
            SurfaceKind.L => null,
            _ => RandomSource.Pick(StarArt.SunspotTextures),
        };
        // With a black base the star's colour comes in through _SunspotsColor, paired here with a
        // negative strength.
        if (HasBlackSpots(kind) || kind == SurfaceKind.L)
        {
            (surface["_RimColor"], surface["_SunspotsColor"], surface["_SunspotsStrength"]) = (Colour.Black, colour, Between(-1.75f, -1));
            (surface["_NoiseStrength"], surface["_NoiseTile"], surface["_NoiseBias"]) = (0.3, 50, 0.71);
        }
        else
        {
            var isVariable = kind == SurfaceKind.Variable;
            (surface["_RimColor"], surface["_SunspotsStrength"]) = (colour, isVariable ? Between(1.2f, 1.8f) : Between(0.2f, 1.1f));
            (surface["_NoiseStrength"], surface["_NoiseBias"]) = (Between(0.1f, 0.7f), Between(0.1f, 0.9f));
            surface["_NoiseTile"] = isVariable ? WholeBetween(20, 99) : WholeBetween(15, 29);
            surface["_NoiseSpeed"] = WholeBetween(4, 10);
        }
        // Must follow both branches, since it replaces their tile: a star without a second
        // prominence gets 16, even where 50 was just set, unless it is a Teardrop.
        if (kind == SurfaceKind.Teardrop) surface["_NoiseTile"] = WholeBetween(100, 299);
        else if (Prominence2 is null) surface["_NoiseTile"] = 16;
    }

    // Pure yellow looks sickly on a whole star, so a bright yellow one is turned towards gold.
    void Gild(SurfaceKind kind, float saturation, float value)
    {
        var (surface, gold) = (Surface, Colour.FromHsv(Gold, saturation, value));
        ColourProminences(gold);
        Corona.Horizon = Colour.FromHsv(Gold, saturation, 0.9f);
        surface["_Color"] = surface["_RimColor"] = HasBlackSpots(kind) ? YellowStarShade : Colour.FromHsv(Gold, saturation, 0.85f);
        // Other kinds keep the spot settings from DressSurface; black-spotted ones carry their
        // colour there, so it has to turn gold too.
        if (!HasBlackSpots(kind)) return;
        (surface["_SunspotsColor"], surface["_SunspotsStrength"]) = (gold, kind == SurfaceKind.Inverse ? Between(-1.2f, -0.9f) : -1.1);
    }

    void ColourProminences(Colour colour)
    {
        Prominence1.Colour = colour;
        Prominence2?.Colour = colour;
    }
}
