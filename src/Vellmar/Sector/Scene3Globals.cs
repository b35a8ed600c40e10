namespace Vellmar;

/// <summary>What the builders of the sector scene and its navigation share about the view on show.</summary>
public sealed partial class Scene3Globals : Singleton<Scene3Globals>
{
    public const double AU_TO_Meters = ScaledLength.MetresPerAU;

    // What the present system build has made. The next build empties them all.
    public static readonly List<SceneObject> OrbitTrails = [], Billboards = [], SystemLights = [], Belts = [], TextsAbove = [];
    public static readonly List<Light> Lights = [];
    public static readonly List<FloatingOrbit> FloatingOrbits = [], SubStellarOrbits = [];
    public static readonly List<RadialVelocitySine> RVScripts = [];
    public static readonly List<AsteroidBelt> BeltScripts = [];
    public static readonly List<PitchYawAutoRotate> PairAutoRotateScripts = [];
    public static readonly List<FloatingScaler> StellarObjectFloatingScalers = [];

    /// <summary>The spectral classes of the system's stars with their colours, in the order in which they were built.</summary>
    public static readonly OrderedDictionary<string, Colour> SystemSpectrum = [];

    /// <summary>The models of the visited body: for a planet its simple model, its terrain model, then its moons.</summary>
    public static readonly List<SceneObject> RocketVisuals = [];

    /// <summary>The name labels of the sector view.</summary>
    public static readonly List<SceneObject> PinTexts = [];

    /// <summary>The orbit lines that were in sight when all were hidden.</summary>
    public static readonly HashSet<SceneObject> TemporaryTrails = [];

    /// <summary>The system on show.</summary>
    public static ObjectInfo? objInfo;

    /// <summary>The systems of the sector on show, and the root of its cube and markers.</summary>
    public static List<Systems> Systems = [];
    public static SceneObject? Scene2;
    public static int sectorX, sectorY, sectorZ;

    /// <summary>The nebula of a post-common-envelope pair.</summary>
    public static SceneObject? PCEB;

    /// <summary>What sizes the model of an interacting pair.</summary>
    public static FloatingScaler? PairScaler;

    /// <summary>The stream of gas between the stars of a pair.</summary>
    public static StarfieldNebula? FunnelPulse;
    public static int maxNoAsteroids = 10000;

    /// <summary>One star of a multiple system is centred.</summary>
    public static bool subSystemEntered;

    /// <summary>The visit began with the centre button in the Solar System, and whether it has arrived.</summary>
    public static bool isSolCenter, isWarpingAfterSolCenter;

    /// <summary>The view is flying on to the object that was asked for by name.</summary>
    public static bool warpingToPlanet;

    /// <summary>The visited body can be flown over.</summary>
    public static bool showLandingButton;

    /// <summary>The root of the system view, and the point in it that every top-level body orbits.</summary>
    public required SceneObject Scene3, MC;
    public required MaintainDistance Scene3MaintainDistance;

    /// <summary>The anchor of close-ups. Its second child is the model on show.</summary>
    public required SceneObject RocketShip;

    /// <summary>Keeps, out of sight, whichever of a visited planet's two models is not on show.</summary>
    public required SceneObject LargeObjectsParent;

    public required Camera mainCamera;
    public required CustomMaintainDistance customZoomScript;
    public required FloatingFollow CameraFollow;

    /// <summary>The backdrop: its stars, then its clouds.</summary>
    public required SceneObject Background;

    /// <summary>The stars that rush by on arrival.</summary>
    public required SceneObject Starfield;

    public required Element ExitSystemButton, ExitOrbit, PinHolder;
    public required Func<PinText> BillboardTextTemplate;
    public required Slider TimeSlider;

    /// <summary>The title, and the speed of time.</summary>
    public required Label InfoPanelCurrentObject, CurrentOptionText;

    public static void SetBackgroundNoStars(int count) =>
        Instance.Background.Child(BackgroundChild.Stars).Get<BackdropStars>().StarCount = count;

    /// <summary>Names the system or the body on show.</summary>
    public static void SetTitle(string name) => Instance.InfoPanelCurrentObject.Text = CommonGlobals.CurrentName = name;

    public static void SaveResultsCloseButton() => SaveStore.Save(SaveKeys.ShowResultsCloseButton, true);

    /// <summary>Hangs a name below a body. Only the labels of moons, of size 16, stay when the others are hidden for a visit.</summary>
    public static void addPinText(string name, SceneObject parent, BillboardText text)
    {
        var label = parent.Add(new SceneObject($"{name} Text") { text });
        if (text.FontSize != BillboardText.MoonSize) TextsAbove.Add(label);
    }

    public static void ToggleAllTargets(bool isActive)
    {
        if (!subSystemEntered) CommonGlobals.FloatingTargets.SetEnabled(isActive);
    }

    /// <summary>Hiding remembers which lines were in sight, and showing brings back just those.</summary>
    public static void ToggleAllTrails(bool isActive)
    {
        if (subSystemEntered) return;
        if (!isActive) TemporaryTrails.UnionWith(OrbitTrails.Where(trail => trail.Active));
        foreach (var trail in OrbitTrails)
            if (TemporaryTrails.Count == 0 || TemporaryTrails.Contains(trail)) trail.Active = isActive;
    }

    public static void ToggleAllBillboards(bool isActive) => Billboards.Concat(SystemLights).SetActive(isActive);

    /// <summary>Forgets everything that the last build registered.</summary>
    internal static void ClearRegistries()
    {
        CommonGlobals.DestroyObjectsInList(Belts);
        CommonGlobals.DestroyObjectsInList(PinTexts);
        CommonGlobals.DestroyObjectsInList(RocketVisuals);
        System.Collections.IList[] lists =
        [
            OrbitTrails, Billboards, SystemLights, TextsAbove, Lights, FloatingOrbits, SubStellarOrbits, RVScripts, BeltScripts,
            PairAutoRotateScripts, StellarObjectFloatingScalers, CommonGlobals.FloatingTargets,
        ];
        foreach (var list in lists) list.Clear();
        TemporaryTrails.Clear();
        SystemSpectrum.Clear();
        CommonGlobals.ObjectTypes.Clear();
        (PCEB, PairScaler, FunnelPulse) = (null, null, null);
    }

    protected override void OnDestroy()
    {
        ClearRegistries();
        (objInfo, Scene2) = (null, null);
        subSystemEntered = isSolCenter = isWarpingAfterSolCenter = warpingToPlanet = showLandingButton = false;
    }
}
