namespace Vellmar.Engine;

/// <summary>
/// Decides whether to trust a server, in place of the system's own validation. Each check has connections of its own,
/// so one that was accepted under another rule is never reused.
/// </summary>
public abstract class CertificateCheck
{
    readonly Lazy<HttpClient> client;

    protected CertificateCheck() => client = new(() => Connections.Open(this));

    internal HttpClient Client => client.Value;

    /// <summary>Given the server's certificate in DER form. Called on a background thread.</summary>
    public abstract bool ValidateCertificate(byte[] certificate);
}
