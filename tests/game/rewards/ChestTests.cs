/*
 * Checks the chests behind the home scene's gauge, from the opened dialog to the gift box and the
 * diamond balance. Earn writes chest rows straight into the world's database and then enters Home,
 * so it has to run before the gauge is tapped. xUnit builds a new instance per test, so no chest
 * carries over from one test to the other.
 */
namespace Ribbonfall.Game.Tests;

public sealed class ChestTests : IDisposable
{
    const string Gauge = "Image_2", Title = "PanelBase/Image/Text", DialogButton = "PanelBase/Button";

    readonly World world = new();
    readonly GameDriver game;

    public ChestTests() => game = world.StartReadyMade().LogIn();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Chests_open_one_per_visit_and_their_rewards_reach_the_player_through_the_gift_box()
    {
        // The levels go in as 20, 10 but the loop expects 10, 20, so the order of opening cannot
        // come from the order of insertion.
        Earn(20, 10);
        foreach (var level in new[] { 10, 20 })
        {
            game.Tap(Gauge);
            game.Tap(DialogButton);
            game.Until(() => game.Dialogs is [CycleGiftResultDialog]);
            Assert.Equal($"ステージ{level}クリアを達成!!", game.TextOf(Title));
            Assert.Equal(3, game.All("CycleResultItem").Count);
            game.Tap(DialogButton);
        }
        Assert.Equal(1, game.User.present.CurrentValue);

        game.Tap(Gauge);
        Assert.Equal("ステージ30をクリアしよう", game.TextOf("PanelBase/Text"));
        game.Tap(DialogButton);
        game.Tap("GiftBox/Button");
        game.Tap("AllReceiveButton");
        game.Until(() => game.Has("Empty"));
        Assert.Equal(1200 + 200, game.User.haveBillingItem.CurrentValue);
    }

    [Fact]
    public void An_error_is_explained_and_closes_the_dialog_and_the_chest_stays()
    {
        Earn(10);
        game.Wire.Next("quest.cycle_gift", Faults.Code(1));
        game.Tap(Gauge);
        game.Tap(DialogButton);
        Assert.Equal(CommonFunc.Instance.CheckServerErrorCode(1), game.Ok());
        Assert.Empty(game.Dialogs);
        // The refused chest must still be listed as unreceived.
        Assert.Single(game.User.cycle_QuestData.CurrentValue.unreceived_List);
    }

    void Earn(params int[] levels)
    {
        foreach (var level in levels)
            world.Sql($"INSERT INTO chests (player_id, level) VALUES ({game.User.userID}, {level})");
        game.GoTo(MySceneManager.Scene.Home);
    }
}
