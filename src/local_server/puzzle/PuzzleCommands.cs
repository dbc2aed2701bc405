namespace Ribbonfall.LocalServer;

static class PuzzleCommands
{
    /// <summary>Any stage up to the player's level may be played.</summary>
    [Command("puzzle.start")]
    public static Reply Start(Call call)
    {
        var player = call.Player;
        var stageId = call.Parameters.Int("stage_id");
        var startItems = call.Parameters.Ints("support_item_ids");
        Refusal.Unless(stageId <= player.Level && Stages.Exists(call, stageId), ResultCode.StageNotOpen);
        Refusal.Unless(startItems.Distinct().Count() == startItems.Length, ResultCode.InvalidParameter);

        // The tutorial has no way to get life back, however often it is interrupted.
        var costsLife = player.TutorialStep == Player.TutorialFinished && !player.HasUnlimitedLife(call.Now);
        if (costsLife)
            player.SpendLife();
        SupportItem.Use(call, startItems, SupportItemType.Start);
        return PlayerRecord.Of(call, player).With(new { key = Plays.Begin(call, stageId, costsLife) });
    }

    [Command("puzzle.use_item")]
    public static Reply UseItem(Call call)
    {
        Plays.SignedAndOpen(call);
        var items = call.Parameters.Ints("support_item_ids");
        Refusal.Unless(items.Length > 0, ResultCode.InvalidParameter);
        SupportItem.Use(call, items, SupportItemType.Board);
        return Reply.Ok();
    }

    /// <summary>
    /// The game takes the price of the row that it names off its own count, so its number decides. The number may not fall
    /// back to an earlier price. A repeat, sent because the reply was lost, is answered again and not paid again.
    /// </summary>
    [Command("puzzle.continue")]
    public static Reply Continue(Call call)
    {
        var play = Plays.SignedAndOpen(call);
        var number = call.Parameters.Int("continue_count", min: 1);
        Refusal.Unless(number >= play.Continues, ResultCode.InvalidParameter);

        var offer = ContinueOffer.For(call, number);
        if (number > play.Continues)
            call.Player.SpendDiamonds(offer.Amount);
        Plays.CountContinue(call, number);
        return Reply.Of(new { piece_ids = offer.PieceIds });
    }

    /// <summary>
    /// A repeated result is answered like the first and changes nothing. With the forced one, which needs no token and
    /// wins nothing, the login gives up a play that was left open.
    /// </summary>
    [Command("puzzle.result")]
    public static Reply Result(Call call)
    {
        if (call.Parameters.OptionalInt("forced_flag") == 1)
            Plays.Close(call, call.Player.Id);
        else if (Plays.Signed(call) is { IsOpen: true } play)
            Plays.Finish(call, play, PlayResult.Read(call.Parameters));
        return PlayerRecord.Of(call, call.Player).With(new { next_stage_id = call.Player.Level });
    }
}
