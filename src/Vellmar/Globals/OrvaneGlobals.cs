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

    /// <summary>Brings a visited object's visual, already a child of the camera, from afar to just in front of it in one second.</summary>
    public static IEnumerator<Wait> MoveObjectCloser(SceneObject go)
    {
        var (far, near) = (new Vec3(0, 0, 100), new Vec3(0, 0, 5));
        go.LocalPosition = far;
        go.Active = true;
        if (go.Parent?.Children is [_, { Active: false } second, ..])
        {
            second.LocalPosition = Vec3.Zero;
            second.Active = true;
        }
        for (var t = 0f; t < 1 && go.Exists();)
        {
            t += Clock.Delta;
            go.LocalPosition = Vec3.Lerp(far, near, t);
            yield return Wait.NextFrame;
        }
    }

    protected override void Start() => ComparisonItems = SaveFile.LoadPackaged<List<ObjectInfo>>(ComparisonFile, SaveKeys.SavedObjects);
}
