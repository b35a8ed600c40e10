/*
 * Runs a small web server on loopback whose answers come from a function given by its owner. The
 * constructor starts Listen, which hands each connection to its own Serve; that opens the stream,
 * reads one request, records it, asks the script and writes the answer. A connection carries one
 * request and is then closed. Serves run side by side, so the script can be called from several
 * threads at once. Dispose ends the listening and any silence still being kept.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Vellmar.Tour;

/// <summary>A request as it came over the wire.</summary>
public sealed record Heard(string Method, string Target, string Headers, string Body);

public enum Mishap { None, CutOff, Silence }

/// <summary>What a scripted server says. It may be anything, such as status 0, which no real server would let itself send.</summary>
public sealed record Answer(string Body = "", int Status = 200, Mishap Mishap = Mishap.None);

/// <summary>A loopback web server that answers as it is told, well or badly, and remembers what it was asked.</summary>
public sealed class ScriptedServer : IDisposable
{
    /// <summary>
    /// Made on first use and shared by the secure servers of the process, so Key is the same for
    /// them all.
    /// </summary>
    static readonly Lazy<X509Certificate2> Certificate = new(MakeCertificate);

    /// <summary>
    /// Port 0 lets the system choose a free port, so several servers can run at once.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentQueue<Heard> heard = new();
    readonly Func<Heard, Answer> script;
    readonly bool isSecure;

    public ScriptedServer(Func<Heard, Answer> script, bool isSecure = true)
    {
        (this.script, this.isSecure) = (script, isSecure);
        // Must come before the address is read, since the port is not known until the listener has
        // started.
        listener.Start();
        Address = $"{(isSecure ? "https" : "http")}://{listener.LocalEndpoint}/";
        Task.Run(Listen);
    }

    public static string Key => Certificate.Value.GetPublicKeyString();

    public string Address { get; }

    public IReadOnlyList<Heard> Requests => [.. heard];

    /// <summary>Becomes the catalogue server of the running application.</summary>
    public void TakeOver() => Deployment.Current = Deployment.Current with { Server = Task.FromResult(new ServerEndpoint(Address, Key)) };

    public void Dispose()
    {
        // Wakes the pending accept and the answers that are keeping silent, which would otherwise
        // wait for ever.
        closing.Cancel();
        listener.Dispose();
    }

    async Task Listen()
    {
        while (!closing.IsCancellationRequested) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient client)
    {
        try
        {
            using (client)
            await using (var stream = await Open(client))
            {
                if (await Read(stream) is not { } request) return;
                // Recorded before the script runs, so a request that is cut off or met with
                // silence still appears in Requests.
                heard.Enqueue(request);
                await Write(stream, script(request));
            }
        }
        catch (Exception exception) when (exception is IOException or AuthenticationException or OperationCanceledException)
        {
            // The client refused our key or hung up, which is its right.
        }
    }

    async Task<Stream> Open(TcpClient client)
    {
        if (!isSecure) return client.GetStream();
        var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(Certificate.Value);
        return stream;
    }

    static async Task<Heard?> Read(Stream stream)
    {
        const string LengthHeader = "Content-Length:";
        // The stream stays open for the answer. ASCII turns each byte into one character, so a
        // length in bytes also counts the characters of the body.
        using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
        if ((await reader.ReadLineAsync())?.Split(' ') is not [var method, var target, _]) return null;

        List<string> headers = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header) headers.Add(header);
        // Without the header the body is empty. Parsing tolerates the space after the colon.
        var body = new char[int.Parse(headers.Find(header => header.StartsWith(LengthHeader))?[LengthHeader.Length..] ?? "0")];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        return new(method, target, string.Join('\n', headers), new(body));
    }

    async Task Write(Stream stream, Answer answer)
    {
        if (answer.Mishap == Mishap.Silence) await Task.Delay(Timeout.Infinite, closing.Token);
        // A cut-off answer promises one byte more than it sends: for "{}" it announces 3, sends 2
        // and closes.
        var promised = Encoding.UTF8.GetByteCount(answer.Body) + (answer.Mishap == Mishap.CutOff ? 1 : 0);
        var head = $"HTTP/1.1 {answer.Status:000} -\r\nContent-Type: application/json\r\nContent-Length: {promised}\r\nConnection: close";
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{answer.Body}"));
    }

    static X509Certificate2 MakeCertificate()
    {
        using var key = RSA.Create(2048);
        using var certificate = new CertificateRequest("CN=Double", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The round trip through PKCS #12 yields a certificate with its own private key, which
        // outlives the two disposed here. On Windows, SslStream cannot serve with the ephemeral
        // key of a freshly made one.
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);
    }
}
