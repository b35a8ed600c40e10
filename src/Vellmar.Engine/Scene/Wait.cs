namespace Vellmar.Engine;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    readonly double deadline;
    readonly object? subject;

    Wait(double deadline, object? subject) => (this.deadline, this.subject) = (deadline, subject);

    public static Wait NextFrame => default;

    public static Wait Seconds(double seconds) => new(Clock.Time + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Waits for work on another thread, such as a transfer. The routine goes on on the main thread.</summary>
    public static Wait For(Task task) => new(0, Background.Track(task));

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, steps);

    internal IEnumerator<Wait>? Nested => subject as IEnumerator<Wait>;

    internal bool IsOver => subject switch
    {
        Func<bool> condition => condition(),
        Task task => task.IsCompleted,
        _ => Clock.Time >= deadline,
    };
}
