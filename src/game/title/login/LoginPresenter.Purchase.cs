namespace Ribbonfall.Game;

// Completes a purchase that an earlier run left on the device.
public sealed partial class LoginPresenter
{
    string _productID = "", _receipt = "";

    /// <summary>Answers with the step that follows. A file that cannot be read just now is kept for the next login.</summary>
    public Scene CheckIAPReceiptData()
    {
        if (!User.loginData.registered || ProductData.Load() is not { } stored)
            return Scene.UDataWait;

        (_productID, _receipt) = (stored.productId, stored.receipt);
        if (!string.IsNullOrEmpty(_receipt))
            return StoreAccess();
        CommonFunc.Instance.fileDelete(ProductData.FileName);
        return Scene.UDataWait;
    }

    /// <summary>Answers with the step that follows.</summary>
    public Scene StoreAccess()
    {
        if (string.IsNullOrEmpty(_productID))
            return Scene.UDataWait;
        StoreController.Instance.Init(_productID);
        return Scene.Wait;
    }

    public void setGoldBuyAndroid(string receipt)
    {
        var (data, signature) = StoreController.ReadReceipt(receipt);
        Dictionary<string, string> parameters = new() { ["data"] = data, ["signature"] = signature };
        Client.Request("billing.verify_android", parameters, getRequestBillingVerify, sslflag: false);
    }

    /// <summary>The verification of the other platform's store.</summary>
    public void setGoldBuy(string receipt) =>
        Client.Request("billing.verify_ios", new() { ["receipt"] = receipt }, getRequestBillingVerify, sslflag: false);

    /// <summary>The login goes on at once, also behind the message of a refusal.</summary>
    public void getRequestBillingVerify(ApiRequestManager.Result result)
    {
        if (!Client.serverRequestState(result))
            return;

        var (purchase, code) = (new StorePurchase(_productID, _receipt), Client.server_res_code);
        StoreController.Instance.ConfirmAnswered(purchase, code);
        if (code == AppDefine.SERVER_REQ_SUCCESS)
        {
            StoreController.DeleteReceipt(purchase);
            User.ChangeBillingItem(result.Json.Int("money_0"));
        }
        else if (StoreController.IsFinalRefusal(code))
        {
            Client.setServerRequest(false);
            Root.dialogManager.DrawDialog(
                CommonFunc.Instance.CheckServerErrorCode(code), () => StoreController.DeleteReceipt(purchase));
        }
        else
        {
            Client.FailToTitle(CommonFunc.Instance.CheckServerErrorCode(code));
        }
        scene = Scene.UDataWait;
    }

    void OnStoreInitialized(int key)
    {
        if (key == StoreController.Initialized && _receipt != "")
            setGoldBuyAndroid(_receipt);
        else
            scene = Scene.UDataWait;
    }
}
