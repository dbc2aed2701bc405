namespace Ribbonfall.Game;

// From a delivered purchase to its diamonds. The store may deliver several at once, so each reply is tied to its own.
public sealed partial class BillingListWindow
{
    /// <summary>The purchase that was delivered last.</summary>
    StorePurchase product = null!;

    public void OnBillingVerifyAndroidRequest(string data, string signature) =>
        RequestVerification("billing.verify_android", new() { ["data"] = data, ["signature"] = signature });

    /// <summary>The verification of the other platform's store.</summary>
    public void OnBillingVerifyiOSRequest(string receipt) =>
        RequestVerification("billing.verify_ios", new() { ["receipt"] = receipt });

    void Verify(StorePurchase purchase)
    {
        product = purchase;
        var (data, signature) = StoreController.ReadReceipt(purchase.Receipt);
        OnBillingVerifyAndroidRequest(data, signature);
    }

    void RequestVerification(string command, Dictionary<string, string> parameters)
    {
        var purchase = product;
        Client.Request(command, parameters, result => getRequestBillingVerify(result, purchase), sslflag: false);
    }

    void getRequestBillingVerify(ApiRequestManager.Result result, StorePurchase purchase)
    {
        if (!Client.serverRequestState(result))
            return;

        var code = Client.server_res_code;
        Store.ConfirmAnswered(purchase, code);
        if (code == AppDefine.SERVER_REQ_SUCCESS)
        {
            StoreController.DeleteReceipt(purchase);
            manager.DrawDialog("購入が完了しました", () => Store.OnProcessEndSubject.OnNext(purchase.ProductId));
            return;
        }

        Client.setServerRequest(false);
        var explanation = CommonFunc.Instance.CheckServerErrorCode(code);
        if (StoreController.IsFinalRefusal(code))
        {
            manager.DrawDialog(explanation, () => StoreController.DeleteReceipt(purchase));
        }
        else
        {
            manager.DrawDialog(explanation,
                OnYes: () => Store.OnProcessPurchaseSubject.OnNext(purchase),
                OnNo: () => manager.OnLoadScene(MySceneManager.Scene.Title));
        }
    }

    /// <summary>The server has the diamonds already; this brings the device's count up to it.</summary>
    void Credit(string productId)
    {
        if (productDataList.Find(row => row.product_id == productId) is not { } pack)
            return;
        DataManager.userData.ChangeBillingItem(pack.money_0);
        GameManager.Instance.sourcetrackManager.Billing(pack.price, pack.product_id);
    }
}
