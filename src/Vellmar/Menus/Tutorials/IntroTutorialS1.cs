namespace Vellmar;

/// <summary>The galaxy tutorial: from the Orion Arm over the local map to a nebula, its information, and a flight through it.</summary>
public sealed class IntroTutorialS1 : IntroTutorial
{
    public const string FirstStructure = "Helix Nebula";

    /// <summary>The hint at our own arm names it as its label does.</summary>
    public static string OrionArmHint => string.Format(Words.HintOrionArm, GalacticKinds.OrionArm);

    public required SceneObject TwoDMapButton, GalacticStructuresButton, InfoButton;

    static StringList<GalaxyTutorial> Texts => VellmarGlobals.GalaxyTutorialStrings;

    /// <summary>The view has changed to an object's own, from where the map is the way on if it cannot be flown through.</summary>
    public void isTimeToShowStructuresMapButton() => TwoDMapButton.Active = InfoButton.Active = true;

    /// <summary>The local map has opened for the first time.</summary>
    public void StructuresMapTooltip()
    {
        if (!IsOn) return;
        (ZoomTwist, TwoDMapButton.Active, GalacticStructuresButton.Active) = (false, true, true);
        StartRoutine(DelayedPopup(2, Texts[GalaxyTutorial.StructuresMap]));
    }

    public override void ExitFlightModeTutorial()
    {
        if (IsOn && !HasFlown) StartRoutine(TutorialFinished(Texts[GalaxyTutorial.Finished]));
        base.ExitFlightModeTutorial();
    }

    protected override void Start()
    {
        base.Start();
        ZoomTwist = IsOn;
        if (IsOn) StartRoutine(DelayedPopup(2, Texts[GalaxyTutorial.Welcome]));
    }
}
