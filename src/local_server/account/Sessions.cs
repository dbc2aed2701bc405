namespace Ribbonfall.LocalServer;

/// <summary>Sessions are in the database, so they outlive a restart. The cookie is a random secret and the device key.</summary>
static class Sessions
{
    // The game ends an idle session itself, with a kinder message; the margin lets it be first.
    const int MarginSeconds = 60;

    /// <returns>The new session's cookie.</returns>
    public static string Begin(Call call, int deviceId, string identity)
    {
        var deviceKey = Convert.ToHexStringLower(Credentials.Derive(identity, "device key"u8));
        var cookie = $"{Credentials.NewSecret()}.{deviceKey}";
        call.Db.Execute(
            """
            DELETE FROM sessions WHERE used_at < @oldest;
            INSERT INTO sessions VALUES (@hash, @deviceId, @Now)
            """, new { oldest = OldestLiveUse(call), hash = Credentials.Hash(cookie), deviceId, call.Now });
        return cookie;
    }

    /// <summary>The cookie's session, which counts as used now. Refuses the command when there is none.</summary>
    public static Session Resume(Call call, string? cookie)
    {
        Refusal.Unless(cookie != null, ResultCode.SessionOver);
        var (deviceId, playerId) = call.Db.QuerySingleOrDefault<(int, int?)?>(
            """
            UPDATE sessions SET used_at = @Now WHERE cookie_hash = @hash AND used_at >= @oldest
            RETURNING device_id, (SELECT player_id FROM devices WHERE id = device_id)
            """, new { call.Now, hash = Credentials.Hash(cookie), oldest = OldestLiveUse(call) })
            ?? throw new Refusal(ResultCode.SessionOver);
        Refusal.Unless(!Devices.TakeTransferNotice(call, deviceId), ResultCode.TakenOver);
        return new Session { DeviceId = deviceId, PlayerId = playerId, DeviceKey = cookie.Split('.')[1] };
    }

    static long OldestLiveUse(Call call) =>
        call.Content.Constant("SESSION_EXPIRE_TIME") is > 0 and var seconds ? call.Now - seconds - MarginSeconds : long.MinValue;
}
