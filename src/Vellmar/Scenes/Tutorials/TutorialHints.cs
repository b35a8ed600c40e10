namespace Vellmar;

/// <summary>The layer of hints, with those on flight, which both tutorials have.</summary>
static class TutorialHints
{
    /// <summary>Whether the pin is in sight with that button on it.</summary>
    public static bool Offers(PinFollower pin, Button button) => button.Active && !pin.Element.IgnoresTouches;

    /// <summary>Adds the hints, which keep clear of the screen's titles.</summary>
    public static void Add(Scene scene, IntroTutorial tutorial, FlightScene flight, DockPanel information, Element[] titles, IEnumerable<Hint> hints)
    {
        information.Hidden += () => tutorial.HasSeenInformation = true;
        flight.Mode.Switched += flying =>
        {
            if (flying) tutorial.FlightModeTutorial();
            else tutorial.ExitFlightModeTutorial();
        };
        if (!CommonGlobals.duringTutorial) return;

        // An open panel has hints of its own, so these wait until it is closed.
        var layer = scene.Add(new Canvas("Hints", Views.PanelLayer - 1)).Holding(hints).Holding(
            Hint.At(flight.MoveStick, Words.HintMoveStick, () => tutorial.ExplainsJoysticks),
            Hint.At(flight.LookStick, Words.HintLookStick, () => tutorial.ExplainsJoysticks),
            Hint.At(flight.ExitButton, Words.HintEndFlight, () => !tutorial.ExplainsJoysticks));
        foreach (var hint in layer.Children.OfType<Hint>())
            (hint.HoldsBack, hint.KeepsClearOf) = (() => tutorial.IsSpeaking || DockPanel.IsAnyShown, titles);
    }
}
