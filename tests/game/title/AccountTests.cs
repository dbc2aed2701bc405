/*
 * Covers how an account is issued, moved, deleted, renamed and registered from the title screen.
 * IssuePair creates an account on the default device and returns its take-over ID and password;
 * OpenTransfer and Submit then enter such a pair on another device or run. Faults queued on
 * game.Wire hit the next matching request, so they are set up before the tap that sends it. Calls
 * to Ok, Yes and No answer the dialogs in the order they appear, and FinishLogin carries on from
 * there.
 */
namespace Ribbonfall.Game.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// An item id planted in one account, to be looked for in the next.
    /// </summary>
    const int Keepsake = 9999;

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_account_moves_to_a_fresh_device_and_the_old_one_starts_afresh()
    {
        var (id, password) = IssuePair();

        var game = OpenTransfer(world.Start("tablet"));
        game.Tap("OKButton");
        Assert.Equal("IDが未入力です", game.Ok());
        // The list still holds just the two start commands, so the empty ID was refused on the
        // device without a take-over request.
        Assert.Equal(["issue_uuid", "login"], game.Wire.Commands);
        Submit(game, id, "WRONG");
        Assert.Equal("IDまたはパスワードが正しくありません。", game.Ok());
        Submit(game, id, password);
        Assert.Equal("アカウントの同期が完了しました", game.Ok());
        Assert.Equal("みみ", game.FinishLogin().User.name);
        // Neither the password nor the identity may end up in the log.
        Assert.DoesNotContain(game.LogLines, line => line.Contains(password) || line.Contains(game.User.uuid));

        // The first device still holds its old identity. It is told about the move, returns to the
        // title, and its next login leads to a different account.
        game = world.Start().TapTitle();
        Assert.Contains("別の端末に引き継がれました", game.Ok());
        game.Until(() => game.Has("CompanyView"));
        Assert.NotEqual("みみ", game.LogIn().User.name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_next_account_of_a_run_inherits_nothing(bool byTakeOver)
    {
        var (id, password) = IssuePair();
        var game = world.StartReadyMade("tablet").LogIn();
        var former = game.User.userID;
        // Leaves traces in the user data and in the static TutorialManager. Going to the title
        // instead of calling world.Start keeps the run alive, so both would carry over unless they
        // are reset.
        game.User.ChangeSupportItem(Keepsake, 3);
        TutorialManager.ResumeMark = 30;
        game.GoTo(MySceneManager.Scene.Title);

        if (byTakeOver)
        {
            Submit(OpenTransfer(game), id, password);
            game.Ok();
        }
        else
        {
            game.Find<TitlePresenter>("Title").UserDeleteDialog();
            game.Yes();
            game.Ok();
            game.TapTitle();
        }
        game.FinishLogin();

        Assert.NotEqual(former, game.User.userID);
        Assert.DoesNotContain(game.User.supportItemList, item => item.support_item_id == Keepsake);
        Assert.Equal(0, TutorialManager.ResumeMark);
    }

    /// <summary>
    /// A null code stands for a dropped connection, a number for a reply with that code. Both
    /// requests of the take-over are tried with each kind.
    /// </summary>
    [Theory]
    [InlineData("issue_uuid", null)]
    [InlineData("issue_uuid", AppDefine.SERVER_REQ_APP_UPDATE)]
    [InlineData("login", null)]
    [InlineData("login", AppDefine.SERVER_REQ_APP_UPDATE)]
    public void A_take_over_can_be_tried_again_after_a_failed_request(string command, int? code)
    {
        var game = OpenTransfer(world.Start());
        game.Wire.Next(command, code is null ? Faults.Dropped : Faults.Code(code.Value));
        Submit(game, "1", "A");

        game.Until(() => game.Message is not null);
        // The flag has to fall back to false, or the dialog would still count a transfer as
        // running.
        Assert.False(game.Find<TransferDialog>("TransferDialog").isTransfer);
    }

    [Fact]
    public void A_take_over_sets_an_unreadable_identity_aside_and_goes_on()
    {
        var (id, password) = IssuePair();
        var game = world.StartReadyMade("tablet");
        // Written after the account was made ready, so the damage is met when the take-over reads
        // the identity.
        Device.Files.WriteText(DeviceFiles.Identity, "damaged");

        Submit(OpenTransfer(game), id, password);
        // Yes agrees to set the damaged file aside; the Ok after it closes the message about the
        // finished take-over.
        game.Yes();
        game.Ok();

        Assert.Equal("みみ", game.FinishLogin().User.name);
        // The old content is kept under a new name and not deleted.
        Assert.Equal("damaged", Device.Files.ReadText(DeviceFiles.Identity + ".unreadable1"));
    }

    [Fact]
    public void Data_management_is_out_of_sight_only_while_the_take_over_dialog_is_open()
    {
        var game = OpenTransfer(world.Start());
        game.Wait(0.5);
        var behind = game.Find<Group>("DataManagementDialog");
        // The dialog stays in the tree and is only made transparent, which is why it can be found
        // while hidden.
        Assert.Equal(0, behind.Opacity);

        game.Tap("TransferDialog/PanelBase/Button");
        game.Wait(0.5);
        Assert.Equal(1, behind.Opacity);
    }

    [Fact]
    public void Data_management_opens_help_before_any_login_and_deletes_only_what_can_be_fetched_again()
    {
        var id = world.StartReadyMade().LogIn().User.userID;
        var game = world.Start();
        game.Tap("DataButton");
        game.Tap("HelpButton");
        Assert.EndsWith("/help.html", Assert.Single(game.TestDevice.OpenedUrls));

        // One file goes into each of the two stores, so that the deletions have something to
        // remove in both.
        Device.Files.WriteText("Texture/banner", "");
        Device.Cache.WriteText("draft", "");
        foreach (var button in new[] { "DataDeleteButton", "CashClearButton", "MDataClearButton" })
        {
            game.Tap(button);
            game.Yes();
            Assert.Contains("削除しました", game.Ok());
        }
        Assert.False(Device.Files.Exists("Texture/banner") || Device.Cache.Exists("draft"));

        game.Tap("DataManagementDialog/PanelBase/Button");
        // The same user id shows that the deletions spared the identity, while data.get_data shows
        // that the master data had to be fetched again.
        Assert.Equal(id, game.LogIn().User.userID);
        Assert.Contains("data.get_data", game.Wire.Commands);
    }

    [Fact]
    public void Renaming_survives_both_refusals_and_keeps_the_name_that_the_server_answers()
    {
        var game = world.StartReadyMade(name: "みみ").WithBlankScenes().LogIn();
        var dialog = game.Root.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/EditUserNameDialg"))
            .Get<EditUserNameDialg>();
        string? nameAtExit = null;
        // Reads the name at the moment of closing, which proves that the user data is updated
        // before OnExit is raised and not just some time later.
        dialog.OnExit += _ => nameAtExit = game.User.name;
        game.Type("InputField", "みみ");
        // The current name is no change, so it cannot be sent.
        Assert.False(dialog.m_sendBtn.Interactable);

        // The three faults are met in turn. The first tap fails at check_name, the second passes
        // it but is refused by change_name and clears the field, and the third gets ララ back
        // although らら was sent.
        game.Wire.Next("check_name", Faults.Code(11));
        game.Wire.Next("user.change_name", Faults.Code(1));
        game.Wire.Next("user.change_name", Faults.Edited(reply => reply["name"] = "ララ"));
        game.Type("InputField", "らら");
        game.Tap("SendButton");
        Assert.Equal("NGワードが含まれています", game.Ok());
        game.Tap("SendButton");
        game.Ok();
        Assert.Equal(("", false), (dialog.m_inputField.Text, dialog.m_sendBtn.Interactable));

        game.Type("InputField", "らら");
        game.Tap("SendButton");
        game.Until(() => !dialog.IsAlive);
        Assert.Equal("ララ", nameAtExit);
    }

    [Fact]
    public void The_hidden_registration_form_checks_a_name_before_it_registers()
    {
        var game = world.Start();
        // Makes the automatic registration fail once, leaving the run without an account so that
        // the form can be used.
        game.Wire.Next("register", Faults.Code(1));
        game.TapTitle().No();
        game.Until(() => game.Wire.Commands.Contains("register") && game.Message is not null);
        game.Root.dialogManager.ClearAllDialog();
        game.Find<UserRegisterManager>("UserRegister").userRegisterView.Owner.Active = true;

        // The empty name and the nine-character one are stopped before check_name is sent, so this
        // fault is still waiting for the third try with its permitted eight characters.
        game.Wire.Next("check_name", Faults.Code(11));
        (string, string)[] tries = [("", "名前を入力"), ("あいうえおかきくけ", "8文字以下"), ("あいうえおかきく", "NGワード")];
        foreach (var (name, answer) in tries)
        {
            game.Type("InputField", name);
            game.Tap("UserRegisterView/Button");
            Assert.Contains(answer, game.Ok());
        }
        // The same name goes through now, as the queued refusal has been used up.
        game.Tap("UserRegisterView/Button");
        Assert.Equal("あいうえおかきく", game.FinishLogin().User.name);
    }

    static GameDriver OpenTransfer(GameDriver game)
    {
        game.Tap("DataButton");
        game.Tap("TransferButton");
        return game;
    }

    /// <summary>
    /// Returns right after the tap; the caller has to deal with whichever message follows.
    /// </summary>
    static void Submit(GameDriver game, string id, string password)
    {
        game.Type("ID_InputField", id);
        game.Type("Pass_InputField", password);
        game.Tap("OKButton");
    }

    (string Id, string Password) IssuePair()
    {
        var game = world.StartReadyMade(name: "みみ").WithBlankScenes().LogIn();
        game.Root.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/SyncDialog"));
        game.Tap("ConfirmButton");
        // Asking for confirmation before anything was issued must be answered with a notice.
        Assert.Equal("未発行です", game.Ok());
        game.Tap("PanelBase_0/IssueButton");
        game.Tap("PanelBase_1/IssueButton");
        game.Tap("ID/Button");
        // Has to be read here, because copying the password below overwrites the clipboard.
        var id = game.TestDevice.Clipboard;

        game.Tap("SyncConfirmView/Button");
        game.Tap("ConfirmButton");
        game.Tap("Pass/Button");
        return (id, game.TestDevice.Clipboard);
    }
}
