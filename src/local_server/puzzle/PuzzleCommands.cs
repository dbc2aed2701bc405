namespace Ribbonfall.LocalServer;

static class PuzzleCommands
{
    /// <summary>The forced result, with which the login gives up a play that was left open. It wins and costs nothing.</summary>
    [Command("puzzle.result")]
    public static Reply Result(Call call)
    {
        Refusal.Unless(call.Parameters.OptionalInt("forced_flag") == 1, ResultCode.InvalidParameter);
        Plays.Close(call, call.Player.Id);
        return PlayerRecord.Of(call, call.Player).With(new { next_stage_id = call.Player.Level });
    }
}
