using System.Security.Cryptography;
using System.Text;

namespace Ribbonfall.LocalServer;

/// <summary>Secrets that the server hands out and recognises later. The database holds only their hashes.</summary>
static class Credentials
{
    /// <summary>128 random bits, which is why a plain <see cref="Hash"/> is enough to keep one.</summary>
    public static string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    /// <summary>A further secret that only a holder of <paramref name="secret"/> can work out.</summary>
    public static byte[] Derive(string secret, ReadOnlySpan<byte> purpose) =>
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), purpose);
}
