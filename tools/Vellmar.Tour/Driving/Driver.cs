using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Vellmar.Tour;

public sealed record DriverOptions
{
    public Edition Edition { get; init; } = Edition.Combined;
    public WindowSize Size { get; init; } = WindowSize.Default;
    public int Seed { get; init; } = 1;

    /// <summary>The day on the device's calendar, which places the planets of the Solar System.</summary>
    public DateTime Today { get; init; } = new(2026, 3, 20);

    /// <summary>The device's language, which decides on a first start.</summary>
    public string Locale { get; init; } = "en";

    /// <summary>Whether the catalogue server can be reached.</summary>
    public bool Online { get; init; } = true;

    /// <summary>Where pictures are drawn. Without one the application runs without graphics.</summary>
    public Window? Window { get; init; }

    /// <summary>The interface size that the user has set on the fresh profile, as the settings slider gives it, from 0 to 100.</summary>
    public float? InterfaceSize { get; init; }

    /// <summary>Fills the fresh profile before the first start.</summary>
    public Action? Prepare { get; init; }
}

/// <summary>
/// Runs the real application on a temporary profile, with a stepped clock and a seed, and acts on it only as a user can.
/// Any error that the application logs is thrown at the next step.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameTime = 1 / 60f;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly DirectoryInfo profile = Directory.CreateTempSubdirectory("vellmar-");
    readonly ConcurrentQueue<LogEntry> log = new(), errors = new();

    public Driver(DriverOptions? options = null)
    {
        Options = options ?? new();
        Log.Written += Note;
        Start(() =>
        {
            if (Options.InterfaceSize is { } size) GraphicsSettings.SaveCanvasSize(size);
            Options.Prepare?.Invoke();
        });
    }

    public DriverOptions Options { get; private set; }

    public IEnumerable<string> LogMessages => log.Select(entry => entry.Message);

    /// <summary>Whether each step waits for transfers and other work in the background, which makes runs repeatable.</summary>
    public bool WaitsForBackground { get; set; } = true;

    /// <summary>Runs after each frame's update; the benchmark draws here.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Ends the application and starts it again on the same profile, as a new process would.</summary>
    public void Restart(DriverOptions? options = null)
    {
        Options = options ?? Options;
        Start(prepare: null);
    }

    /// <summary>Connects or cuts the network while the application runs.</summary>
    public void SetOnline(bool online)
    {
        Options = Options with { Online = online };
        Deployment.Current = Loopback.Deployment(online) with { Links = Deployment.Current.Links };
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForBackground) Background.Settle(Patience);
            World.Step(FrameTime);
            AfterFrame?.Invoke();
            ThrowLoggedError();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime));

    public void WaitUntil(Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.UnscaledTime + seconds; !condition(); Step())
            if (Clock.UnscaledTime > deadline) throw new TimeoutException($"After {seconds} s it is still not so: {what}");
    }

    public void Resize(WindowSize size)
    {
        FitScreen(size);
        Step();
    }

    /// <summary>Draws the present frame. Frames that nobody looks at are never drawn.</summary>
    public Pixels Draw()
    {
        Graphics.DrawFrame();
        var picture = Graphics.ReadFrame();
        Options.Window!.Present();
        ThrowLoggedError();
        return picture;
    }

    public void Dispose()
    {
        World.Clear();
        Log.Written -= Note;
        profile.Delete(recursive: true);
    }

    void Start(Action? prepare)
    {
        World.Clear();
        AppWideState.Reset();
        RandomSource.Seed(Options.Seed);
        Clock.Today = Options.Today;
        Device.Current = new() { Locale = Options.Locale };
        FitScreen(Options.Size);
        Application.Start(Options.Edition, profile.FullName, Loopback.Deployment(Options.Online));
        prepare?.Invoke();
        Step(2);
        if (Options.Locale != CommonGlobals.English) this.WaitForLanguage();
    }

    void FitScreen(WindowSize size)
    {
        if (Options.Window is { } window) window.Resize(size);
        else Screen.Resize(size.Width, size.Height);
    }

    void Note(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Severity == Severity.Error) errors.Enqueue(entry);
    }

    void ThrowLoggedError()
    {
        if (errors.TryDequeue(out var error))
            throw new InvalidOperationException($"The application logged: {error.Message}", error.Exception);
    }
}
