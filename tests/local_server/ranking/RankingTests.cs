/*
 * Checks the rankings that are running and those that have ended, as a player sees them through
 * the ranking commands. Plays feed the scores, follows decide who is in the friends' view, and the
 * clock decides when a ranking closes. Places fetches the rows of a regular ranking, which needs
 * both its id and its period; special rankings are asked for by sid alone.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.LocalServer.Tests;

public sealed class RankingTests : IDisposable
{
    const int FirstPlayer = 1001;

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task On_any_day_some_rankings_run_and_others_have_ended_and_each_has_players()
    {
        var device = await world.Player();
        foreach (var days in new[] { 0, 6, 8, 1, 14, 304 })
        {
            await device.DaysLater(world, days);
            foreach (var list in new[] { await device.Ok("ranking.list"), await device.Ok("ranking.ended_list") })
            {
                Assert.NotEmpty(await Places(device, list.Rows("regular_rankings")[^1]));
                var special = list.Rows("special_rankings")[0].Int("id");
                Assert.NotEmpty((await device.Ok("ranking.rank_list", ("sid", special), ("disp", 0))).Rows("list"));
            }
        }
        foreach (var unknown in new[] { 0, 1, int.MaxValue })
            Assert.Equal((int)ResultCode.InvalidParameter, await device.Code("ranking.rank_list", ("sid", unknown), ("disp", 0)));
    }

    [Fact]
    public async Task Clears_move_the_rank_ties_share_one_and_midnight_fixes_the_result()
    {
        var (device, rival) = (await world.Player(), await world.Player());
        var daily = (await device.Ok("ranking.list")).Rows("regular_rankings")[0];
        // A failed play earns no place, however high its score. The friends' view would include
        // the player, so it must be empty.
        await device.Play(1, clear: false, score: 500_000);
        Assert.Empty(await Places(device, daily, friends: true));

        await device.Play(1, score: 1);
        Assert.Equal(FirstPlayer, (await Places(device, daily))[^1].Int("user_id"));
        // Scores of one day add up: 1 + 899,999 ties with the rival's 900,000. Both share rank 1
        // and the next place is 3, not 2.
        await device.Play(1, score: 899_999);
        await rival.Play(1, score: 900_000);
        Assert.Equal([1, 1, 3], (await Places(device, daily)).Take(3).Select(place => place.Int("rank")));

        // Following resident 2 adds that resident to the friends' view, behind the player.
        await device.Ok("follow.add", ("tuid", 2));
        Assert.Equal([FirstPlayer, 2], (await Places(device, daily, friends: true)).Select(place => place.Int("user_id")));

        await device.DaysLater(world, 1);
        // This clear belongs to the new day and must not change yesterday's 900,000.
        await device.Play(1);
        var ended = (await device.Ok("ranking.ended_list")).Rows("regular_rankings")[0];
        (await Places(device, ended))[0].Has("""{"user_id": 1001, "rank": 1, "score": "900,000"}""");
    }

    static async Task<List<JsonNode>> Places(Device device, JsonNode ranking, bool friends = false) => (await device.Ok(
        "ranking.rank_list", ("rid", ranking.Int("id")), ("period", ranking.Text("period")), ("disp", friends ? 1 : 0)))
        .Rows("list");
}
