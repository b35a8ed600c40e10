/*
 * Gives the interface tests a clean world, simulated input and a check that nothing logged an
 * error. The constructor resets the shared state and adds a canvas, Show puts elements on it, and
 * Do posts input and steps the world. Dispose ends each test by failing it if an error was logged
 * meanwhile.
 */
using System.Numerics;

namespace Vellmar.UI.Tests;

/// <summary>An empty world in a 1280 × 720 window, where a canvas unit is half a pixel, and a user's hands.</summary>
public abstract class Stage : IDisposable
{
    readonly List<LogEntry> errors = [];

    protected Stage()
    {
        // Must come before the canvas is added, or the canvas would be cleared with the old world.
        World.Clear();
        Screen.Resize(1280, 720);
        Device.Current = new();
        Log.Written += Note;
        Root = Scenes.Active.Add(new Canvas());
    }

    protected Canvas Root { get; }

    public void Dispose()
    {
        // Unsubscribes before the assertion, which may throw; otherwise the static event would
        // keep calling this finished test.
        Log.Written -= Note;
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected T Show<T>(T element) where T : Element
    {
        Root.Add(element);
        Step();
        return element;
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(1 / 60f);
    }

    protected static void Do(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            Input.Post(input);
            // One frame per event, so a press and its release are never handled in the same frame.
            Step();
        }
    }

    protected static void Tap(Element element) => Drag(element.ScreenRect.Centre(), default);

    protected static void Drag(Vector2 from, Vector2 way) =>
        Do(new InputEvent.FingerDown(0, from), new InputEvent.FingerMove(0, from + way), new InputEvent.FingerUp(0, from + way));

    void Note(LogEntry entry)
    {
        if (entry.Severity == Severity.Error) errors.Add(entry);
    }
}
