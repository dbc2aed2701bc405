/*
 * Tests what a player is given: login bonuses, presents and the chests of puzzle stages. Each test
 * builds its own world, arranges it by rule files, SQL and the test clock, and then acts through a
 * device as a player would. Later moves the time and logs in, UseOnlyPrize takes the chance out of
 * the roulette, and Pending and Receive read and take the bonuses.
 */
namespace Ribbonfall.LocalServer.Tests;

public sealed class RewardTests : IDisposable
{
    /// <summary>
    /// The world's clock starts at 09:00 on 2030-04-01, so midnight is fifteen hours away.
    /// </summary>
    const int Roulette = 1, TotalSheet = 2, ConsecutiveSheet = 3, MinutesToMidnight = 15 * 60;

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task Each_bonus_is_given_once_a_day_and_the_sheets_are_pending_together()
    {
        UseOnlyPrize(100);
        var player = await world.Player();
        // From step 6 the next day's sheets give 100 and 200 of their items, amounts that tell the
        // three presents apart below.
        world.Sql("UPDATE login_bonuses SET step = 6");
        await Later(player, MinutesToMidnight - 1);
        Assert.Empty(await Pending(player));
        await Later(player, 1);
        Assert.Equal([Roulette, TotalSheet, ConsecutiveSheet], await Pending(player));

        // The second roulette call succeeds but gives nothing. The total sheet is received too,
        // yet stays pending until its partner is taken.
        await Receive(player, Roulette, Roulette, TotalSheet);
        Assert.Equal([TotalSheet, ConsecutiveSheet], await Pending(player));
        await Receive(player, TotalSheet, ConsecutiveSheet, ConsecutiveSheet);
        Assert.Empty(await Pending(player));
        Assert.Equal([200, 100, 1], (await player.Ok("present.list")).Rows("list").Select(row => row.Int("item_num")));
    }

    [Fact]
    public async Task Unlimited_life_begins_at_once_and_the_tutorial_has_no_bonuses()
    {
        UseOnlyPrize(201);
        var player = await world.Player();
        await Later(player, MinutesToMidnight);
        world.Sql("UPDATE players SET tutorial_step = 5 WHERE id = 1001");
        Assert.Empty(await Pending(player));
        Assert.Equal((int)ResultCode.InvalidParameter, await player.Code("login_bonus.receive", ("id", Roulette)));

        world.Sql("UPDATE players SET tutorial_step = -1");
        // Half an hour from midnight, when the bonus was received. The prize works at once, so it
        // never becomes a present.
        const string halfAnHour = """{"ap_unlimited_ed_dttm": "2030-04-02 00:30:00"}""";
        (await player.Ok("login_bonus.receive", ("id", Roulette))).Has(halfAnHour);
        (await player.Login()).Has(halfAnHour);
        (await player.Ok("present.list")).Has("""{"list": [], "total_page": 1}""");
    }

    [Fact]
    public async Task A_present_is_received_once_and_only_by_its_owner_and_stays_when_it_does_not_fit()
    {
        var (owner, other) = (await world.Player(), await world.Player());
        world.Sql("""
            INSERT INTO presents (id, player_id, item_kind, item_id, item_num, text, created_at)
            VALUES (901, 1001, 0, 0, 50, '', 0), (902, 1001, 0, 0, 9999999, '', 0), (903, 1001, 10, 200, 1, '', 0)
            """);
        (await other.Ok("present.receive", ("idx", 901))).Has("""{"received": []}""");
        (await owner.Ok("present.receive", ("idx", "901,901,902,903"))).Has("""{"received": [901], "over": true}""");
        // Page 7 lies past the end, yet the two presents that did not fit are still listed.
        var again = await owner.Ok("present.receive", ("idx", 901), ("p", 7));
        Assert.Equal((0, 2), (again.Rows("received").Count, again.Rows("list").Count));
        (await owner.Login()).Has("""{"money_0": 1250}""");

        Assert.Single((await owner.Ok("present.received_list")).Rows("list"));
        await Later(owner, 91 * 24 * 60);
        Assert.Empty((await owner.Ok("present.received_list")).Rows("list"));
    }

    [Fact]
    public async Task The_last_stage_earns_its_chest_once_and_no_further_one_is_named()
    {
        world.Write("master/puzzle_stage.json", """[{"id": 10}]""");
        var player = await world.Player();
        world.Sql("UPDATE players SET level = 10");
        Task<int> Open() => player.Code("quest.cycle_gift", ("cycle_id", 1), ("level", 10));
        // Level 10 alone does not earn the chest; stage 10 must have been played.
        Assert.Equal((int)ResultCode.NotAllowed, await Open());

        await player.Play(10);
        (await player.Ok("user.get_home"))
            .Has("""{"cycle_quest": {"next_gift_level": 0, "gifts": [{"cycle_id": 1, "level": 10}]}}""");
        Assert.Equal(0, await Open());
        await player.Play(10);
        Assert.Equal(0, await Open());
        // Both openings answer 0, but there are three presents in all, so the second added none.
        Assert.Equal(3, (await player.Ok("present.list")).Rows("list").Count);
        Assert.Empty((await player.Ok("user.get_home"))["cycle_quest"]!["gifts"]!.AsArray());
    }

    static async Task<IEnumerable<int>> Pending(Device player) =>
        (await player.Ok("user.get_home")).Rows("login_bonuses").Select(row => row.Int("id"));

    static async Task Receive(Device player, params int[] ids)
    {
        foreach (var id in ids)
            await player.Ok("login_bonus.receive", ("id", id));
    }

    /// <summary>
    /// The clock moves first, so that the login falls at the new time.
    /// </summary>
    Task Later(Device player, int minutes)
    {
        world.Clock.Advance(minutes);
        return player.Login();
    }

    void UseOnlyPrize(int itemId)
    {
        // Three dollar signs, because the JSON itself ends in two closing braces.
        var slot = $$$"""{"weight": 1, "reward": {"item_kind": 10, "item_id": {{{itemId}}}, "item_num": 1}}""";
        // With six equal slots the draw cannot matter. The weekend may stay empty, as the tests
        // draw on a Tuesday.
        var slots = string.Join(',', Enumerable.Repeat(slot, 6));
        world.Write("rules/login_roulette.json", $$"""{"weekday": [{{slots}}], "weekend": []}""");
    }
}
