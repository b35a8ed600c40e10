using System.Numerics;
using static Vellmar.Scene3Globals;

namespace Vellmar;

/// <summary>
/// The sector scene's navigation: picking and the pin here, and in the other files warping into a system, visiting a body,
/// leaving it, centring a star and flying.
/// </summary>
public sealed partial class SectorWarpPin : Component
{
    static readonly string[] WithoutMoons = [Kinds.Sun, "Mercury", "Venus", "Ceres", "Makemake"];

    /// <summary>Holds the pin on its target.</summary>
    public required PinFollower group;
    public required Label NameLabel;
    public required Image ObjectIcon;

    /// <summary>Holds the counts of a picked system's objects.</summary>
    public required Element PinHeader;
    public required Button VisitS3Button;
    public required Element CenterSystem, ExitOrbitButton, ExitSystemButton, ExitSubSystemButton, InfoButton, FlightModeButton;

    /// <summary>Leads from a moon straight to the system view, past its planet.</summary>
    public required Element WarpOutButton;
    public required Element Slider, AUDistance, LoadingCircle;

    /// <summary>Swallows all touches while a transition runs.</summary>
    public required Element FakeShield;
    public required FloatingWarp warp;
    public required CameraS3 LookScript;

    readonly List<SceneObject> savedPinInfo = [];

    /// <summary>The picked target, which the pin follows.</summary>
    public FloatingTarget? CurrentTarget
    {
        get => group.CurrentTarget.Exists() ? group.CurrentTarget : null;
        private set => group.CurrentTarget = value;
    }

    /// <summary>0 in the system view, 1 at a body, 2 at a moon that was reached from its planet.</summary>
    public int warpIndex { get; private set; }

    public bool IsInTransition => FakeShield.Active;

    /// <summary>Whether the pin shows a picked target. A visited body is the current target too, but its pin is not shown.</summary>
    bool IsPickShown => CurrentTarget is not null && group.IsInSight;

    static Scene3Globals Globals => Scene3Globals.Instance;

    public void Pick(Vector2 point)
    {
        if (warp.IsWarping || IsInTransition || Camera.Main != Globals.mainCamera) return;
        switch (Picker.Nearest(Globals.mainCamera, point))
        {
            case (null, _): CurrentTarget = null; break;
            case ({ } target, true): PickExtra(target); break;
        }
    }

    public void PickExtra(FloatingTarget target)
    {
        if (target.IsHelper) return;
        var name = target.Object.Name;
        Signals.Send("Tutorial", "Destroy3DArrow");
        (CurrentTarget, LookScript.target) = (target, target.Object);
        NameLabel.Text = CommonGlobals.CurrentName = name;
        if (name is "Jupiter" or "Saturn") StartRoutine(CommonGlobals.CheckTipExists("Jupiter"));

        var inSystem = Globals.Scene3.IsActiveInScene;
        (ObjectIcon.Active, PinHeader.Active) = (inSystem, !inSystem);
        if (inSystem) DescribeBody(name, objInfo!);
        else DescribeSystem(name);
    }

    public void ResetTargetNoDelay()
    {
        CurrentTarget = null;
        (BG.Active, backdropOwner) = (false, null);
    }

    /// <summary>
    /// Puts a pick on show away first, as a tap on empty space does; then leaves one level: a moon, an orbit, a centred star, the
    /// system, and from the sector the scene.
    /// </summary>
    public void Back()
    {
        if (IsInTransition) return;
        if (IsPickShown) CurrentTarget = null;
        else if (warpIndex > 0) ExitOrbit();
        else if (subSystemEntered) ExitCenterSystemObject();
        else if (Globals.Scene3.Active && (ExitSystemButton.Active || !CommonGlobals.duringTutorial)) Signals.Send("Scene", "ExitSystem");
        else SceneGlobals.GoToMainMenu();
    }

    protected override void OnEnable() => Input.FingerDown += HandleFingerDown;

    protected override void OnDisable() => Input.FingerDown -= HandleFingerDown;

    protected override void Start()
    {
        OrvaneGlobals.showPulsarBG = SaveStore.Load(SaveKeys.PulsarBG, OrvaneGlobals.showPulsarBG);
        OrvaneGlobals.WarpOption = SaveStore.Load(SaveKeys.WarpOption, OrvaneGlobals.WarpOption);
        OrvaneGlobals.WarpFlashOption = SaveStore.Load(SaveKeys.WarpFlashOption, OrvaneGlobals.WarpFlashOption);
    }

    /// <summary>Green for a moon whose true look we have, red for one that gets a made-up model.</summary>
    static Colour TintOf(SystemComponent? body) => body switch
    {
        { IsMoon: true, MAIN: true } or { NAME: "Mimas" } => Theme.Chosen,
        { IsMoon: true } => OrvaneGlobals.Instance.GetCustomMoon(body.NAME) is null ? Theme.Danger : Theme.Chosen,
        _ => Colour.White,
    };

    void HandleFingerDown(Finger finger) => Pick(finger.Position);

    void DescribeBody(string name, ObjectInfo system)
    {
        ObjectIcon.Sprite = CommonGlobals.GetIconType(name);
        ObjectIcon.Colour = TintOf(CommonGlobals.FindComponent(name, system.COMPONENT).Component);

        var circlesPair = name.Contains("(AB)");
        var isMember = !system.IsSingleStar && system.PAIRTYPE is null && !circlesPair && !name.Contains(" AB ");
        var hasMoons = system.IsSolarSystem && !CommonGlobals.duringTutorial && !WithoutMoons.Contains(name) && !name.Mentions("belt");
        CenterSystem.Active = warpIndex == 0 && !subSystemEntered && (isMember || hasMoons);
        VisitS3Button.Active = system.PAIRTYPE is null or Kinds.PCEB || circlesPair;
    }

    void DescribeSystem(string name)
    {
        CommonGlobals.CreatePinInfo(PinHeader, savedPinInfo, Scene3Globals.Systems.FindLast(system => system.NAME == name)?.SYSTEMSUMMARY);
        SaveStore.Save(SaveKeys.SystemNameToGO, name);
    }
}
