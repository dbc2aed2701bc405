/*
 * Follows quests from progress to payment: daily quests, event quests tied to the tutorial, the
 * badges, and the orders placed by residents. The tests move progress with plays, posts and likes,
 * read it back through quest.list or quest.user_list, and count payments as entries in
 * present.list. InitializeAsync gives each test its own world and logged-in player. The helpers
 * Quest, Orders, PresentCount and Badges ask the server anew on each call, so they show the state
 * at that moment.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.LocalServer.Tests;

public sealed class QuestTests : IAsyncLifetime
{
    const int ClearOnce = 1, ManyPieces = 3, LikeThrice = 6, Post = 7;
    const int NotComplete = (int)ResultCode.QuestNotComplete;

    readonly World world = new();
    Device device = null!;

    public async Task InitializeAsync() => device = await world.Player();

    public Task DisposeAsync()
    {
        world.Dispose();
        return Task.CompletedTask;
    }

    [Fact]
    public async Task A_daily_quest_moves_with_plays_pays_once_and_starts_afresh_at_midnight()
    {
        // A failed play still counts its pieces, but not as a clear.
        await device.Play(3, clear: false, pieces: 120);
        (await Quest(ManyPieces))!.Has("""{"rotation": 0, "now_progress": 120, "req_num": 500, "status": 1}""");
        Assert.Equal(NotComplete, await device.Code("quest.gift", ("quest_ids", ClearOnce)));

        // 120 + 900 exceeds the goal, and progress stops at 500.
        await device.Play(3, pieces: 900);
        (await Quest(ManyPieces))!.Has("""{"now_progress": 500, "status": 2}""");
        // Quest 1 is named twice here and once more in the next call, yet only two presents may
        // arrive, one each for quests 1 and 3. A paid quest leaves the list.
        await device.Ok("quest.gift", ("quest_ids", "1,3,1"));
        await device.Ok("quest.gift", ("quest_ids", ClearOnce));
        Assert.Equal(2, await PresentCount());
        Assert.Null(await Quest(ClearOnce));

        // From 09:00 this leads to 23:59, one minute before the daily quests start afresh. The
        // session has expired by then, hence the login.
        world.Clock.Advance(15 * 60 - 1);
        await device.Login();
        Assert.Null(await Quest(ClearOnce));
        world.Clock.Advance(1);
        (await Quest(ClearOnce))!.Has("""{"now_progress": 0, "status": 1}""");
    }

    [Fact]
    public async Task A_post_counts_and_so_does_a_like_but_not_its_repeat()
    {
        await device.Ok("board.post_tweet", ("text", "こんにちは"));
        await device.Ok("board.good", ("idx", 5));
        // The second like of the same post succeeds but adds no progress.
        await device.Ok("board.good", ("idx", 5));

        (await Quest(Post))!.Has("""{"status": 2}""");
        (await Quest(LikeThrice))!.Has("""{"now_progress": 1}""");
    }

    [Fact]
    public async Task Each_guided_stage_completes_only_the_first_event_quest_which_stays_until_its_step_is_past()
    {
        world.Sql("UPDATE players SET level = 1 WHERE id > 1000");
        foreach (var (stage, step) in new[] { (1, 19), (2, 31) })
        {
            // The player stands one step before the quest's own step, so the quest must stay
            // listed.
            world.Sql($"UPDATE players SET tutorial_step = {step - 1} WHERE id > 1000");
            await device.Play(stage, pieces: 60, made: 3);
            // The second round repeats list and gift as a restarted game would. The quest is still
            // there and complete, but the present count after the loop shows that it paid only
            // once.
            for (var restart = 0; restart < 2; restart++)
            {
                var events = (await device.Ok("quest.list")).Rows("list").FindAll(row => row.Int("rotation") < 0);
                // Assert.Same compares references: the only completed event quest has to be the
                // first row itself.
                Assert.Same(events[0], Assert.Single(events, row => row.Int("status") == 2));
                Assert.NotEqual(200, events[0].Int("compl_item_id"));
                await device.Ok("quest.gift", ("quest_ids", events[0].Int("quest_id")));
            }
            Assert.Equal(stage, await PresentCount());
        }
    }

    [Fact]
    public async Task Badges_go_out_when_their_tab_is_seen_and_light_again_on_completion()
    {
        // Collects what a new player has already completed, so that quest_present starts at 0.
        await device.Ok("quest.gift", ("quest_ids", "101,102"));
        await Badges("""{"quest0": 1, "quest1": 1, "quest2": 1}""", home: """{"quest": 1, "quest_present": 0}""");
        await device.Ok("quest.confirm", ("tab", 0));
        // Merely listing the orders puts out the badge quest2; the other two go out through
        // quest.confirm.
        await device.Ok("quest.user_list");
        // The badge on the home screen stays lit as long as quest1 is.
        await Badges("""{"quest0": 0, "quest1": 1, "quest2": 0}""", home: """{"quest": 1}""");
        await device.Ok("quest.confirm", ("tab", 1));
        await Badges("""{"quest1": 0}""", home: """{"quest": 0}""");

        // The clear completes a daily quest, which lights its tab again and leaves a present to
        // collect.
        await device.Play(1);
        await Badges("""{"quest0": 1, "quest1": 0}""", home: """{"quest": 1, "quest_present": 1}""");
    }

    [Fact]
    public async Task An_order_moves_on_its_own_stage_pays_its_own_player_once_and_outlasts_the_day_only_if_complete()
    {
        world.Write("rules/orders.json", """
            [{"text": "{stage}!", "feat": "Clears", "goal": 1, "reward": {"item_kind": 0, "item_id": 0, "item_num": 5}},
             {"text": "", "feat": "Pieces", "goal": 99, "reward": {"item_kind": 0, "item_id": 0, "item_num": 5}}]
            """);
        var reply = await device.Ok("quest.user_list");
        // The text of the first rule is filled with the stage number, so 3! picks the order for
        // stage 3.
        var order = reply.Rows("list").Single(row => row.Text("start_text") == "3!");
        var id = order.Int("id");
        Assert.NotNull(reply["users"]![$"{order.Int("from_user_id")}"]);

        await device.Play(2);
        Assert.Equal(NotComplete, await device.Code("quest.user_gift", ("quest_ids", id)));
        await device.Play(order.Int("stage_id"));
        // Another player cannot collect the completed order and gets the same code as for an
        // unfinished one.
        Assert.Equal(NotComplete, await (await world.Player()).Code("quest.user_gift", ("quest_ids", id)));

        await device.DaysLater(world, 1);
        // The completed order is still there the next day, while the other two stand at 0.
        Assert.Equal([1, 0, 0], (await Orders()).Select(row => row.Int("now_progress")));
        // Naming the id twice pays once, and the order then leaves the list.
        await device.Ok("quest.user_gift", ("quest_ids", $"{id},{id}"));
        Assert.Equal(1, await PresentCount());
        Assert.DoesNotContain(await Orders(), row => row.Int("id") == id);
    }

    async Task<List<JsonNode>> Orders() => (await device.Ok("quest.user_list")).Rows("list");

    async Task<JsonNode?> Quest(int id) => (await device.Ok("quest.list")).Rows("list").Find(row => row.Int("quest_id") == id);

    async Task<int> PresentCount() => (await device.Ok("present.list")).Rows("list").Count;

    async Task Badges(string tabs, string home)
    {
        (await device.Ok("quest.list"))["badge"]!.Has(tabs);
        (await device.Ok("user.get_home"))["badge"]!.Has(home);
    }
}
