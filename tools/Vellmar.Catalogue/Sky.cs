using System.Reflection;

namespace Vellmar.Catalogue;

/// <summary>Everything that the data folder knows, merged, completed and checked.</summary>
sealed record Sky(Nomenclators Nomenclators, List<StarSystem> Systems, Lazy<List<Structure>> Structures)
{
    /// <summary>Each language's phrasebook, under the code by which the application knows the language.</summary>
    public required IReadOnlyList<(string Language, Dictionary<string, string> Book)> Phrasebooks { get; init; }

    /// <summary>The data folder of the source tree that this program was built in.</summary>
    public static string DataFolder =>
        typeof(Sky).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == nameof(DataFolder)).Value!;

    /// <summary>The systems come nearest first, which is the order of every asset.</summary>
    public static Sky Read(string data)
    {
        string Source(string name) => Path.Combine(data, name);

        var nomenclators = new Nomenclators(data);
        var naming = new Naming(nomenclators);
        var pool = new StarPool(
            [.. new StarTable(naming).Read(Source("stars.csv")), .. PulsarTable.Read(Source("pulsars.csv"))],
            new HostTable(naming, nomenclators).Read(Source("exoplanet-hosts.csv"), Source("exoplanets.csv")));
        var systems = new EnteredSystems(pool, naming, MoonTable.ReadByPlanet(Source("moons.csv"))).Read(Source("systems"));
        systems.AddRange(Multiples.Gather(pool.Remaining));

        var rules = new SystemRules(nomenclators);
        var validation = new Validation(nomenclators);
        foreach (var system in systems)
        {
            rules.Apply(system);
            validation.Check(system);
        }
        var nearestFirst = systems.OrderBy(system => system.Distance).ThenBy(system => system.Name, StringComparer.Ordinal);
        return new(nomenclators, [.. nearestFirst], new(() => new Structures(data, nomenclators).Read()))
        {
            Phrasebooks = [.. Translatables.Languages.Select(code => (Translatables.KnownAs(code), Phrasebook.Read(data, code)))],
        };
    }
}
