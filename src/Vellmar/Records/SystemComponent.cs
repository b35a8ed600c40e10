namespace Vellmar;

/// <summary>
/// A node of a system's tree: a star, the mass centre of a pair, a planet, a moon, a belt or a disk.
/// A new one holds the values that mean "not given": the two placeholders below, and otherwise 0, false or null.
/// </summary>
public sealed class SystemComponent
{
    /// <summary>The placeholder of the seven radius and mass fields.</summary>
    public const float UnknownSize = 1;
    public const float UnknownPeriod = 100;

    /// <summary>The <see cref="TYPE"/> of the node whose children are the members of a pair.</summary>
    public const string MassCenter = "Mass Center";

    /// <summary>The <see cref="BASE1"/> of a star whose class the catalogue does not know.</summary>
    public const string UnknownClass = "UKN";

    public string NAME = "", TYPE = "";
    public string? PLANETTYPE, PLANETSUBTYPE;
    public string? ZONECLASS, MASSCLASS, COMPCLASS, ATMOCLASS, HABCLASS;
    public string? ALBEDO, COLOR, PULSE;
    public bool MAIN, TIDALLOCK, TAIL, RETROGRADE;

    // The spectrum: one or two classes, each with a range of subclasses, and a range of luminosity classes.
    public string BASE1 = "";
    public string? BASE1SPECMIN, BASE1SPECSEP, BASE1SPECMAX;
    public string? BASESEP, BASE2, BASE2SPECMIN, BASE2SPECSEP, BASE2SPECMAX;
    public string? YERKESMIN, YERKESSEP, YERKESMAX;
    public List<string> SPECTRALPECULIARITIES = [];
    public float LUMINOSITY_SOL, LUMINOSITY_ERG;

    public float RADIUS_EARTH = UnknownSize, RADIUS_JUPITER = UnknownSize, RADIUS_SOL = UnknownSize, RADIUS_KM = UnknownSize;
    public float MASS_EARTH = UnknownSize, MASS_JUPITER = UnknownSize, MASS_SOL = UnknownSize;
    public float AGE_BYR, GRAVITY, DENSITY, VOLUME, CIRC_KM, OBLATENESS, AXIALTILT, MAGNETICSTR_GAUSS, RINGSIZE, WATER_EMISSION;
    public float TEMPERATURE_MIN, TEMPERATURE_MAX, EST_TEMPERATURE, BLACKBODYTEMP_KEV;

    public float PERIOD_DAYS = UnknownPeriod;
    public float SMAXIS_AU, SMAXIS_KM, PARENT_SMAXIS_AU, ECCENTRICITY, INCLINATION_DEG, NODE_DEG;
    public bool ORBIT_RETROGRADE;

    /// <summary>What the system builder works out when <see cref="SMAXIS_AU"/> is not given.</summary>
    public float CALC_SMAXIS_AU;

    // The extent of a belt or a disk.
    public float SMAXISMIN_AU, SMAXISAVG_AU, SMAXISMAX_AU, INCLINATIONMIN_DEG, INCLINATIONMAX_DEG;

    public int RAJ2000_h, RAJ2000_m, DEJ2000_d, DEJ2000_m;
    public float RAJ2000_s, DEJ2000_s, PARALLAX, BARYCENTRICROT_HZ, BARYCENTRICPER_S;

    public string? DISC_METHOD, FACILITY;
    public int DISCOVERED_YEAR;
    public List<CatalogInfo> CATALOGS = [];

    /// <summary>Null when the data names none.</summary>
    public List<SystemComponent>? CHILDREN, MOONCHILDREN;

    /// <summary>Works a missing <see cref="RADIUS_KM"/> out from a radius in other units.</summary>
    public void FillInRadius()
    {
        const float EarthRadiusKm = 6371, JupiterRadiusKm = 69911;
        if (RADIUS_KM != UnknownSize) return;
        if (RADIUS_EARTH != UnknownSize) RADIUS_KM = RADIUS_EARTH * EarthRadiusKm;
        else if (RADIUS_JUPITER != UnknownSize) RADIUS_KM = RADIUS_JUPITER * JupiterRadiusKm;
    }
}
