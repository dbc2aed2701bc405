using System.Security.Cryptography;
using System.Text;

namespace Ribbonfall.LocalServer;

/// <summary>A play is open from the start of a stage to its result. Only a player's latest one is kept.</summary>
static class Plays
{
    public static bool IsOpen(Call call, int playerId) =>
        call.Db.ExecuteScalar<bool>("SELECT is_open FROM plays WHERE player_id = @playerId", new { playerId });

    /// <summary>A play that is still open is given up for the new one.</summary>
    /// <returns>The play key, from which the game works out the token.</returns>
    public static string Begin(Call call, int stageId, bool costLife)
    {
        var key = Credentials.NewSecret();
        var token = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes($"{key}_{stageId}_{call.Options.Salt}")));
        call.Db.Execute(
            "REPLACE INTO plays (player_id, stage_id, token_hash, cost_life) VALUES (@Id, @stageId, @tokenHash, @costLife)",
            new { call.Player.Id, stageId, tokenHash = Credentials.Hash(token), costLife });
        return key;
    }

    /// <summary>The sender's latest play, open or not. Refuses a command whose "stage_id" or "token" is not its own.</summary>
    public static Play Signed(Call call)
    {
        var stageId = call.Parameters.Int("stage_id");
        var tokenHash = Credentials.Hash(call.Parameters.Text("token"));
        var play = call.Db.QuerySingleOrDefault<Play>("SELECT * FROM plays WHERE player_id = @Id", new { call.Player.Id });
        Refusal.Unless(
            play?.StageId == stageId && CryptographicOperations.FixedTimeEquals(play.TokenHash, tokenHash),
            ResultCode.UnknownPlay);
        return play;
    }

    public static Play SignedAndOpen(Call call) =>
        Signed(call) is { IsOpen: true } play ? play : throw new Refusal(ResultCode.UnknownPlay);

    public static void CountContinue(Call call, int number) =>
        call.Db.Execute("UPDATE plays SET continues = @number WHERE player_id = @Id", new { call.Player.Id, number });

    /// <summary>Runs once for a play that ends with a result: whatever clears and scores earn is granted from here.</summary>
    public static void Finish(Call call, Play play, PlayResult result)
    {
        Close(call, call.Player.Id);
        Feats.AddPlay(call, play, result);
        if (!result.IsClear)
            return;
        if (play.CostLife)
            call.Player.AddLife(1);
        if (play.StageId == call.Player.Level && Stages.Exists(call, play.StageId + 1))
            call.Player.Level++;
        new Chests(call, call.Player).NoteClear(play.StageId);
    }

    public static void Close(Call call, int playerId) =>
        call.Db.Execute("UPDATE plays SET is_open = 0 WHERE player_id = @playerId", new { playerId });
}
