namespace Vellmar.UI;

/// <summary>The signal bus. A sender names a category and a signal, and never learns who listens.</summary>
public static class Signals
{
    static readonly Dictionary<(string Category, string Name), Receiver[]> Receivers = [];

    static Signals() => World.Cleared += Receivers.Clear;

    /// <summary>Tells of every signal sent and whether anything received it.</summary>
    public static event Action<string, string, bool>? Sent;

    /// <summary>Opens the view of that name, if any, then runs the receivers at once, in the order in which they were bound.</summary>
    public static void Send(string category, string name)
    {
        var received = category == View.SignalCategory && View.ShowNamed(name);
        foreach (var receiver in Receivers.GetValueOrDefault((category, name), []))
        {
            if (!receiver.IsRunning) continue;
            received = true;
            World.Guard(receiver.Action);
        }
        Sent?.Invoke(category, name, received);
    }

    /// <summary>Binds a receiver, which listens while its object is active.</summary>
    public static void On(this SceneObject listener, string category, string name, Action action) =>
        listener.Add(new Receiver((category, name), action));

    // The arrays are replaced, never changed, since a receiver may load or destroy other receivers.
    sealed class Receiver((string, string) signal, Action action) : Component
    {
        public Action Action => action;

        protected override void OnCreate() => Receivers[signal] = [.. Receivers.GetValueOrDefault(signal, []), this];

        protected override void OnDestroy() =>
            Receivers[signal] = [.. Receivers.GetValueOrDefault(signal, []).Where(other => other != this)];
    }
}
