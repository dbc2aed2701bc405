/*
 * Takes pictures of the top menus and the dialogs they open, then of the settings. ShowMenus
 * writes values straight into the logged-in user, with no server command, to bring the menus into
 * states that play would take long to reach.
 */
namespace Ribbonfall.Playtest;

static class MenusTour
{
    [Tour("Menus")]
    static void ShowMenus(World world, Album album)
    {
        // Gives a time relative to the server's clock in the game's text form; a negative number
        // lies in the past, as with -17.
        string In(double minutes) => CommonFunc.Instance.changeDateTime(DataManager.serverDtm.AddMinutes(minutes));

        var game = world.StartReadyMade().LogIn();
        game.User.ChangeAP(3, In(-17));
        album.Take(game, "Menus-counting");

        // 23 * 60 + 59 is 1439 minutes, one short of a full day.
        game.User.ChangeAPInfinity(In(23 * 60 + 59));
        // Large values test the room for digits: int.MaxValue has ten.
        game.User.ChangeBillingItem(int.MaxValue);
        game.User.ChangeLevel(1000);
        game.User.ChangePresent(1);
        DataManager.gameData.SetBadgeData(new() { ["sns"] = 1, ["quest"] = 1 });
        album.Take(game, "Menus-unlimited");

        game.Tap("Life/Plus");
        album.Take(game, "StaminaRecoveryDialog", after: 1);
        game.Tap("PanelBase/Button");

        game.TestDevice.Push.Send(new PushMessage(new PushNotice("リボンフォール", "ももかさんがあなたのコーデに\n「いいね」しました！")));
        album.Take(game, "NotificationsDialog");
        game.Tap("PanelBase/Button");

        game.Tap("Diamonds/ShopButton");
        album.Take(game, "Menus-shop");
        // The shop is still open and would cover the button tapped next.
        game.Root.dialogManager.ClearAllDialog();
        game.Tap("GachaButton");
        game.WaitFor(MySceneManager.Scene.Gacha);
        album.Take(game, "Menus-gacha");
    }

    [Tour("Settings")]
    static void ShowSettings(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        game.Tap("TopMenu/Button");
        album.Take(game, "ConfiguDialog");
        game.Tap("ConfigButton/BGM");
        album.Take(game, "SoundConfiguDialog");
        game.Tap("PanelBase/Button");
        game.Tap("ConfigButton/Notification");
        game.Tap("NotificationItem/Toggle");
        game.Tap(game.All("NotificationItem/Toggle")[3]);
        album.Take(game, "NotificationConfigDialog");
    }
}
