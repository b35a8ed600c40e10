namespace Vellmar;

/// <summary>One search hit.</summary>
public sealed class SearchResults
{
    /// <summary>The matching object inside the system; null for a hit from the local database.</summary>
    public string? NAME;
    public string SYSTEMNAME = "";
    public float DISTANCE_PC;
    public int SECX, SECY, SECZ;
    public Dictionary<string, int> SYSTEMSUMMARY = [];

    /// <summary>The spectral classes present. Unlike other records, a hit has no counts for them.</summary>
    public List<string> SPTYPES = [];
}

/// <summary>One search suggestion.</summary>
public sealed class AutocompleteItem
{
    public required string SYSTEMNAME;
    public string? OBJECTNAME, OBJECTTYPE;
}

/// <summary>A favourite system or object, or the system last visited.</summary>
public sealed class Favourites
{
    public string SYSTEMNAME = "";
    public string? SYSTEMTYPE, PAIRTYPE;

    /// <summary>Null when the favourite is the whole system.</summary>
    public string? OBJECTNAME;
    public string? OBJECTTYPE, PLANETTYPE, PLANETSUBTYPE, ZONECLASS, SUMMARYTEXT;
    public Dictionary<string, int>? SYSTEMSUMMARY, SPTYPES;

    /// <summary>False for the entries with which an empty list is seeded.</summary>
    public bool VISITED;
}

/// <summary>A favourite galactic object, or the one last visited.</summary>
public sealed class GalaxyFavourites
{
    public string OBJECTNAME = "";
    public string? OBJECTTYPE, GALAXYTYPE, IMAGENAME, SUMMARYTEXT;
    public bool VISITED;
}

/// <summary>One event of the server's log of planet changes.</summary>
public sealed class PlanetLog
{
    /// <summary>"ADD" or "REMOVE".</summary>
    public string EVENTNAME = "";
    public string SYSTEMNAME = "", OBJECTNAME = "", ZONECLASS = "", PLANETTYPE = "";

    /// <summary>At most one of the two is set.</summary>
    public string? TERRESTRIALTYPE, GIANTTYPE;
    public bool VISITED;
}

/// <summary>One row of the database statistics.</summary>
public sealed class DBStats
{
    public string TYPE = "";
    public int COUNT;
}

/// <summary>An offered language: its display name and its code.</summary>
public sealed class GoogleLanguages
{
    public string LANGUAGE = "", CODE = "";
}

/// <summary>One cached translation.</summary>
public sealed class SaveTranslations
{
    public string ENGLISH = "", TRANSLATION = "";
}
