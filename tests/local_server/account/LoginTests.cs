/*
 * Drives the local server's account commands from test devices: first login, registration, naming
 * and closing an open play. Ok expects success and returns the reply, Code returns the result
 * code, and Has compares only the members named in its JSON. Tests prepare unusual states through
 * the World, by writing rule files or by running SQL on the database. After a change they log in
 * again, because the login reply shows what was really stored.
 */
namespace Ribbonfall.LocalServer.Tests;

public sealed class LoginTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task AFreshDeviceRegistersOnceAndStartsTheTutorial()
    {
        var device = await world.Guest();
        (await device.Login()).Has("""{"registered": false, "user_id": 0, "play_flag": 0, "ap_max": 5}""");

        var registered = await device.Ok("register");
        // A registered device cannot register again; it gets -22 and keeps its account.
        Assert.Equal(-22, await device.Code("register"));

        var login = await device.Login();
        login.Has($$"""
            {"registered": true, "flag": true, "play_flag": 0, "user_id": 1001, "code": "{{registered["code"]}}", "name": "",
             "comment": "", "tutorial_id": 0, "level": 1, "money_0": 0, "ap_now": 5, "ap_max": 5, "ap_update_dttm": "",
             "ap_unlimited_ed_dttm": "", "avatar": {"items": [1, 11, 41, 51, 81, 91]} }
            """);
        // Items the player does not own are listed too, with a count of 0.
        Assert.Equal(
            [(1, 0), (2, 0), (3, 0), (100, 0), (101, 0), (102, 0), (200, 0), (201, 0)],
            login.Rows("support_items").Select(item => (item.Int("support_item_id"), item.Int("num"))));
    }

    [Fact]
    public async Task AReadyMadePlayerComesOnRequestOrByRegistering()
    {
        world.Write("rules/ready_made_player.json", """
            {"name": "りぼん", "level": 3, "diamonds": 70, "support_items": {"1": 2}, "outfit": [12], "wardrobe": [5]}
            """);
        // Two ways lead to the same rules: this server turns a plain registration into the
        // ready-made player, while world.Player asks for one under a name of its own.
        var registering = await world.Guest(world.StartServer(registerReadyMade: true));
        (await registering.Login()).Has("""{"registered": false}""");
        await registering.Ok("register");

        foreach (var (device, name) in new[] { (registering, "りぼん"), (await world.Player("もも"), "もも") })
        {
            var login = await device.Login();
            // The worn item 12 appears among the owned items although the wardrobe names only 5,
            // so an outfit need not be repeated there.
            login.Has($$"""
                {"registered": true, "name": "{{name}}", "tutorial_id": -1, "level": 3, "money_0": 70, "avatar": {"items": [12]},
                 "avatar_items": [{"avatar_item_id": 5, "num": 1, "equipped_cnt": 0, "update_dttm": "2030-04-01 09:00:00"},
                                  {"avatar_item_id": 12, "num": 1, "equipped_cnt": 0, "update_dttm": "2030-04-01 09:00:00"}]}
                """);
            login.Rows("support_items")[0].Has("""{"support_item_id": 1, "num": 2}""");
        }
    }

    [Fact]
    public async Task EveryCommandThatTakesANameJudgesItAlike()
    {
        // Code 10 concerns the form: nine characters, only blanks, a line break or a text
        // direction mark. Code 11 concerns the words, which are recognised through spaces,
        // separators, full-width letters and mixed case.
        var (player, guest) = (await world.Player("もも"), await world.Guest());
        (string Name, int Code)[] refused =
            [("あいうえおかきくけ", 10), ("　 ", 10), ("a\nb", 10), ("a\u202Eb", 10), ("運営です", 11), ("キモ・イ", 11), ("Ｆu cｋ", 11)];

        foreach (var (name, code) in refused)
        {
            // The name is part of both tuples so that a failure shows which one was judged
            // wrongly.
            Assert.Equal((name, code), (name, await guest.Code("check_name", ("name", name))));
            // A refusal must not register the guest, whose registration at the end has to succeed.
            Assert.Equal((name, code), (name, await guest.Code("register", ("name", name))));
            Assert.Equal((name, code), (name, await player.Code("user.change_name", ("name", name))));
        }
        Assert.Equal(1, await player.Code("user.change_name", ("name", "")));
        (await player.Login()).Has("""{"name": "もも"}""");

        // The second name has eight characters once trimmed, so the length is judged without the
        // outer blanks; nine were refused above.
        foreach (var name in new[] { "あ", " あいうえおかきく ", "'; --<b>", "🎀りぼん" })
        {
            await guest.Ok("check_name", ("name", name));
            Assert.Equal(name.Trim(), (await player.Ok("user.change_name", ("name", name))).Text("name"));
            Assert.Equal(name.Trim(), (await player.Login()).Text("name"));
        }
        (await guest.Ok("register", ("name", "すもも"))).Has("""{"name": "すもも"}""");
    }

    [Fact]
    public async Task TheForcedResultClosesAnOpenPlayAndWinsNothing()
    {
        var device = await world.Player();
        // Opens a play directly in the database, with life below its maximum so that a wrongly
        // refunded point would show.
        world.Sql("INSERT INTO plays (player_id, stage_id) VALUES (1001, 3); UPDATE players SET life = 4");
        Assert.Equal(1, await device.Code("puzzle.result"));
        (await device.Login()).Has("""{"play_flag": 1}""");

        // The second round finds no open play and must give the same answer, which makes the
        // command repeatable.
        for (var repeat = 0; repeat < 2; repeat++)
            (await device.Ok("puzzle.result", ("forced_flag", 1))).Has("""{"level": 3, "next_stage_id": 3, "ap_now": 4}""");
        (await device.Login()).Has("""{"play_flag": 0}""");
    }
}
