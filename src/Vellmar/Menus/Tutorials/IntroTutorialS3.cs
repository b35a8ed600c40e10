using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>The stages of the sector tutorial, in their order.</summary>
public enum SectorLesson { Visit, Zoom, Time, Search, Centre, Sector, Over }

/// <summary>The sector tutorial: to Mars and over it, then zoom and time, a search, Alpha Centauri and the sector.</summary>
public sealed class IntroTutorialS3 : IntroTutorial
{
    /// <summary>The bodies that the tutorial leads to, and the system of the second, as the screen names them.</summary>
    public const string FirstBody = "Mars", SecondBody = "Proxima Centauri", SecondSystem = "Alpha Centauri";

    /// <summary>The hints at the two bodies name them as their labels do.</summary>
    public static string FirstBodyHint => string.Format(Words.HintMars, FirstBody);

    public static string SecondBodyHint => string.Format(Words.HintProxima, SecondBody);

    // Rows of the statistics of stellar objects.
    const int StarRows = 3, NeutronStarRow = 3, BlackHoleRow = 5, MagnetarRow = 6;

    public required SectorWarpPin Pin;
    public required SceneObject SearchButton, AUDistance, slider;

    public SectorLesson Lesson { get; private set; }

    /// <summary>The user is zooming, and is shown the distance label.</summary>
    public bool AUDistanceArrow { get; private set; }

    /// <summary>The body that a newly built system is introduced with.</summary>
    public string BodyToPick => Lesson < SectorLesson.Centre ? FirstBody : SecondBody;

    static StringList<OrvaneTutorial> Texts => OrvaneGlobals.OrvaneTutorialStrings;

    /// <summary>The system view is back after a visit.</summary>
    public void BackToSystemPhase()
    {
        if (!IsOn) return;
        if (Lesson == SectorLesson.Visit) (Lesson, ZoomTwist) = (SectorLesson.Zoom, true);
        slider.Active = Lesson > SectorLesson.Zoom;
        if (Lesson >= SectorLesson.Centre) Pin.CheckTutorialPhase();
    }

    /// <summary>The user has moved the time slider.</summary>
    public void setPassedTimeSlider()
    {
        if (!IsOn || Lesson != SectorLesson.Time) return;
        Lesson = SectorLesson.Search;
        SearchButton.Active = true;
        StartRoutine(DelayedPopup(2, Counts()));
    }

    /// <summary>The search's first result has been chosen.</summary>
    public void TutorialAlphaCentauriPopup()
    {
        if (Lesson != SectorLesson.Search) return;
        (Lesson, SearchButton.Active) = (SectorLesson.Centre, false);
        StartRoutine(DelayedPopup(1, string.Format(Texts[OrvaneTutorial.AlphaCentauri], SecondSystem, SecondBody)));
    }

    /// <summary>The sector view has opened.</summary>
    public void AfterSectorExploreOrClosePhase()
    {
        if (!IsOn || Lesson == SectorLesson.Over) return;
        (Lesson, ZoomTwist) = (SectorLesson.Over, false);
        StopRoutines();
        StartRoutine(TutorialFinished(Texts[OrvaneTutorial.Sector], Texts[OrvaneTutorial.Finished]));
    }

    protected override void Update()
    {
        base.Update();
        if (!IsOn) return;
        if (Lesson == SectorLesson.Zoom) FollowZoom();
        if (Lesson == SectorLesson.Centre && Scene3Globals.subSystemEntered) Lesson = SectorLesson.Sector;
    }

    /// <summary>Without the server there are no statistics, and the text goes without its numbers.</summary>
    static string Counts()
    {
        if (StellarObjects.Count <= MagnetarRow) return Words.CountsUnknown;
        var (stars, planets) = (StellarObjects.Take(StarRows).Sum(row => row.COUNT), Planets.Sum(row => row.COUNT));
        return string.Format(
            Texts[OrvaneTutorial.Counts],
            stars, planets, StellarObjects[NeutronStarRow].COUNT, StellarObjects[MagnetarRow].COUNT, StellarObjects[BlackHoleRow].COUNT);
    }

    // A turn of the wheel is over in a moment, so the distance is pointed out for a while after it too.
    void FollowZoom()
    {
        if (!startedZoomTwist || AUDistanceArrow) return;
        AUDistanceArrow = AUDistance.Active = true;
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(3);
            yield return Wait.Until(() => Input.Fingers.Count < 2 && Pin.warpIndex == 0);
            (AUDistanceArrow, Lesson, slider.Active) = (false, SectorLesson.Time, true);
        }
    }
}
