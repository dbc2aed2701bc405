namespace Ribbonfall.Game;

// What the login and the shop share of a verification. Each step names its purchase, since the file may hold an older one.
public sealed partial class StoreController
{
    /// <summary>The refusals after which there is no point in sending a receipt again.</summary>
    public static bool IsFinalRefusal(int code) => code is >= 60 and <= 62;

    /// <summary>
    /// What the server checks of a receipt. Both are empty for a malformed one, which the server refuses for good.
    /// </summary>
    public static (string Data, string Signature) ReadReceipt(string receipt) =>
        ReplyReader.Parse(ReplyReader.Parse(receipt)?.Text("Payload") ?? "") is { } payload
            ? (payload.Text("json"), payload.Text("signature"))
            : ("", "");

    /// <summary>Deletes "IAPReceipt" if it holds this purchase.</summary>
    public static void DeleteReceipt(StorePurchase purchase)
    {
        if (IsStored(purchase))
            CommonFunc.Instance.fileDelete(ProductData.FileName);
    }

    /// <summary>
    /// Confirms a purchase that the server has answered with <paramref name="code"/>, whatever that is, unless the purchase
    /// has to be sent again and the store holds the only record of it.
    /// </summary>
    public void ConfirmAnswered(StorePurchase purchase, int code)
    {
        if (code == AppDefine.SERVER_REQ_SUCCESS || IsFinalRefusal(code) || IsStored(purchase))
            EndPendingPurchase(purchase, false);
    }

    static bool IsStored(StorePurchase purchase) => ProductData.Load()?.receipt == purchase.Receipt;
}
