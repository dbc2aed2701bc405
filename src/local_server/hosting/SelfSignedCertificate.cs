using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Ribbonfall.LocalServer;

/// <summary>The certificate of one run. It is never stored, and an elliptic-curve key takes no time to make.</summary>
static class SelfSignedCertificate
{
    public static SslStreamCertificateContext Create(string host)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={host}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName(host);
        request.CertificateExtensions.Add(names.Build());

        // TLS goes by the real time, whatever the server's own clock is set to.
        var now = DateTimeOffset.UtcNow;
        var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(1));
        if (OperatingSystem.IsWindows())
        {
            // Windows refuses to serve TLS with a key that was never imported.
            using var ephemeral = certificate;
            certificate = X509CertificateLoader.LoadPkcs12(ephemeral.Export(X509ContentType.Pkcs12), password: null);
        }
        return SslStreamCertificateContext.Create(certificate, additionalCertificates: null, offline: true);
    }
}
