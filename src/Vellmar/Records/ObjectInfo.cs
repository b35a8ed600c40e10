namespace Vellmar;

/// <summary>One star system. It also carries an object of the galaxy view to the information panel.</summary>
public sealed class ObjectInfo
{
    public string NAME = "";

    /// <summary>The type of a galaxy-side object; null for a star system.</summary>
    public string? TYPE;

    /// <summary>One of <see cref="CommonGlobals.sysTypes"/>.</summary>
    public string? SYSTEMTYPE;

    /// <summary>The kind of interacting pair; null, never empty, when the system has none.</summary>
    public string? PAIRTYPE;
    public string? CONSTELLATION;

    /// <summary>Those of far companions that lie across a border from the main star; mostly null.</summary>
    public List<string>? OTHERCONSTELLATIONS;
    public int SECTORX, SECTORY, SECTORZ;

    /// <summary>Galactic Cartesian parsecs from the Sun.</summary>
    public float X, Y, Z;
    public float DISTANCE_PC;

    // The orbit of the main pair.
    public float SMAXIS_AU, PERIOD_DAYS, ECCENTRICITY, INCLINATION_DEG;

    // Galaxy-side objects only. A number that is not given is 0.
    public string? MASS_SOL, GALAXY_TYPE, GALAXY_CLASS;
    public float DIAMETER;
    public int NOSTARS_BIL;
    public int RAJ2000_h, RAJ2000_m, DEJ2000_d, DEJ2000_m;
    public float RAJ2000_s, DEJ2000_s;
    public float RADIUS_PC, PARALLAX, ABSOLUTE_MAG, APPARENT_MAG, REDSHIFT;
    public List<CatalogInfo>? CATALOGS = [];

    /// <summary>The top of the component tree; null for an entry of the sector database and for a galaxy-side object.</summary>
    public List<SystemComponent>? COMPONENT = [];

    /// <summary>Objects per kind, by the keys of <see cref="Summary"/>; null for a galaxy-side object.</summary>
    public Dictionary<string, int>? SYSTEMSUMMARY = [];

    /// <summary>Stars per spectral class; null for a galaxy-side object.</summary>
    public Dictionary<string, int>? SPTYPES = [];
}

/// <summary>A designation, and the code of the catalogue that gives it.</summary>
public sealed class CatalogInfo
{
    public string CAT = "", DESIGNATION = "";
}

/// <summary>One system as the sector view draws it.</summary>
public sealed class Systems
{
    public float X, Y, Z, DISTANCE_PC;
    public string NAME = "", SYSTEMTYPE = "";
    public Dictionary<string, int> SYSTEMSUMMARY = [], SPTYPES = [];
}
