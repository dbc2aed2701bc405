/*
 * Shows either the stage that brings the next chest or the first chest that waits, with one button
 * that closes or opens accordingly. Opening runs in steps: GetGachaDetail asks the server,
 * GetRequestCycle_Gift keeps the reply and starts the animation, and the animation calls
 * OnResultWindow when it ends. Only then does the result dialog appear and this one close. The
 * fields level and data carry the reply across the animation.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>Names the stage of the next chest, or opens the first chest that waits. A waiting chest cannot be put off.</summary>
public sealed class CycleGiftDialog : PanelDialog
{
    Button button = null!;
    AnimationScript treasure = null!;
    Cycle_GiftDataList data = null!;
    int level;

    static UserDataModel User => DataManager.userData;
    /// <summary>
    /// Read afresh from the user data at each use, so it moves on to the next chest once the opened
    /// one is removed.
    /// </summary>
    static Cycle_QuestData.UnreceivedData? FirstChest => User.cycle_QuestData.CurrentValue.unreceived_List.FirstOrDefault();

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        treasure = Find<AnimationScript>("PanelBase/TreasureObject");
        treasure.Init(this);
        button = Wire("PanelBase/Button", GetGachaDetail);
        UpdateView();
    }

    /// <summary>
    /// Whether a chest waits decides the texts, the face of the button and the beckoning, so all of
    /// them follow from one reading of FirstChest.
    /// </summary>
    public void UpdateView()
    {
        var chest = FirstChest;
        Find<Label>("PanelBase/Image/Text").Text = chest is null ? "10ステージクリア毎" : $"ステージ{chest.level}クリアを達成!!";
        Find<Label>("PanelBase/Text").Text =
            chest is null ? $"ステージ{User.cycle_QuestData.CurrentValue.next_gift_level}をクリアしよう" : "";
        button.Find("Next").Active = chest is null;
        button.Find("Open").Active = chest is not null;
        if (chest is not null)
            treasure.Beckon();
    }

    /// <summary>Asks the server to open the first chest; with none waiting, closes.</summary>
    public void GetGachaDetail()
    {
        if (FirstChest is not { } chest)
        {
            Exit();
            return;
        }
        // Hidden before the request goes out, so a second press cannot ask for the same chest
        // again while the reply is awaited.
        button.Owner.Active = false;
        ApiRequestManager.Instance.Request(
            "quest.cycle_gift", new() { ["cycle_id"] = $"{chest.cycle_id}", ["level"] = $"{chest.level}" },
            GetRequestCycle_Gift, sslflag: false, onAbandoned: Exit);
    }

    public void GetRequestCycle_Gift(ApiRequestManager.Result result)
    {
        // The button is gone, so a failure must close the dialog. The chest goes on waiting.
        if (!ApiRequestManager.Instance.SucceededOrExplain(result) || result.Json["items"] is not JsonArray items)
        {
            Exit();
            return;
        }
        // Kept in a field because the result dialog needs it only after the animation.
        data = new Cycle_GiftDataList(items);
        if (FirstChest is { } chest)
        {
            // The level must be kept before the chest leaves the list, as FirstChest then names
            // another chest or none.
            level = chest.level;
            User.RemoveUnreceivedData(chest);
        }
        GetAnimation();
    }

    public void GetAnimation() => treasure.TreasureOpen();

    public void OnResultWindow()
    {
        manager.DrawDialog(Template.Load("Prefabs/Dialog/CycleGiftResultDialog"))
            .Get<CycleGiftResultDialog>().UpdateView(level, data);
        // The rewards lie in the gift box now; the value 1 is what makes GiftBoxButton show its
        // mark.
        User.ChangePresent(1);
        Exit();
    }

    internal static SceneObject Heading()
    {
        var ribbon = Theme.Ribbon("Image", "", 620).AtTop(18);
        ribbon.Find<Label>("Text").FontSize = 32;
        return ribbon;
    }

    /// <summary>
    /// Both faces lie on the one real Button, and UpdateView shows one of them. Face strips their
    /// own Button, so that every press reaches the handler wired in Init.
    /// </summary>
    [Template("Prefabs/Dialog/CycleGiftDialog")]
    static SceneObject Build() => Theme.Dialog<CycleGiftDialog>(title: null, 600, 600,
        AnimationScript.Build("TreasureObject").AtTop(228),
        Heading(),
        Theme.Heading("Text", size: 32).AcrossBottom(50, bottom: 138, sides: Theme.PanelMargin),
        new SceneObject("Button", new Button()).Sized(300, 88).Sounding(SoundManager.SE_File.Decision).AtBottom(84).Holding(
            Face(Theme.QuietButton("Next", "とじる")),
            Face(Theme.MainButton("Open", "あける"))));

    /// <summary>Only the look of a button, for one that has two.</summary>
    static SceneObject Face(SceneObject capsule) => capsule.Fill().Where<Button>(button => button.Remove());
}
