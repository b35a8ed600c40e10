/*
 * Shows whole systems, the sector around the Sun and a body brought to the centre. SolarSystem,
 * Sector and Centred each go through one application step by step, while OtherSystems starts a new
 * one for each wanted sight.
 */
namespace Vellmar.Tour;

public static class SystemStops
{
    [Stops("system-sol", "system-sol-picked", "system-sol-outer")]
    public static void SolarSystem(Guide tour)
    {
        var app = tour.Start();
        app.GoTo(Kinds.SolarSystem);
        tour.Stop("system-sol");
        app.Pick("Mars");
        tour.Stop("system-sol-picked");
        app.SeeOuterSolarSystem();
        tour.Stop("system-sol-outer", 6);
    }

    [Stops("system-trappist", "system-alpha-centauri", "system-sextuple", "system-disk")]
    public static void OtherSystems(Guide tour)
    {
        (string Stop, string System)[] sights =
        [
            ("system-trappist", "TRAPPIST-1"), ("system-alpha-centauri", "Alpha Centauri"), ("system-sextuple", "Castor"),
            ("system-disk", "HR 8799"),
        ];
        foreach (var (stop, system) in sights.Where(sight => tour.Wants(sight.Stop)))
        {
            var app = tour.Start();
            app.GoTo(system);
            // Only this system is scrolled before its stop. The test goes by the stop's name, so
            // the two must be changed together.
            if (stop == "system-disk") app.Scroll(-6);
            tour.Stop(stop);
        }
    }

    [Stops("sector-home", "sector-picked", "sector-warp")]
    public static void Sector(Guide tour)
    {
        var app = tour.Start();
        app.GoTo(Kinds.SolarSystem);
        app.Tap("Leave system");
        tour.Stop("sector-home", 1);
        app.Pick("Sirius");
        tour.Stop("sector-picked");
        app.Tap("Visit");
        // Nothing waits for the arrival, so the stop comes 1.8 seconds after the tap, during the
        // warp.
        tour.Stop("sector-warp", 1.8);
    }

    [Stops("closeup-centred")]
    public static void Centred(Guide tour)
    {
        var app = tour.Start();
        app.GoTo("Alpha Centauri");
        app.Pick("Proxima Centauri");
        app.Tap("Centre");
        // The appearance of this control tells that the centring has taken effect.
        app.WaitForControl("Whole system");
        tour.Stop("closeup-centred");
    }
}
