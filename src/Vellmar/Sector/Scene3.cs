namespace Vellmar;

/// <summary>The sector scene's controller: it turns the name under "SystemNameToGO" into a record and has that built.</summary>
public sealed class Scene3 : Component
{
    /// <summary>In metres: about 130 parsecs, beyond which the view gives way to the sector.</summary>
    const double FarthestInSystem = 9.99e6 * 4.053657e11;
    const int MemoryForFinestTerrain = 6000;

    /// <summary>The class that stands for each group of classes in a system's summary.</summary>
    static readonly Dictionary<string, string> ClassOfGroup = new() { ["L/T/Y"] = "T", ["W"] = "WR", ["MS/SC"] = "MS", ["D"] = "DA" };

    public required FloatingSpawnerSystem SystemSpawner;
    public required MaintainDistance ZoomDistance;
    public required Label AUDistance;

    Routine? request;

    /// <summary>Neither the server nor the local database knows a system of that name.</summary>
    public event Action<string>? NotFound;

    public static string ClassOf(string summaryKey) => ClassOfGroup.GetValueOrDefault(summaryKey, summaryKey);

    /// <summary>Shows a system from anywhere in the program, and flies on to one of its objects if one is named.</summary>
    public static void Open(string systemName, string? objectName = null)
    {
        Aim(systemName, objectName);
        if (Scenes.IsLoaded(SceneNames.Sector)) Signals.Send("Scene", "TriggerGetSystemInfo");
        else SceneGlobals.LoadScene(SceneNames.Sector);
    }

    /// <summary>Notes where the next warp leads.</summary>
    public static void Aim(string systemName, string? objectName = null)
    {
        SaveStore.Save(SaveKeys.SystemNameToGO, systemName);
        if (objectName is null) SaveStore.Delete(SaveKeys.ObjectNameToGO);
        else SaveStore.Save(SaveKeys.ObjectNameToGO, objectName);
    }

    public static void ResetBackToSystemName()
    {
        if (Scene3Globals.objInfo is { } system) Scene3Globals.SetTitle(system.NAME);
    }

    /// <summary>The system from the packaged catalogue; null when it is not there.</summary>
    public static ObjectInfo? UseLocalDatabase(string sysname)
    {
        OrvaneGlobals.TryLoadLocalDB();
        var placed = OrvaneGlobals.LocalObjects.FindLast(system => system.NAME == sysname);
        var record = OrvaneGlobals.LocalObjectInfos.Find(system => system.NAME == sysname) ?? Sketch(placed);
        if (record is null || placed is null) return record;
        (record.X, record.Y, record.Z, record.DISTANCE_PC) = (placed.X, placed.Y, placed.Z, placed.DISTANCE_PC);
        (record.SECTORX, record.SECTORY, record.SECTORZ) = FloatingSpawnerSector.SectorOf(placed);
        return record;
    }

    public void TriggerGetSystemInfo()
    {
        if (OrvaneGlobals.WarpOption)
        {
            Scene3Globals.Instance.Starfield.Active = true;
            Signals.Send("Scene", "Warp");
        }
        var name = CommonGlobals.CurrentName = SaveStore.Load(SaveKeys.SystemNameToGO, Kinds.SolarSystem);
        request?.Stop();
        if (name == Kinds.SolarSystem && SaveStore.Load<ObjectInfo>(SaveKeys.ObjectInfo) is { IsSolarSystem: true } saved) Build(saved);
        else GetSystemInfo(name);
    }

    public void UpdateDistance()
    {
        if (!AUDistance.IsActiveInScene) return;
        ShowDistance();
        if (ZoomDistance.Distance > FarthestInSystem && Scene3Globals.Instance.mainCamera.FieldOfView <= 60) Signals.Send("Scene", "ExitSystem");
    }

    /// <summary>The label follows every change of the camera's distance, also a zoom that glides and a window that turns.</summary>
    protected override void LateUpdate()
    {
        if (AUDistance.IsActiveInScene) ShowDistance();
    }

    protected override void Start()
    {
        var memory = CommonGlobals.deviceMemory;
        Scene3Globals.maxNoAsteroids = memory switch { < 2200 => 3000, < 3500 => 6000, _ => 10000 };
        if (memory > MemoryForFinestTerrain && !SaveStore.Has(SaveKeys.GraphicsLevel))
            SaveStore.Save(SaveKeys.GraphicsLevel, OrvaneGlobals.graphicsLevel = 0.01f);
        GetSystemInfo(SaveStore.Load(SaveKeys.SystemNameToGO, Kinds.SolarSystem));
    }

    /// <summary>The camera's distance from the system's centre, in the unit in which the panels give the sizes of orbits.</summary>
    /// <summary>
    /// The camera's distance from the view's centre, to three significant digits: a figure to read at a glance while it changes.
    /// It is formatted again only when that figure changes.
    /// </summary>
    void ShowDistance()
    {
        var exact = ZoomDistance.Reach / Scene3Globals.AU_TO_Meters;
        var step = exact > 0 ? Math.Pow(10, Math.Floor(Math.Log10(exact)) - 2) : 1;
        var shown = (float)(Math.Round(exact / step) * step);
        if (shown == shownDistance && AUDistance.Text != "") return;
        shownDistance = shown;
        AUDistance.Text = $"{CommonGlobals.General(shown)} AU";
    }

    float shownDistance = float.NaN;

    /// <summary>Makes a system that is known only by its summary drawable, with one star for each spectral class.</summary>
    static ObjectInfo? Sketch(ObjectInfo? placed)
    {
        if (placed is null) return null;
        (placed.SYSTEMTYPE, placed.COMPONENT) = (Kinds.SingleStar, []);
        foreach (var (key, _) in placed.SPTYPES ?? [])
            placed.COMPONENT.Add(new() { NAME = placed.NAME, TYPE = "Star", BASE1 = ClassOf(key) });
        return placed;
    }

    void GetSystemInfo(string sysname) => request = StartRoutine(CommonGlobals.GETObjectInfo(sysname, fetched =>
    {
        if (fetched || SaveLocalRecord(sysname))
        {
            Build(SaveStore.Load<ObjectInfo>(SaveKeys.ObjectInfo));
            return;
        }
        SaveStore.Delete(SaveKeys.ObjectNameToGO);
        NotFound?.Invoke(sysname);
    }));

    static bool SaveLocalRecord(string sysname)
    {
        if (UseLocalDatabase(sysname) is not { } local) return false;
        SaveStore.Save(SaveKeys.ObjectInfo, local);
        return true;
    }

    void Build(ObjectInfo? system)
    {
        try
        {
            SystemSpawner.CreateSystem(CommonGlobals.currentObjectInfo = system ?? throw new InvalidDataException("No record was saved."));
            UpdateDistance();
        }
        catch (Exception exception)
        {
            Log.Error($"{exception.Message}\nServer is down, cannot create settings file.", exception);
        }
    }
}
