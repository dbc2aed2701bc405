/*
 * Draws one life item as a row that slides in and, when pressed, asks whether to use the item.
 * OnCreate finds the row's pieces, Init ties the press to the dialog that holds the list, and
 * SetItemData fills in the item and starts the animation. The press reads itemModel only when it
 * happens, so the dialog can call Init before SetItemData.
 */
namespace Ribbonfall.Game;

/// <summary>A row of the life recovery dialog.</summary>
public sealed class StaminaRecoveryItem : Component
{
    const float SlideSeconds = 0.3f;

    public SupportItemModel itemModel = null!;
    public SupportItemDataModel? m_dataModel;

    SceneObject rawImage = null!;
    Transform baseRect = null!;
    Label text = null!;
    Button button = null!;

    /// <summary>
    /// Adds a handler and removes none, so a second call on the same row would answer one press
    /// twice.
    /// </summary>
    public void Init(StaminaRecoveryDialog manager) => button.Clicked += () =>
    {
        var dialogs = GameManager.Instance.dialogManager;
        // The count is read at the press, not when the row was drawn.
        if (itemModel.num <= 0)
            dialogs.DrawDialog("アイテムが不足しています");
        else
            dialogs.DrawDialog("アイテムを使用しますか？\n" + m_dataModel?.name, () => manager.OnStaminaRecovery(itemModel), OnNo: null);
    };

    public void SetItemData(SupportItemModel itemModel)
    {
        (this.itemModel, m_dataModel) = (itemModel, MasterRowOf(itemModel));
        // The picture appears at once, while the card, which Build places at x 200 and makes
        // transparent, fades in and slides to x 45 over 0.3 seconds.
        rawImage.Get<Group>().Opacity = 1;
        baseRect.Owner.Get<Group>().TweenOpacity(1, SlideSeconds);
        baseRect.TweenAnchoredPosition(new Vector2(45, 0), SlideSeconds);
        text.Text = m_dataModel?.name ?? "";
        Find<Label>("ItemBase/Num").Text = $"×{itemModel.num}";
    }

    protected override void OnCreate() =>
        (rawImage, baseRect, text, button) =
            (Find("RawImage"), Find("ItemBase").Transform, Find<Label>("ItemBase/Text"), Owner.Get<Button>());

    /// <summary>
    /// Null when no master row has the item's id. The dialog's list then leaves the item out,
    /// because its type pattern does not match null, and SetItemData would show an empty name.
    /// </summary>
    internal static SupportItemDataModel? MasterRowOf(SupportItemModel item) =>
        DataManager.m_app_supportItem.Find(row => row.id == item.support_item_id);

    [Template("Prefabs/Item/ItemObj")]
    static SceneObject Build() => new SceneObject("ItemObj", new StaminaRecoveryItem(), new Button()).Sized(470, 124)
        .Sounding(SoundManager.SE_File.Decision)
        .Holding(
            Theme.Card("ItemBase").With(new Group { Opacity = 0 }).Sized(380, 104).At(x: 200).Holding(
                Theme.Line("Text", "", 30, Alignment.Left).Fill(left: 52, right: 120, bottom: 4),
                Theme.Heading("Num", "", 32).Fill(left: 260, right: 20, bottom: 4)),
            Theme.Slot("RawImage").With(new Group { Opacity = 0 }).AtLeft(62).Holding(
                Theme.Icon("Picture", "Image/GUI/Parts/item_07", 96)));
}
