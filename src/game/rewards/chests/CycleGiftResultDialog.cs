/*
 * Shows the level of the opened chest and one row for each reward, with icon, name and count.
 * CycleGiftDialog draws it after the opening animation and then calls UpdateView, which fills the
 * empty texts and list of the template.
 */
namespace Ribbonfall.Game;

/// <summary>Lists what a chest held. The server has put it into the gift box.</summary>
public sealed class CycleGiftResultDialog : PanelDialog
{
    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire("PanelBase/Button", Exit);
    }

    /// <summary>
    /// Meant for one call per dialog: rows are added to the list without clearing it, so a second
    /// call would repeat them.
    /// </summary>
    public void UpdateView(int level, Cycle_GiftDataList data)
    {
        Find<Label>("PanelBase/Image/Text").Text = $"ステージ{level}クリアを達成!!";
        foreach (var reward in data.cycleGiftDataList)
        {
            var row = Template.Load("Prefabs/Item/CycleResultItem").Instantiate(Find("PanelBase/ItemList"));
            row.Find<ItemIconImage>("ItemIconImage").Show(reward.item_kind, reward.item_id, reward.item_num);
            row.Find<Label>("Name").Text = RewardNames.Of(reward.item_kind, reward.item_id);
            row.Find<Label>("Num").Text = $"{reward.item_num}個";
        }
    }

    // The list has room for three rows.
    [Template("Prefabs/Dialog/CycleGiftResultDialog")]
    static SceneObject Build() => Theme.Dialog<CycleGiftResultDialog>(title: null, 600, 700,
        CycleGiftDialog.Heading(),
        Theme.Column("ItemList", spacing: 8).AcrossTop(412, top: 92),
        Theme.Caption("Note", "ギフトボックスに届きました").AcrossBottom(40, bottom: 148),
        Theme.MainButton("Button", "OK", 300).Sounding(SoundManager.SE_File.Decision).AtBottom(90));

    /// <summary>
    /// At 130 high and with gaps of 8, three rows take 406 of the list's 412; a fourth would need
    /// 544. A change of this height must keep that sum in view.
    /// </summary>
    [Template("Prefabs/Item/CycleResultItem")]
    static SceneObject BuildRow() => Theme.Card("CycleResultItem").Sized(512, 130).Holding(
        Theme.Icon("Rays", "Image/Chest/rays", 136).AtLeft(76, y: 2),
        ItemIconImage.Build("ItemIconImage", 96).AtLeft(76, y: 2),
        Theme.Line("Name", RewardNames.Unknown, 28, Alignment.Left).Fill(left: 146, right: 124, bottom: 4),
        Theme.Heading("Num", size: 32).Sized(110, 50).AtRight(76, y: 2));
}
