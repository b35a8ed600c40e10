using System.Net;
using System.Text;

namespace Vellmar.Server.Tests;

/// <summary>The real server, over TLS, on a made-up catalogue of five systems.</summary>
public sealed class SmallSky : IAsyncLifetime
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Fixture");

    BundledServer server = null!;

    public HttpClient Client { get; private set; } = null!;

    public static HttpClient ClientOf(BundledServer server)
    {
        var handler = new SocketsHttpHandler { UseProxy = false };
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) => certificate?.GetPublicKeyString() == server.Key;
        return new(handler) { BaseAddress = new(server.Address) };
    }

    public async Task InitializeAsync() => Client = ClientOf(server = await BundledServer.StartAsync(Folder));

    public Task DisposeAsync()
    {
        Client.Dispose();
        server.Dispose();
        return Task.CompletedTask;
    }

    /// <summary>A GET, or with a form a POST.</summary>
    public Task<HttpResponseMessage> Send(string path, string? form = null) => form is null
        ? Client.GetAsync(path)
        : Client.PostAsync(path, new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded"));

    public async Task<JsonNode> Ask(string path, string? form = null)
    {
        using var response = await Send(path, form);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }
}

static class JsonColumns
{
    /// <summary>The given keys of every element of an array, as one text: "a 1, b 2".</summary>
    public static string Column(this JsonNode? array, params string[] keys) =>
        string.Join(", ", array!.AsArray().Select(row => string.Join(' ', keys.Select(key => row![key]))));
}
