/*
 * Leads the guide through the galactic views: the Milky Way and its neighbours, single clusters
 * and nebulae, the lists of structures, and the information and flight of a nebula. Each walk
 * starts its own application and steers it with taps, scrolls and picks. Most stops depend on the
 * steps before them, so their order matters.
 */
using System.Numerics;

namespace Vellmar.Tour;

public static class GalaxyStops
{
    /// <summary>
    /// Each stop named here must also stand in the Stops attribute of ClustersAndNebulae; the
    /// second text is the object that is opened.
    /// </summary>
    static readonly (string Stop, string Name)[] Models =
    [
        ("galaxy-pleiades", "Pleiades"), ("galaxy-crab", "Crab Nebula"), ("galaxy-helix", "Helix Nebula"),
        ("galaxy-orion-nebula", "Orion Nebula"), ("galaxy-globular", "Omega Centauri"),
    ];

    [Stops("galaxy-milky-way", "galaxy-edge-on", "galaxy-region", "galaxy-satellites", "galaxy-magellanic",
        "galaxy-sagittarius", "galaxy-sagittarius-afar", "galaxy-centre", "galaxy-local-map")]
    public static void MilkyWay(Guide tour)
    {
        var app = tour.Start();
        app.OpenGalactic();
        app.Scroll(2);
        tour.Stop("galaxy-milky-way");
        app.Pick("Perseus Arm");
        tour.Stop("galaxy-region");

        app.OpenGalactic();
        app.Scroll(2);
        // The drag is a share of the window's shorter side, so it stays in proportion at any size:
        // 298 for a side of 1000.
        app.Drag(Driver.Middle, Driver.Middle - new Vector2(0, Screen.ShorterSide * 0.298f));
        app.Twist(40);
        tour.Stop("galaxy-edge-on");

        app.OpenGalactic();
        app.Scroll(-5);
        app.Pick("Large Magellanic Cloud");
        tour.Stop("galaxy-satellites");
        app.Tap("Centre");
        tour.Stop("galaxy-magellanic", 2);
        app.OpenGalactic();
        app.Scroll(-5);
        app.Pick("Sagittarius Dwarf");
        app.Tap("Centre");
        tour.Stop("galaxy-sagittarius", 2);
        // Goes on from the centred dwarf galaxy without opening the map again, so the same object
        // is seen from farther off.
        app.Scroll(-5);
        tour.Stop("galaxy-sagittarius-afar", 1);

        app.OpenGalactic();
        app.WarpTo(GalacticKinds.GalacticCentre);
        tour.Stop("galaxy-centre", 2);
        app.Back();
        app.WarpTo(GalacticKinds.OrionArm);
        tour.Stop("galaxy-local-map", 2);
    }

    [Stops("galaxy-pleiades", "galaxy-crab", "galaxy-helix", "galaxy-orion-nebula", "galaxy-globular")]
    public static void ClustersAndNebulae(Guide tour)
    {
        var app = tour.Start();
        foreach (var (stop, name) in Models)
        {
            // One application serves all the models, each opened by name in place of the one
            // before.
            app.OpenGalactic(name);
            tour.Stop(stop);
        }
    }

    [Stops("galaxy-categories", "galaxy-grid", "galaxy-list")]
    public static void Lists(Guide tour)
    {
        var app = tour.Start();
        app.OpenGalactic("Ring Nebula");
        app.Tap("Structures");
        Stop("galaxy-categories");
        app.Tap("Planetary nebula");
        Stop("galaxy-grid");
        app.Tap("Dumbbell Nebula");
        app.Wait(1);
        app.Tap(Icons.List.Name);
        Stop("galaxy-list");

        // Hides nothing of the guide's own Stop but has the pictures developed first, which the
        // lists need before they are shown.
        void Stop(string name)
        {
            app.DevelopPictures();
            tour.Stop(name);
        }
    }

    [Stops("galaxy-info", "galaxy-gallery", "galaxy-flight")]
    public static void InformationAndFlight(Guide tour)
    {
        var app = tour.Start(options => options with { Prepare = () => SaveStore.Save(SaveKeys.ShowTwistRoll, false) });
        app.OpenGalactic("Crab Nebula");
        app.Tap(Icons.Info.Name);
        tour.Stop("galaxy-info", 1);
        app.Tap("Pictures");
        app.DevelopPictures();
        tour.Stop("galaxy-gallery");

        app.Back();
        app.OpenGalactic("Eagle Nebula");
        app.Tap("Fly");
        // The ship first flies until its Z has passed -80. W is then pressed anew, so that it is
        // still under way during the stop, and let go after it.
        app.HoldUntil(Key.W, () => Pilot.Ship.Position.Z > -80);
        Input.Post(new InputEvent.KeyDown(Key.W));
        tour.Stop("galaxy-flight", 0.2);
        Input.Post(new InputEvent.KeyUp(Key.W));
    }
}
