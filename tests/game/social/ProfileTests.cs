/*
 * Drives a friend's profile and the user menus, gifts, comments and reports reachable from it.
 * WithAFriend supplies a running game with the friend's card open, and each test taps through the
 * interface, often with a refusal queued just before the tap that sends the command. The checks
 * then compare labels, buttons and the request log, since a refused command must leave the state
 * as it was.
 */
namespace Ribbonfall.Game.Tests;

public sealed class ProfileTests : WithAFriend
{
    [Theory]
    [InlineData("BlockBtn", "こはるさんのブロックを解除", "blacklist.unregister", null)]
    [InlineData("MuteBtn", "こはるさんのミュートを解除", "user.set_mute", "0")]
    [InlineData("QuoteMuteBtn", "こはるさんの拡散をミュート解除", "user.set_spread_mute", "0")]
    public void The_menu_undoes_next_time_what_it_did(string entry, string label, string command, string? status)
    {
        // The first choice succeeds, so the menu must offer the opposite the next time. Only
        // blocking also shuts the message button.
        game.ChooseFromUserMenu(entry);
        Assert.Equal(entry != "BlockBtn", game.Find<Button>("Card/Message").Interactable);
        game.Tap("Card/Menu");
        game.Wait(0.3);
        Assert.Equal(label, game.TextOf($"{entry}/Text"));
        Assert.False(game.Has("ReportBtn"));

        game.Wire.Next(command, Faults.Code(Refusal));
        game.Tap(entry);
        Assert.StartsWith("通信エラーが発生しました。", game.Ok());
        // The undo was refused, so the label must still offer it.
        Assert.Equal(label, game.TextOf($"{entry}/Text"));
        // Muting and its undo share a command and differ in status, where "0" lifts the mute.
        // Unblocking has a command of its own and sends no status.
        Assert.Equal(status, game.Wire.Last(command)["status"]);
    }

    [Fact]
    public void A_follow_that_is_returned_opens_messages_and_presents_at_once() =>
        Assert.True(game.Find<Button>("Card/Message").Interactable && game.Find<Button>("Card/Present").Interactable);

    [Fact]
    public void Unfollowing_a_follower_closes_the_way_to_messages()
    {
        game.Tap("Tabs/Message");
        game.Tap("Header/Plus");
        game.AwaitReplies();
        Assert.True(game.Find<Button>("FollowerBard/Message").Interactable);
        game.ChooseFromUserMenu("RemoveBtn", opener: "FollowerBard/Menu");
        Assert.False(game.Find<Button>("FollowerBard/Message").Interactable);
    }

    [Fact]
    public void A_pull_reloads_the_block_list()
    {
        game.ChooseFromUserMenu("BlockBtn");
        OpenOwnProfile();
        game.Tap("Own/Admin");
        game.Tap("Blocked");
        // On a blocked player the same entry lifts the block, so the reloaded list must come back
        // empty.
        game.ChooseFromUserMenu("BlockBtn", opener: "FollowBard/Menu");
        game.PullList("Body/Players", atTop: true);
        Assert.Equal("ブロックしている人はいません", game.TextOf("Players/Empty/Text"));
        // The reload must ask for the blocked players, not for the ordinary follow list.
        Assert.DoesNotContain("follow.list", game.Wire.Commands);
    }

    [Fact]
    public void A_comment_is_sent_only_when_changed_and_outlasts_a_refusal()
    {
        OpenOwnProfile();
        game.Tap("EditComment");
        Assert.False(game.Find<Button>("SendComment").Interactable);
        game.Type("Card/InputField", "よろしく");
        game.Wire.Next("user.set_comment", Faults.Code(Refusal));
        game.Tap("SendComment");
        game.AwaitReplies();
        // The second tap sends without any new typing, so it works only if the refused text was
        // kept.
        game.Tap("SendComment");
        game.AwaitReplies();
        Assert.Equal("よろしく", game.TextOf("Card/Comment/Text"));
        Assert.False(game.Has("SendComment"));
    }

    [Fact]
    public void Only_spare_items_are_offered_and_nothing_changes_without_the_fee_or_the_servers_word()
    {
        // Both items are being worn. Only the second gets an extra piece, so of the two it alone
        // may be offered.
        var (worn, twice) = (game.User.equipItemIDList[0], game.User.equipItemIDList[1]);
        game.User.SetUserAvatarItemModel(twice, 1);
        game.Tap("Card/Present");
        var offered = game.Find<LiteScroll>("PanelBase/Items").itemIdlist;
        Assert.Equal((false, true), (offered.Contains(worn), offered.Contains(twice)));
        Assert.False(game.Find<Button>("SendBtn").Interactable);

        game.Tap("container/Item");
        // ChangeBillingItem takes a difference, not a total. Taking away the current amount leaves
        // the balance at exactly one below the fee, and the single diamond added later brings it
        // to the fee itself.
        game.User.ChangeBillingItem(AppDefine.PRESENT_SEND_COST - 1 - game.User.haveBillingItem.CurrentValue);
        game.Tap("SendBtn");
        Assert.StartsWith("ダイヤが不足してます。", game.No());
        game.User.ChangeBillingItem(1);
        Assert.Equal($"{AppDefine.PRESENT_SEND_COST}", game.TextOf("Have/Text"));

        // Queued before the tap, but used only once the question is answered with yes.
        game.Wire.Next("present.send", Faults.Code(Refusal));
        game.Tap("SendBtn");
        Assert.StartsWith("プレゼントを贈るには", game.Yes());
        game.Ok();
        // The refused gift must not be taken from the player's stock.
        Assert.Equal(1, SendPresentDialog.Spare(game.Find<SendPresentDialog>("SendPresentDialog").m_selectedItemID));
    }

    [Fact]
    public void A_refused_menu_or_report_says_so_and_leaves_things_as_they_were()
    {
        var card = game.PostCard("新しくこの街");
        game.Wire.Next("board.get_menu", Faults.Code(Refusal));
        game.TapOn(card, "Buttons/Menu");
        game.Ok();
        // The message keeps its touches until it has faded out.
        game.Wait(0.4);
        Assert.False(game.Has(nameof(FollowMenuDialog)));

        game.TapOn(card, "Buttons/Menu");
        game.Wait(0.3);
        game.Tap("ReportBtn");
        game.Type("Window/InputField", "宣伝です");
        game.Wire.Next("board.report_post", Faults.Code(Refusal));
        game.Tap("UI/SendBtn");
        Assert.StartsWith("通信エラーが発生しました。", game.Ok());
        // The window stays open for another try and shows no thanks.
        Assert.True(game.Has("UI/SendBtn") && !game.Has("Window/thunksText"));
        game.Wait(0.4);
        game.Tap("UI/CancelBtn");
        game.Tap("UI/ExitBtn");
        // The menu closes over several frames, and the tabs are tapped only after it has gone.
        game.Until(() => !game.Has(nameof(FollowMenuDialog)));

        game.Tap("Tabs/Message");
        game.Tap("Header/Plus");
        game.AwaitReplies();
        // The same refusal from the follower list has its own wording and must open no menu
        // either.
        game.Wire.Next("board.get_menu", Faults.Code(Refusal));
        game.Tap("FollowerBard/Menu");
        Assert.Equal("ユーザー情報を取得できません。", game.Ok());
        game.Wait(0.4);
        Assert.False(game.Has(nameof(FollowMenuDialog)));
    }

    void OpenOwnProfile()
    {
        game.Tap("Tabs/Home");
        game.Tap("MyProfile");
        game.AwaitReplies();
    }
}
