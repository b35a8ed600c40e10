namespace Vellmar;

/// <summary>What the sector side of the program shares: display options and the local databases.</summary>
public sealed partial class OrvaneGlobals : Singleton<OrvaneGlobals>
{
    public const string ComparisonFile = "Comparison.bytes";

    public static bool showPulsarBG = true, showSystemBG = true;
    public static bool WarpOption = true, WarpFlashOption = true;
    public static bool useTerrainPlanets = true;

    /// <summary>The detail level of terrain planets; less is finer.</summary>
    public static float graphicsLevel = 1;

    public static List<PlanetLog> planetLog = [];

    /// <summary>Positioned systems without components.</summary>
    public static List<ObjectInfo> LocalObjects = [];

    /// <summary>Systems with their component trees.</summary>
    public static List<ObjectInfo> LocalObjectInfos = [];

    /// <summary>The source of search suggestions, which the main menu loads and extends.</summary>
    public static List<ObjectInfo> AutocompleteList = [];

    /// <summary>The reference systems of the comparison tab, in a fixed order.</summary>
    public static List<ObjectInfo> ComparisonItems = [];

    static bool firstRunOfLocalDB = true;

    /// <summary>The moons that have a model of their own, by name.</summary>
    public Dictionary<string, Func<SceneObject>> CustomMoonTemplates = PlanetTemplates.CustomMoons;

    public Func<SceneObject>? GetCustomMoon(string name) => CustomMoonTemplates.GetValueOrDefault(name);

    /// <summary>Loads the two databases of systems, once. After a failure the next call tries again.</summary>
    public static void LoadLocalDB()
    {
        if (!firstRunOfLocalDB) return;
        var sectors = Task.Run(() => GenerateLocalFiles.GenerateSectors("LocalDB"));
        LocalObjectInfos = GenerateLocalFiles.GenerateComponents("Components");
        LocalObjects = sectors.GetAwaiter().GetResult();
        firstRunOfLocalDB = false;
    }

    /// <summary>For fallbacks, which go on with whatever is loaded.</summary>
    public static void TryLoadLocalDB()
    {
        try
        {
            LoadLocalDB();
        }
        catch (IOException exception)
        {
            Log.Warning($"Can't find file {exception}");
        }
    }

    /// <summary>Brings a visited object's model along the line of sight from afar to its anchor, in one second.</summary>
    /// <summary>How far from the eye a visited body comes to rest.</summary>
    public const double CloseUpDistance = 5;

    public static IEnumerator<Wait> MoveObjectCloser(SceneObject go, SceneObject eye)
    {
        const double Far = 100, Near = CloseUpDistance;
        go.Active = true;
        return Tween.Over(1, t =>
        {
            // Growing by an even factor looks steady, where an even speed would end in a leap.
            var distance = Far * Math.Pow(Near / Far, 1 - (1 - t) * (1 - t));
            go.Position = go.Parent!.Position + eye.Forward * (distance - Near);
        });
    }

    protected override void Start() => ComparisonItems = SaveFile.LoadPackaged<List<ObjectInfo>>(ComparisonFile, SaveKeys.SavedObjects);
}
