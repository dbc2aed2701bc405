namespace Ribbonfall.LocalServer;

/// <summary>A play is open from the start of a stage to its result.</summary>
static class Plays
{
    public static bool IsOpen(Call call, int playerId) =>
        call.Db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM plays WHERE player_id = @playerId)", new { playerId });

    public static void Close(Call call, int playerId) =>
        call.Db.Execute("DELETE FROM plays WHERE player_id = @playerId", new { playerId });
}
