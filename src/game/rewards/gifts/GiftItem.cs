/*
 * Shows one present, either with a button to receive it or, in the history, with a check mark.
 * GiftBoxManager instantiates the template and calls SetModelData, which fills the row through
 * UpdateView. A tap goes back to the manager with the present's idx, and the row itself changes
 * nothing.
 */
namespace Ribbonfall.Game;

/// <summary>A row of the gift box.</summary>
public sealed class GiftItem : Component
{
    GiftBoxManager manager = null!;
    PresentDataModel itemModel = null!;

    public int GetItemIdx() => itemModel.idx;

    /// <summary>
    /// Both fields are null until this call, so UpdateView, GetItemIdx and a tap on the button
    /// depend on it.
    /// </summary>
    public void SetModelData(GiftBoxManager manager, PresentDataModel model)
    {
        (this.manager, itemModel) = (manager, model);
        UpdateView();
    }

    public void UpdateView()
    {
        Find<Label>("ItemName").Text = RewardNames.Of(itemModel.item_kind, itemModel.item_id);
        Find<Label>("ItemText").Text = itemModel.text;
        Find<Label>("GetTime").Text = (manager.IsHistory ? "受取日時：" : "獲得日時：") + SetExpiryDtm(itemModel.expiry_dttm);
        Find<Label>("ItemNum").Text = $"{itemModel.item_num}個";
        Find<ItemIconImage>("IconBase/ItemIconImage").Show(itemModel.item_kind, itemModel.item_id, itemModel.item_num);
        // The button and the check mark share the right edge of the row, so exactly one of them is
        // shown.
        Find("Button").Active = !manager.IsHistory;
        Find("Done").Active = manager.IsHistory;
    }

    public string SetExpiryDtm(string dtm)
    {
        // The parts come in the order year, month, day, hour, minute. The format pads them to two
        // digits, so month 3 appears as 03.
        var date = CommonFunc.Instance.splitDateTime(dtm, endFlag: false);
        return $"{date[0]:00}/{date[1]:00}/{date[2]:00} {date[3]:00}:{date[4]:00}";
    }

    protected override void OnCreate()
    {
        var button = Find<Button>("Button");
        // Rows cannot be received singly during the tutorial, in keeping with the buttons that
        // GiftBoxManager locks.
        button.Interactable = !TutorialManager.IsOn;
        // The idx is read at the tap, not here, so the handler can be attached before the row has
        // its model.
        button.Clicked += () => manager.SingleReceive(itemModel.idx);
    }

    /// <summary>
    /// The path has to match the one that GiftBoxManager loads for its rows.
    /// </summary>
    [Template("Prefabs/Item/GiftItem")]
    static SceneObject Build() => Theme.Card("GiftItem").Sized(640, 176).With<GiftItem>().Holding(
        Theme.Slot("IconBase").Sized(128, 128).AtLeft(84, y: 2).Holding(ItemIconImage.Build("ItemIconImage", 104)),
        Theme.Heading("ItemName", size: 28).Where<Label>(label => label.Alignment = Alignment.Left)
            .Fill(left: 162, top: 16, right: 160, bottom: 120),
        Theme.Body("ItemText", size: 24, alignment: Alignment.Left).Where<Label>(label => label.KeepsPhrases = true)
            .Fill(left: 162, top: 54, right: 160, bottom: 52),
        Theme.Line("GetTime", size: 24, alignment: Alignment.Left).Colored(Palette.SoftInk)
            .Fill(left: 162, top: 124, right: 24, bottom: 16),
        // Room for the seven digits of the largest count.
        Theme.Line("ItemNum", size: 28).Sized(150, 40).AtTopRight(84, 36),
        Theme.SideButton("Button", "受け取る", 144, 66).AtRight(86, y: -6),
        Theme.Icon("Done", "Image/Theme/check_on", 60).AtRight(84, y: -6));
}
