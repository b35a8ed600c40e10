using static Vellmar.Readings;

namespace Vellmar;

enum PlanetUnit { Earths, Jupiters, Length }

/// <summary>A planet's mass or radius, which a record gives in Earths, in Jupiters or in both, and the user switches between.</summary>
sealed record PlanetScale(
    Func<SystemComponent, float> Earths, Common EarthUnit, double ToEarths,
    Func<SystemComponent, float> Jupiters, Common JupiterUnit, float ToJupiters)
{
    const float Unknown = SystemComponent.UnknownSize;

    public static readonly PlanetScale Mass =
        new(body => body.MASS_EARTH, Common.EarthMasses, 317.8, body => body.MASS_JUPITER, Common.JupiterMasses, 0.003146f);

    public static readonly PlanetScale Radius =
        new(body => body.RADIUS_EARTH, Common.EarthRadii, 11.209, body => body.RADIUS_JUPITER, Common.JupiterRadii, 0.08921f);

    /// <summary>The Earth's true value equals the placeholder, as Jupiter's does in its own unit.</summary>
    public bool Gives(SystemComponent body, PlanetUnit unit) => unit switch
    {
        PlanetUnit.Earths => Earths(body) != Unknown || body.IsEarth,
        PlanetUnit.Jupiters => Jupiters(body) != Unknown || body.IsJupiter,
        _ => body.RADIUS_KM != Unknown,
    };

    /// <summary>The first of the units in which the record gives the value.</summary>
    public PlanetUnit? FirstGiven(SystemComponent body, params ReadOnlySpan<PlanetUnit> units)
    {
        foreach (var unit in units)
            if (Gives(body, unit)) return unit;
        return null;
    }

    /// <summary>The value as the record gives it in that unit, else converted from the other planet's.</summary>
    public string? In(PlanetUnit? unit, SystemComponent body) => unit switch
    {
        PlanetUnit.Earths when Gives(body, PlanetUnit.Earths) => FourPlaces(Earths(body)).With(EarthUnit),
        PlanetUnit.Earths when Gives(body, PlanetUnit.Jupiters) => EarthsFromJupiters(body),
        PlanetUnit.Jupiters when Gives(body, PlanetUnit.Jupiters) => FourPlaces(Jupiters(body)).With(JupiterUnit),
        PlanetUnit.Jupiters when Gives(body, PlanetUnit.Earths) => FourPlaces(Earths(body) * ToJupiters).With(JupiterUnit),
        PlanetUnit.Length when Gives(body, PlanetUnit.Length) => Length(body.RADIUS_KM),
        _ => null,
    };

    /// <summary>The unit that a tap switches to: first the one that the record gives, Jupiters before Earths, and then the other.</summary>
    public PlanetUnit? After(PlanetUnit? shown, SystemComponent body) => FirstGiven(body, PlanetUnit.Jupiters, PlanetUnit.Earths) switch
    {
        null => shown,
        var given when given != shown => given,
        PlanetUnit.Jupiters => PlanetUnit.Earths,
        _ => PlanetUnit.Jupiters,
    };

    /// <summary>After a switch both units tell of one value, the one in Jupiters where there is one.</summary>
    public string? SwitchedTo(PlanetUnit? unit, SystemComponent body) =>
        unit == PlanetUnit.Earths && Jupiters(body) != Unknown && !body.IsEarth ? EarthsFromJupiters(body) : In(unit, body);

    string EarthsFromJupiters(SystemComponent body) => FourPlaces(Jupiters(body) * ToEarths).With(EarthUnit);
}
