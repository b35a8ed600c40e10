using System.Numerics;
using static Vellmar.Scene1Globals;

namespace Vellmar;

/// <summary>The galaxy scene's navigation: picking, the pin, and the visit.</summary>
public sealed partial class GalaxyWarpPin : Component
{
    const double WarpSeconds = 1.5;

    /// <summary>By how much the view is magnified on the way to a visit.</summary>
    const double Approach = 12;

    /// <summary>Holds the pin on its target.</summary>
    public required PinFollower group;
    public required Label NameLabel;
    public required Image ObjectIcon;
    public required Element VisitS1Button, CenterObjectButton, InfoButton;

    /// <summary>Swallows all touches while a visit runs.</summary>
    public required Element FakeShield;
    public required FloatingWarp warp;
    public required CameraS3 LookScript;
    public required FloatingSpawnerOrionMap Map;
    public required FloatingSpawnerGalaxy GalaxySpawner;

    FloatingTarget? pickedBeforeTouch;

    public event Action? OnWarp, Arrived;

    public FloatingTarget? CurrentTarget
    {
        get => group.CurrentTarget.Exists() ? group.CurrentTarget : null;
        private set => group.CurrentTarget = value;
    }

    static Scene1Globals Globals => Scene1Globals.Instance;

    bool CanPick => !warp.IsWarping && !FakeShield.Active && Camera.Main == Globals.SceneCamera;

    public void PickExtra(FloatingTarget target)
    {
        if (target.IsHelper) return;
        var (name, galactic) = (target.WarpName, target.Object.InParents<TouchObjectCommon>()?.GalObj);
        InfoButton.Active = true;
        Signals.Send("Tutorial", "Destroy3DArrow");
        (CurrentTarget, LookScript.target) = (target, target.Object);
        ObjectIcon.Sprite = VellmarGlobals.GetIconType(name) ?? CommonGlobals.GetIconType(name);
        NameLabel.Text = CommonGlobals.CurrentName = name;
        CenterObjectButton.Active = galactic is { IsSatellite: true };
        VisitS1Button.Active = galactic is { IsRegion: false, IsSatellite: false }
            or { NAME: GalacticKinds.OrionArm or GalacticKinds.GalacticCentre };
        if (galactic is null) return;
        if (!galactic.IsRegion) DeselectAll();
        Select(galactic);
    }

    /// <summary>Takes over the region that has just been lit.</summary>
    public void PickRegion()
    {
        CurrentTarget = null;
        if (SaveStore.Load<string>(SaveKeys.SelectRegion) is not { } name || name != foundObj?.NAME) return;
        if (RegionSelectables.Find(region => region.Object.Name == name) is not { } chosen) return;
        PickExtra(chosen.Object.Get<TouchSpiralCommon>().Target);
        SaveStore.Delete(SaveKeys.SelectRegion);
    }

    public void SetNullTarget() => CurrentTarget = null;

    /// <summary>Drops the pick, so that what is on show is the selected object again.</summary>
    public void ClearPick()
    {
        SetNullTarget();
        DeselectAll();
        if (Globals.OnShow is { } onShow && CommonGlobals.CurrentName != onShow.NAME) Select(onShow);
    }

    public void CentreOnTarget()
    {
        if (CurrentTarget is { } target) GalaxySpawner.CentreOn(target);
        SetNullTarget();
    }

    public void ClickWarp()
    {
        if (CurrentTarget is not { } target || FakeShield.Active) return;
        FakeShield.Active = true;
        LookScript.SetCenterIt(true);
        warp.WarpTo(target, WarpSeconds);
        var zoom = target.Object.InParents<ScaleZoom>()!;
        zoom.GlideTo(zoom.Scale * Approach, WarpSeconds);
        OnWarp?.Invoke();
        StartRoutine(DelayedWarpTo(foundObj!));
    }

    /// <summary>
    /// Puts a pick away first; then leaves one level: the map, a model or a satellite, a region chosen in the grid, and from the
    /// Milky Way the scene.
    /// </summary>
    public void Back()
    {
        // Until the scene shows its first object there is no level to leave.
        if (FakeShield.Active || Globals.OnShow is not { } onShow) return;
        if (CurrentTarget is not null) ClearPick();
        else if (Map.isOrionToggled) ToggleMap();
        else if (Globals.Titled != onShow) ClearPick();
        else if (onShow.IsMilkyWay) SceneGlobals.GoToMainMenu();
        else GalaxyEntry.Open();
    }

    public void ToggleMap()
    {
        ClearPick();
        Signals.Send("Scene", "CreateOrionMap");
    }

    protected override void OnEnable()
    {
        Input.FingerDown += HandleFingerDown;
        Input.FingerTap += HandleTap;
    }

    protected override void OnDisable()
    {
        Input.FingerDown -= HandleFingerDown;
        Input.FingerTap -= HandleTap;
    }

    void HandleFingerDown(Finger finger)
    {
        pickedBeforeTouch = CurrentTarget;
        if (CanPick && TargetAt(finger.Position) is { } target && target.Object.InParents<RegionSelectable>() is null) PickExtra(target);
    }

    // Regions cover much of the view, so only a tap selects one: a drag that begins on it just turns the view.
    // A second tap on a member star, or on something on the map, centres the view on it. A tap that misses everything
    // keeps the pick; only one where nothing at all lies in front drops it.
    void HandleTap(Finger finger)
    {
        if (!CanPick) return;
        var (nearest, isHit) = Picker.Nearest(Globals.SceneCamera, finger.Position);
        var target = isHit ? nearest : null;
        var region = target is null
            ? RegionSelectable.At(Globals.SceneCamera, finger.Position)
            : target.Object.InParents<RegionSelectable>();
        if (region is not null) region.Select();
        else if (nearest is null) ClearPick();
        else if (target is not null && target == pickedBeforeTouch && !GalaxySpawner.Holder.IsRunning)
            target.Object.InParents<changePOV>()?.MoveTo(target.Object);
    }

    static FloatingTarget? TargetAt(Vector2 point) => Picker.Nearest(Globals.SceneCamera, point) is ({ } target, true) ? target : null;

    // The destination is the record, not the target, which may be gone by the time of arrival.
    IEnumerator<Wait> DelayedWarpTo(GalacticObject destination)
    {
        yield return Wait.Seconds(WarpSeconds);
        FakeShield.Active = false;
        warp.Return();
        LookScript.SetCenterIt(false);
        SetNullTarget();
        Select(destination);
        Arrived?.Invoke();
        if (destination.NAME == GalacticKinds.OrionArm)
        {
            // The view that the map returns to is put back as it was before the approach.
            Signals.Send("Scene", "CreateSatelliteGalaxies");
            Signals.Send("Scene", "CreateOrionMap");
        }
        else Signals.Send("Scene", "CreateStructure");
    }
}
