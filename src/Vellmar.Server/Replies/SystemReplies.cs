/*
 * Builds the JSON for one system in full or for the systems of a sector in brief. Both pass
 * through Describe, which fills the object it is given: the catalogue's record for the first, an
 * empty one for the second. Only the full record has components, whose peculiarities are then
 * moved.
 */
namespace Vellmar.Server;

/// <summary>Star systems as the client reads them.</summary>
static class SystemReplies
{
    /// <summary>The packaged record, with its sector, and with the peculiarities where the wire format has them.</summary>
    public static JsonNode Record(Catalogue catalogue, string name)
    {
        var system = catalogue.Find(name) ?? throw Refusal.NotFound("No such object.");
        // Describe overwrites keys of the same name and returns the same object. That object must
        // not have a parent yet, since a JSON node can sit in only one place.
        var record = Describe(system, catalogue.RecordOf(system));
        NestPeculiarities(record["SystemComponents"]);
        return new JsonArray(record);
    }

    public static JsonNode InSector(Catalogue catalogue, Sector sector) =>
        catalogue.Sectors[sector].Select(system => Describe(system, [])).ToJsonArray();

    /// <summary>Writes the keys that every reply about a system has.</summary>
    public static JsonObject Describe(StarSystem system, JsonObject into)
    {
        into["SystemName"] = system.Name;
        into["SystemType"] = system.SystemType;
        (into["X"], into["Y"], into["Z"], into["Distance_pc"]) = (system.Place.X, system.Place.Y, system.Place.Z, system.Place.Distance);
        (into["SECX"], into["SECY"], into["SECZ"]) = (system.Sector.X, system.Sector.Y, system.Sector.Z);
        into["SystemSummary"] = system.Summary.ToJson();
        into["SpTypes"] = system.SpTypes.ToJson();
        return into;
    }

    /// <summary>
    /// Descends through both child lists; a missing one counts as empty and ends the descent.
    /// </summary>
    static void NestPeculiarities(JsonNode? components)
    {
        foreach (var component in (components as JsonArray ?? []).OfType<JsonObject>())
        {
            if (component.Remove("SpectralPeculiarities", out var codes) && codes is JsonArray list)
            {
                var photometry = component["Photometry"] ??= new JsonObject();
                // ["a", "b"] becomes [{"Code": "a"}, {"Code": "b"}], beside whatever Photometry
                // already holds.
                photometry["SpectralPeculiarities"] = list.Select(code => new JsonObject { ["Code"] = (string?)code }).ToJsonArray();
            }
            NestPeculiarities(component["Children"]);
            NestPeculiarities(component["SatelliteChildren"]);
        }
    }
}
