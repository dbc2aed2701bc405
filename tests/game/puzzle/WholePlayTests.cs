using static Ribbonfall.Game.GridCell;

namespace Ribbonfall.Game.Tests;

public class WholePlayTests : BoardTest
{
    [Fact]
    public void A_stage_is_entered_lost_continued_and_cleared_with_items_against_the_real_server()
    {
        var (scene, level) = (Template.Load("Scenes/Puzzle"), game.User.level.CurrentValue);
        Template.Register("Scenes/Puzzle", () => scene.Build().Where<Main>(main => (Main.orderText, main.TrialStageText) =
            ("", $"{new StageSketch(turns: 1, orders: "1,3,110,1").Rows("G/#/RRYR").Put(0, 4, 110)}")));
        DataManager.m_app_puzzleTipsDataModel = [];
        SettingStageDialog.StartStage(level);
        game.Tap("PanelBase/Button_0");
        game.WaitFor(MySceneManager.Scene.Puzzle);
        var board = new BoardDriver(game).Rest();

        board.Swipe(3, 0, Left).Rest();
        game.Tap("PanelBase/Button_0");
        game.Until(() => board.Main.isPlayable);
        board.Rest();
        game.Tap("Items/Item3");
        board.Tap(0, 0).Rest();

        game.Tap("Items/Item3");
        game.Tap("PanelBase/Button_0");
        Assert.Equal("アイテムを購入しました。", game.Ok());
        Assert.False(game.Has("Item3/PlusImage"));

        game.Tap("Items/Item1");
        board.Tap(0, 4);
        game.WaitFor(MySceneManager.Scene.Home);

        var (user, lastStage) = (game.User, DataManager.m_app_puzzleStageModel.Count);
        Assert.Equal((Math.Min(level + 1, lastStage), 5, 1200 - 90 - 90),
            (user.level.CurrentValue, user.nowAp.CurrentValue, user.haveBillingItem.CurrentValue));
    }
}
