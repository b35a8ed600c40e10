namespace Vellmar;

/// <summary>What both tutorials share: the pop-ups with their texts in turn, the pointer to a body, and the zoom exercise.</summary>
public abstract class IntroTutorial : Component
{
    /// <summary>The controls that the tutorial keeps out of the way until it comes to them.</summary>
    public required SceneObject[] HiddenAtFirst;

    /// <summary>The controls of flight mode that would only distract.</summary>
    public required SceneObject[] HiddenInFlight;

    const double JoystickHintSeconds = 10;

    double flyingSince = double.NaN;
    int pendingPopups;
    FloatingTarget? instantiated3DArrow;

    /// <summary>The user is asked to zoom, and whether that has been done.</summary>
    public bool ZoomTwist { get; protected set; }
    public bool startedZoomTwist { get; private set; }

    public bool HasFlown { get; private set; }
    public bool HasSeenInformation { get; set; }

    /// <summary>The seconds for which the present flight has lasted; not a number on the ground.</summary>
    public double FlightTime => Clock.Time - flyingSince;

    public bool ExplainsJoysticks => FlightTime < JoystickHintSeconds;

    /// <summary>A pop-up is open or on its way, and the hints hold back.</summary>
    public bool IsSpeaking => pendingPopups > 0;

    protected static bool IsOn => CommonGlobals.duringTutorial;

    public void Create3DArrow(string name) => instantiated3DArrow = FloatingTarget.All.LastOrDefault(target => target.WarpName == name);

    public void DestroyArrow() => instantiated3DArrow = null;

    /// <summary>The body that the user is asked to click. After a pick that leads nowhere, the arrow comes back to it.</summary>
    public FloatingTarget? PointAt(string name)
    {
        if (!instantiated3DArrow.Exists() || instantiated3DArrow.WarpName != name) Create3DArrow(name);
        return instantiated3DArrow;
    }

    public void DuringZoomPinch()
    {
        startedZoomTwist |= ZoomTwist;
        ZoomTwist = false;
    }

    public void FlightModeTutorial()
    {
        if (!IsOn) return;
        HiddenInFlight.SetActive(false);
        (flyingSince, ZoomTwist) = (Clock.Time, false);
    }

    public virtual void ExitFlightModeTutorial() => (flyingSince, HasFlown) = (double.NaN, true);

    protected override void Start()
    {
        if (IsOn) HiddenAtFirst.SetActive(false);
    }

    protected override void Update()
    {
        if (IsOn && Input.Pinch != 1) DuringZoomPinch();
    }

    /// <summary>Shows a text after a pause, and goes on when the user has closed it, in whatever way.</summary>
    protected IEnumerator<Wait> DelayedPopup(double seconds, string text)
    {
        Popup? popup = null;
        pendingPopups++;
        try
        {
            yield return Wait.Seconds(seconds);
            popup = Notices.Tip(text);
            yield return Wait.Until(() => !popup.IsShown);
        }
        finally
        {
            pendingPopups--;
            popup?.Hide();
        }
    }

    /// <summary>Says the last words and returns to the menu, which ends tutorial mode and offers it no more.</summary>
    protected IEnumerator<Wait> TutorialFinished(params string[] texts)
    {
        foreach (var (index, text) in texts.Index()) yield return Wait.For(DelayedPopup(index == 0 ? 2 : 0, text));
        Analytics.LogEvent("finished_tutorial");
        SaveStore.Save(SaveKeys.Tutorial, true);
        SceneGlobals.GoToMainMenu();
    }
}
