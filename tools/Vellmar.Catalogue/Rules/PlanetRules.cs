namespace Vellmar.Catalogue;

/// <summary>Derives a planet's temperature and classes. A given value is never replaced.</summary>
sealed class PlanetRules(Nomenclators nomenclators)
{
    /// <summary>Kelvin at 1 AU from the Sun, for a body that reflects 30% of the light as the Earth does.</summary>
    const double EarthEquilibrium = 254.6;

    const double WarmFrom = 200, HotFrom = 300, HotGiantFrom = 500, LavaFrom = 1200, UltraHotFrom = 2200;

    public void Apply(Body planet, double? hostLuminosity)
    {
        var given = planet.Temperature;
        if (hostLuminosity / Math.Pow(planet.Orbit.Size ?? double.NaN, 2) is > 0 and var flux)
            planet.Temperature ??= Math.Round(EarthEquilibrium * Math.Pow(flux, 0.25));
        var (mass, radius) = (planet.Mass / Units.EarthMass, planet.Radius / Units.EarthRadius);
        planet.Zone = ZoneOf(planet);
        planet.PlanetType ??= TypeOf(mass, radius, planet.Zone);
        planet.Subtype ??= planet.PlanetType switch
        {
            PlanetTypes.GasGiant => GiantSubtype("Jupiter", planet.Temperature),
            PlanetTypes.IceGiant => GiantSubtype("Neptune", planet.Temperature),
            PlanetTypes.Terrestrial => RockySubtype(planet, mass, radius),
            _ => null,
        };
        planet.MassClass = nomenclators.MassClasses
            .Find(massClass => radius != null ? radius < massClass.Radius.Max : mass < massClass.Mass.Max)?.Term.Name;
        // A planet bright enough to be photographed glows with heat of its own, of which the starlight tells nothing.
        if (planet.Method == "Imaging")
            planet.Temperature = given;
    }

    static string ZoneOf(Body planet) => planet.HabitableClass != null ? Zones.Warm : planet.Temperature switch
    {
        null => Zones.Unknown,
        < WarmFrom => Zones.Cold,
        <= HotFrom => Zones.Warm,
        < UltraHotFrom => Zones.Hot,
        _ => Zones.UltraHot,
    };

    /// <summary>Earth units. The radius decides where it is known; a temperate planet can be larger and still hold an ocean.</summary>
    static string TypeOf(double? mass, double? radius, string zone) => (mass, radius) switch
    {
        (null, null) => PlanetTypes.Unknown,
        ( > 100, _) or (_, >= 6) or ( >= 50, null) => PlanetTypes.GasGiant,
        ( < 10, null) or (_, < 2) => PlanetTypes.Terrestrial,
        (_, < 2.6) when zone == Zones.Warm => PlanetTypes.Terrestrial,
        _ => PlanetTypes.IceGiant,
    };

    static string GiantSubtype(string model, double? temperature) => temperature switch
    {
        >= UltraHotFrom => $"Ultra hot {model}",
        >= HotGiantFrom => $"Hot {model}",
        _ => $"{model}-like",
    };

    static string RockySubtype(Body planet, double? mass, double? radius)
    {
        var keepsAir = radius != null ? radius >= 0.7 : mass >= 0.3;
        var isLarge = radius != null ? radius > 1.6 : mass > 5;
        return planet.Zone switch
        {
            Zones.Cold => "Frozen world",
            Zones.Warm when isLarge => "Water world",
            Zones.Warm when keepsAir => "Earthlike",
            Zones.Hot when keepsAir && planet.Temperature < HotGiantFrom => "Venusian",
            _ => planet.Temperature >= LavaFrom ? "Lava world" : "Barren",
        };
    }
}
