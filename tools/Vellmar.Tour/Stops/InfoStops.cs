/*
 * Shows the information panel for systems, stars, planets and a nebula, with its tabs for the
 * encyclopaedia, comparison and statistics. Overview starts a fresh application for each sight
 * that is wanted, while Tabs and Statistics go on in one application, where each stop builds on
 * the last. Chosen serves the sights that are reached by tapping a component of a system.
 */
namespace Vellmar.Tour;

public static class InfoStops
{
    /// <summary>
    /// Given to each stop in Statistics as its time in seconds.
    /// </summary>
    const double ChartSeconds = 2.2;

    [Stops("info-system", "info-binary", "info-binary-end", "info-star", "info-range", "info-planet", "info-planet-orbit", "info-moon", "info-pulsar")]
    public static void Overview(Guide tour)
    {
        (string Stop, string System, string? Body)[] sights =
        [
            ("info-system", Kinds.SolarSystem, null), ("info-binary", "Sirius", null), ("info-star", "Alpha Centauri", "Proxima Centauri"),
            ("info-planet", Kinds.SolarSystem, "Mars"), ("info-moon", Kinds.SolarSystem, "Europa"),
        ];
        // A null body asks for the system as a whole, as with Sirius; otherwise the panel is about
        // the named body.
        foreach (var (stop, system, body) in sights.Where(sight => tour.Wants(sight.Stop)))
        {
            tour.Start().ReadAbout(system, body);
            tour.Stop(stop, 1);
        }
        if (tour.Wants("info-binary-end"))
        {
            var app = tour.Start();
            app.ReadAbout("Sirius");
            // The same panel as in "info-binary", scrolled by the large amount that stands for the
            // end of a panel here.
            app.ScrollPanel(-30);
            tour.Stop("info-binary-end", 1);
        }
        Chosen(tour, "info-pulsar", "B1257+12", "B1257+12");
        Chosen(tour, "info-range", "RR Lyrae", "RR Lyrae");
        Chosen(tour, "info-planet-orbit", "TRAPPIST-1", "TRAPPIST-1 e", toTheEnd: true);
    }

    [Stops("info-nebula")]
    public static void GalacticObject(Guide tour)
    {
        var app = tour.Start();
        app.OpenGalactic("Crab Nebula");
        app.OpenInformation();
        tour.Stop("info-nebula", 1);
    }

    [Stops("info-encyclopaedia", "info-compare-planet", "info-compare-orbits", "info-compare-star", "info-compare-exoplanet",
        "info-compare-exoplanet-rows", "info-compare-exoplanet-orbits")]
    public static void Tabs(Guide tour)
    {
        var app = tour.Start();
        app.ReadAbout(Kinds.SolarSystem, "Mars");
        app.Tap("Encyclopaedia");
        tour.Stop("info-encyclopaedia");
        app.Tap("Compare");
        tour.Stop("info-compare-planet", 1);
        app.ScrollPanel(-30);
        tour.Stop("info-compare-orbits");

        app.ReadAbout("Sirius", "Sirius A");
        app.Tap("Compare");
        tour.Stop("info-compare-star");

        // Much of what is known of the Earth is not known of an exoplanet.
        app.ReadAbout("TRAPPIST-1", "TRAPPIST-1 e");
        app.Tap("Compare");
        tour.Stop("info-compare-exoplanet", 1);
        // The two scrolls add up: a short one of 3 shows the rows, and 30 more lead on to the
        // orbits.
        app.ScrollPanel(-3);
        tour.Stop("info-compare-exoplanet-rows");
        app.ScrollPanel(-30);
        tour.Stop("info-compare-exoplanet-orbits");
    }

    [Stops("info-stats-rotating", "info-stats-list", "info-stats-pies", "info-stats-icons", "info-stats-bar", "info-stats-kinds")]
    public static void Statistics(Guide tour)
    {
        var app = tour.Start();
        app.ReadAbout(Kinds.SolarSystem);
        app.Tap("Statistics");
        tour.Stop("info-stats-rotating", ChartSeconds);
        // Each call goes on from the view the last one left. Leaving out or moving one would
        // therefore change what the later stops show.
        Go("info-stats-pies", "Change view", "Change view");
        Go("info-stats-list", "Next page", "Change view", "Change view");
        Go("info-stats-icons", "Next page", "Next page");
        Go("info-stats-bar", "Next page");
        Go("info-stats-kinds", "Next page");

        // Taps the buttons in the order given and then stops: "Next page" twice, for example,
        // before "info-stats-icons".
        void Go(string stop, params string[] buttons)
        {
            foreach (var button in buttons) app.Tap(button);
            tour.Stop(stop, ChartSeconds);
        }
    }

    /// <summary>
    /// Returns before starting an application if the stop is not wanted. The component is tapped by
    /// its label, so "TRAPPIST-1 e" becomes "Component TRAPPIST-1 e", and a second passes before
    /// any scrolling.
    /// </summary>
    static void Chosen(Guide tour, string stop, string system, string component, bool toTheEnd = false)
    {
        if (!tour.Wants(stop)) return;
        var app = tour.Start();
        app.ReadAbout(system);
        app.Tap($"Component {component}");
        app.Wait(1);
        if (toTheEnd) app.ScrollPanel(-30);
        tour.Stop(stop);
    }
}
