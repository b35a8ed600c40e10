/*
 * Runs a chain of nested iterators as one routine, with the innermost on top of the callers stack.
 * Resume does nothing in a frame that has already advanced it; otherwise Step checks the wait and
 * RunToNextWait moves the top iterator on until it yields a plain wait.
 */
namespace Vellmar.Engine;

/// <summary>A sequence of steps spread over frames. It ends when its object is deactivated or its component destroyed.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> callers = new();
    Wait wait;
    long steppedInFrame;
    bool isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        callers.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Ends the routine where it stands; its finally blocks and usings run.</summary>
    public void Stop()
    {
        // An iterator cannot be disposed while it is executing, so a Stop from inside a step only
        // clears the flag, and Step calls Stop again afterwards.
        IsRunning = false;
        while (!isStepping && callers.TryPop(out var steps)) steps.Dispose();
    }

    internal void Resume()
    {
        if (IsRunning && steppedInFrame != Clock.Frame) Step();
    }

    internal void Step()
    {
        isStepping = true;
        try
        {
            if (wait.IsOver) RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Error($"A routine of {Owner} failed.", exception);
            IsRunning = false;
        }
        isStepping = false;
        if (!IsRunning) Stop();
    }

    void RunToNextWait()
    {
        steppedInFrame = Clock.Frame;
        while (IsRunning)
        {
            var steps = callers.Peek();
            if (!steps.MoveNext())
            {
                callers.Pop().Dispose();
                // When a nested iterator ends, the loop goes on with its caller in the same frame;
                // an empty stack ends the routine.
                IsRunning &= callers.Count > 0;
            }
            else if (steps.Current.Nested is { } nested)
            {
                callers.Push(nested);
            }
            else
            {
                wait = steps.Current;
                return;
            }
        }
    }
}
