/*
 * Runs purchases through a test store and checks that a paid one is credited exactly once,
 * whatever goes wrong between payment and settlement. A purchase leaves two traces: an entry in
 * the store's pending list and a receipt file on the device. Buy creates both, and after Restart
 * the login sends the saved receipt to the server and clears what has been settled. Restart
 * replaces the game field but keeps the World, so a test must go on with the new driver.
 */
namespace Ribbonfall.Game.Tests;

public sealed class PendingPurchaseTests : IDisposable
{
    const string Pack = "diamond_120", Verify = "billing.verify_android";

    readonly World world = new();
    readonly int diamondsBefore;
    GameDriver game;

    public PendingPurchaseTests()
    {
        game = world.StartReadyMade().WithBlankScenes().LogIn();
        diamondsBefore = game.User.haveBillingItem.CurrentValue;
        OpenStore();
    }

    static StoreController Store => StoreController.Instance;
    static IReadOnlyList<StorePurchase> Pending => ((TestStore)Device.Services.Store).Pending;

    int Gained => game.User.haveBillingItem.CurrentValue - diamondsBefore;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_cancelled_purchase_leaves_nothing_and_a_paid_one_is_credited_at_the_next_login()
    {
        Store.Purchase(Pack);
        Assert.Contains("お金はかかりません", game.No());
        Assert.Equal("購入がキャンセルされました", game.Ok());
        Assert.Empty(Pending);

        Buy();
        // An unsettled purchase blocks the next one: isbuy stays false, and the gain after the
        // restart is 120 with nothing pending.
        Store.Purchase("diamond_60");
        Assert.False(Store.isbuy);

        Restart().LogIn();
        Assert.Equal((120, false, 0), (Gained, ProductData.IsStored, Pending.Count));
    }

    [Fact]
    public void A_purchase_whose_reply_was_lost_is_not_credited_twice()
    {
        Buy();
        // The server credits the receipt but the client never hears of it, so the receipt survives
        // this run. At the next login the answer that it was already received must clear both
        // traces without a second credit.
        Restart().Wire.Next(Verify, Faults.ReplyLost);
        game.TapTitle().Ok();

        Restart().LogIn();
        Assert.Contains("受け取り済み", game.Ok());
        Assert.Equal((120, false, 0), (Gained, ProductData.IsStored, Pending.Count));
    }

    [Fact]
    public void A_receipt_is_kept_while_it_cannot_be_read_and_after_a_refusal_that_is_not_final()
    {
        Buy();
        // Holding the file open without sharing makes it unreadable for the whole login. It is
        // released before the next restart, which must still find the receipt.
        using (File.Open(world.DeviceFile(ProductData.FileName), FileMode.Open, FileAccess.Write, FileShare.None))
            Assert.DoesNotContain(Verify, Restart().LogIn().Wire.Commands);

        Restart().Wire.Next(Verify, Faults.Code(1));
        game.TapTitle().Ok();

        Restart().LogIn();
        Assert.Equal(120, Gained);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("no JSON", true)]
    [InlineData("""{"Payload":"[1]"}""", true)]
    public void A_malformed_receipt_is_dropped_and_the_store_delivers_the_purchase_again(string receipt, bool isRefused)
    {
        // The real purchase stays pending in the store while only the device's copy is
        // overwritten.
        var paid = Buy();
        DeviceFiles.Write(ProductData.FileName, new ProductData { productId = Pack, receipt = receipt });

        Restart().LogIn();
        if (isRefused)
            game.Ok();
        Assert.False(ProductData.IsStored);

        // Initialising the store again delivers the still pending purchase, which writes the
        // genuine receipt back.
        OpenStore();
        Assert.Equal(paid.Receipt, ProductData.Load()?.receipt);
    }

    [Fact]
    public void Settling_one_purchase_leaves_an_older_one_alone()
    {
        var newer = Buy("diamond_60");
        // Without the file a second purchase can start. The store then holds two entries, while
        // the device holds only the receipt of the one bought last.
        Device.Files.Delete(ProductData.FileName);
        var stored = Buy();

        Store.ConfirmAnswered(newer, code: 1);
        Assert.Equal([newer, stored], Pending);

        Store.ConfirmAnswered(newer, code: 0);
        // The stored receipt belongs to the other purchase, so this call must leave the file in
        // place.
        StoreController.DeleteReceipt(newer);
        Assert.Equal([stored], Pending);
        Assert.Equal(stored.Receipt, ProductData.Load()?.receipt);
    }

    GameDriver Restart() => game = world.Start().WithBlankScenes();

    void OpenStore()
    {
        Store.Init([new BillingProductData { product_id = Pack }, new BillingProductData { product_id = "diamond_60" }]);
        game.Step(2);
    }

    StorePurchase Buy(string productId = Pack)
    {
        Store.Purchase(productId);
        game.Yes();
        game.Until(() => !Store.isbuy);
        return Pending[^1];
    }
}
