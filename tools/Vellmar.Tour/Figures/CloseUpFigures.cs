namespace Vellmar.Tour;

public static class CloseUpFigures
{
    /// <summary>The Earth has the most layers and maps of all, so its visit is the one that is timed.</summary>
    [Figures("fps_closeup", "worst_frame_ms")]
    public static void EarthAndSaturn(Bench bench)
    {
        var app = bench.Start();
        app.GoTo(Kinds.SolarSystem);
        app.Pick("Earth");
        bench.WorstFrameDuring(() => app.Wait(1));
        bench.Report("worst_frame_ms", bench.WorstFrameDuring(() =>
        {
            app.Tap("Visit");
            app.WaitForControl("Leave orbit");
        }));

        bench.Start().GoTo(Kinds.SolarSystem, "Saturn");
        bench.ReportFrameRate("fps_closeup");
    }
}
