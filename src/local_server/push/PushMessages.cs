using System.Data;

namespace Ribbonfall.LocalServer;

public sealed record RaisedPush(string Title, string Body);

/// <summary>Push messages wait in the database, so they reach a device whose window belongs to another process.</summary>
static class PushMessages
{
    const string Title = "リボンフォール";

    // A running game collects every second. What is older was raised for a closed one, and is no news any more.
    const int KeptSeconds = 60;

    /// <summary>Tells the player's device, unless they have none or have switched the category off.</summary>
    /// <returns>Whether a message was raised.</returns>
    public static bool Raise(Call call, int playerId, PushCategory category, string body) => call.Db.Execute(
        """
        INSERT INTO push_messages (token, body, raised_at)
        SELECT push_token, @body, @Now FROM devices
        WHERE player_id = @playerId AND push_token <> ''
          AND NOT EXISTS (SELECT 1 FROM push_categories_off WHERE player_id = @playerId AND category = @category)
        """, new { playerId, category, body, call.Now }) > 0;

    /// <summary>What waits for a device, oldest first. Each message is handed out once.</summary>
    public static List<RaisedPush> Take(IDbConnection db, long now, string token)
    {
        var oldest = now - KeptSeconds;
        var bodies = db.Query<string>(
            "SELECT body FROM push_messages WHERE token = @token AND raised_at >= @oldest ORDER BY id", new { token, oldest });
        db.Execute("DELETE FROM push_messages WHERE token = @token OR raised_at < @oldest", new { token, oldest });
        return [.. bodies.Select(body => new RaisedPush(Title, body))];
    }
}
