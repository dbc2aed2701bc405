namespace Ribbonfall.Game;

// From a stage id to a board that is laid out.
public sealed partial class Main
{
    const string StageFolder = "Data/StageData/";

    /// <summary>The order pairs chosen at stage entry. Unless it is empty, it takes the place of the stage text's.</summary>
    public static string orderText = "";

    /// <summary>Makes the stage text's own orders win, for trying out an edited stage.</summary>
    public static bool useEditedOrder;

    /// <summary>When set before the scene starts, this text is played in place of the stage's own.</summary>
    public string? TrialStageText { get; set; }

    public static void SetOrder(List<PuzzleOrderDataModel> orderList) =>
        orderText = string.Join(',', orderList.Select(row => $"{OrderCodes.OfServerID(row.param_1)},{row.param_2}"));

    IEnumerator<Wait> SetStageFromAssetBundleCoroutine(int stageID)
    {
        var text = TrialStageText;
        var bundleID = DataManager.m_app_puzzleStageModel.Find(row => row.id == stageID)?.asset_bundle_id ?? 0;
        if (text is null && bundleID > 0)
            yield return Wait.For(Root.dataDownloadManager.LoadBundle(bundleID, bundle => text = LoadedAssetBundle(bundle)));
        else
            text ??= GetStageData(stageID);

        if (text is not null && SetStageFromStageFile(text))
        {
            Init();
            yield break;
        }
        hud.Owner.Active = false;
        Root.fadeManager.FadeIn(MySceneManager.FadeSeconds);
        Root.dialogManager.DrawDialog("ステージデータが不正です", GoHome);
    }

    static string AssetName(int stageID) => $"stageData{stageID:0000}";

    /// <summary>A stage that the game does not ship becomes stage 1.</summary>
    string? GetStageData(int stageID)
    {
        if (Assets.App.Has(StageFolder + AssetName(stageID)))
            return Assets.App.Text(StageFolder + AssetName(stageID));
        _stageID = 1;
        return Assets.App.Text(StageFolder + "stageData1");
    }

    string? LoadedAssetBundle(Bundle? bundle)
    {
        if (bundle is null || bundle.Has(AssetName(_stageID)))
            return bundle?.Text(AssetName(_stageID));
        Log.Info("error : load asset");
        return null;
    }

    /// <summary>False for a malformed text, of which nothing is laid out.</summary>
    bool SetStageFromStageFile(string stageData)
    {
        if (StageText.Parse(stageData, _gridWidth, _gridHeight, useEditedOrder ? "" : orderText) is not { } stage)
            return false;
        turn = stage.Turns;
        Orders.SetClearConditions(stage.Orders);
        foreach (var (cell, pieceID) in stage.Pieces)
            Place(pieceID, cell);
        Owner.AddChild(BoardFrame.Build(_arrayOfShapes));
        stage.Layers.ForEach(Gimmicks.SetGimmickData);
        Gimmicks.CheckOnHiddenPlate();
        return true;
    }
}
