/*
 * Turns the numeric fields of a record into display texts, in the units that the user has chosen.
 * Given, Length, FourPlaces and LongFixed format a number, and With adds a unit whose wording
 * depends on the finished text. The methods for single properties combine these and return null
 * where the field holds its placeholder, so a caller can leave the line out. ClimateOf gathers
 * what a thermometer needs from several fields.
 */
using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>A record's values as texts with their units. A value that the record does not give is null.</summary>
static class Readings
{
    /// <summary>
    /// The placeholder of masses and radii; most other fields here use 0 instead.
    /// </summary>
    const float Unknown = SystemComponent.UnknownSize;
    const float MilesPerKm = 0.621371f;
    public const double LightYearsPerParsec = 3.26156;

    /// <summary>
    /// Keeps small values out of scientific notation: 0.00001 is written so and not as 1E-05.
    /// Trailing zeros are dropped, so 365 stays "365".
    /// </summary>
    static readonly string WithoutExponent = "0." + new string('#', 339);

    /// <summary>The units that a language says otherwise of exactly one.</summary>
    static readonly (Common Unit, Func<string> OfOne)[] Singulars =
    [
        (Common.SolarMasses, () => Words.SolarMass), (Common.SolarRadii, () => Words.SolarRadius),
        (Common.SolarLuminosities, () => Words.SolarLuminosity), (Common.EarthMasses, () => Words.EarthMass),
        (Common.EarthRadii, () => Words.EarthRadius), (Common.EarthVolumes, () => Words.EarthVolume),
        (Common.JupiterMasses, () => Words.JupiterMass), (Common.JupiterRadii, () => Words.JupiterRadius),
        (Common.Days, () => Words.Day),
    ];

    /// <summary>
    /// Expects a number that is already formatted, because the text decides between singular and
    /// plural.
    /// </summary>
    public static string With(this string number, Common unit) => $"{number} {UnitOf(number, unit)}";

    static string UnitOf(string number, Common unit)
    {
        // Compares the text and not the value, so the unit agrees with what is read: 1.00001 goes
        // through FourPlaces as "1" and takes the singular.
        if (number != "1") return CommonStrings[unit];
        foreach (var (plural, ofOne) in Singulars)
            if (plural == unit) return ofOne();
        // A unit without an entry in Singulars has the same text for one as for many.
        return CommonStrings[unit];
    }

    /// <summary>Four decimals, unless that would make nothing of the value, as of a small moon's mass.</summary>
    public static string FourPlaces(double value) =>
        Math.Round(value, 4) is not 0 and var rounded ? rounded.ToString("G15") : value.ToString("G3");

    /// <summary>
    /// Reads 0 as not given. The null passes through a following "?.With", so no unit is left
    /// standing alone.
    /// </summary>
    public static string? Given(float value, string unit = "") => value == 0 ? null : General(value) + unit;

    /// <summary>
    /// Has no notion of a missing value and would write 0 as a length, so callers test for the
    /// placeholder first. In miles, 100 km becomes 62.1371.
    /// </summary>
    public static string Length(float km) =>
        UnitSystem == LengthSystem.Miles ? FourPlaces(km * MilesPerKm).With(Common.Mi) : FourPlaces(km).With(Common.Km);

    /// <summary>
    /// In light years, 10 pc becomes "32.6156 ly". A distance of 0 goes to Given in either unit and
    /// comes out as null.
    /// </summary>
    public static string? Parsecs(float parsecs) =>
        parsecs != 0 && DistanceType == DistanceUnit.LightYears ? $"{parsecs * LightYearsPerParsec:0.0000} ly" : Given(parsecs, " pc");

    /// <summary>
    /// A period has two placeholders, 0 and UnknownPeriod.
    /// </summary>
    public static string? Period(float days) => days is 0 or SystemComponent.UnknownPeriod ? null : LongFixed(days).With(Common.Days);

    public static string LongFixed(float value) => value.ToString(WithoutExponent);

    /// <summary>The catalogue gives no eccentricity of 0: an orbit that it holds as 0 is one whose eccentricity is not known.</summary>
    public static string? Eccentricity(float value) => value == 0 ? null : LongFixed(value);

    /// <summary>
    /// Callable on null, so optional fields need no check of their own.
    /// </summary>
    public static string? Translated<T>(this string? name, List<T> nomenclator) =>
        string.IsNullOrEmpty(name) ? null : GetNomenclatorTranslation(nomenclator, name);

    public static string? StellarMass(SystemComponent body) => InSuns(body, body.MASS_SOL, Common.SolarMasses);

    public static string? StellarRadius(SystemComponent body) => InSuns(body, body.RADIUS_SOL, Common.SolarRadii);

    public static string? Luminosity(SystemComponent body) => Given(body.LUMINOSITY_SOL)?.With(Common.SolarLuminosities);

    public static string? Power(SystemComponent body) => Given(body.LUMINOSITY_ERG, " erg/s");

    public static string? BlackBody(SystemComponent body) => Given(body.BLACKBODYTEMP_KEV, " KeV");

    public static string? MagneticField(SystemComponent body) => Given(body.MAGNETICSTR_GAUSS)?.With(Common.Gauss);

    public static string? SpinPeriod(SystemComponent body) => Given(body.BARYCENTRICPER_S, " s");

    public static string? SpinFrequency(SystemComponent body) => Given(body.BARYCENTRICROT_HZ, " hz");

    public static string? Oblateness(SystemComponent body) => Given(body.OBLATENESS);

    /// <summary>
    /// Without the test for 0, Length would show a missing circumference as zero.
    /// </summary>
    public static string? Circumference(SystemComponent body) => body.CIRC_KM == 0 ? null : Length(body.CIRC_KM);

    public static string? Age(SystemComponent body) => body.AGE_BYR == 0 ? null : GetYears(body.AGE_BYR);

    public static string? AxialTilt(SystemComponent body) => Given(body.AXIALTILT, "°");

    public static string? Density(SystemComponent body) => Given(body.DENSITY, " g/cm³");

    public static string? Gravity(SystemComponent body) => Given(body.GRAVITY)?.With(Common.EarthGravity);

    public static string? Volume(SystemComponent body) => Given(body.VOLUME)?.With(Common.EarthVolumes);

    /// <summary>
    /// A single estimate outranks the range, and the range needs both of its ends to be other than
    /// 0.
    /// </summary>
    public static string? Temperature(SystemComponent body) => body switch
    {
        { EST_TEMPERATURE: not 0 } => GetTemperature(body.EST_TEMPERATURE),
        { TEMPERATURE_MIN: not 0, TEMPERATURE_MAX: not 0 } => GetTemperature(NoTemperature, body.TEMPERATURE_MIN, body.TEMPERATURE_MAX),
        _ => null,
    };

    /// <summary>What a thermometer shows, and the zone, for a planet or a moon.</summary>
    public static Climate ClimateOf(SystemComponent body)
    {
        // Without an estimate the level is the middle of the range: 100 and 300 give 200.
        var kelvin = body.EST_TEMPERATURE != 0 ? body.EST_TEMPERATURE : (body.TEMPERATURE_MIN + body.TEMPERATURE_MAX) / 2;
        Colour zoneColour = body.ZONECLASS switch
        {
            "Cold" => new(0, 1, 1),
            "Warm" => new(0, 1, 0),
            "Hot" or "Ultra hot" => new(1, 0, 0),
            _ => Colour.White,
        };
        // Only a body with a surface gets the text; the fill and the zone are set for the others
        // as well.
        var temperature = body.HasSurface ? Temperature(body) : null;
        return new(temperature, GetFillBarAmount(kelvin), body.ZONECLASS.Translated(zoneClasses), zoneColour);
    }

    /// <summary>
    /// Takes the first form that the record has: the axis, its average, its range, and last the one
    /// in kilometres, which alone follows the user's choice of length unit.
    /// </summary>
    public static string? SemiMajorAxis(SystemComponent body) => body switch
    {
        { SMAXIS_AU: not 0 } => Given(body.SMAXIS_AU, " AU"),
        { SMAXISAVG_AU: not 0 } => Given(body.SMAXISAVG_AU, " AU"),
        { SMAXISMIN_AU: not 0, SMAXISMAX_AU: not 0 } => $"{Bidirectional.Series("-", General(body.SMAXISMIN_AU), General(body.SMAXISMAX_AU))} AU",
        { SMAXIS_KM: not 0 } => Length(body.SMAXIS_KM),
        _ => null,
    };

    // The Sun's true values equal the placeholder.
    static string? InSuns(SystemComponent body, float value, Common unit) =>
        value != Unknown || body.NAME == Kinds.Sun ? General(value).With(unit) : null;
}

/// <param name="Fill">How full the thermometer is.</param>
public readonly record struct Climate(string? Temperature, float Fill, string? Zone, Colour ZoneColour);
