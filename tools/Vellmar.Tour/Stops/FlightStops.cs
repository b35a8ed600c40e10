namespace Vellmar.Tour;

public static class FlightStops
{
    [Stops("flight-orbit", "flight-surface", "flight-ocean")]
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

        void Cruise(string stop)
        {
            // The ground refines only around a camera that has drawn it.
            for (var i = 0; i < 12 && tour.Wants(stop); i++)
            {
                app.Draw();
                app.Step();
            }
            Input.Post(new InputEvent.KeyDown(Key.W));
            tour.Stop(stop, 0.2);
            Input.Post(new InputEvent.KeyUp(Key.W));
        }
    }
}
