/*
 * Builds the planet hosts and their planets from two CSV tables. Read first makes a body of each
 * host row, keyed by its host cell, then goes through the planet rows and attaches each to the
 * host with the same cell. ReadOrbiter fills in what planets and stellar companions have in
 * common, and ReadPlanet adds the rest. The hosts must be complete before the planets, since a
 * planet row without a host is a fault.
 */
namespace Vellmar.Catalogue;

/// <summary>Reads exoplanet-hosts.csv and hangs the rows of exoplanets.csv under their hosts.</summary>
sealed class HostTable(Naming naming, Nomenclators nomenclators)
{
    const string PairMark = " (AB)";

    /// <summary>In g/cm³. A mass that makes a small planet denser than this is only an upper limit.</summary>
    const double DensestSmallPlanet = 15;

    /// <summary>
    /// ReadPlanet compares a host's cell with each code plus a hyphen and takes the first match, so
    /// the order of the terms counts.
    /// </summary>
    readonly Term[] facilities = [.. nomenclators.OfKind("Facility")];

    public List<Body> Read(string hostsPath, string planetsPath)
    {
        // The key is the whole cell, with any second name and pair mark, so both tables must spell
        // it alike. The hosts keep the order of their file.
        var hosts = new OrderedDictionary<string, Body>();
        foreach (var row in Row.ReadAll(hostsPath))
        {
            if (!hosts.TryAdd(row["host"], ReadHost(row)))
                throw row.Fault("the host is listed twice");
        }
        foreach (var row in Row.ReadAll(planetsPath))
        {
            var host = hosts.GetValueOrDefault(row["host"]) ?? throw row.Fault($"there is no host \"{row["host"]}\"");
            // The first letter marks a free-floating body or a candidate, and another capital a brown dwarf companion.
            if (row["letter"] is "a" or "A")
                continue;
            // This replaces a companion that ReadHost may have set from a double spectral type.
            if (char.IsUpper(row["letter"][0]))
                host.Companion = ReadOrbiter(row, BodyKind.Star, Types.BrownDwarf);
            else
                host.Children.Add(ReadPlanet(row));
        }
        return [.. hosts.Values];
    }

    Body ReadHost(Row row)
    {
        // A host found by two surveys lists both names.
        var hostNames = row.List("host", '/');
        // The first name listed becomes the host's own, without the pair mark; the mark itself
        // survives only as Circumbinary.
        var name = hostNames[0].Replace(PairMark, "");
        var isPulsar = name.StartsWith(PulsarTable.Prefix);
        var host = new Body(BodyKind.Star, row.Place)
        {
            Name = isPulsar ? name[PulsarTable.Prefix.Length..] : naming.SpellOut(name),
            Type = isPulsar ? PulsarTable.Pulsar : null,
            Notable = true,
            Circumbinary = row["host"].EndsWith(PairMark),
            Position = row.Position(),
            Constellation = row["constellation"],
            Distance = row.Positive("distance_pc"),
            Magnitude = row.Number("v_mag"),
            Mass = row.Positive("mass_sol"),
            Radius = row.Positive("radius_sol"),
            Temperature = row.Positive("temperature_k"),
        };
        StarTable.SetSpectra(host, row.Text("spectral_type"));
        string[] names = [.. hostNames, .. row.List("proper_name"), .. row.List("other_names", ',')];
        // Names of one or two characters are left out, and the pair mark is stripped so that a
        // designation can match the same star in another table.
        host.Designate(names.Where(other => other.Length > 2).Select(other => naming.Designate(other.Replace(PairMark, ""))));
        return host;
    }

    /// <summary>
    /// An unknown mass or radius stays null through the multiplication. An eccentricity of 0 also
    /// becomes null, whereas an inclination of 0 is kept.
    /// </summary>
    static Body ReadOrbiter(Row row, BodyKind kind, string type) => new(kind, row.Place)
    {
        Type = type,
        Mass = row.Positive("mass_jup") * Units.JupiterMass,
        Radius = row.Positive("radius_jup") * Units.JupiterRadius,
        Orbit = new()
        {
            Size = row.Positive("semi_major_axis_au"),
            Period = row.Positive("period_days"),
            Eccentricity = row.Positive("eccentricity"),
            Inclination = row.Number("inclination_deg"),
        },
    };

    Body ReadPlanet(Row row)
    {
        var planet = ReadOrbiter(row, BodyKind.Planet, Types.Planet);
        planet.Suffix = row["letter"];
        // A comparison with null is false, so a planet of unknown radius keeps its mass.
        if (planet.Radius < 3 * Units.EarthRadius && Units.Density(planet.Mass, planet.Radius) > DensestSmallPlanet)
            planet.Mass = null;
        planet.Temperature = row.Positive("equilibrium_temperature_k");
        planet.Discovered = (int?)row.Positive("discovered");
        // A missing method and "Default" both end as null.
        planet.Method = row.Text("method") is not "Default" and var method ? method : null;
        planet.HabitableClass = row.Text("habitable_class");
        planet.Designate(row.List("proper_name").Select(name => new Designation(Designation.Name, name)));

        // A survey names the hosts it finds, but another instrument may have added further planets to them.
        if (planet.Method is "Primary Transit" or "Microlensing")
            planet.Facility = Array.Find(facilities, facility => row["host"].StartsWith($"{facility.Code}-"))?.Name;
        return planet;
    }
}
