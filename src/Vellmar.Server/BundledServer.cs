using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vellmar.Server;

/// <summary>The catalogue server that runs inside the program: TLS on a free loopback port, with a key made for this run.</summary>
public sealed class BundledServer : IDisposable
{
    const int KeyBits = 2048;
    const int LargestRequest = 2 << 20;

    readonly WebApplication host;
    readonly X509Certificate2 certificate;
    readonly Endpoints endpoints;

    BundledServer(WebApplication host, X509Certificate2 certificate, Endpoints endpoints) =>
        (this.host, this.certificate, this.endpoints) = (host, certificate, endpoints);

    /// <summary>The base address, ending in a slash.</summary>
    public string Address => host.Urls.Single() + "/";

    /// <summary>The public key for clients to pin: PKCS#1, as hexadecimal text.</summary>
    public string Key => certificate.GetPublicKeyString();

    /// <summary>
    /// Returns at once and ends when the server listens. The catalogue goes on loading, and the requests that need it wait for it.
    /// </summary>
    public static Task<BundledServer> StartAsync(string resourcesFolder) => Task.Run(async () =>
    {
        var certificate = Task.Run(MakeCertificate);
        var endpoints = new Endpoints(resourcesFolder);
        var host = BuildHost(certificate);
        host.Run(endpoints.Answer);
        await host.StartAsync();
        return new BundledServer(host, await certificate, endpoints);
    });

    public void Dispose()
    {
        ((IDisposable)host).Dispose();
        endpoints.Dispose();
        certificate.Dispose();
    }

    static WebApplication BuildHost(Task<X509Certificate2> certificate)
    {
        // The empty builder reads no settings, so nothing in the environment can open another port.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options =>
        {
            options.AddServerHeader = false;
            options.Limits.MaxRequestBodySize = LargestRequest;
            options.Listen(IPAddress.Loopback, 0, listener =>
            {
                listener.Protocols = HttpProtocols.Http1;
                listener.UseHttps(certificate.Result);
            });
        });
        return builder.Build();
    }

    static X509Certificate2 MakeCertificate()
    {
        using var key = RSA.Create(KeyBits);
        var request = new CertificateRequest("CN=Vellmar catalogue", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddYears(1));
        if (!OperatingSystem.IsWindows()) return certificate;

        // Windows cannot serve TLS with a key that only exists in memory.
        using (certificate) return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the program that we are a guest in.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
