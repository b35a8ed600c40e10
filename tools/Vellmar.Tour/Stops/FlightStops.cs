/*
 * Flies over planets and stops at chosen heights and at the change between a planet's two models.
 * Flights uses one application for the whole walk, and each TakeOff begins the next flight. The
 * first three flights end in Cruise, which lets the ground refine and then stops with the ship
 * moving.
 */
namespace Vellmar.Tour;

public static class FlightStops
{
    /// <summary>Planets whose two models meet where the one far off takes over from the one flown over.</summary>
    static readonly (string Kind, string System, string Planet)[] SwapsOfModels =
        [("chthonian", "TOI-849", "TOI-849 b"), ("lava", "55 Cancri", "55 Cancri e"), ("earthlike", "TRAPPIST-1", "TRAPPIST-1 e")];

    [Stops("flight-orbit", "flight-surface", "flight-ocean", "flight-swap-chthonian-far", "flight-swap-chthonian-near",
        "flight-swap-lava-far", "flight-swap-lava-near", "flight-swap-earthlike-far", "flight-swap-earthlike-near")]
    public static void Flights(Guide tour)
    {
        var app = tour.Start(options => options with { Prepare = () => SaveStore.Save(SaveKeys.ShowTwistRoll, false) });
        app.TakeOff("Kepler-442", "Kepler-442 b");
        app.DescendTo(22, dip: 52);
        Cruise("flight-orbit");

        app.TakeOff(Kinds.SolarSystem, "Mars");
        Signals.Send("Ship", "AlienDestroyer");
        app.DescendTo(0.7, dip: 10);
        Cruise("flight-surface");

        app.TakeOff("Kepler-22", "Kepler-22 b");
        Signals.Send("Ship", "AlienFighter");
        app.DescendTo(0.6, dip: 8);
        Cruise("flight-ocean");

        // Asks once with the part of the name that both stops share, so a planet is flown either
        // for its far and near stops or not at all.
        foreach (var (kind, system, planet) in SwapsOfModels.Where(swap => tour.Wants($"flight-swap-{swap.Kind}")))
        {
            app.TakeOff(system, planet);
            // S is held until the far model is active, then W until the near one is back. The
            // stops take 0 seconds, so they fall right at the change.
            var (flown, standIn) = (Scene3Globals.LargeVisual!, Scene3Globals.Visual!);
            app.HoldUntil(Key.S, () => standIn.IsActiveInScene);
            tour.Stop($"flight-swap-{kind}-far", 0);
            app.HoldUntil(Key.W, () => flown.IsActiveInScene);
            tour.Stop($"flight-swap-{kind}-near", 0);
            app.Tap("End flight");
        }

        void Cruise(string stop)
        {
            // The ground refines only around a camera that has drawn it.
            for (var i = 0; i < 12 && tour.Wants(stop); i++)
            {
                app.Draw();
                app.Step();
            }
            // The key stays down during the stop and is let go afterwards, or the next flight
            // would begin with it held.
            Input.Post(new InputEvent.KeyDown(Key.W));
            tour.Stop(stop, 0.2);
            Input.Post(new InputEvent.KeyUp(Key.W));
        }
    }
}
