using static Vellmar.Scene3Globals;

namespace Vellmar;

// Between the sector view and the system view.
public sealed partial class SectorWarpPin
{
    const double WarpSeconds = 2;
    const float RestingFieldOfView = 60;

    /// <summary>The routines of the visit, leave or centring under way, which a change of system cuts short.</summary>
    readonly List<Routine> transitions = [];

    /// <summary>Warps from the sector view into the picked system.</summary>
    public void ZoomTransition()
    {
        if (CurrentTarget is not { } target) return;
        FakeShield.Active = true;

        // A search may have aimed elsewhere since the pick.
        Vellmar.Scene3.Aim(target.Object.Name);
        Analytics.LogEvent("visit_system_s2", "sysname", target.Object.Name);
        Begin(DelayedView(target));
    }

    /// <summary>Puts camera and controls as the plain system view has them, at once and from whatever state they are in.</summary>
    public void ZoomTransitionInstant()
    {
        StopTransitions();
        StopZoom();
        ResumeOrientation();
        warp.Return();
        DestroyCloseUp();
        ResetCloseUpCamera();
        Globals.mainCamera.FieldOfView = RestingFieldOfView;
        ResetTargetNoDelay();
        Gestures.SetEnabled(true);

        warpIndex = 0;
        subSystemEntered = isSolCenter = isWarpingAfterSolCenter = warpingToPlanet = false;
        ((SceneObject[])[FakeShield, LoadingCircle, ExitOrbitButton, ExitSubSystemButton, ExitSystemButton]).SetActive(false);
        ((SceneObject[])[group.Object, AUDistance]).SetActive(true);
        Slider.Active = !CommonGlobals.duringTutorial || objInfo is not null;
    }

    /// <summary>Takes the system view down to make way for the sector.</summary>
    public void ExitSystem()
    {
        ZoomTransitionInstant();
        EndWarp();
        Globals.Scene3.Active = false;
        Vellmar.Scene3.ResetBackToSystemName();
    }

    /// <summary>Flies on to the object named under "ObjectNameToGO", if the system has it.</summary>
    public void WarpToObject()
    {
        var name = SaveStore.Load<string>(SaveKeys.ObjectNameToGO);
        SaveStore.Delete(SaveKeys.ObjectNameToGO);
        var target = CommonGlobals.FloatingTargets.Find(candidate => candidate.Object.Name == name && !candidate.IsHelper);
        if (target is null || objInfo?.PAIRTYPE is not null) return;
        warpingToPlanet = true;
        Begin(WarpToObjectDelay(target));
    }

    void Begin(IEnumerator<Wait> steps)
    {
        transitions.RemoveAll(routine => !routine.IsRunning);
        transitions.Add(StartRoutine(steps));
    }

    void StopTransitions()
    {
        foreach (var routine in transitions) routine.Stop();
        transitions.Clear();
    }

    /// <summary>Turns the camera towards a target and flies there.</summary>
    void ClickWarp(FloatingTarget target, double seconds, int rotationSpeed)
    {
        (LookScript.target, LookScript.CenterIt, LookScript.rotationSpeed) = (target.Object, true, rotationSpeed);
        warp.WarpTo(target, seconds);
    }

    IEnumerator<Wait> DelayedView(FloatingTarget target)
    {
        var backdropStars = Globals.Background.Child(BackgroundChild.Stars);
        if (OrvaneGlobals.WarpOption)
        {
            Signals.Send("Scene", "Warp");
            (backdropStars.Active, group.Object.Active) = (false, false);
            ClickWarp(target, WarpSeconds * 1.1, rotationSpeed: 2);
            yield return Wait.Seconds(WarpSeconds);
            if (OrvaneGlobals.WarpFlashOption) Signals.Send("Scene", "Flash");
        }

        // The shield stays up until the system has been built, or found missing.
        backdropStars.Active = true;
        CommonGlobals.DestroyObjectsInList(PinTexts);
        Scene2?.Active = false;
        CurrentTarget = null;
        Vellmar.Scene3.Open(target.Object.Name);
    }

    IEnumerator<Wait> WarpToObjectDelay(FloatingTarget target)
    {
        yield return Wait.NextFrame;
        PickExtra(target);
        VisitS3Button.Press();
        Signals.Send("UI", "UpdateDistance");
    }
}
