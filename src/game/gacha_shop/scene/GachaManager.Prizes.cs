namespace Ribbonfall.Game;

// The open gacha's prizes: their list, their rates, and the pull.
public sealed partial class GachaManager
{
    /// <summary>Kept for as long as the prize list is open.</summary>
    public GachaRateListData? gachaRateListData;

    GachaExecListData gachaExecListData = new([]);

    /// <summary>The product whose pull is in flight.</summary>
    int runGachaID;

    public Subject<GachaRateListData> OnGachaRateSubject { get; } = new();

    /// <summary>The results have been closed.</summary>
    public Subject<bool> OnGachaResultEndSubject { get; } = new();

    /// <summary>The server has refused a pull, and the player has read why.</summary>
    public Subject<bool> OnGachaRefusedSubject { get; } = new();

    public void GetGachaPrizeList() => Open<GachaPrizeListDialog>("GachaPrizeListDialog").CreateGachaList(this, gachaDetailData);

    public void GetGachaGetRate()
    {
        if (gachaRateListData is { } rates)
            ShowRates(rates);
        else
            Client.Request("gacha.get_rate", new() { ["id"] = $"{nowSelectID}" }, GetRequestGachaRate, sslflag: false);
    }

    public void ClearGachaRateListData() => gachaRateListData = null;

    /// <summary>In the tutorial, the report of the step is the pull.</summary>
    public void GetGachaExec(int productId)
    {
        runGachaID = productId;
        if (TutorialManager.IsOn)
        {
            Client.Request("user.set_tutorial",
                new() { ["id"] = $"{DataManager.userData.tutorial_id}", ["product_id"] = $"{productId}" },
                GetRequestGachaExec, sslflag: false);
        }
        else
        {
            Client.Request("gacha.exec", new() { ["id"] = $"{productId}" }, GetRequestGachaExec, sslflag: false);
        }
    }

    public void OnGachaResult() => Open<GachaResultDialog>("GachaResultDialog").CreateGachaList(this, gachaExecListData);

    void GetRequestGachaRate(ApiRequestManager.Result result)
    {
        if (!Client.SucceededOrExplain(result))
            return;
        gachaRateListData =
            UnusableReply.ReadOrExplain(() => new GachaRateListData(result.Json, gachaDetailData.gachaPrizeDataList));
        if (gachaRateListData is { } rates)
            ShowRates(rates);
    }

    void ShowRates(GachaRateListData rates)
    {
        OnGachaRateSubject.OnNext(rates);
        Open<GachaRateDialog>("GachaRateDialog").CreateGachaList(gachaDetailData.gachaDataList[0].name, gachaDetailData, rates);
    }

    // A pull that succeeded has been paid for, whether or not its prizes can be shown.
    void GetRequestGachaExec(ApiRequestManager.Result result)
    {
        GachaExecListData? Read() => new GachaExecListData(result.Json) is { gachaPrizeDataList.Count: > 0 } read ? read : null;

        if (!Client.SucceededOrExplain(result, onOk: () => OnGachaRefusedSubject.OnNext(true)))
            return;
        var user = DataManager.userData;
        if (user.tutorial_id == TutorialManager.GACHA_PULL_ID)
            TutorialManager.ResumeMark = TutorialManager.GACHA_END_ID;
        user.ChangeBillingItem(-gachaDetailData.productsDataList.First(product => product.id == runGachaID).price);

        if (UnusableReply.ReadOrExplain(Read, "ガチャの結果を表示できませんでした。\nギフトボックスをご確認ください。") is not { } draw)
            return;
        // The show uses its copy up.
        gachaExecListData = new GachaExecListData(result.Json);
        Open<GachaAnimationManager>("GachaAnimationDialog").SetGachaManager(this, draw);
    }
}
