/*
 * Hands each transfer the HttpClient it is sent on. Transfers without a check share one client,
 * opened on first use and validated by the system, while a CertificateCheck opens its own here and
 * keeps it. No transfer disposes its client, which is what lets connections be used again.
 */
using System.Net;

namespace Vellmar.Engine;

/// <summary>The pools of kept-alive connections that transfers run on.</summary>
static class Connections
{
    const int LargestReply = 64 << 20;

    static readonly Lazy<HttpClient> SystemValidated = new(() => Open(null));

    public static HttpClient For(CertificateCheck? check) => check?.Client ?? SystemValidated.Value;

    public static HttpClient Open(CertificateCheck? check)
    {
        var handler = new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            UseCookies = false,
            Proxy = new SystemProxyExceptLoopback(),
        };
        if (check is not null)
        {
            handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                certificate is not null && check.ValidateCertificate(certificate.GetRawCertData());
        }
        // WebTransfer limits the time of each request through its token, so a finite timeout here
        // would cut off a transfer with longer patience. A body over 64 MiB makes the request
        // fail.
        var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReply };
        client.DefaultRequestHeaders.UserAgent.ParseAdd(WebTransfer.UserAgent);
        return client;
    }

    // A proxy named in the environment would otherwise be asked for its own loopback rather than ours.
    sealed class SystemProxyExceptLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
