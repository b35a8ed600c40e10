namespace Vellmar;

/// <summary>The server's log of the planets added and removed since the packaged database was made.</summary>
public static class PlanetChanges
{
    public const string LocalDBDate = "06-01-2022";
    public const string Add = "ADD", Remove = "REMOVE";

    /// <summary>Fetches the events since a date into <see cref="OrvaneGlobals.planetLog"/>, the reply's last one first.</summary>
    public static IEnumerator<Wait> GETPlanets(string date, Action<bool> completion)
    {
        var request = Request.ToServer($"Planets/{Request.Segment(date)}") with
        {
            WhenUnreachable = Unreachable.NoInternet,
            ReissuesWithoutStatus = false,
        };
        return request.Run(TakeLog, completion);
    }

    /// <summary>Merges the log into the search suggestions. Merging the same log again changes nothing.</summary>
    public static void ApplyPlanetLog()
    {
        var entries = OrvaneGlobals.AutocompleteList.ToLookup(entry => entry.NAME);
        foreach (var change in OrvaneGlobals.planetLog)
        {
            if (entries[change.SYSTEMNAME].FirstOrDefault() is not { COMPONENT: { } components } entry) continue;
            var listed = CheckAutocompleteDelta(entry, change.OBJECTNAME);
            if (change.EVENTNAME == Add && listed is null) components.Add(new() { NAME = change.OBJECTNAME });
            else if (change.EVENTNAME == Remove && listed is not null) components.Remove(listed);
        }
    }

    static SystemComponent? CheckAutocompleteDelta(ObjectInfo entry, string name) => entry.COMPONENT?.Find(listed => listed.NAME == name);

    static void TakeLog(string body)
    {
        var log = Json.Parse(body).RequireArray().ToList(ReadEvent);
        log.Reverse();
        OrvaneGlobals.planetLog = log;
        SaveStore.Save(SaveKeys.PlanetLog, log);
    }

    static PlanetLog ReadEvent(Json node) => new()
    {
        EVENTNAME = node.RequireObject()["EVENT"].Text,
        SYSTEMNAME = node["SYSTEMNAME"].Text,
        OBJECTNAME = node["OBJECTNAME"].Text,
        ZONECLASS = node["ZONECLASS"].Text,
        PLANETTYPE = node["PLANETTYPE"].Text,
        TERRESTRIALTYPE = node["TERRESTRIALTYPE"].OptionalText,
        GIANTTYPE = node["TERRESTRIALTYPE"].IsPresent ? null : node["GIANTTYPE"].OptionalText,
    };
}
