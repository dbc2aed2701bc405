namespace Ribbonfall.LocalServer;

/// <summary>The identities that the server has issued. A player is on at most one device at a time.</summary>
static class Devices
{
    /// <returns>The new device's identity, which the server cannot tell again.</returns>
    public static string Issue(Call call, int? playerId = null)
    {
        var identity = Credentials.NewSecret();
        call.Db.Execute(
            "INSERT INTO devices (identity_hash, player_id) VALUES (@hash, @playerId)",
            new { hash = Credentials.Hash(identity), playerId });
        return identity;
    }

    public static (int Id, int? PlayerId)? Find(Call call, string identity) =>
        call.Db.QuerySingleOrDefault<(int, int?)?>(
            "SELECT id, player_id FROM devices WHERE identity_hash = @hash", new { hash = Credentials.Hash(identity) });

    /// <summary>A machine keeps its token when it takes a new identity; the old one must not be heard through it.</summary>
    public static void SetPushToken(Call call, int deviceId, string token) => call.Db.Execute(
        """
        UPDATE devices SET push_token = '' WHERE push_token = @token;
        UPDATE devices SET push_token = @token WHERE id = @deviceId
        """, new { deviceId, token });

    /// <summary>Puts the player on the sender's device, and off any other.</summary>
    public static void Bind(Call call, int playerId)
    {
        call.Db.Execute(
            """
            UPDATE devices SET player_id = NULL, taken_over = 1 WHERE player_id = @playerId AND id <> @DeviceId;
            UPDATE devices SET player_id = @playerId WHERE id = @DeviceId
            """, new { playerId, call.Session.DeviceId });
        call.Session.PlayerId = playerId;
    }

    /// <summary>True once for a device whose player has moved away. It is then logged out and as good as new.</summary>
    public static bool TakeTransferNotice(Call call, int deviceId)
    {
        if (call.Db.Execute("UPDATE devices SET taken_over = 0 WHERE id = @deviceId AND taken_over", new { deviceId }) == 0)
            return false;
        call.Db.Execute("DELETE FROM sessions WHERE device_id = @deviceId", new { deviceId });
        return true;
    }
}
