namespace Vellmar;

/// <summary>What the parts of the galaxy scene share: its two roots, the selected object, and the names that float in its views.</summary>
public sealed class Scene1Globals : Singleton<Scene1Globals>
{
    /// <summary>The selected object.</summary>
    public static GalacticObject? foundObj;

    /// <summary>The objects of the chosen category.</summary>
    public static readonly List<GalacticObject> SubsetTree = [];

    /// <summary>The names of the galactic view, of the local map, and of a model's member stars.</summary>
    public static readonly List<SceneObject> Scene1Pins = [], OrionPins = [], StarPins = [];

    public static readonly List<RegionSelectable> RegionSelectables = [];

    public required Camera SceneCamera;

    /// <summary>The root of the galactic view and of the models, and that of the local map. One of them is active at a time.</summary>
    public required SceneObject Scene1Parent, TwoDParent;
    public required Element PinHolder, FlightModeButton;
    public required Toggle HideClusterNamesButton;
    public required Label NameLabel, TypeLabel;
    public required Func<PinText> TextAboveTemplate;

    /// <summary>An object has been selected.</summary>
    public event Action? Selected;

    /// <summary>What the 3D content shows or is centred on. A pick selects another object without changing this.</summary>
    public GalacticObject? OnShow { get; private set; }

    /// <summary>What the title names: what is on show, or a region chosen in the grid.</summary>
    public GalacticObject? Titled { get; private set; }

    public static GalacticObject? FindGalacticObjectInList(string? name, List<GalacticObject> objects) =>
        objects.Find(galactic => galactic.NAME == name);

    public static GalacticObject? Find(string? name) => FindGalacticObjectInList(name, VellmarGlobals.GalacticObjects);

    /// <summary>Makes an object the selected one, and hands its record and its captions over to the information panel.</summary>
    public static void Select(GalacticObject galactic)
    {
        (foundObj, CommonGlobals.CurrentName) = (galactic, galactic.NAME);
        SaveStore.Save(SaveKeys.ImageStrings, galactic.IMAGE);
        SaveStore.Save(SaveKeys.ObjectInfo, InformationOn(galactic));
        Existing?.Selected?.Invoke();
    }

    /// <summary>An object's type in the current language.</summary>
    public static string TypeOf(GalacticObject galactic) => galactic.IsMilkyWay
        ? VellmarGlobals.GalaxyStrings[Galaxy.MilkyWayType]
        : CommonGlobals.GetNomenclatorTranslation(CommonGlobals.galacticStructures, galactic.TYPE);

    /// <summary>Leaves the region that was just chosen as the only selected one.</summary>
    public static void SelectRegion()
    {
        foreach (var region in RegionSelectables.Where(region => region.Object.Name != foundObj?.NAME)) region.Deselect();
    }

    public static void DeselectAll() => RegionSelectables.ForEach(region => region.Deselect());

    /// <summary>Hides all names, or shows those of the 3D content again.</summary>
    public void TogglePins(bool active)
    {
        if (!active) OrionPins.SetActive(false);
        Scene1Pins.SetActive(active);
        StarPins.SetActive(active && HideClusterNamesButton.IsOn);
    }

    public void Show(GalacticObject galactic)
    {
        OnShow = galactic;
        Title(galactic);
        FlightModeButton.Active = !galactic.IsGalactic;
        HideClusterNamesButton.Active = StarPins.Count > 0;
    }

    /// <summary>Names an object at the top without changing what is on show, as a region chosen in the grid is named while it is lit.</summary>
    public void Title(GalacticObject galactic)
    {
        Titled = galactic;
        (NameLabel.Text, TypeLabel.Text) = (galactic.NAME, TypeOf(galactic));
    }

    /// <summary>Makes the name that follows a target, and enters it in a registry.</summary>
    /// <param name="rank">Where names collide, the one of higher rank is shown.</param>
    public PinText CreateObject(FloatingTarget target, List<SceneObject> registry, double rank, Colour? colour = null)
    {
        var label = TextAboveTemplate();
        (label.Object.Name, label.CurrentTarget, label.HideIfTooClose, label.Rank) = (target.WarpName, target, false, rank);
        label.Title.Colour = colour ?? label.Title.Colour;
        registry.Add(PinHolder.Add(label.Element));
        return label;
    }

    protected override void Start() => CommonGlobals.GalaxyTypes = SaveStore.Load(SaveKeys.GalaxyType, CommonGlobals.GalaxyTypes);

    protected override void OnDestroy()
    {
        foreach (var pins in (List<SceneObject>[])[Scene1Pins, OrionPins, StarPins]) pins.Clear();
        RegionSelectables.Clear();
    }

    static ObjectInfo InformationOn(GalacticObject galactic) => new()
    {
        NAME = galactic.NAME,
        TYPE = galactic.TYPE,
        GALAXY_CLASS = galactic.GALAXYTYPE,
        MASS_SOL = galactic.MASS_SOL,
        NOSTARS_BIL = galactic.NO_STARS_BIL,
        DIAMETER = galactic.DIAMETER,
        CONSTELLATION = galactic.CONSTELLATION,
        RAJ2000_h = galactic.RAJ2000_h,
        RAJ2000_m = galactic.RAJ2000_m,
        RAJ2000_s = galactic.RAJ2000_s,
        DEJ2000_d = galactic.DEJ2000_d,
        DEJ2000_m = galactic.DEJ2000_m,
        DEJ2000_s = galactic.DEJ2000_s,
        PARALLAX = galactic.PARALLAX,
        ABSOLUTE_MAG = galactic.ABS_MAG,
        APPARENT_MAG = galactic.APP_MAG,
        REDSHIFT = galactic.REDSHIFT,
        DISTANCE_PC = galactic.DISTANCE_PC,
        RADIUS_PC = galactic.RADIUS_PC,
        CATALOGS = galactic.CATALOGS,
    };
}
