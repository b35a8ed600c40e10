namespace Vellmar.Engine;

/// <summary>Work on other threads. It is counted, so that a host with a stepped clock can let it finish between frames.</summary>
public static class Background
{
    static readonly List<Task> Tasks = [];

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Blocks until all work has ended, or the time is up; says which.</summary>
    public static bool Settle(TimeSpan patience)
    {
        Task[] pending;
        lock (Tasks) pending = Tasks.Count == 0 ? [] : [.. Tasks];
        if (pending.Length == 0) return true;
        var settled = Task.WaitAny([Task.WhenAll(pending)], patience) == 0;
        lock (Tasks) Tasks.RemoveAll(task => task.IsCompleted);
        return settled;
    }

    internal static T Track<T>(T task) where T : Task
    {
        lock (Tasks)
        {
            Tasks.RemoveAll(other => other.IsCompleted);
            Tasks.Add(task);
        }
        return task;
    }

    internal static void Reset()
    {
        lock (Tasks) Tasks.Clear();
    }
}
