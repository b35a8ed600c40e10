namespace Vellmar;

/// <summary>One object of the galaxy view: a galaxy, a cluster, a nebula or a region.</summary>
public sealed class GalacticObject
{
    public string TYPE = "", NAME = "", WIKIPAGE = "", PARENT = "", GALAXYTYPE = "", MASS_SOL = "", CONSTELLATION = "";
    public string? TRANSLATED_NAME;
    public Vec3 POSITION;
    public float DISTANCE_PC, RADIUS_PC, DIAMETER, APP_MAG, ABS_MAG, REDSHIFT, PARALLAX;
    public int NO_STARS_BIL;
    public int RAJ2000_h, RAJ2000_m, DEJ2000_d, DEJ2000_m;
    public float RAJ2000_s, DEJ2000_s;

    /// <summary>Looked up by the galaxy scene.</summary>
    public Sprite? SPRITEIMAGE;

    /// <summary>The star fields of its model.</summary>
    public List<GalacticStructureComponent> COMPONENT = [];
    public List<CatalogInfo> CATALOGS = [];

    /// <summary>Its member stars.</summary>
    public List<ChildrenInfo> CI = [];

    /// <summary>Picture name to caption.</summary>
    public Dictionary<string, string> IMAGE = [];
}

/// <summary>The recipe of one star field in a galactic object's model.</summary>
public sealed class GalacticStructureComponent
{
    public string TYPE = "", SPTYPE = "", TEXTYPE = "";
    public float BRIGHTNESS, RADIUS, SYMMETRY, OFFSET, BIAS;
    public float STARRADIUS_MIN, STARRADIUS_MAX, STARSIZE, CLAMPSIZE;
    public float THICKNESSINNER, THICKNESSOUTER, THICKNESSPOWER, TWIST;
    public int ATLAS_GRID_COLROW, STARCOUNT;
    public Vec3 POSITION, ROTATION, SCALE, EXTENTS;

    /// <summary>The colour and alpha keys of the stars; null when the recipe names no colour.</summary>
    public Gradient? STARCOLORS;
}

/// <summary>One member star of a galactic object.</summary>
public sealed class ChildrenInfo
{
    public int OID;
    public string NAME = "", COLOR = "";
    public float RADIUS;
    public Vec3 POSITION;
}
