namespace Ribbonfall.LocalServer;

static class BillingCommands
{
    const int MaxReceiptLength = 8192;

    [Command("billing.item_list")]
    public static Reply List(Call call) => Reply.Of(new { list = DiamondPack.All(call) });

    /// <summary>
    /// Credits a receipt once in the whole world. The game sends empty fields for a damaged receipt; those get a final
    /// code too, or it would be sent again at every login. "money_0" is what the pack grants, which the game adds itself.
    /// </summary>
    [Command("billing.verify_android")]
    public static Reply Verify(Call call)
    {
        var data = call.Parameters.OptionalText("data", MaxReceiptLength);
        var signature = call.Parameters.OptionalText("signature", MaxReceiptLength);
        var receipt = Receipt.Verify(data, signature, call.Options.TestStoreKey) ?? throw new Refusal(ResultCode.InvalidReceipt);

        var recorded = call.Db.Execute(
            "INSERT INTO purchases VALUES (@OrderId, @Id, @ProductId, @Now) ON CONFLICT DO NOTHING",
            new { receipt.OrderId, call.Player.Id, receipt.ProductId, call.Now });
        Refusal.Unless(recorded == 1, ResultCode.ReceiptAlreadyCredited);

        var pack = DiamondPack.All(call).FirstOrDefault(pack => pack.ProductId == receipt.ProductId)
            ?? throw new Refusal(ResultCode.UnknownProduct);
        call.Player.AddDiamonds(pack.Diamonds);
        return Reply.Of(new { money_0 = pack.Diamonds, items = new[] { pack } });
    }
}
