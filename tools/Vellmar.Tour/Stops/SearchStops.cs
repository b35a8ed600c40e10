/*
 * Walks through the search by name, for stars and for the other kinds of object. Each walk opens
 * the search in its own application, fills in a form by tapping sections and choices, and goes
 * back before it turns to another form. The taps are in order: a section has to be open before
 * something in it can be chosen.
 */
namespace Vellmar.Tour;

public static class SearchStops
{
    [Stops("search-start", "search-suggestions", "search-nothing")]
    public static void ByName(Guide tour)
    {
        var app = tour.Start();
        app.OpenSearch();
        tour.Stop("search-start");
        app.Type("proxima");
        app.Tap("Suggestion 3");
        tour.Stop("search-suggestions");
        // This name is there to find nothing, and Enter starts the search for it.
        app.Fill("Name field", "Planet of the teapots");
        app.Strike(Key.Enter);
        tour.Stop("search-nothing");
    }

    [Stops("search-stars", "search-results", "search-pairs", "search-constellations")]
    public static void Stars(Guide tour)
    {
        var app = tour.Start();
        app.OpenSearch();
        app.TapEach("Stars", "Ternary system", "G", "K");
        tour.Stop("search-stars");
        app.Tap("Start search");
        tour.Stop("search-results");
        app.Back();
        app.TapEach("Interacting pairs", "Catalogue", "Kepler", "Constellation", "Choose constellation");
        // The grid has fewer columns in a narrow window, so Orion may lie farther down.
        var grid = Driver.Find<Element>("Constellations").ScreenRect.Centre();
        // Scrolls with the pointer over the grid, 5 notches at a time and at most 24 times, and
        // ends as soon as Orion can be reached. Shows is asked first, so that Find runs only when
        // Orion is there.
        for (var notches = 0; notches < 120 && !(Driver.Shows("Orion") && Driver.CanReach(Driver.Find<Element>("Orion"))); notches += 5)
            app.Scroll(-5, grid);
        app.Tap("Orion");
        tour.Stop("search-pairs");
        app.Tap("Choose constellation");
        tour.Stop("search-constellations");
    }

    [Stops("search-planets", "search-planets-folded", "search-orbits", "search-disks", "search-disks-folded", "search-neutron-stars",
        "search-neutron-stars-folded")]
    public static void OtherKinds(Guide tour)
    {
        var app = tour.Start();
        app.OpenSearch();
        app.TapEach("Planets", "Earthlike", "Warm");
        tour.Stop("search-planets");
        Folded("search-planets-folded", OrvaneGlobals.OrvaneStrings[Orvane.PlanetTypes], CommonGlobals.CommonStrings[Common.ZoneClass]);
        app.TapEach("Planets by mass", "Class of the host star", "Eccentricity", "Number of planets");
        // The sliders lie in the sections that were tapped open just before.
        app.Slide("Most eccentricity", 0.3f);
        app.Slide("Planet count", 3);
        tour.Stop("search-orbits");
        app.Back();
        app.TapEach("Disks", "Debris disk");
        tour.Stop("search-disks");
        Folded("search-disks-folded", OrvaneGlobals.OrvaneStrings[Orvane.CircumstellarDisks]);
        app.Back();
        app.TapEach("Neutron stars", "Millisecond Pulsar", "White Dwarf");
        tour.Stop("search-neutron-stars");
        Folded("search-neutron-stars-folded", Words.KindOfNeutronStar, Words.PairedWith);

        // A folded section says what is chosen in it; each is opened again after the stop.
        void Folded(string stop, params string[] sections)
        {
            // The same taps fold the sections and open them again, so they must be open when this
            // is called.
            app.TapEach(sections);
            tour.Stop(stop);
            app.TapEach(sections);
        }
    }
}
