/*
 * Takes the player from a stage number through the stage dialog and the server's permission into
 * the puzzle scene. StartStage creates the entry and opens the dialog, whose play button leads to
 * StageStart; that checks the player's life and sends the request, and GetStageStartResult
 * prepares Main's static state before the scene changes. The object lives as long as the entry
 * does, so each way out has to destroy it. Buying life is static because it happens after that.
 */
namespace Ribbonfall.Game;

/// <summary>Leads from the choice of a stage to its puzzle. It shows nothing itself, and only one exists at a time.</summary>
public sealed class SettingStageDialog : DialogViewBase
{
    public const int lifeItemID = 200;

    public int m_stageID;

    static GameManager Root => GameManager.Instance;
    static ApiRequestManager Client => ApiRequestManager.Instance;
    static UserDataModel User => DataManager.userData;

    /// <param name="stage_id">0 or less for the stage that the player has reached.</param>
    public static SceneObject StartStage(int stage_id)
    {
        Root.dialogManager.Owner.AllInTree<SettingStageDialog>().FirstOrDefault()?.Owner.Destroy();
        var entry = Root.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/SettingStageDialog")).Get<SettingStageDialog>();
        entry.m_stageID = stage_id > 0 ? stage_id : User.level.CurrentValue;
        entry.OnPopUpStageStartDialog();
        return entry.Owner;
    }

    /// <summary>
    /// An empty end time means no unlimited life. The end is compared with the server's time, and
    /// the final moment still counts.
    /// </summary>
    public static bool IsStaminaInfinite() =>
        User.ap_unlimited_ed_dttm.CurrentValue is not "" and var end &&
        DataManager.serverDtm <= CommonFunc.Instance.TryDateTime(end, endFlag: false);

    public void OnPopUpStageStartDialog()
    {
        if (DataManager.m_app_puzzleStageModel.Find(row => row.id == m_stageID) is not { } stage)
        {
            manager.DrawDialog("ステージ情報を取得できませんでした。", Owner.Destroy);
            return;
        }

        Main.SetOrder(PuzzleOrderDataModel.OfStage(stage.id));
        // Closing ends the entry, but playing must keep it alive, because the reply to the request
        // comes back to this object.
        manager.DrawDialog(Template.Load("Prefabs/Dialog/StageStartDialog"), stage, OnClose: Owner.Destroy, OnPlay: () =>
        {
            // Main reads this preference as the entered stage when it sends the result, and
            // GetStageStartResult reads it for _nextStageID.
            Device.Preferences.SetInt("stageID", stage.id);
            StageStart();
        });
    }

    public void StageStart()
    {
        // Unlimited life lets a player in even at 0.
        if (User.nowAp.CurrentValue <= 0 && !IsStaminaInfinite())
        {
            manager.DrawDialog(Template.Load("Prefabs/Dialog/BuyLifeItemDialog"), BuyLifeItem, lifeItemID);
            Owner.Destroy();
            return;
        }

        Dictionary<string, string> parameters = new() { ["stage_id"] = $"{m_stageID}" };
        // Sent in the order chosen, so 3 and then 1 becomes "3,1"; with nothing chosen the
        // parameter is left out.
        if (StageStartDialogView.SelectedItemIDList is { Count: > 0 } items)
            parameters["support_item_ids"] = string.Join(",", items);
        Client.Request("puzzle.start", parameters, GetStageStartResult, sslflag: true);
    }

    public void GetStageStartResult(ApiRequestManager.Result result)
    {
        if (!Client.SucceededOrExplain(result, GiveUpEntry))
            return;

        User.SetUserData(result.Json);
        // Main hashes this key into the token of its commands. A reply without one leaves the
        // stored key as it was.
        if (result.Json.Has("key"))
            Device.Preferences.SetString("key", result.Json.Text("key"));
        // Must follow SetUserData, since it reads the end time from the user data. Main.GiveUp
        // uses it to decide whether to take a life.
        Main.unlimitedAP = IsStaminaInfinite();
        // One off each is enough, because ChangeToggle lets an id into the selection only once.
        foreach (var item in User.supportItemList.Where(IsChosen))
            item.num--;
        Main._nextStageID = Device.Preferences.GetInt("stageID", 1);

        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_11);
        // In the tutorial the scene is not loaded from here; the tutorial manager takes over.
        if (TutorialManager.IsOn)
            Root.tutorialManager.SendTutorialData();
        else
            Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Puzzle);
        Owner.Destroy();
    }

    /// <summary>The entry has ended by now: the purchase starts no stage.</summary>
    public static void BuyLifeItem() => ItemShop.Buy(lifeItemID, GetBuySupportItemResult);

    public static void GetBuySupportItemResult(ApiRequestManager.Result result)
    {
        if (!Client.SucceededOrExplain(result))
            return;
        User.SetUserData(result.Json);
        Root.dialogManager.DrawDialog("ライフを回復しました。");
        // A balance in the reply already has the price taken off.
        if (!result.Json.Has("money_0"))
            ItemShop.SubtractPrice(lifeItemID);
    }

    static bool IsChosen(SupportItemModel item) => StageStartDialogView.SelectedItemIDList.Contains(item.support_item_id);

    void GiveUpEntry()
    {
        Owner.Destroy();
        Root.tutorialManager.RestoreStep();
    }

    [Template("Prefabs/Dialog/SettingStageDialog")]
    static SceneObject Build() => new("SettingStageDialog", new SettingStageDialog());
}
