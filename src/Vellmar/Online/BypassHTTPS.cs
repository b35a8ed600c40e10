using System.Security.Cryptography.X509Certificates;

namespace Vellmar;

/// <summary>Pins the catalogue server: its certificate must carry this one public key. Chain, dates and host name play no part.</summary>
/// <param name="PUB_KEY">A PKCS#1 RSA public key as hexadecimal text, in either case.</param>
public sealed class BypassHTTPS(string PUB_KEY) : CertificateCheck
{
    public override bool ValidateCertificate(byte[] certificate)
    {
        using var received = X509CertificateLoader.LoadCertificate(certificate);
        return received.GetPublicKeyString().Equals(PUB_KEY, StringComparison.OrdinalIgnoreCase);
    }
}
