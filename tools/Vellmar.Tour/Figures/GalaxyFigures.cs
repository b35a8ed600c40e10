/*
 * Reports two frame rates from one run: the default galactic object first, then the Orion Nebula.
 */
namespace Vellmar.Tour;

public static class GalaxyFigures
{
    [Figures("fps_galaxy", "fps_nebula")]
    public static void GalaxyAndNebula(Bench bench)
    {
        var app = bench.Start();
        app.OpenGalactic();
        bench.ReportFrameRate("fps_galaxy");
        app.OpenGalactic("Orion Nebula");
        bench.ReportFrameRate("fps_nebula");
    }
}
