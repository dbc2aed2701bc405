/*
 * Plays puzzle stages through the commands for start, items, continues and result. Start computes
 * the play's token from the key in the reply and keeps it in the field play; UseItem, Continue and
 * Result send that token through Signed. A test can therefore pose as another play by replacing
 * the field. InitializeAsync runs before each test and gives a player at level 3 with 5 lives,
 * 1000 diamonds and one of each support item, on a world with four stages.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Ribbonfall.LocalServer.Tests;

public sealed class PuzzleTests : IAsyncLifetime
{
    readonly World world = new();
    Device device = null!;
    (int Stage, string Token) play;

    public async Task InitializeAsync()
    {
        // A life takes 60 minutes. With an expiry time of 0 the session survives the two hours
        // that one test lets pass without a login.
        world.Write("constants.json", """{"AP_INTERVAL": 3600, "SESSION_EXPIRE_TIME": 0}""");
        world.Write("master/puzzle_stage.json", """[{"id": 1}, {"id": 2}, {"id": 3}, {"id": 4}]""");
        world.Write("master/puzzle_continue.json", """
            [{"id": 1, "amount": 90, "piece_id1": "40_41"}, {"id": 2, "amount": 2000}, {"id": 10, "amount": 300}]
            """);
        device = await world.Player();
        world.Sql("UPDATE players SET level = 3, diamonds = 1000; UPDATE support_items SET num = 1");
    }

    public Task DisposeAsync()
    {
        world.Dispose();
        return Task.CompletedTask;
    }

    /// <summary>
    /// The first result closes a play, even a failed one, so the clear sent after it gives back no
    /// life and opens no stage.
    /// </summary>
    [Fact]
    public async Task AStartCostsALifeAndAClearGivesItBackOnce()
    {
        (await Start(3)).Has("""{"ap_now": 4, "ap_update_dttm": "2030-04-01 09:00:00"}""");
        (await device.Login()).Has("""{"play_flag": 1}""");
        (await Result(clear: false)).Has("""{"res_code": 0, "ap_now": 4, "next_stage_id": 3}""");
        (await Result(clear: true)).Has("""{"res_code": 0, "ap_now": 4, "next_stage_id": 3}""");

        world.Clock.Advance(20);
        (await Start(3)).Has("""{"ap_now": 3, "ap_update_dttm": "2030-04-01 09:00:00"}""");
        // A repeated clear gets the same answer, and life stays at 4 instead of rising to 5.
        for (var repeat = 0; repeat < 2; repeat++)
            (await Result(clear: true)).Has("""{"ap_now": 4, "ap_update_dttm": "2030-04-01 09:00:00", "next_stage_id": 4}""");
        (await device.Login()).Has("""{"play_flag": 0, "level": 4}""");

        await Start(1);
        // Two intervals refill life from 3 to 5, and the life given back for the clear must not
        // push it above that.
        world.Clock.Advance(120);
        (await Result(clear: true)).Has("""{"ap_now": 5, "ap_update_dttm": ""}""");
    }

    [Fact]
    public async Task TheLevelRisesOnAFirstClearAndStopsAtTheLastStage()
    {
        // Stage 2 was already passed, stage 3 raises the level once, and stage 4 is the last, so
        // there is no level 5 to reach.
        foreach (var (stage, level) in new[] { (2, 3), (3, 4), (3, 4), (4, 4) })
        {
            await Start(stage);
            (await Result(clear: true)).Has($$"""{"level": {{level}}, "next_stage_id": {{level}}}""");
        }
    }

    [Fact]
    public async Task UnlimitedLifeIsNeitherSpentNorGivenBack()
    {
        // The end is set to the present second, which still counts as unlimited.
        world.Sql($"UPDATE players SET life = 0, unlimited_life_until = {world.Clock.GetUtcNow().ToUnixTimeSeconds()}");
        (await Start(3)).Has("""{"ap_now": 0}""");
        // The time is now over, yet the clear gives nothing back, because its start cost nothing.
        // The level rises all the same, and the next start needs a life again.
        world.Clock.Advance(1);
        (await Result(clear: true)).Has("""{"ap_now": 0, "level": 4}""");
        Assert.Equal((int)ResultCode.NotEnoughLife, await device.Code("puzzle.start", ("stage_id", 3)));
    }

    [Fact]
    public async Task ARefusedStartTakesNothing()
    {
        // Uses up items 3 and 1 and one life. What remains, item 2 and 4 lives, must be untouched
        // after the refusals.
        await Start(3, "3,1");
        await Result(clear: false);
        (int Stage, string Items, ResultCode Code)[] starts =
        [
            (4, "", ResultCode.StageNotOpen), (0, "", ResultCode.StageNotOpen), (3, "2,1", ResultCode.NotEnoughItems),
            (3, "2,2", ResultCode.InvalidParameter), (3, "100", ResultCode.InvalidParameter),
        ];

        // In the list 2,1 the first item is in stock and the second is not, so item 2 would be
        // lost if items were taken before all were checked. A repeated item and the board item 100
        // are invalid at a start.
        foreach (var (stage, items, code) in starts)
            Assert.Equal((int)code, await device.Code("puzzle.start", ("stage_id", stage), ("support_item_ids", items)));

        var record = await device.Login();
        record.Has("""{"ap_now": 4, "play_flag": 0}""");
        Assert.Equal([0, 1, 0], record.Rows("support_items").Take(3).Select(item => item.Int("num")));
    }

    [Fact]
    public async Task OnlyTheTokenOfTheOpenPlayCounts()
    {
        await Start(3);
        var earlier = play;
        // A second start replaces the open play, so the earlier token is worth nothing. Both
        // starts cost a life, hence the 3 at the end.
        await Start(3);
        var current = play;

        // Tried are an old token, the right token for another stage, and a wrong token for the
        // right stage.
        foreach (var forged in new[] { earlier, current with { Stage = 2 }, current with { Token = "0" } })
        {
            play = forged;
            JsonNode[] replies = [await UseItem(100), await Continue(1), await Result(clear: true)];
            Assert.All(replies, reply => Assert.Equal((int)ResultCode.UnknownPlay, reply.Int("res_code")));
        }

        play = current;
        // A forced result closes the open play without a token; the clear that follows earns
        // neither level nor life.
        await device.Ok("puzzle.result", ("forced_flag", 1));
        Assert.Equal((int)ResultCode.UnknownPlay, (await Continue(1)).Int("res_code"));
        (await Result(clear: true)).Has("""{"level": 3, "ap_now": 3, "money_0": 1000}""");
    }

    [Fact]
    public async Task BoardItemsAndContinuesArePaidFor()
    {
        await Start(3);
        Assert.Equal(0, (await UseItem(100)).Int("res_code"));
        Assert.Equal((int)ResultCode.NotEnoughItems, (await UseItem(100)).Int("res_code"));
        // Item 1 is for the start of a play and cannot be used on the board.
        Assert.Equal((int)ResultCode.InvalidParameter, (await UseItem(1)).Int("res_code"));

        (await Continue(1)).Has("""{"piece_ids": ["40_41", "-1", "-1", "-1", "-1", "-1"]}""");
        (await Continue(1)).Has("""{"piece_ids": ["40_41", "-1", "-1", "-1", "-1", "-1"]}""");
        // Asking for the first continue twice costs 90 once, so 910 diamonds are left, fewer than
        // the 2000 needed.
        Assert.Equal((int)ResultCode.NotEnoughDiamonds, (await Continue(2)).Int("res_code"));
        // There is no row 12, so row 10 sets the price: 910 - 300 = 610, the sum checked at the
        // end.
        Assert.Equal(0, (await Continue(12)).Int("res_code"));
        // After continue 12, an earlier number is no longer accepted.
        Assert.Equal((int)ResultCode.InvalidParameter, (await Continue(1)).Int("res_code"));
        (await Result(clear: false)).Has("""{"money_0": 610}""");
    }

    async Task<JsonNode> Start(int stage, string items = "")
    {
        var reply = await device.Ok("puzzle.start", ("stage_id", stage), ("support_item_ids", items));
        // The server expects this exact text, hashed with SHA-1 and written in lower-case hex; the
        // stage is part of it, so a token fits one stage only.
        var signed = Encoding.UTF8.GetBytes($"{reply.Text("key")}_{stage}_0123456789");
        play = (stage, Convert.ToHexStringLower(SHA1.HashData(signed)));
        return reply;
    }

    Task<JsonNode> UseItem(int id) => Signed("puzzle.use_item", ("support_item_ids", id));

    Task<JsonNode> Continue(int number) => Signed("puzzle.continue", ("continue_count", number));

    Task<JsonNode> Result(bool clear) => Signed("puzzle.result",
        ("is_clear", clear ? 1 : 0), ("score", 1200), ("use_pieces_key", "15,-1"), ("use_pieces_value", "6,1"),
        ("make_pieces_key", ""), ("make_pieces_value", ""), ("dbl_rainbow_count", 0));

    Task<JsonNode> Signed(string api, params (string, object)[] fields) =>
        device.Send(api, [("stage_id", play.Stage), ("token", play.Token), .. fields]);
}
