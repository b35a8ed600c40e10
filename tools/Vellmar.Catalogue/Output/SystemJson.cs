namespace Vellmar.Catalogue;

/// <summary>A system as an element of each of the three system assets.</summary>
sealed class SystemJson(Nomenclators nomenclators)
{
    public void WriteSectorEntry(JsonWriter json, StarSystem system)
    {
        var (x, y, z) = PositionOf(system);
        json.Text("SystemName", system.Name);
        json.Text("SystemType", system.Type);
        json.Text("PairType", system.Root.PairType);
        json.Number("X", x);
        json.Number("Y", y);
        json.Number("Z", z);
        json.Number("Distance_pc", system.Distance.Digits(5));
        WriteCounts(json, "SystemSummary", system.Root.Tree().Select(SummaryKey));
        WriteCounts(json, "SpTypes", system.Root.Stars().Select(SpectralGroup));
    }

    /// <summary>Also holds the keys that only the server's reply has, since the server answers from this asset.</summary>
    public void WriteWhole(JsonWriter json, StarSystem system)
    {
        var root = system.Root;
        WriteSectorEntry(json, system);
        json.Text("ExtendedConstellation", root.Constellation is { } code ? ConstellationName(code) : null);
        var others = root.Stars().Select(star => star.Constellation).OfType<string>().Distinct().Where(code => code != root.Constellation);
        json.Texts("OtherConstellations", [.. others.Select(ConstellationName)]);
        if (root.Kind == BodyKind.Centre)
            ComponentJson.WriteOrbit(json, root);

        // A whole system is placed, and known, by its main star: the one it is named after, unless that one has no catalogue
        // names while another has. Its parallax is still that of the tree's first star, since a remnant has none of its own.
        var stars = root.Stars().ToList();
        var named = stars.FindAll(star => star.Designations.Count > 0);
        var main = named.Find(star => star.Name == system.Name) ?? named.FirstOrDefault() ?? stars[0];
        json.Group("Astrometry", () => ComponentJson.WritePlace(json, main, measured: stars[0]));
        json.Objects("Catalogs", main.Designations, static (json, designation) => designation.Write(json));
        json.Objects("SystemComponents", [.. system.TopLevel], (_, body) => ComponentJson.Write(json, body, !system.IsPlanetSiphon));
    }

    public static bool IsSuggested(StarSystem system) => system.Root.Tree().Any(body => body.Notable);

    /// <summary>Suggestions look only at the top level, so the system itself and all that can be visited in it stand there.</summary>
    public static void WriteSuggestions(JsonWriter json, StarSystem system)
    {
        var bodies = system.Root.Tree().Where(body => body.Kind is not (BodyKind.Centre or BodyKind.Disk or BodyKind.Moon) || body.Main)
            .OrderBy(body => body.Name != system.Name).ToList();
        if (bodies[0].Name != system.Name)
            bodies.Insert(0, new Body(BodyKind.Centre, system.Root.Place) { Name = system.Name, Type = Types.MassCentre });
        json.Text("SystemName", system.Name);
        json.Text("SystemType", system.Type);
        json.Objects("SystemComponents", bodies, ComponentJson.WriteIdentity);
    }

    // Adding 0 turns a negative zero into a plain one.
    static (float X, float Y, float Z) PositionOf(StarSystem system)
    {
        var (x, y, z) = system.Root.Position?.Galactic(system.Distance) ?? default;
        return ((float)Math.Round(x, 3) + 0f, (float)Math.Round(y, 3) + 0f, (float)Math.Round(z, 3) + 0f);
    }

    static void WriteCounts(JsonWriter json, string key, IEnumerable<string?> keys) => json.Group(key, () =>
    {
        foreach (var (name, count) in keys.OfType<string>().CountBy(name => name))
            json.Number(name, count);
    });

    string ConstellationName(string code) => nomenclators.Constellations[code]["name"];

    string? SummaryKey(Body body) => body.Kind switch
    {
        BodyKind.Star => nomenclators.StarTypes[body.Type!].Summary,
        BodyKind.Planet => "Planet",
        BodyKind.DwarfPlanet => "Dwarf Planet",
        BodyKind.Moon => "Moon",
        BodyKind.Disk => "Disk",
        _ => null,
    };

    string? SpectralGroup(Body star) =>
        star.Spectrum?.Class is { } code ? nomenclators.Spectra.ByCode.GetValueOrDefault(code)?.Group ?? Spectrum.Unknown : null;
}
