using System.Diagnostics;
using System.Text.Json;

namespace Vellmar.Tour;

/// <summary>Runs the benchmark, uncapped at the default window size. Its measurements are the methods in Figures/.</summary>
public sealed class Bench(Window window) : Outing(new() { Window = window })
{
    readonly SortedDictionary<string, double> figures = [];

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(string only)
    {
        using var window = new Window(Application.Title, WindowSize.Default);
        var bench = new Bench(window);
        var succeeded = ProducesAttribute.RunAll<FiguresAttribute, Bench>(only, bench, bench.End);
        bench.Report("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
        Console.WriteLine(JsonSerializer.Serialize(bench.figures));
        return succeeded ? 0 : 1;
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double MedianMilliseconds(int runs, Action work) =>
        Enumerable.Range(0, runs).Select(_ => Milliseconds(work)).Order().ElementAt(runs / 2);

    public void Report(string name, double value)
    {
        figures[name] = Math.Round(value, 2);
        Console.Error.WriteLine($"{name}: {figures[name]} ({Environment.WorkingSet >> 20} MB in use)");
    }

    /// <summary>Draws the application as it stands, after a warm-up. The action runs before each frame.</summary>
    public void ReportFrameRate(string name, Action? eachFrame = null)
    {
        const int WarmUp = 60, Frames = 180;
        DrawFrames(WarmUp);
        Report(name, Frames * 1000 / Milliseconds(() => DrawFrames(Frames)));

        void DrawFrames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                eachFrame?.Invoke();
                App.Step();
                DrawFrame();
            }
        }
    }

    /// <summary>Draws every frame that the action steps through, and gives the longest in milliseconds.</summary>
    public double WorstFrameDuring(Action action)
    {
        var (frame, worst) = (Stopwatch.StartNew(), 0.0);
        App.WaitsForBackground = false;
        App.AfterFrame = () =>
        {
            DrawFrame();
            worst = Math.Max(worst, frame.Elapsed.TotalMilliseconds);
            frame.Restart();
        };
        action();
        (App.AfterFrame, App.WaitsForBackground) = (null, true);
        return worst;
    }

    public void DrawFrame()
    {
        Graphics.DrawFrame();
        window.Present();
    }
}
