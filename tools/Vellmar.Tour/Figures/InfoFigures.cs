/*
 * Reports the frame rate of an information page kept scrolling.
 */
namespace Vellmar.Tour;

public static class InfoFigures
{
    [Figures("fps_info")]
    public static void Scrolling(Bench bench)
    {
        var app = bench.Start();
        app.ReadAbout(Kinds.SolarSystem);
        app.Tap("Component Earth");
        app.Wait(1);
        var (page, frame) = (Driver.Find<ScrollView>("InfoPanelContent"), 0);
        // Scrolled starts at Range, reaches 0 near frame 60 (19π) and swings back.
        bench.ReportFrameRate("fps_info", () => page.Scrolled = page.Range * (1 + MathF.Cos(frame++ / 19f)) / 2);
    }
}
