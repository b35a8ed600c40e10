/*
 * Shows the main menu in its editions, the loading screen, the settings pages and the lists of
 * objects. Each walk starts the application with its own options, such as the edition, the seed or
 * being offline, and then moves on by tapping controls. The seeds fix which planet the menu shows.
 */
namespace Vellmar.Tour;

public static class MenuStops
{
    /// <summary>Seeds with which the menu shows these planets.</summary>
    public const int EarthlikeSeed = 8, LavaSeed = 5;

    [Stops("menu-combined", "menu-about", "menu-languages", "menu-loading")]
    public static void Combined(Guide tour)
    {
        var app = tour.Start(options => options with { Seed = EarthlikeSeed });
        tour.Stop("menu-combined");
        app.Tap("About");
        app.Tap("Planet maps");
        tour.Stop("menu-about");
        app.Back();
        app.Tap("Language");
        tour.Stop("menu-languages");
        app.Back();

        // A server that has not started yet holds the loading screen still.
        Deployment.Current = Deployment.Current with { Server = new TaskCompletionSource<ServerEndpoint>().Task };
        // Nothing keeps the source of the server's task, so the task never completes. The driver
        // must stop waiting for background work before the tap, or it would wait for that too.
        // Stops that need the server belong before this point.
        app.WaitsForBackground = false;
        app.Tap("Star systems");
        tour.Stop("menu-loading");
    }

    [Stops("menu-galaxy")]
    public static void GalaxyEdition(Guide tour)
    {
        tour.Start(options => options with { Edition = Edition.Galaxy });
        tour.Stop("menu-galaxy");
    }

    [Stops("menu-sector", "menu-offline")]
    public static void SectorEdition(Guide tour)
    {
        var app = tour.Start(options => options with { Edition = Edition.Sector, Seed = LavaSeed, Online = false });
        // The offer to go on offline has to be there before the first stop, and the menu itself is
        // seen only once it is accepted.
        app.WaitForControl("Continue offline");
        tour.Stop("menu-offline");
        app.Tap("Continue offline");
        tour.Stop("menu-sector");
    }

    [Stops("settings-graphics", "settings-units", "settings-flight", "settings-sound")]
    public static void Settings(Guide tour)
    {
        var app = tour.Start(options => options with { Seed = EarthlikeSeed });
        // The page's name in lower case gives the stop, so "Units" becomes "settings-units", which
        // must stand in the attribute above.
        foreach (var page in (string[])["Graphics", "Units", "Flight", "Sound"])
        {
            app.OpenSettings(page);
            tour.Stop($"settings-{page.ToLowerInvariant()}");
        }
    }

    [Stops("list-favourites", "list-black-holes", "list-magnetars", "list-new-planets")]
    public static void Lists(Guide tour)
    {
        var app = tour.Start(options => options with { Seed = EarthlikeSeed });
        app.Tap("Favourites");
        tour.Stop("list-favourites");
        app.Tap("BlackHole tab");
        tour.Stop("list-black-holes");
        app.Tap("Magnetar tab");
        tour.Stop("list-magnetars");
        app.Tap("New planets tab");
        tour.Stop("list-new-planets");
    }
}
