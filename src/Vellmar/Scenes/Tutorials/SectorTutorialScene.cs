/*
 * Wires the sector tutorial to the screen and lists its hints. Build creates the IntroTutorialS3,
 * then lets signals, the pin, the time slider and the information panel call its methods as the
 * user acts. The hints are passed to TutorialHints.Add as a lazy sequence, so none is made when
 * that method returns early outside a tutorial. Each hint carries a condition that reads the live
 * state of the tutorial, the pin or the buttons, so progress is never copied here.
 */
using static Vellmar.SectorLesson;

namespace Vellmar;

/// <summary>The sector tutorial's hints, and what tells it of the user's progress.</summary>
static class SectorTutorialScene
{
    public static void Build(Scene scene, SectorHud hud, FlightScene flight, SectorWarpPin pin, DockPanel information)
    {
        var host = scene.Add(new SceneObject("Tutorial"));
        var tutorial = host.Add(new IntroTutorialS3
        {
            Pin = pin,
            SearchButton = hud.SearchButton,
            AUDistance = hud.Distance,
            slider = hud.TimeBar,
            HiddenAtFirst = [hud.SearchButton, hud.ListsButton, hud.TimeBar, hud.Distance, hud.InfoButton],
            HiddenInFlight = [flight.Tools],
        });
        // The lambda reads BodyToPick when the signal arrives, so the arrow goes to the body that
        // is wanted then, not the one at build time.
        host.On("Tutorial", "Create3DArrow", () => tutorial.Create3DArrow(tutorial.BodyToPick));
        host.On("Tutorial", "Destroy3DArrow", tutorial.DestroyArrow);
        host.On("Tutorial", "AlphaCentauri", tutorial.TutorialAlphaCentauriPopup);
        host.On("Scene", "ExitSystem", tutorial.AfterSectorExploreOrClosePhase);
        pin.LeftOrbit += tutorial.BackToSystemPhase;
        hud.TimeSlider.Changed += _ => tutorial.setPassedTimeSlider();
        // Added before TutorialHints.Add adds its own handler to Hidden, and handlers run in the
        // order of adding, so the landing check comes before HasSeenInformation is set.
        information.Hidden += pin.TutorialCheckLanding;
        TutorialHints.Add(scene, tutorial, flight, information, [hud.SystemTitle, hud.SectorTitle], Hints(tutorial, hud, pin));
    }

    static IEnumerable<Hint> Hints(IntroTutorialS3 tutorial, SectorHud hud, SectorWarpPin pin)
    {
        yield return Hint.At(BodyToPick, IntroTutorialS3.FirstBodyHint, () => Is(Visit) && IsFree() && !PinOffers(hud.VisitBody));
        yield return Hint.At(hud.VisitBody, Words.HintVisit, () => Is(Visit) && pin.warpIndex == 0);
        yield return Hint.At(hud.InfoButton, Words.HintInformation, () => Is(Visit) && IsInOrbit() && !tutorial.HasSeenInformation);
        yield return Hint.At(hud.Fly, Words.HintFly, () => Is(Visit) && !tutorial.HasFlown);
        yield return Hint.At(hud.ExitOrbit, Words.HintLeaveOrbit, () => !Is(Visit) || HasSeenAll());
        yield return Hint.Banner(Words.HintZoom, () => tutorial.ZoomTwist && IsFree());
        yield return Hint.At(hud.Distance, Words.HintDistance, () => tutorial.AUDistanceArrow);
        yield return Hint.At(hud.TimeSlider, Words.HintTime, () => Is(Time));
        yield return Hint.At(hud.SearchButton, Words.HintSearch, () => Is(Search) && IsFree());
        yield return Hint.At(BodyToPick, IntroTutorialS3.SecondBodyHint, () => Is(Centre) && IsFree() && !PinOffers(hud.CentreBody));
        yield return Hint.At(hud.CentreBody, Words.HintCentre, () => Is(Centre));
        // Sets no condition of its own; what still holds it back is the common HoldsBack rule that
        // TutorialHints.Add gives each hint.
        yield return Hint.At(hud.ExitSubSystem, Words.HintWholeSystem, () => true);
        yield return Hint.At(hud.ExitSystem, Words.HintLeaveSystem, () => Is(Sector));

        bool Is(SectorLesson lesson) => tutorial.Lesson == lesson;
        // In transit both this and IsInOrbit are false, so hints that ask for either wait for the
        // arrival.
        bool IsFree() => pin.warpIndex == 0 && !pin.IsInTransition;
        bool IsInOrbit() => pin.warpIndex > 0 && !pin.IsInTransition;
        // Flying is asked for only where the Fly button is active; without it, having read the
        // information is enough to be sent out of orbit.
        bool HasSeenAll() => tutorial.HasSeenInformation && (tutorial.HasFlown || !hud.Fly.Active);
        bool PinOffers(Button button) => TutorialHints.Offers(hud.Pin, button);
        FloatingTarget? BodyToPick() => tutorial.PointAt(tutorial.BodyToPick);
    }
}
