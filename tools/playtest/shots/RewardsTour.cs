/*
 * Takes pictures of what a player is given: login bonuses, chests and presents. Each tour changes
 * the world's database, or the user in memory, and then logs in again or reopens a scene so that
 * the game picks the change up. The dialogs follow one another, so each has to be closed before
 * the next tap can land.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Playtest;

static class RewardsTour
{
    [Tour("LoginBonus")]
    static void ShowLoginBonuses(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        // Written between two logins: the next one reads the step, and two more days bring the
        // tour to the full card.
        world.Sql("UPDATE login_bonuses SET step = 5");
        game.LogInAfter(days: 1);
        album.Take(game, "LoginRouletteDialog-weekend");
        game.DismissRoulette();
        album.Take(game, "Home-bonus");
        game.Tap("LoginBonus/Image");
        album.Take(game, "LoginStepDialog", after: 2);

        game.Tap("PanelBase/Button_0");
        // A second day shows the roulette again, this time pictured while it turns and followed
        // through to its reward.
        game.LogInAfter(days: 1).Tap("PanelBase/Button_0");
        album.Take(game, "LoginRouletteDialog", after: 1.8);
        game.Tap("PanelBase/Button_1");
        album.Take(game, "LoginRewardDialog", after: 4);
        game.Tap("LoginRewardDialog/Button");
        game.Tap("LoginBonus/Image");
        album.Take(game, "LoginStepDialog-full", after: 2);
    }

    [Tour("Chests")]
    static void ShowChests(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        // Past the last stage no chest lies ahead.
        if (game.User.cycle_QuestData.CurrentValue.next_gift_level == 0)
            game.User.SetCycle_QuestData(new JsonObject { ["next_gift_level"] = game.User.level.CurrentValue + 10 });
        // With next_gift_level above zero the tap shows the chest still to come, the state
        // arranged just above if the player had none ahead.
        game.Tap("Image_2");
        album.Take(game, "CycleGiftDialog-next");
        game.Tap("PanelBase/Button");

        world.Sql($"INSERT INTO chests (player_id, level) VALUES ({game.User.userID}, 30)");
        // Home is opened again to load the chest just inserted, so the same tap now leads to
        // opening it.
        game.GoTo(MySceneManager.Scene.Home);
        game.Tap("Image_2");
        album.Take(game, "CycleGiftDialog");
        game.Tap("PanelBase/Button");
        album.Take(game, "CycleGiftDialog-open", after: 1.4);
        album.Take(game, "CycleGiftResultDialog", after: 1.5);
    }

    [Tour("Gift")]
    static void ShowGifts(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        game.GoTo(MySceneManager.Scene.Gift);
        album.Take(game, "Gift-empty");

        // Twenty presents make a list long enough to scroll. The second argument cycles through
        // 100, 101 and 102 and the third alternates 1 and 2, so a pair repeats after six.
        for (var i = 0; i < 20; i++)
            world.PutPresent(10, 100 + i % 3, 1 + i % 2);
        world.PutPresent(10, 1, 3, "「スペシャルピースを2000個つくろう」を達成！");
        world.PutPresent(10, 2, 1, "ももいろマカロンさんからのオーダーのお礼です。");
        world.PutPresent(11, 62, 1, "ももいろマカロンさんからのプレゼントです。");
        world.PutPresent(0, 0, 1000, "ログインボーナス7日目のプレゼントです。");
        // The scene was already open and empty; going to it again loads the new presents.
        game.GoTo(MySceneManager.Scene.Gift);
        album.Take(game, "Gift");

        game.Tap("SortButton");
        game.Tap("PanelBase/Diamonds");
        album.Take(game, "Gift-filter");
        game.Tap("PanelBase/Button_0");
        game.Tap("AllReceiveButton");
        // A full wallet and full stocks leave some presents waiting, and say so.
        if (world.IsLargest)
        {
            // The message has to be answered before the history tab can be tapped.
            game.Until(() => game.Message is not null, what: "a message");
            album.Take(game, "Gift-left");
            game.Ok();
        }
        game.Tap("HistoryTab");
        album.Take(game, "Gift-history");
    }
}
