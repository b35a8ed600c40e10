/*
 * Sets up the galaxy tutorial: Build creates the IntroTutorialS1, feeds it messages and clicks,
 * and passes the hints to TutorialHints. The hints' conditions are closures over the tutorial, the
 * HUD and the pin's map, read anew whenever a hint animates, so changing that state is what shows
 * or hides a hint.
 */
namespace Vellmar;

/// <summary>The galaxy tutorial's hints, and what tells it of the user's progress.</summary>
static class GalaxyTutorialScene
{
    public static void Build(Scene scene, GalaxyHud hud, FlightScene flight, GalaxyWarpPin pin, DockPanel information)
    {
        var host = scene.Add(new SceneObject("Tutorial"));
        var tutorial = host.Add(new IntroTutorialS1
        {
            TwoDMapButton = hud.Map,
            GalacticStructuresButton = hud.Structures,
            InfoButton = hud.InfoButton,
            HiddenAtFirst = [hud.InfoButton, hud.Structures, hud.Map, hud.ListsButton],
            HiddenInFlight = [flight.Tools],
        });
        host.On("Tutorial", "Destroy3DArrow", tutorial.DestroyArrow);
        host.On("Tutorial", "StructuresMapTooltip", tutorial.StructuresMapTooltip);
        host.On("Tutorial", "GalacticStructuresListChosen", tutorial.DestroyArrow);
        // This message and a click on the centre button run the same method, so it can be called
        // repeatedly.
        host.On("Scene", "CreateStructure", tutorial.isTimeToShowStructuresMapButton);
        hud.Centre.Clicked += tutorial.isTimeToShowStructuresMapButton;
        pin.TutorialTwistRoll = flight.RollHint;
        TutorialHints.Add(scene, tutorial, flight, information, [hud.Title, hud.Type], Hints(tutorial, hud, pin));
    }

    static IEnumerable<Hint> Hints(IntroTutorialS1 tutorial, GalaxyHud hud, GalaxyWarpPin pin)
    {
        // ZoomTwist separates this hint from the next, so both are never due together.
        yield return Hint.Banner(Words.HintZoom, () => tutorial.ZoomTwist && IsAtHome() && IsFree());
        yield return Hint.At(Arrow(GalacticKinds.OrionArm), IntroTutorialS1.OrionArmHint, () => !tutorial.ZoomTwist && IsAtHome() && IsFree());
        yield return Hint.At(Arrow(IntroTutorialS1.FirstStructure), Words.HintStructure, () => pin.Map.isOrionToggled && IsFree());
        // Always due, yet shown only while the button can be reached, because Hint.At finds no
        // subject otherwise.
        yield return Hint.At(hud.Visit, Words.HintVisit, () => true);
        yield return Hint.At(hud.Map, Words.HintLocalMap, () => !IsAtHome() && !pin.Map.isOrionToggled && !hud.Fly.Active && IsFree());
        yield return Hint.At(hud.InfoButton, Words.HintInformation, () => hud.Fly.Active && !tutorial.HasSeenInformation);
        yield return Hint.At(hud.Fly, Words.HintFly, () => tutorial.HasSeenInformation);

        // Returns a function, so PointAt runs each time the hint looks for its subject; a null
        // target leaves the hint without one, and it fades.
        Func<FloatingTarget?> Arrow(string name) => () => tutorial.PointAt(name);
        // Also false while nothing is on show, as the pattern fails on null.
        bool IsAtHome() => Scene1Globals.Instance.OnShow is { IsMilkyWay: true } && !pin.Map.isOrionToggled;
        bool IsFree() => !hud.Shield.Active && !TutorialHints.Offers(hud.Pin, hud.Visit);
    }
}
