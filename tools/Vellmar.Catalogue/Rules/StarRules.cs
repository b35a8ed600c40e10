/*
 * Fills the gaps in a star's data, each step building on the one before: temperature, spectrum,
 * type, pulse, then luminosity and radius. Apply does this in place and leaves remnants untouched.
 * OrbitMass is separate: SystemRules asks it for a host's mass, and it returns an estimate without
 * storing it on the star. The typical values come from the spectral classes' scales.
 */
namespace Vellmar.Catalogue;

/// <summary>Derives what the sources leave open about a star. A given value is never replaced.</summary>
sealed class StarRules(Nomenclators nomenclators)
{
    public static readonly string[] Pulses = ["Short", "Erruption", "Bright", "Diameter", "Erratic", "Spots", "Rotate"];

    const double SolarBolometricMagnitude = 4.74, HeaviestBrownDwarf = 0.072;

    /// <summary>Parsecs within which dust dims a star too little to spoil a luminosity worked out from its magnitude.</summary>
    const double ClearSpace = 200;

    readonly SpectralClasses classes = nomenclators.Spectra;

    /// <summary>
    /// Maps each variability code to the star type that lists it. A code listed under two types
    /// throws here.
    /// </summary>
    readonly Dictionary<string, string> typesByVariability = nomenclators.StarTypes
        .SelectMany(type => type.Value.VariableTypes.Select(code => (code, type.Key))).ToDictionary();

    /// <summary>
    /// Magnitude as seen from 10 parsecs: a star of magnitude 7 at 100 parsecs has 2. Without a
    /// distance or a magnitude the result is null.
    /// </summary>
    public static double? AbsoluteMagnitude(Body star) =>
        star.Distance is { } distance ? star.Magnitude - 5 * Math.Log10(distance / 10) : null;

    public void Apply(Body star)
    {
        if (star.IsRemnant)
            return;
        // The order matters: the spectrum is estimated from the temperature, and the type is read
        // from the spectrum.
        star.Temperature ??= EstimateTemperature(star).Digits(3);
        star.Spectrum ??= EstimateSpectrum(star);
        star.Type ??= TypeOf(star);
        star.Pulse ??= nomenclators.StarTypes.GetValueOrDefault(star.Type)?.Pulse;
        if (star.Temperature is not { } temperature)
            return;
        // In solar units luminosity is radius squared times this flux. A star as hot as the Sun
        // with radius 2 has luminosity 4, and the square root below leads back from 4 to 2.
        var surfaceFlux = Math.Pow(temperature / Units.SolarTemperature, 4);
        star.Luminosity ??= (star.Radius * star.Radius * surfaceFlux).Digits(3) ?? LuminosityFromMagnitude(star, temperature).Digits(2);
        if (star.Luminosity is { } luminosity)
            star.Radius ??= Math.Sqrt(luminosity / surfaceFlux).Digits(2);
    }

    /// <summary>The mass to work out orbits with: the given one, else that of a main-sequence star as hot. It is never published.</summary>
    public double? OrbitMass(Body host) =>
        host.Mass ?? (IsOrdinary(host) && host.Temperature is { } temperature ? classes.MainSequenceAt(temperature).Mass : null);

    static bool IsOrdinary(Body star) => star.Spectrum?.Class is "O" or "B" or "A" or "F" or "G" or "K" or "M";

    /// <summary>
    /// A colour index of 0.65 gives about 5780 K. Outside the fit's range or classes, the scale of
    /// the star's class answers, provided that a subclass is known.
    /// </summary>
    double? EstimateTemperature(Body star)
    {
        // Ballesteros' black-body fit, which unlike the dwarfs' scale also suits giants of these classes.
        if (star.ColourIndex is > -0.1 and < 1.7 and var colour && star.Spectrum?.Class is null or "F" or "G" or "K")
            return 4600 * (1 / (0.92 * colour + 1.7) + 1 / (0.92 * colour + 0.62));
        return star.Spectrum?.Subclass is { } subclass && classes.ByCode.TryGetValue(star.Spectrum.Class, out var spectralClass)
            ? spectralClass.At(double.Parse(subclass)).Temperature
            : null;
    }

    Spectrum EstimateSpectrum(Body star)
    {
        // The first match counts, so a white dwarf's type or name outweighs its temperature. From
        // 2300 K upwards the main sequence names the class.
        var estimate = star.Type == Types.WhiteDwarf || star.Name.StartsWith("WD ") ? "D" : star.Temperature switch
        {
            null => null,
            < 500 => "Y",
            < 1300 => "T",
            < 2300 => "L",
            var temperature => classes.MainSequenceAt(temperature.Value).Scale,
        };
        return estimate == null ? new(Spectrum.Unknown) : new(estimate) { Peculiarities = [Spectrum.Estimated] };
    }

    /// <summary>
    /// The spectrum must be set by now. Mass is tested before variability, so a light variable is
    /// still a brown dwarf. Of a compound code only the first part counts: "BY+UV" is looked up as
    /// "BY".
    /// </summary>
    string TypeOf(Body star) => star.Spectrum!.Class switch
    {
        ['D', ..] => Types.WhiteDwarf,
        ['W', ..] => Types.WolfRayet,
        "C" => Types.CarbonStar,
        "L" or "T" or "Y" => Types.BrownDwarf,
        _ when star.Mass < HeaviestBrownDwarf => Types.BrownDwarf,
        _ => typesByVariability.GetValueOrDefault(star.VariableType?.Split('/', '+', '(')[0] ?? "", Types.Star),
    };

    /// <summary>
    /// Five magnitudes are a factor of 100: a bolometric magnitude of 4.74 gives luminosity 1, and
    /// -0.26 gives 100. An unknown distance, magnitude or correction gives null.
    /// </summary>
    double? LuminosityFromMagnitude(Body star, double temperature) =>
        IsOrdinary(star) && star is { SharesItsLight: false, Distance: <= ClearSpace }
        && AbsoluteMagnitude(star) + classes.MainSequenceAt(temperature).Correction is { } bolometric
            ? Math.Pow(10, 0.4 * (SolarBolometricMagnitude - bolometric))
            : null;
}
