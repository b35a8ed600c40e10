using Vellmar.Server;

namespace Vellmar.Tour;

/// <summary>The outside world of a driven application. One bundled server and one encyclopaedia serve all the runs of a process.</summary>
public static class Loopback
{
    /// <summary>Nothing listens on this port, so connections are refused at once.</summary>
    const string Nowhere = "https://127.0.0.1:1";

    static readonly Lazy<Task<ServerEndpoint>> Server = new(StartServer);
    static readonly Lazy<EncyclopaediaDouble> Encyclopaedia = new();

    public static Deployment Deployment(bool online) => online
        ? new() { Server = Server.Value, Encyclopaedia = Encyclopaedia.Value.Address }
        : new() { Server = Task.FromResult(new ServerEndpoint(Nowhere, "")), Encyclopaedia = Nowhere };

    static async Task<ServerEndpoint> StartServer()
    {
        var server = await BundledServer.StartAsync(Resources.Folder).ConfigureAwait(false);
        return new(server.Address, server.Key);
    }
}
