/*
 * Takes the user out of a close-up, where warpIndex tells how deep the visit is: 0 in the system
 * view, 1 at a body, more at a moon. ExitOrbit picks the way back from it: a moon's visit drops to
 * its planet with the models kept, while a body's visit destroys them and flies the camera home.
 * The second way is a routine that first rebuilds the system view, then waits for the warp, and
 * only at the end gives the controls back and clears the state of the visit.
 */
using static Vellmar.Scene3Globals;

namespace Vellmar;

// Leaving a close-up.
public sealed partial class SectorWarpPin
{
    /// <summary>
    /// Times both the warp and the wait for it, and leaves room for the 1.5 seconds of SwingBack,
    /// which runs alongside.
    /// </summary>
    const double ReturnSeconds = 3;

    /// <summary>Where the camera stood before any warp.</summary>
    public required FloatingTarget InitialTarget;

    /// <summary>The system view is back after a visit.</summary>
    public event Action? LeftOrbit;

    /// <summary>Goes back from a moon to its planet, or from a body to the system view.</summary>
    public void ExitOrbit()
    {
        if (IsInTransition || warpIndex == 0) return;

        // The camera may still be gliding back from a moon.
        StopTransitions();
        if (warpIndex > 1) ReturnToPlanet();
        else Begin(ExitObjectOrbit());
    }

    /// <summary>
    /// Lowering warpIndex to 1 makes ExitOrbit skip the planet: from a moon at 3 it goes straight
    /// to the system view. During a transition the index stays, as ExitOrbit then does nothing.
    /// </summary>
    public void ExitOrbitAnytime()
    {
        if (!IsInTransition) warpIndex = Math.Min(warpIndex, 1);
        ExitOrbit();
    }

    /// <summary>
    /// The |= can only switch the button on; one already showing stays.
    /// </summary>
    public void CheckTutorialPhase() => ExitSystemButton.Active |= !ExitOrbitButton.Active;

    void RestoreMoon()
    {
        go!.LocalScale = SavedMoonScale;
        ShowAsMoonOfPlanet(true);
        go.TryGet<PitchYawAutoRotate>()?.Enabled = true;
    }

    void ReturnToPlanet()
    {
        // Must come first, while go is still the moon; below, go becomes the planet.
        RestoreMoon();
        RocketVisuals.SetActive(true);
        (go, warpIndex, isWarpingAfterSolCenter) = (Globals.RocketShip.Child(1), 1, true);
        Globals.CameraFollow.Target = Globals.RocketShip;
        SetTitle(foundComponent!.NAME);
        (FlightModeButton.Active, WarpOutButton.Active) = (flightOfferedAtPlanet, false);
        stopRotationScript.rocketPitchYaw = go.TryGet<PitchYaw>();
        ResetTargetNoDelay();
        // A size of -2 gives -2 * min(-2.15, -0.35) = 4.3, so the camera rests at z = -4.3 and a
        // pinch reaches from -2.15 to -215.
        Begin(Globals.MoveCameraCloser(-2));
        Begin(SwingToBestView(foundComponent));
    }

    IEnumerator<Wait> ExitObjectOrbit()
    {
        ((SceneObject[])[FakeShield, LoadingCircle]).SetActive(true);
        ((SceneObject[])[ExitOrbitButton, group.Object]).SetActive(false);
        ResetTargetNoDelay();
        DestroyCloseUp();
        RestoreSystemView();
        Begin(SwingBack());
        warp.WarpTo(InitialTarget, ReturnSeconds);
        yield return Wait.Seconds(ReturnSeconds);

        warp.Return();
        LoadingCircle.Active = false;
        TextsAbove.SetActive(true);
        yield return Wait.Seconds(1);

        ReturnControls();
        // Raised last, so that listeners find warpIndex at 0 and the targets cleared.
        LeftOrbit?.Invoke();
    }

    void DestroyCloseUp()
    {
        go?.Destroy();
        CommonGlobals.DestroyObjectsInList(RocketVisuals);
        (go, stopRotationScript.rocketPitchYaw) = (null, null);
        showLandingButton = FlightModeButton.Active = WarpOutButton.Active = false;
        CameraLookScript.Enabled = multiPinchScript.Enabled = false;
        Globals.CameraFollow.Target = Globals.RocketShip;
    }

    void ResetCloseUpCamera()
    {
        (LookScript.target, LookScript.rotationSpeed) = (null, 1);
        LookScript.SetCenterIt(false);
        Globals.customZoomScript.resetDistance();
        Globals.mainCamera.Object.LocalPosition = new(0, 0, CustomMaintainDistance.RestingDistance);
        rescaled = null;
    }

    void RestoreSystemView()
    {
        // Inside a centred sub-system the bodies outside it stay hidden, since the user returns to
        // that view and not to the whole system.
        var hidden = subSystemEntered ? foundChildren : [];
        FloatingOrbits.Concat(SubStellarOrbits).Where(orbit => !hidden.Contains(orbit.Object)).SetActive(true);
        OrbitTrails.Concat(SystemLights).SetActive(true);
        // CenterSystemObject hid this line while its body is the centre, so it stays off after the
        // trails return.
        if (subSystemEntered) centred!.CloneWarpTarget.OrbitLine.Object.Active = false;
        BeltScripts.SetActive(true);
        foreach (var light in Lights) light.Kind = LightKind.Directional;
        PCEB?.Get<PitchYawAutoRotate>().Enabled = true;
        Signals.Send("Scene", "ActivateLight");
        Signals.Send("Scene", "Hideflare");
        // Reads rescaled before ResetCloseUpCamera, at the end of SwingBack, clears it.
        if (rescaled is var (star, multiplier)) Begin(ScaleStellarObjects(star, multiplier, 1));
        Vellmar.Scene3.ResetBackToSystemName();
    }

    IEnumerator<Wait> SwingBack()
    {
        var (look, camera) = (LookScript.Object, Globals.mainCamera);
        var (fromPose, fromField) = (look.Rotation, camera.FieldOfView);
        yield return Wait.For(Tween.Eased(1.5, t =>
        {
            look.Rotation = Rotation.Slerp(fromPose, Rotation.Identity, t);
            camera.FieldOfView = Maths.Lerp(fromField, RestingFieldOfView, (float)t);
        }));
        // Waits for the tween, because SetCenterIt(false) sets the rotation to identity at once;
        // by now the view is already there and does not jump.
        ResetCloseUpCamera();
    }

    void ReturnControls()
    {
        ToggleEverything(true);
        CommonGlobals.FloatingTargets.SetEnabled(true);
        TemporaryTrails.Clear();
        ExitSubSystemButton.Active = subSystemEntered;
        ExitSystemButton.Active = !subSystemEntered && !CommonGlobals.duringTutorial;
        Slider.Active = subSystemEntered || !CommonGlobals.duringTutorial;
        (group.Object.Active, FakeShield.Active) = (true, false);
        (warpIndex, SavedTarget, foundComponent) = (0, null, null);
        isSolCenter = isWarpingAfterSolCenter = warpingToPlanet = false;
    }
}
