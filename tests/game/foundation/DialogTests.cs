/*
 * Checks when dialogs accept touches, how long they open and close, and how the manager stacks and
 * clears them. The waits fall just before and just after a limit, so changing an opening or
 * closing time means changing them too. PurchaseDialog supplies a size and times of its own.
 */
using static Ribbonfall.Game.DialogManager.SortingLayer;

namespace Ribbonfall.Game.Tests;

public class DialogTests : OnBlankScenes
{
    DialogManager Manager => Root.dialogManager;

    [Theory]
    [InlineData("Button", "ok", 0.3)]
    [InlineData("Button_1", "yes", 0.2)]
    [InlineData("Button_0", "no", 0.2)]
    public void A_press_acts_once_and_nothing_takes_a_touch_while_the_dialog_closes(string name, string action, double closing)
    {
        List<string> done = [];
        // Lies under the dialog and records any touch that gets through to it.
        Show(Theme.TouchArea("Behind").Tappable().Where<Button>(button => button.Clicked += () => done.Add("behind")));
        if (name == "Button")
            Manager.DrawDialog("本文", () => done.Add("ok"));
        else
            Manager.DrawDialog("本文", () => done.Add("yes"), () => done.Add("no"));
        game.Wait(0.2);
        Assert.Equal(new Vector2(600), game.Find("PanelBase").Transform.Size);
        Assert.Equal(name == "Button", game.LogLines.Contains("ポップアップ：本文"));

        var button = game.Find($"PanelBase/{name}");
        game.Tap(button);
        game.Tap(button);
        // Aims beside the panel, at the area behind.
        game.Tap(new Vector2(20));
        // The taps have already used up some of the closing time, so the two waits add up to 0.06
        // seconds less than all of it.
        game.Wait(closing - 0.15);
        Assert.Equal(1, Manager.GetDisplayNumber());
        game.Wait(0.09);

        Assert.Equal(0, Manager.GetDisplayNumber());
        Assert.Equal([action], done);
    }

    [Fact]
    public void Another_dialog_opens_and_closes_with_its_own_size_and_times_and_answers_only_in_between()
    {
        var dialog = Manager.DrawDialog(new Template(PurchaseDialog.Build)).Get<PurchaseDialog>();
        var buy = dialog.Find("PanelBase/Buy");

        game.Wait(0.4);
        // At 0.4 of 0.5 seconds the dialog is still opening, so this press must not count.
        game.Tap(buy);
        Assert.Equal(0, dialog.purchases);

        game.Wait(0.1);
        Assert.Equal(new Vector2(640, 900), dialog.Find("PanelBase").Transform.Size);
        game.Tap(buy);
        game.Tap(buy);
        game.Wait(0.9);
        Assert.Equal((1, true), (dialog.purchases, dialog.IsAlive));

        game.Wait(0.1);
        Assert.False(dialog.IsAlive);
    }

    [Fact]
    public void A_dialog_closed_while_it_opens_does_not_come_back_to_life()
    {
        var dialog = Manager.DrawDialog(new Template(PurchaseDialog.Build)).Get<PurchaseDialog>();
        game.Wait(0.3);

        dialog.Exit();
        // Goes past the half second at which the opening would have ended, but not past the
        // closing second. An opening that ran on would unlock the button here.
        game.Wait(0.25);
        game.Tap(dialog.Find("PanelBase/Buy"));

        Assert.Equal(0, dialog.purchases);
    }

    [Fact]
    public void The_canvas_takes_the_order_of_the_last_dialog_and_the_title_clears_them_all()
    {
        var canvas = Manager.Owner.Get<Canvas>();
        Manager.DrawDialog("一つめ");
        Manager.DrawDialog("二つめ", null, TopLayer);
        Assert.Equal(20, canvas.Order);
        Manager.DrawDialog("三つめ", null, null, DefaultLayer);
        // The order follows the dialog drawn last, even though the one on the top layer is still
        // open.
        Assert.Equal(10, canvas.Order);

        Assert.Equal("三つめ", game.No());
        game.GoTo(MySceneManager.Scene.Shop);
        // An ordinary change of scene keeps the two remaining dialogs.
        Assert.Equal(2, Manager.GetDisplayNumber());

        game.GoTo(MySceneManager.Scene.Title);
        Assert.Equal(0, Manager.GetDisplayNumber());
    }

    // Its button is wired without Answer, so only the lock of the dialog protects it.
    sealed class PurchaseDialog : PanelDialog
    {
        public int purchases;

        protected override float OpeningSeconds => 0.5f;
        protected override float ClosingSeconds => 1;

        public static SceneObject Build() => Theme.Dialog<PurchaseDialog>("購入", 640, 900, Theme.MainButton("Buy", "買う"));

        public override void Init(DialogManager manager)
        {
            base.Init(manager);
            Wire("PanelBase/Buy", () =>
            {
                // Counted before Exit, so each press that passes the lock shows in the number.
                purchases++;
                Exit();
            });
        }
    }
}
