namespace Vellmar.Catalogue;

/// <summary>The builder holds masses and radii in solar units, orbit sizes in AU and periods in days.</summary>
static class Units
{
    public const double EarthMass = 1 / 332946.0;
    public const double JupiterMass = 1 / 1047.57;
    public const double Kilogram = 1 / 1.98841e30;
    public const double Kilometre = 1 / 695700.0;
    public const double EarthRadius = 6371 * Kilometre;
    public const double JupiterRadius = 69911 * Kilometre;
    public const double KilometresPerAu = 149597870.7;
    public const double AuPerParsec = 206264.806;
    public const double DaysPerYear = 365.25;
    public const double SolarTemperature = 5772;

    const double SolarDensity = 1.4098;

    /// <summary>In g/cm³.</summary>
    public static double? Density(double? mass, double? radius) => SolarDensity * mass / (radius * radius * radius);

    /// <summary>Rounds to significant digits, so that a derived value does not pass for a precise one.</summary>
    public static double Digits(this double value, int digits) => double.Parse(value.ToString($"G{digits}"));

    public static double? Digits(this double? value, int digits) => value?.Digits(digits);
}
