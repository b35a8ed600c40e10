/*
 * Turns the JSON element of one star system into a StarSystem row: Read takes the system's own
 * fields, Flatten walks the component tree, and BodyOf makes the Body of each component. What the
 * row keeps is copied out as text and numbers, because the element is valid only during its visit.
 * Term and TallyOf share equal values through dictionaries that live as long as the reader, so one
 * reader has to serve the whole load. Those dictionaries have no lock, so only one thread may read
 * at a time.
 */
namespace Vellmar.Server;

/// <summary>Boils the elements of the component database down to search rows, sharing whatever recurs among them.</summary>
sealed class SystemReader(Dictionary<string, string> kindsByType)
{
    const string MassCentre = "Mass Center", Unknown = "Unknown";
    const float EarthRadiiPerJupiter = 11.209f, EarthMassesPerJupiter = 317.83f, KilometresPerSolarRadius = 695_700;

    readonly Dictionary<string, string> terms = [];
    readonly Dictionary<string, Tally> tallies = [];

    public StarSystem Read(JsonElement system, Extent record)
    {
        var name = system.Text("SystemName"u8) ?? "";
        List<Body> bodies = [];
        Flatten(system.Items("SystemComponents"u8), bodies);
        return new()
        {
            Name = name,
            Aliases = new(name),
            SystemType = Term(system, "SystemType"u8) ?? "",
            PairType = Term(system, "PairType"u8),
            Constellation = Term(system, "ExtendedConstellation"u8),
            OtherConstellations = system.Items("OtherConstellations"u8).Select(other => other.ToString()).ToArray(),
            Summary = TallyOf(system.Group("SystemSummary"u8)),
            SpTypes = TallyOf(system.Group("SpTypes"u8)),
            Bodies = [.. bodies],
            Record = record,
            Place = PlaceOf(system),
        };
    }

    /// <summary>
    /// A missing coordinate or distance becomes 0, so a system without any of them lies in sector
    /// (0, 0, 0) and sorts among the nearest.
    /// </summary>
    static Place PlaceOf(JsonElement system) =>
        new(system.Number("X"u8) ?? 0, system.Number("Y"u8) ?? 0, system.Number("Z"u8) ?? 0, system.Number("Distance_pc"u8) ?? 0);

    /// <summary>
    /// Depth first: a component comes before what hangs below it, and its Children before its
    /// SatelliteChildren.
    /// </summary>
    void Flatten(IEnumerable<JsonElement> components, List<Body> bodies)
    {
        foreach (var component in components)
        {
            var type = Term(component, "Type"u8) ?? "";
            // A mass centre gives no body itself, but the walk still goes below it: a centre with
            // two stars yields two bodies.
            if (type != MassCentre) bodies.Add(BodyOf(component, type));
            Flatten(component.Items("Children"u8), bodies);
            Flatten(component.Items("SatelliteChildren"u8), bodies);
        }
    }

    Body BodyOf(JsonElement component, string type)
    {
        // A type without an entry is filed as a star, and so gets solar units and no planet facts.
        var kind = kindsByType.GetValueOrDefault(type, Kinds.Star);
        var name = component.Text("Name"u8) ?? "";
        var isPlanet = kind == Kinds.Planet;
        var physical = component.Group("PhysicalQuantities"u8);
        var temperature = component.Group("Temperature"u8);
        // The kind decides the units. A planet with only Radius_jup 2 gets 2 × 11.209 = 22.418
        // Earth radii, and a star with only Radius_km 1,391,400 gets 2 solar radii. Arithmetic on
        // a null stays null, so a quantity missing under both keys is unknown rather than 0.
        return new()
        {
            Name = name,
            Type = type,
            Kind = kind,
            Aliases = new(component.Items("Catalogs"u8).Select(Designation).Prepend(name)),
            Planet = isPlanet ? FactsOf(component, physical) : null,
            Radius = isPlanet
                ? physical.Number("Radius_earth"u8) ?? physical.Number("Radius_jup"u8) * EarthRadiiPerJupiter
                : physical.Number("Radius_sol"u8) ?? physical.Number("Radius_km"u8) / KilometresPerSolarRadius,
            Mass = isPlanet
                ? physical.Number("Mass_earth"u8) ?? physical.Number("Mass_jup"u8) * EarthMassesPerJupiter
                : physical.Number("Mass_sol"u8),
            Kelvin = temperature.Number("EstimatedTemperature_K"u8) ?? temperature.Number("TemperatureMax_K"u8),
        };
    }

    PlanetFacts FactsOf(JsonElement planet, JsonElement physical) => new()
    {
        Type = Term(planet, "PlanetType"u8) ?? Unknown,
        GiantType = Term(planet, "GiantType"u8),
        TerrestrialType = Term(planet, "TerrestrialType"u8),
        MassClass = Term(planet, "MassClass"u8) ?? Unknown,
        Zone = Term(planet, "ZoneClass"u8) ?? Unknown,
        Discovered = (int?)planet.Number("Discovered"u8),
        Eccentricity = planet.Group("OrbitalMechanics"u8).Number("Eccentricity"u8),
        Gravity = physical.Number("Gravity_earth"u8),
        Density = physical.Number("Density_earth"u8) ?? physical.Number("Density_gcm3"u8),
    };

    // Proper names and Bayer or Flamsteed names stand alone; any other designation is written behind its catalogue's code.
    static string Designation(JsonElement entry) => (entry.Text("Code"u8), entry.Text("Designation"u8) ?? "") switch
    {
        ("NAME" or "BF" or "BF2", var designation) => designation,
        var (code, designation) => $"{code} {designation}",
    };

    /// <summary>
    /// The first string with a given text is kept and returned for each later equal one, so a type
    /// that recurs in many bodies is held in memory once.
    /// </summary>
    string? Term(JsonElement element, ReadOnlySpan<byte> key) =>
        element.Text(key) is not { } text ? null : terms.TryAdd(text, text) ? text : terms[text];

    /// <summary>
    /// Tallies are looked up by the raw JSON, so two systems share one only if their counts are
    /// written alike, down to order and spacing. Sharing relies on a Tally never changing after it
    /// is made.
    /// </summary>
    Tally TallyOf(JsonElement counts)
    {
        var isPresent = counts.ValueKind == JsonValueKind.Object;
        var text = isPresent ? counts.GetRawText() : "";
        if (tallies.TryGetValue(text, out var tally)) return tally;
        return tallies[text] = new(isPresent ? [.. counts.EnumerateObject().Select(count => (count.Name, count.Value.GetInt32()))] : []);
    }
}
