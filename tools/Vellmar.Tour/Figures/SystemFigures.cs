/*
 * Reports frame rates within the Solar System and after leaving it, and between them the time of
 * an update and the memory that a frame allocates.
 */
namespace Vellmar.Tour;

public static class SystemFigures
{
    [Figures("fps_system", "fps_sector", "update_ms", "alloc_bytes_per_frame")]
    public static void SystemAndSector(Bench bench)
    {
        const int Frames = 600;
        var app = bench.Start();
        app.GoTo(Kinds.SolarSystem);
        app.Slide("Time", 10);
        app.Wait(10);
        bench.ReportFrameRate("fps_system");
        bench.Report("update_ms", Bench.MedianMilliseconds(Frames, () => app.Step()));

        // Counts this thread's allocations alone, over 600 rounds of one step and one drawn frame.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            app.Step();
            bench.DrawFrame();
        }
        bench.Report("alloc_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Frames);

        app.Tap("Leave system");
        app.Wait(1);
        bench.ReportFrameRate("fps_sector");
    }
}
