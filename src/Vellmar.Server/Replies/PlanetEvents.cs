using System.Globalization;

namespace Vellmar.Server;

/// <summary>The planet-change log. The catalogue knows each planet's year of discovery and no more, so a date counts by its year.</summary>
static class PlanetEvents
{
    static readonly string[] DateForms = ["dd-MM-yyyy", "MM-dd-yyyy"];

    /// <summary>Oldest first, since the client lists the events from the last to the first.</summary>
    public static JsonNode Since(Catalogue catalogue, string date)
    {
        if (!DateOnly.TryParseExact(date, DateForms, CultureInfo.InvariantCulture, DateTimeStyles.None, out var since))
            throw Refusal.Malformed("A date is written like 06-01-2022.");
        var events =
            from system in catalogue.Systems
            from body in system.Bodies
            where body.Planet?.Discovered >= since.Year
            orderby body.Planet!.Discovered, system.Place.Distance descending
            select Added(system, body.Name, body.Planet!);
        return events.ToJsonArray();
    }

    static JsonObject Added(StarSystem system, string name, PlanetFacts planet)
    {
        var added = new JsonObject
        {
            ["EVENT"] = "ADD",
            ["SYSTEMNAME"] = system.Name,
            ["OBJECTNAME"] = name,
            ["ZONECLASS"] = planet.Zone,
            ["PLANETTYPE"] = planet.Type,
        };
        if (planet.TerrestrialType is not null) added["TERRESTRIALTYPE"] = planet.TerrestrialType;
        if (planet.GiantType is not null) added["GIANTTYPE"] = planet.GiantType;
        return added;
    }
}
