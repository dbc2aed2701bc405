using System.Security.Cryptography;

namespace Ribbonfall.LocalServer;

/// <summary>
/// A player's one transfer id and password. The password has to be shown again, yet is not stored: it is derived from a
/// stored random nonce and the issuing device's key, so only that device can have it shown. A hash checks it.
/// </summary>
static class TransferCodes
{
    // 32 signs, five bits each, without the 0, 1, I and O that are mistaken for each other.
    const string Alphabet = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
    const int PasswordLength = 12;
    const int HashRounds = 10_000;

    /// <summary>Replaces the sender's earlier code.</summary>
    public static void Issue(Call call)
    {
        var nonce = RandomNumberGenerator.GetBytes(16);
        call.Db.Execute(
            "REPLACE INTO transfer_codes VALUES (@id, @PlayerId, @nonce, @hash)",
            new { id = UnusedId(call), call.Session.PlayerId, nonce, hash = Hash(Password(call.Session, nonce), nonce) });
    }

    public static (int Id, string Password)? Show(Call call) =>
        call.Db.QuerySingleOrDefault<(int, byte[])?>(
            "SELECT id, nonce FROM transfer_codes WHERE player_id = @PlayerId", new { call.Session.PlayerId })
            is var (id, nonce) ? (id, Password(call.Session, nonce)) : null;

    /// <summary>Uses the code up and returns its player, if id and password are right.</summary>
    public static int? Redeem(Call call, int? id, string password)
    {
        var code = call.Db.QuerySingleOrDefault<(int, byte[], byte[])?>(
            "SELECT player_id, nonce, password_hash FROM transfer_codes WHERE id = @id", new { id });
        if (code is not var (playerId, nonce, hash) || !CryptographicOperations.FixedTimeEquals(Hash(password, nonce), hash))
            return null;
        call.Db.Execute("DELETE FROM transfer_codes WHERE id = @id", new { id });
        return playerId;
    }

    static string Password(Session session, byte[] nonce) => string.Concat(
        Credentials.Derive(session.DeviceKey, nonce).Take(PasswordLength).Select(bits => Alphabet[bits % Alphabet.Length]));

    static byte[] Hash(string password, byte[] nonce) =>
        Rfc2898DeriveBytes.Pbkdf2(password, nonce, HashRounds, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);

    static int UnusedId(Call call)
    {
        while (true)
        {
            var id = RandomNumberGenerator.GetInt32(100_000_000, 1_000_000_000);
            if (!call.Db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM transfer_codes WHERE id = @id)", new { id }))
                return id;
        }
    }
}
