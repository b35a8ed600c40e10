/*
 * Reports the frame rate low over Mars with W pressed again, because DescendTo has released it.
 */
namespace Vellmar.Tour;

public static class FlightFigures
{
    [Figures("fps_flight")]
    public static void LowOverMars(Bench bench)
    {
        var app = bench.Start();
        app.TakeOff(Kinds.SolarSystem, "Mars");
        app.DescendTo(1.6);
        Input.Post(new InputEvent.KeyDown(Key.W));
        bench.ReportFrameRate("fps_flight");
    }
}
