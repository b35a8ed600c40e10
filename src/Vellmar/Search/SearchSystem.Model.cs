namespace Vellmar;

// What the user has chosen. The filter panels write it, and it outlives the search scene.
public sealed partial class SearchSystem
{
    /// <summary>The kinds of object that the open panel is about; null without a panel.</summary>
    public static string[]? systemSummary;

    /// <summary>The kinds of star that are ticked.</summary>
    public static readonly List<string> systemsummary = [];
    public static readonly List<string> sptypes = [], systemtype = [], neutronstartype = [], disktype = [];
    public static readonly List<string> zoneclass = [], massclass = [], planettype = [], terrestrialtype = [], gianttype = [];

    public static string? catalog, catDesignation, constellation, pairtype;

    /// <summary>Whether the constellation must hold the system's main star, or else any of its stars.</summary>
    public static bool isMainStar = true;

    /// <summary>The least number of each; 0 asks for none.</summary>
    public static int planetCount, diskCount;

    /// <summary>The bounds of a planet's eccentricity, as they are sent.</summary>
    public static string? eccMin, eccMax;

    static List<string>[] Lists =>
        [systemsummary, sptypes, systemtype, neutronstartype, disktype, zoneclass, massclass, planettype, terrestrialtype, gianttype];

    /// <summary>Begins a new set of filters for a kind of object, or for none in particular.</summary>
    public static void setSystemSummary(string? type)
    {
        systemSummary = type switch { null => null, Summary.Star => Summary.StarKinds, _ => [type] };
        Cleanup();
        isMainStar = true;
        ForgetResults();
    }

    public static void CheckBases(string code, bool remove)
    {
        if (remove) sptypes.Remove(code);
        else sptypes.Add(code);
        Signals.Send("UI", sptypes.Count > 0 ? "ShowSpectralTypeClear" : "HideSpectralTypeClear");
    }

    public static void Cleanup()
    {
        foreach (var list in Lists) list.Clear();
        eccMin = eccMax = catalog = pairtype = constellation = null;
        planetCount = diskCount = 0;
    }

    /// <summary>Further pages are built from the model, so hits cannot be reopened once it has moved on.</summary>
    static void ForgetResults()
    {
        SaveStore.Delete(SaveKeys.SearchResultsCount);
        SaveStore.Delete(SaveKeys.SearchResults);
        Signals.Send("UI", "HideResultsButton");
    }
}
