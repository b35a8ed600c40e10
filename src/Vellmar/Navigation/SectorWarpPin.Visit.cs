using static Vellmar.Scene3Globals;

namespace Vellmar;

// Flying to a body and showing it close up.
public sealed partial class SectorWarpPin
{
    const double MainMoonScale = 0.2;

    /// <summary>A star further than this from the rest of its system is too far for their light to count.</summary>
    const double WideOrbit = 1000 * AU_TO_Meters;

    /// <summary>Star sizes, in solar radii per AU: a smaller star is a glare with rays, and a larger one sets all at once.</summary>
    const double FlareRatio = 5, NarrowSunsetRatio = 20;

    /// <summary>What turns and zooms the system view.</summary>
    public required Component[] Gestures;
    public required CameraLook CameraLookScript;
    public required MultiPinch multiPinchScript;
    public required StopRotation stopRotationScript;
    public required Create3DSystemComponent Create3DComponentScript;

    /// <summary>The special backdrop of remnants.</summary>
    public required SceneObject BG;

    /// <summary>The body of the system view that is being visited, and its record.</summary>
    Body? SavedTarget;
    SystemComponent? foundComponent;

    /// <summary>The visited object once the visit has arrived, which decides on the special backdrop.</summary>
    SystemComponent? backdropOwner;

    /// <summary>The close-up on show.</summary>
    SceneObject? go;
    Vec3 SavedMoonScale;

    /// <summary>Whether the planet offered the flight when one of its moons was visited, which a tutorial may not yet want.</summary>
    bool flightOfferedAtPlanet;

    /// <summary>The star that has been resized to look right from the visited body, with its own multiplier.</summary>
    (FloatingScaler Star, double Multiplier)? rescaled;

    /// <summary>Visits the picked body. Without a target, a record or a model of it, nothing happens.</summary>
    public void VisitSystemObj()
    {
        if (CurrentTarget is not { } target || objInfo is not { } system || IsInTransition) return;
        var (parent, record) = CommonGlobals.FindComponent(target.Object.Name, system.COMPONENT);
        if (isSolCenter && !isWarpingAfterSolCenter && record is { IsMoon: true })
        {
            (parent, record) = CommonGlobals.FindComponent(parent!.NAME, system.COMPONENT);
            target = TargetNamed(record!.NAME) ?? target;
        }
        if (record is null || CloseUpOf(record, parent, target) is not { } closeUp)
        {
            isSolCenter &= warpIndex > 0;
            warpingToPlanet = false;
            return;
        }

        Analytics.LogEvent("visit_planet", "planetname", record.NAME);
        var fromPlanet = warpIndex > 0;
        if (warpIndex == 1) flightOfferedAtPlanet = FlightModeButton.Active;
        if (warpIndex > 1) RestoreMoon();
        (go, warpIndex) = (closeUp, fromPlanet ? 2 : 1);
        if (!fromPlanet) (SavedTarget, foundComponent) = (target.Object as Body, record);
        SetTitle(record.NAME);
        FakeShield.Active = true;
        ((SceneObject[])[BG, Slider, group.Object, ExitSubSystemButton, ExitSystemButton, FlightModeButton]).SetActive(false);
        Begin(fromPlanet ? VisitMoonOfPlanet(record) : VisitSystemObject(target, record));
    }

    public void TutorialCheckLanding() =>
        FlightModeButton.Active |= showLandingButton && CommonGlobals.duringTutorial && ExitOrbitButton.Active && warpIndex == 1;

    static FloatingTarget? TargetNamed(string name) => CommonGlobals.FloatingTargets.FindLast(target => target.Object.Name == name);

    SceneObject? CloseUpOf(SystemComponent record, SystemComponent? parent, FloatingTarget target)
    {
        if (warpIndex > 0) return RocketVisuals.Skip(2).FirstOrDefault(moon => moon == target.Object && moon != go);
        showLandingButton = false;
        var closeUp = record.IsMoon && parent is not null
            ? Create3DComponentScript.CreateObject((record.NAME, parent), null, null)
            : Create3DComponentScript.CreateObject((null, record), objInfo!.PAIRTYPE, parent?.TYPE);
        closeUp?.Active = false;
        return closeUp;
    }

    /// <summary>Switches the system view's motion, lines and gestures.</summary>
    void ToggleEverything(bool value)
    {
        ToggleAllTrails(value);
        ToggleRVScripts(value);
        ToggleAllTargets(value);
        Gestures.SetEnabled(value);
        AUDistance.Active = value;
    }

    IEnumerator<Wait> VisitSystemObject(FloatingTarget target, SystemComponent record)
    {
        CutArrivalShort();
        HideSystemView(but: target.Object);
        var approach = record.IsMoon ? 1 : 2;
        ClickWarp(target, approach, rotationSpeed: 5);
        yield return Wait.Seconds(approach);
        yield return Wait.Until(() => !warp.IsWarping);

        var (star, size) = SunOf(record);
        var calculatedMultiplier = size ?? 1;
        SwapInCloseUp(record);
        if (calculatedMultiplier > NarrowSunsetRatio && !record.IsMoon) Create3DSystemComponent.NarrowSunset(go!);
        AdjustSun(star, calculatedMultiplier);
        StartRoutine(CommonGlobals.CheckTipExists(record.NAME));
        if (record.IsMoon) ApproachMoon(record);
        else Begin(OrvaneGlobals.MoveObjectCloser(go!, LookScript.Object));
        Begin(SwingToBestView(record));
        yield return Wait.Seconds(1);

        go!.SiblingIndex = 1;
        RocketVisuals.SetActive(true);
        if (calculatedMultiplier < FlareRatio) ShowFlares();
        DimDistantStars();
        yield return Wait.Seconds(0.75);

        backdropOwner = record;
        ShowSpecialBackdrop();
        PCEB?.Get<PitchYawAutoRotate>().Enabled = false;
        FinishVisit();
    }

    IEnumerator<Wait> VisitMoonOfPlanet(SystemComponent moon)
    {
        RocketVisuals.Skip(2).Where(other => other != go).SetActive(false);
        go!.Active = true;
        Globals.CameraFollow.Target = go;
        StartRoutine(CommonGlobals.CheckTipExists(moon.NAME));
        yield return Wait.Seconds(1);
        ApproachMoon(moon);
        Begin(SwingToBestView(moon));
        yield return Wait.Seconds(1.75);
        FinishVisit();
    }

    void FinishVisit()
    {
        CurrentTarget = null;
        CameraLookScript.Enabled = multiPinchScript.Enabled = true;
        ((SceneObject[])[group.Object, ExitOrbitButton, InfoButton]).SetActive(true);
        (WarpOutButton.Active, FakeShield.Active) = (warpIndex > 1, false);
        stopRotationScript.rocketPitchYaw = go!.TryGet<PitchYaw>();
        isWarpingAfterSolCenter |= isSolCenter;
        FlightModeButton.Active = showLandingButton && warpIndex == 1 && !(CommonGlobals.duringTutorial && objInfo!.IsSolarSystem);
    }

    /// <summary>The visited body's marker stays, for the camera to fly towards, until its close-up takes over.</summary>
    void HideSystemView(SceneObject but)
    {
        if (objInfo!.IsSolarSystem) Signals.Send("Scene", "Hideflare");
        ToggleEverything(false);
        CommonGlobals.FloatingTargets.SetEnabled(false);
        TextsAbove.Concat(OrbitTrails).SetActive(false);
        SubStellarOrbits.Where(orbit => orbit.Object != but).SetActive(false);
    }

    void SwapInCloseUp(SystemComponent record)
    {
        SavedTarget?.Active = false;
        SystemLights.SetActive(false);

        // Rocks drawn large enough for the system view would litter the sky of a planet.
        if (record.IsMoon || record.IsPlanet) BeltScripts.SetActive(false);
        LookScript.CenterIt = false;
        Globals.RocketShip.Rotation = Globals.MC.Rotation * Rotation.Euler(0, 0, 180);

        // Wherever a planet is on its orbit, it is met in the same good light.
        var sun = Globals.RocketShip.Rotation.Inverse * Light.At(Vec3.Zero, Object.Scene).Key.Direction;
        if (record.IsPlanet || record.IsMoon)
            Globals.RocketShip.Rotate(0, Math.Atan2(sun.X, sun.Z) / Maths.Radians - Create3DSystemComponent.SunAzimuth, 0);
        if (record.IsMoon) RocketVisuals.SetActive(true);
    }

    void ApproachMoon(SystemComponent moon)
    {
        Globals.CameraFollow.Target = go;
        SavedMoonScale = go!.LocalScale;
        ShowAsMoonOfPlanet(false);

        // A visited moon holds still, so that a drag round it leaves it as the user turned it.
        go.TryGet<PitchYawAutoRotate>()?.Enabled = false;
        if (moon.MAIN && OrvaneGlobals.Instance.GetCustomMoon(moon.NAME) is null) go.LocalScale = Vec3.All(MainMoonScale);
        Begin(Globals.MoveCameraBack(MoonViewDistance(go.Scale.Largest)));
    }

    /// <summary>Switches what a moon has only while it is one of several around its planet: its line, its name and its target.</summary>
    void ShowAsMoonOfPlanet(bool value) =>
        go!.AllInChildren<Component>().Where(part => part is FloatingOrbitVisual or BillboardText or FloatingTarget).SetEnabled(value);

    /// <summary>Adds sparks to the sky while a remnant is visited, if the user wants them.</summary>
    public void ShowSpecialBackdrop()
    {
        BG.Active = backdropOwner is { IsRemnant: true } && OrvaneGlobals.showPulsarBG;
        var sparks = BG.InChildren<InfiniteStarfield>();
        sparks?.Material = backdropOwner is { IsMagnetar: true } ? InfiniteStarfield.Plain : InfiniteStarfield.Rainbow;
    }
}
