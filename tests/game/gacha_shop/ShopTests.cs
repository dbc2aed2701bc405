/*
 * Buys diamond packs against a test store and checks that each payment is credited exactly once,
 * also when replies fail or the game is stopped midway. An open purchase can be recorded in two
 * places, the store's pending list and a file on the device, and the tests remove one or the other
 * to imitate a particular moment. Starting the world again keeps server, store and device file but
 * gives a new game, so the game field is replaced. Most tests end in AssertSettled, which compares
 * the device with the server.
 */
namespace Ribbonfall.Game.Tests;

public sealed class ShopTests : IDisposable
{
    const string Verify = "billing.verify_android", List = "billing.item_list", Completed = "購入が完了しました";

    readonly World world = new();
    readonly int diamondsBefore;
    GameDriver game;

    public ShopTests()
    {
        game = world.StartReadyMade().LogIn();
        diamondsBefore = game.User.haveBillingItem.CurrentValue;
    }

    /// <summary>
    /// The order matters: the test compares moments with &lt;, and all before Answered get a faulty
    /// reply.
    /// </summary>
    public enum Moment { Paid, Sent, Credited, Answered }

    static IReadOnlyList<StorePurchase> Pending => ((TestStore)Device.Services.Store).Pending;

    /// <summary>
    /// Counted from the balance at the first login, so it stays valid across restarts.
    /// </summary>
    int Gained => game.User.haveBillingItem.CurrentValue - diamondsBefore;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_pack_is_bought_and_credited_on_OK()
    {
        // The second entry is given a text, yet the second row must keep its bonus hidden while
        // the third shows one.
        game.Wire.Next(List, Faults.Edited(reply => reply["list"]![1]!["text"] = "おまけ"));
        OpenShop();
        var (plain, large) = (game.All("BillingItem")[1], game.All("BillingItem")[2]);
        Assert.Equal((false, true), (plain.Find("Amount/Bonus").Active, large.Find("Amount/Bonus").Active));
        Assert.NotSame(plain.Find<Image>("ItemLabel").Texture, large.Find<Image>("ItemLabel").Texture);
        game.Until(() => game.All("ItemIcon").All(icon => icon.Get<Image>().Texture is not null));

        Buy(2);
        game.Until(() => game.Message == Completed);
        // Nothing is credited on the device until the message has been closed.
        Assert.Equal(0, Gained);
        game.Ok();
        Assert.Equal((520, false, 0), (Gained, ProductData.IsStored, Pending.Count));
        Assert.Single(game.TestDevice.Attribution.Events, sent => sent.Name == IAttribution.Purchase);
    }

    [Theory]
    [InlineData(Moment.Paid)]
    [InlineData(Moment.Sent)]
    [InlineData(Moment.Credited)]
    [InlineData(Moment.Answered)]
    public void A_purchase_is_credited_once_wherever_the_game_is_stopped(Moment moment)
    {
        OpenShop();
        // ReplyLost lets the server credit the purchase while the game never hears of it. Silence
        // leaves the request without an answer.
        if (moment < Moment.Answered)
            game.Wire.Next(Verify, moment == Moment.Credited ? Faults.ReplyLost : Faults.Silence);
        Buy(0);
        game.Wait(1);
        // Without the file the game is as if stopped just after paying, with the store's pending
        // list as the one trace.
        if (moment == Moment.Paid)
            File.Delete(world.DeviceFile(ProductData.FileName));

        game = world.Start().LogIn();
        // The login sends the stored receipt again, and the server answers that it was already
        // received.
        if (moment == Moment.Credited)
            Assert.Contains("受け取り済み", game.Ok());
        OpenShop();
        // Here the login had no file to go by, so the purchase is picked up when the shop opens.
        if (moment == Moment.Paid)
            Assert.Equal(Completed, game.Ok());
        AssertSettled(60);
    }

    [Fact]
    public void Each_of_several_open_purchases_is_credited_as_itself_and_an_older_receipt_is_kept()
    {
        OpenShop();
        foreach (var row in new[] { 0, 1, 2 })
        {
            // Each purchase writes this file, so removing it lets the next one start without the
            // previous record.
            File.Delete(world.DeviceFile(ProductData.FileName));
            game.Wire.Next(Verify, Faults.Dropped);
            Buy(row);
            game.Until(() => game.Message?.Contains("接続") == true);
            // The dialog is destroyed unanswered, so the purchase is neither sent again nor put
            // off.
            game.Dialogs[^1].Owner.Destroy();
        }

        // The store has forgotten the last of them, so the file is its only record.
        Device.Services.Store.Confirm(Pending[2]);
        game.Tap("PanelBase/CloseButton");
        OpenShop();
        Assert.Equal((Completed, Completed), (game.Ok(), game.Ok()));
        // Two come from the store, 60 + 120 = 180. The record of the 520 pack must survive them,
        // not be overwritten.
        Assert.Equal((180, "diamond_520"), (Gained, ProductData.Load()?.productId));

        game = world.Start().LogIn();
        // The login settles the file's purchase too: 180 + 520 = 700.
        AssertSettled(700);
    }

    [Fact]
    public void A_refused_verification_can_be_sent_again_and_a_malformed_receipt_is_given_up()
    {
        OpenShop();
        game.Wire.Next(Verify, Faults.Code(1));
        Buy(0);
        game.Yes();
        Assert.Equal(Completed, game.Ok());

        // The receipt is broken JSON. It must be dropped from the store as well, or AssertSettled
        // would find it pending.
        StoreController.Instance.ProcessPurchase(new StorePurchase("diamond_60", "{"));
        Assert.Equal("購入情報を確認できませんでした。", game.Ok());
        Buy(1);
        game.Ok();
        AssertSettled(180);
    }

    [Fact]
    public void A_verification_that_is_put_off_is_completed_by_the_login_alone()
    {
        OpenShop();
        game.Wire.Next(Verify, Faults.Code(1));
        Buy(0);
        game.No();
        game.WaitFor(MySceneManager.Scene.Title);
        // Putting the verification off leads to the title, and no question may be left open there.
        Assert.Empty(game.Dialogs);

        game.LogIn();
        AssertSettled(60);
    }

    [Theory]
    [InlineData("""{"res_code": 1}""")]
    [InlineData("""{"res_code": 0, "list": [{"price": "x"}]}""")]
    public void A_window_without_its_list_goes_and_takes_no_part_in_the_next_purchase(string reply)
    {
        game.Wire.Next(List, Faults.Body(reply));
        game.Tap("ShopButton");
        game.Ok();
        Assert.False(game.Has("ShopDialog"));

        OpenShop();
        Buy(0);
        game.Ok();
        // Had the failed window still been listening, the purchase would have been verified twice.
        Assert.Single(game.Wire.Commands, Verify);
    }

    [Fact]
    public void An_empty_list_says_so_and_pictures_that_never_come_hold_up_no_pack()
    {
        game.Wire.Next(List, Faults.Edited(reply => reply.Remove("list")));
        game.Tap("ShopButton");
        game.Until(() => game.TextOf("ShopDialog/PanelBase/Text") == "表示できる商品がありません");
        game.Tap("PanelBase/CloseButton");

        // The archive with the pictures never arrives, so the icons stay empty while the packs can
        // still be bought.
        game.Wire.Next("701_diamond_packs.zip", Faults.Silence);
        OpenShop();
        Assert.All(game.All("ItemIcon"), icon => Assert.Null(icon.Get<Image>().Texture));
        Buy(5);
        Assert.Equal(Completed, game.Ok());
    }

    void OpenShop()
    {
        game.Tap("ShopButton");
        // The rows come with a reply from the server. Six is the full list, so a test that changes
        // the number of packs can't use this helper.
        game.Until(() => game.All("BillingItem").Count == 6, seconds: 2);
        game.Wait(0.3);
    }

    void Buy(int row)
    {
        // A row may exist before it can be tapped, for instance while a dialog still covers it.
        game.Until(() => Headless.CanTap(game.All("BillingItem")[row]));
        game.Tap(game.All("BillingItem")[row]);
        game.Yes();
    }

    /// <summary>The device shows that gain, nothing is left open, and the server agrees.</summary>
    void AssertSettled(int gain)
    {
        Assert.Equal((gain, false, 0, null), (Gained, ProductData.IsStored, Pending.Count, game.Message));
        // The restart drops the device's own balance, so the gain checked next is the server's.
        game = world.Start().LogIn();
        Assert.Equal(gain, Gained);
    }
}
