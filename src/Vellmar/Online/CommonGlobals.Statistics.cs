namespace Vellmar;

public sealed partial class CommonGlobals
{
    const string StatisticsPath = "DBStatsV2";

    static readonly (string Key, string ReplyKey)[] SavedCounts =
        [(SaveKeys.GStructVerServer, "GalacticStructuresVersion"), (SaveKeys.ObjectsCount, "Objects"), (SaveKeys.SectorsCount, "Sectors")];

    static readonly (string Scene, string ReplyKey)[] VersionKeys =
    [
        (SceneNames.SectorMenu, "KestruneVersion"),
        (SceneNames.GalaxyMenu, "VellmarVersion"),
        (SceneNames.CombinedMenu, "VellmarPROVersion"),
    ];

    /// <summary>Names of the interface's own where the vocabularies know a kind by another (see <see cref="Words.VariableStar"/>).</summary>
    static readonly (string Code, string Shown)[] DisplayNames =
    [
        (Summary.EnvelopedStar, "Young Stellar Object"),
        (Summary.Xray, "X-ray binary"),
        (Summary.VariableStar, "Variable Star"),
        (Summary.BlackHole, "Stellar black hole"),
        (Summary.NeutronStar, "Neutron star"),
    ];

    /// <summary>Each list takes the rows of a section of the reply or, with a subcategory, the rows below that row.</summary>
    static (List<DBStats> List, string Section, string? Subcategory)[] StatisticsLists =>
    [
        (StellarObjects, "StellarObjects", null),
        (MagnetarTypes, "StellarObjects", Summary.Magnetar),
        (EnvelopedStarTypes, "StellarObjects", Summary.EnvelopedStar),
        (VariableStarTypes, "StellarObjects", Summary.VariableStar),
        (StarTypes, "StellarObjects", Summary.Star),
        (NeutronStarTypes, "StellarObjects", Summary.NeutronStar),
        (SpTypes, "SpTypes", null),
        (PairTypes, "PairTypes", null),
        (InterstellarGas, "Interstellar gas", null),
        (Clusters, "Clusters", null),
        (Planets, "Planets", null),
        (PlanetTypes, "PlanetTypes", null),
        (PlanetsYearly, "PlanetsYearly", null),
        (CircumstellarDisks, "CircumstellarDisks", null),
        (Groups, "Groups", null),
        (SystemTypes, "SystemTypes", null),
    ];

    /// <summary>"Variable" or "Star" when the statistics count this component type under that heading.</summary>
    public static string? CheckComponentType(string name) =>
        VariableStarTypes.Exists(row => row.TYPE == name) ? "Variable" : StarTypes.Exists(row => row.TYPE == name) ? "Star" : null;

    /// <summary>Fetches the statistics and the version numbers, then the set's nomenclators if they are newer or asked for.</summary>
    public static IEnumerator<Wait> POSTDBstatsV2(NomenclatorSet? set, bool onlyNoms, Action<bool> completion)
    {
        var (succeeded, serverVersion) = (false, 0);
        var request = Request.ToServer(StatisticsPath, []);
        yield return Wait.For(request.Run(body => serverVersion = TakeStatistics(body), success => succeeded = success));

        if (succeeded && set is not null && (onlyNoms || set.StoredVersion < serverVersion))
        {
            // The language is read only now: a run that began in English must not undo the download of a switch made meanwhile.
            yield return Wait.For(POSTNomList(language, "NOM", set.Kinds, success => succeeded = success));
            if (succeeded) set.NoteDownload(serverVersion);
            else Log.Warning("Error when loading nomenclators.");
        }
        completion(succeeded);
    }

    /// <summary>Gives the server's nomenclator version. All is read before anything is kept, so a bad reply changes nothing.</summary>
    static int TakeStatistics(string body)
    {
        var reply = Json.Parse(body).RequireArray()[0].RequireObject();
        var fresh = StatisticsLists.Select(entry => (entry.List, Rows: GetMainType(entry.Section, entry.Subcategory, reply))).ToList();

        foreach (var (key, replyKey) in SavedCounts) SaveStore.Save(key, reply[replyKey].Int);
        foreach (var (menu, replyKey) in VersionKeys)
            if (menu == Engine.Scenes.Active.Name) SaveStore.Save(SaveKeys.AppVersion, reply[replyKey].Text);
        Signals.Send("General", "VersionCheck");

        foreach (var (list, rows) in fresh)
        {
            list.Clear();
            list.AddRange(rows);
        }
        return reply["NomenclatorVersion"].Int;
    }

    static List<DBStats> GetMainType(string section, string? subcategory, Json reply)
    {
        if (subcategory is not null)
            return [.. reply[section]["SUBTYPES"].Items.Where(row => row["TYPE"].Text == subcategory).SelectMany(GetSubTypes)];

        var rows = GetSubTypes(reply[section]);
        foreach (var row in rows) row.TYPE = DisplayNames.Aggregate(row.TYPE, (type, name) => type.Replace(name.Code, name.Shown));
        return rows;
    }

    static List<DBStats> GetSubTypes(Json parent) =>
        parent["SUBTYPES"].ToList(static row => new DBStats { TYPE = row["TYPE"].Text, COUNT = row["COUNT"].Int });
}
