namespace Vellmar.Server;

/// <summary>Every star system, nearest first. It never changes once loaded, so any number of requests may read it at once.</summary>
sealed class Catalogue : IDisposable
{
    readonly JsonArrayFile records;
    readonly Dictionary<string, StarSystem> byName = [];

    Catalogue(JsonArrayFile records, StarSystem[] systems)
    {
        this.records = records;
        Systems = systems;
        Sectors = systems.ToLookup(system => system.Sector);
        foreach (var system in systems) byName.TryAdd(system.Name, system);
    }

    public StarSystem[] Systems { get; }
    public ILookup<Sector, StarSystem> Sectors { get; }

    public static Catalogue Load(Assets assets, Nomenclators nomenclators)
    {
        var records = new JsonArrayFile(assets.Components);
        var reader = new SystemReader(nomenclators.KindsByType());
        List<StarSystem> systems = [];
        records.ForEach((element, extent) => systems.Add(reader.Read(element, extent)));
        return new(records, [.. systems.OrderBy(system => system.Place.Distance)]);
    }

    /// <summary>By the system's name, else by a component's name, else by a designation; the exact spelling before a loose one.</summary>
    public StarSystem? Find(string name)
    {
        if (byName.TryGetValue(name, out var named)) return named;
        var alias = Aliases.Exactly(name);
        return Array.Find(Systems, system => system.Bodies.Any(body => body.Name == name))
            ?? Array.Find(Systems, system => system.Aliases.Match(alias))
            ?? Array.Find(Systems, system => system.Bodies.Any(body => body.Aliases.Match(alias)));
    }

    /// <summary>A fresh copy of the system's element of the component database.</summary>
    public JsonObject RecordOf(StarSystem system) => records.Read(system.Record);

    public void Dispose() => records.Dispose();
}
