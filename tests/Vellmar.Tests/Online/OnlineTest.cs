using Vellmar.Tour;
using Vellmar.UI;

namespace Vellmar.Tests.Online;

/// <summary>An empty world in which request routines run to their end, with the log and the signals kept.</summary>
public abstract class OnlineTest : FreshStart
{
    readonly List<IDisposable> doubles = [];

    protected OnlineTest()
    {
        Log.Written += Logged.Add;
        Signals.Sent += NoteSignal;
    }

    protected List<LogEntry> Logged { get; } = [];
    protected List<string> SignalsSent { get; } = [];

    public override void Dispose()
    {
        Log.Written -= Logged.Add;
        Signals.Sent -= NoteSignal;
        doubles.ForEach(server => server.Dispose());
        base.Dispose();
    }

    protected static void UseServer(string address, string key) =>
        Deployment.Current = Deployment.Current with { Server = Task.FromResult(new ServerEndpoint(address, key)) };

    /// <summary>Points the program at a server that gives these answers in turn, and the last one from then on.</summary>
    protected ScriptedServer Serve(params Answer[] answers)
    {
        var turn = 0;
        var server = Own(new ScriptedServer(_ => answers[Math.Min(turn++, answers.Length - 1)]));
        UseServer(server.Address, ScriptedServer.Key);
        return server;
    }

    protected ScriptedServer Serve(string body) => Serve(new Answer(body));

    protected T Own<T>(T server) where T : IDisposable
    {
        doubles.Add(server);
        return server;
    }

    /// <summary>Runs a request, which must call back exactly once, and gives what it said.</summary>
    protected static bool Run(Func<Action<bool>, IEnumerator<Wait>> request)
    {
        List<bool> callbacks = [];
        CommonGlobals.Instance.StartRoutine(request(callbacks.Add));
        Settle();
        return Assert.Single(callbacks);
    }

    /// <summary>Steps enough frames for the longest chain of transfers, letting each of them end.</summary>
    protected static void Settle()
    {
        for (var frame = 0; frame < 10; frame++)
        {
            Assert.True(Background.Settle(TimeSpan.FromMinutes(1)));
            World.Step(0.02f);
        }
    }

    void NoteSignal(string category, string name, bool received) => SignalsSent.Add($"{category}/{name}");
}
