/*
 * Receives presents singly or by the page and brings the user data on the device into line with
 * the server's reply. Both ways send their idx through GetGiftItem; GetRequestGiftReceive then
 * credits what the reply lists as received, reads the life, and redraws the page. The field over
 * carries from the request to the reply whether something was left behind, so each way sets it
 * before sending.
 */
using System.Text.Json.Nodes;
using static Ribbonfall.Game.AppDefine;

namespace Ribbonfall.Game;

public sealed partial class GiftBoxManager
{
    const string SomeWereLeft = "受け取れないギフトがありました";

    /// <summary>Whether a present was left in the box.</summary>
    bool over;

    static bool IsLifeFull => User.nowAp.CurrentValue >= User.maxAp.CurrentValue;

    /// <summary>
    /// Unlimited life still counts at the very second it ends, by the server's clock.
    /// </summary>
    public bool IsStaminaInfinite() =>
        DataManager.serverDtm <= CommonFunc.Instance.TryDateTime(User.ap_unlimited_ed_dttm.CurrentValue, endFlag: false);

    public void SingleReceive(int idx)
    {
        // Cleared so that a page received earlier cannot bring up its note about left presents
        // here.
        over = false;
        var isLife = FindPresent(idx) is { IsLifeRecovery: true };
        if (isLife && IsStaminaInfinite())
            Root.dialogManager.DrawDialog("ライフ無制限中です");
        else if (isLife && IsLifeFull)
            Root.dialogManager.DrawDialog("ライフが満タンです");
        else
            GetGiftItem($"{idx}");
    }

    /// <summary>Receives the page. Unlike a single receive, it takes life also while life is unlimited.</summary>
    public void AllReceive()
    {
        var presents = presentDataList.dataModels;
        // Only life is held back, and only when it is full. With 5 presents of which 2 are life, 3
        // are sent and over is set; if all 5 are life, nothing is sent and the note appears at
        // once. An empty page does neither.
        var wanted = presents.FindAll(present => !(present.IsLifeRecovery && IsLifeFull));
        over = wanted.Count < presents.Count;
        if (wanted.Count > 0)
        {
            // Not Interactable, which is the tutorial's to set.
            allReceiveButton.Enabled = false;
            GetGiftItem(string.Join(',', wanted.Select(present => present.idx)));
        }
        else if (over)
        {
            Root.dialogManager.DrawDialog(SomeWereLeft);
        }
    }

    /// <param name="idx">One present's idx, or several joined by commas.</param>
    public void GetGiftItem(string idx) => ApiRequestManager.Instance.Request(
        "present.receive", new(PageParameters()) { ["idx"] = idx }, GetRequestGiftReceive, sslflag: false,
        onAbandoned: () => allReceiveButton.Enabled = true);

    public void GetRequestGiftReceive(ApiRequestManager.Result result)
    {
        // Comes before the check for success, so the button works again after a failed request
        // too.
        allReceiveButton.Enabled = true;
        if (!ApiRequestManager.Instance.Succeeded(result))
            return;

        var reply = result.Json;
        foreach (var idx in reply.List("received")?.Ints() ?? [])
        {
            // Skips an idx that the loaded page does not hold. As a credited present is removed
            // below, an idx listed twice is credited once.
            if (FindPresent(idx) is not { } present)
                continue;
            Credit(present);
            presentDataList.dataModels.Remove(present);
        }
        ReadLife(reply);
        // The user data is up to date by now, even if the scene has gone; what follows touches the
        // screen and needs it alive.
        if (!IsAlive)
            return;

        ReadPage(reply, pagesIfAbsent: 1);
        // Keeps what AllReceive held back and adds what the server refused, so either is enough
        // for the note.
        if (over |= reply.Flag("over"))
            Root.dialogManager.DrawDialog(SomeWereLeft);
        ClearGiftBox();
        ScreenUpdate();
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_11);
        Root.tutorialManager.SendTutorialData(-1, "", null);
    }

    /// <summary>
    /// Other kinds change nothing on the device.
    /// </summary>
    static void Credit(PresentDataModel present)
    {
        switch ((ITEM_KIND_TYPE)present.item_kind)
        {
            case ITEM_KIND_TYPE.KIND_MONEY_0_GRATUITOUS or ITEM_KIND_TYPE.KIND_MONEY_0_ONEROUS:
                User.ChangeBillingItem(present.item_num);
                break;
            // Items 200 to 299 take effect on the server, and come back as life.
            case ITEM_KIND_TYPE.KIND_SUPPORT_ITEM when present.item_id is < 200 or > 299:
                User.ChangeSupportItem(present.item_id, present.item_num);
                break;
            case ITEM_KIND_TYPE.KIND_AVATAR_ITEM:
                User.SetUserAvatarItemModel(present.item_id, present.item_num);
                break;
        }
    }

    static void ReadLife(JsonObject reply)
    {
        // Life changes only when the reply has both the amount and the time it counts from. A
        // missing amount reads as -1 and fails the test, while 0 is a valid amount.
        if (reply.Int("ap_now", -1) is >= 0 and var life && reply.Text("ap_update_dttm") is not "" and var countedFrom)
            User.ChangeAP(life, countedFrom);
        if (reply.Text("ap_unlimited_ed_dttm") is not "" and var end)
            User.ChangeAPInfinity(end);
    }

    PresentDataModel? FindPresent(int idx) => presentDataList.dataModels.Find(present => present.idx == idx);
}
