/*
 * Takes pictures of the way into the game, from the title to registration, and of the account
 * dialogs and the test store. Passing screens are held still by silencing one answer, after which
 * the tour starts a new game instead of finishing the old one.
 */
namespace Ribbonfall.Playtest;

static class TitleTour
{
    [Tour("Title")]
    static void ShowWayIn(World world, Album album)
    {
        var game = world.Start();
        album.Take(game, "Title-maker", after: 1);
        album.Take(game, "Title", after: 4.1);

        game.TapTitle();
        game.Until(() => game.Message is not null);
        album.Take(game, "Login-offer");
        // Silences the last file but one, so the download can't finish. With 20 files the wait
        // below ends at 19, and the picture shows it nearly done.
        game.Wire.Next(DataManager.m_app_data[^2].FileName!, Faults.Silence);
        game.Yes();
        game.Until(() => game.Wire.Downloads.Count == DataManager.m_app_data.Count - 1);
        album.Take(game, "Download");

        game = world.Start();
        // With registration unanswered, the UserRegister screen stays up long enough for its
        // picture.
        game.Wire.Next("register", Faults.Silence);
        game.TapTitle().Until(() => game.Has("UserRegister"));
        album.Take(game, "UserRegister", after: 0.1);
        // That unanswered request would leave the loading screen over the view, so it is hidden
        // and the view is switched on by hand.
        game.Root.fadeManager.LoadingLoadingScreenVisible(0, false);
        game.Find<UserRegisterManager>("UserRegister").userRegisterView.Owner.Active = true;
        album.Take(game, "UserRegisterView");

        // The identity file is emptied before the start, so the new game finds one that it can't
        // read.
        File.WriteAllText(world.DeviceFile(DeviceFiles.Identity), "");
        game = world.Start().TapTitle();
        album.Take(game, "Login-unreadable");
    }

    [Tour("Account")]
    static void ShowAccountDialogs(World world, Album album)
    {
        var game = world.StartReadyMade(name: "りぼん");
        game.Tap("DataButton");
        album.Take(game, "DataManagementDialog");
        game.Tap("TransferButton");
        game.Type("ID_InputField", "482913570");
        album.Take(game, "TransferDialog");
        game.Root.dialogManager.ClearAllDialog();

        // The name serves as both prefab and picture, so it has to match a dialog prefab. Earlier
        // dialogs are cleared first so that they don't show behind it.
        void Open(string name)
        {
            game.Root.dialogManager.ClearAllDialog();
            game.Root.dialogManager.DrawDialog(Template.Load($"Prefabs/Dialog/{name}"));
            album.Take(game, name);
        }

        // The dialogs above belong to the title; those below are opened for a logged-in player.
        game.LogIn();
        Open("IDConfirmationDialog");
        Open("DebugDialog");
        Open("EditUserNameDialg");
        Open("SyncDialog");
        game.Tap("PanelBase_0/IssueButton");
        album.Take(game, "SyncDialog-issue");
        game.Tap("PanelBase_1/IssueButton");
        game.Tap("Pass/Button");
        album.Take(game, "SyncConfirmView");

        game.Root.dialogManager.ClearAllDialog();
        StoreController.Instance.Init([new BillingProductData { product_id = "diamond_520", money_0 = 520, price = 480 }]);
        // The controller stays null until Init has finished, and the purchase needs it. Its
        // product id has to be one passed to Init.
        game.Until(() => StoreController.Instance.Controller is not null);
        StoreController.Instance.Purchase("diamond_520");
        album.Take(game, "TestStore");
    }
}
