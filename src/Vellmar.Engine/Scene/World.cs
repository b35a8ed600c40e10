namespace Vellmar.Engine;

/// <summary>The one running world of a process. Its host, a window or a test, steps it frame by frame.</summary>
public static class World
{
    static readonly Queue<Action> Deferred = new();

    /// <summary>Layers above the engine drop their own shared state here when the world is emptied.</summary>
    public static event Action? Cleared;

    public static IOverlay? Overlay { get; set; }

    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Input, start, fixed steps, update, routines, late update, then what was put off to the end of the frame.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        RunDeferred();
        Input.BeginFrame();
        Scheduler.RunFrame();
        RunDeferred();
        Guard(static () => Overlay?.Update());
    }

    public static void AtEndOfFrame(Action action) => Deferred.Enqueue(action);

    /// <summary>Runs a callback of the application, so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error("A callback failed.", exception);
        }
    }

    /// <summary>Ends every scene and puts the engine back as it is at the start of a process.</summary>
    public static void Clear()
    {
        Scenes.Reset();
        Scheduler.Reset();
        Deferred.Clear();
        Background.Reset();
        Clock.Reset();
        Input.Reset();
        (Overlay, QuitRequested) = (null, false);
        Cleared?.Invoke();
    }

    static void RunDeferred()
    {
        while (Deferred.TryDequeue(out var action)) Guard(action);
    }
}
