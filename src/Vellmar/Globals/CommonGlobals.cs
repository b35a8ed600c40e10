namespace Vellmar;

/// <summary>The app-wide controller. Its static fields are the state that outlives every scene.</summary>
public sealed partial class CommonGlobals : Singleton<CommonGlobals>
{
    /// <summary>The multiplicity names, from one star to seven.</summary>
    public static readonly List<string> sysTypes =
        ["Single Star", "Binary system", "Ternary system", "Quaternary system", "Quinary system", "Senary system", "Septenary system"];

    public static Edition scene;

    /// <summary>In megabytes.</summary>
    public static int deviceMemory = 2000;
    public static bool duringTutorial;

    /// <summary>The selected object, whose information is shown.</summary>
    public static string? CurrentName;
    public static ObjectInfo? currentObjectInfo;

    /// <summary>Object name to icon keyword, for the objects on show.</summary>
    public static readonly Dictionary<string, string> ObjectTypes = [];

    /// <summary>The pickable targets of the view on show.</summary>
    public static readonly List<FloatingTarget> FloatingTargets = [];

    /// <summary>The size of a page of search results, and the offset of the one shown.</summary>
    public static int searchResultsShown = 10, currentSkip;

    // Settings.
    public static DistanceUnit DistanceType;
    public static TemperatureUnit TemperatureType;
    public static LengthSystem UnitSystem;
    public static StarNames showAllStarNames = StarNames.Proper;

    /// <summary>The star-count level: what the numbers of stars in backdrops and galaxy models are divided by.</summary>
    public static float deviceMemoryDivider { get => StarDensity.Divider; set => StarDensity.Divider = value; }

    /// <summary>The sign of the look axis in flight: -1 normal, +1 inverted.</summary>
    public static int invertedAxis = -1;
    public static float sensitivity = 0.5f;
    public static bool switchJoysticks = true;

    /// <summary>The hint on twisting and rolling in flight is still to be shown.</summary>
    public static bool showTwistRoll = true;

    // The database statistics, in the order of the server's reply.
    public static readonly List<DBStats> StellarObjects = [], SpTypes = [], PairTypes = [], SystemTypes = [], StarTypes = [];
    public static readonly List<DBStats> VariableStarTypes = [], EnvelopedStarTypes = [], NeutronStarTypes = [], MagnetarTypes = [];
    public static readonly List<DBStats> Planets = [], PlanetTypes = [], PlanetsYearly = [], CircumstellarDisks = [];
    public static readonly List<DBStats> InterstellarGas = [], Clusters = [], Groups = [];
}
