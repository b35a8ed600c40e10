/*
 * Follows the tutorials of the sector and of the galaxy and stops at their hints. Both walks tap
 * "Tutorial" and then call StopAt with one hint after another. The hints must be listed in the
 * order in which the tutorial gives them, because it is only ever followed forwards.
 */
namespace Vellmar.Tour;

public static class TutorialStops
{
    [Stops("tutorial-sector", "tutorial-sector-visit", "tutorial-sector-orbit", "tutorial-sector-information", "tutorial-sector-flight",
        "tutorial-sector-time", "tutorial-sector-search", "tutorial-sector-proxima", "tutorial-sector-centre", "tutorial-sector-whole",
        "tutorial-sector-leave")]
    public static void Sector(Guide tour)
    {
        var app = tour.Start();
        app.Tap("Tutorial");
        StopAt(tour, app, "tutorial-sector", IntroTutorialS3.FirstBodyHint);
        StopAt(tour, app, "tutorial-sector-visit", Words.HintVisit);
        StopAt(tour, app, "tutorial-sector-orbit", Words.HintInformation);
        // This stop shows the panel that the hint asks for, not a hint, so it is opened by a tap
        // and StopAt is not used.
        app.Tap(Icons.Info.Name);
        tour.Stop("tutorial-sector-information");
        StopAt(tour, app, "tutorial-sector-flight", Words.HintMoveStick);
        StopAt(tour, app, "tutorial-sector-time", Words.HintTime);
        StopAt(tour, app, "tutorial-sector-search", Words.HintSearch);
        StopAt(tour, app, "tutorial-sector-proxima", IntroTutorialS3.SecondBodyHint);
        StopAt(tour, app, "tutorial-sector-centre", Words.HintCentre);
        StopAt(tour, app, "tutorial-sector-whole", Words.HintWholeSystem);
        StopAt(tour, app, "tutorial-sector-leave", Words.HintLeaveSystem);
    }

    [Stops("tutorial-galaxy-opening", "tutorial-galaxy", "tutorial-galaxy-map", "tutorial-galaxy-information", "tutorial-galaxy-fly",
        "tutorial-galaxy-flight")]
    public static void Galaxy(Guide tour)
    {
        // The edition decides which tutorial the same button starts, so the hints here are those
        // of the galaxy.
        var app = tour.Start(options => options with { Edition = Edition.Galaxy });
        app.Tap("Tutorial");
        StopAt(tour, app, "tutorial-galaxy-opening", Words.HintZoom);
        StopAt(tour, app, "tutorial-galaxy", IntroTutorialS1.OrionArmHint);
        StopAt(tour, app, "tutorial-galaxy-map", Words.HintStructure);
        StopAt(tour, app, "tutorial-galaxy-information", Words.HintInformation);
        StopAt(tour, app, "tutorial-galaxy-fly", Words.HintFly);
        StopAt(tour, app, "tutorial-galaxy-flight", Words.HintMoveStick);
    }

    /// <summary>
    /// Follows the tutorial until the given hint is reached and stops there: with Words.HintZoom,
    /// for example, at "tutorial-galaxy-opening". The next call goes on from that point.
    /// </summary>
    static void StopAt(Guide tour, Driver app, string stop, string hint)
    {
        app.FollowTutorial(until: hint);
        tour.Stop(stop);
    }
}
