/*
 * Times the start of the program and the frame rate of its menu. FirstFrame launches the built
 * program as a separate process, while Menu runs the application through the bench.
 */
using System.Diagnostics;

namespace Vellmar.Tour;

public static class MenuFigures
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The median of a few starts of the real program, each on a new profile.</summary>
    [Figures("first_frame_s")]
    public static void FirstFrame(Bench bench)
    {
        const int Starts = 5;
        // Starts / 2 is 2, so the third of the five sorted times is taken.
        bench.Report("first_frame_s", Enumerable.Range(0, Starts).Select(_ => SecondsToFirstFrame()).Order().ElementAt(Starts / 2));
    }

    /// <summary>With a planet that has air and clouds, which is dearer to draw than one without.</summary>
    [Figures("fps_menu")]
    public static void Menu(Bench bench)
    {
        bench.Start(options => options with { Seed = MenuStops.EarthlikeSeed });
        bench.ReportFrameRate("fps_menu");
    }

    static double SecondsToFirstFrame()
    {
        var profile = Directory.CreateTempSubdirectory("vellmar-");
        var program = Path.Combine(AppContext.BaseDirectory, "../../Vellmar.Desktop/release/Vellmar.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--verbose", "--profile", profile.FullName]) { RedirectStandardError = true };
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            using var deadline = new CancellationTokenSource(Patience);
            // A null line means that the error stream has ended, and leads to the exception below.
            // The 30 seconds cover the whole wait, not each line.
            while (process.StandardError.ReadLineAsync(deadline.Token).AsTask().Result is { } line)
                if (line.Contains(Window.FirstFrameMessage)) return watch.Elapsed.TotalSeconds;
            throw new InvalidOperationException("The program ended before its first frame.");
        }
        finally
        {
            // Also reached on success, when the program is still running. Waiting for its exit
            // keeps it from using the profile while that is deleted.
            process.Kill();
            process.WaitForExit();
            profile.Delete(recursive: true);
        }
    }
}
