/*
 * Lets the player choose categories and hands the choice to the gift box only when it is
 * confirmed. Init collects the category buttons, wires them and gives the manager the same list.
 * The manager's OnGiftSortSubject opens the panel. Cancelling restores the last confirmed choice
 * and confirming saves it, and both then close the panel, which is faded out but never destroyed.
 */
using static Ribbonfall.Game.GiftCategorySelectButton;

namespace Ribbonfall.Game;

/// <summary>The gift box's filter panel. As a part of the scene, it keeps its choice from one opening to the next.</summary>
public sealed class SortDialog : GiftBoxManager.Component
{
    const float Seconds = 0.2f;

    /// <summary>
    /// Build lays the panel out at this size too, so the opening animation ends exactly at the size
    /// of the layout.
    /// </summary>
    static readonly Vector2 OpenSize = new(680, 750);

    List<GiftCategorySelectButton> buttons = [];
    Group group = null!;
    Transform imageRect = null!;

    /// <summary>The number of the category that was pressed.</summary>
    public Subject<int> OnPushButton { get; } = new();

    public override void Init(GiftBoxManager manager)
    {
        (group, imageRect) = (Owner.Get<Group>(), Find("PanelBase").Transform);
        buttons = [.. Owner.AllInTree<GiftCategorySelectButton>()];
        // Every button needs the dialog before it can be pressed, because its handler reports to
        // OnPushButton here.
        buttons.ForEach(button => button.Init(this));
        manager.SetButtonsList(buttons);

        Find<Button>("PanelBase/Button_0").Clicked += () =>
        {
            // Needed because the panel lives on: without it, the abandoned presses would still be
            // marked at the next opening.
            ResetCategoryButton();
            Exit();
        };
        Find<Button>("PanelBase/Button_1").Clicked += () =>
        {
            // Saving comes before the update, so that isCurrentSelect already holds the new choice
            // when the manager is told of it.
            SaveCategoryButton();
            manager.categoryUpdate();
            Exit();
        };
        // Build gives the panel its full size, so it is shrunk here for the first opening to grow
        // from nothing, as later ones do after Exit.
        imageRect.SizeDelta = Vector2.Zero;
        manager.OnGiftSortSubject.Subscribe(_ => DrawDialog()).AddTo(this);
    }

    public void DrawDialog()
    {
        // The panel takes input from the start of the fade but stays locked until the fade ends,
        // 0.2 seconds later.
        group.TakesInput = group.Locked = true;
        imageRect.TweenSize(OpenSize, Seconds);
        group.TweenOpacity(1, Seconds).Then(() => group.Locked = false);
    }

    public void Exit()
    {
        // Input ends at once, not after the fade, so a second tap cannot confirm or cancel a panel
        // that is already closing.
        group.TakesInput = false;
        imageRect.TweenSize(Vector2.Zero, Seconds);
        group.TweenOpacity(0, Seconds);
    }

    public void SaveCategoryButton() => buttons.ForEach(button => button.OnSaveCategoryButton());

    public void ResetCategoryButton() => buttons.ForEach(button => button.OnResetCategoryButton());

    /// <summary>
    /// Starts transparent and without input, so it can lie over the scene unnoticed until
    /// DrawDialog.
    /// </summary>
    internal static SceneObject Build(string name) =>
        Theme.Veil(name).With(new Group { Opacity = 0, TakesInput = false }).With<SortDialog>().Holding(
            Theme.DialogPanel("PanelBase", "しぼりこみ", OpenSize.X, OpenSize.Y).Holding(
                Theme.Caption("Note", "表示するギフトを選んでください").AcrossTop(44, top: 84),
                Choice("Diamonds", Category.ダイア, "ダイヤ", "Image/GUI/Parts/icn_dia").AtTop(250, x: -140),
                Choice("Life", Category.体力回復, "ライフ回復", "Image/GUI/Parts/item_07").AtTop(250, x: 140),
                Choice("Items", Category.アイテム, "アイテム", "Image/GUI/Parts/item_02").AtTop(476, x: -140),
                Choice("AvatarItems", Category.アバター, "アバター", "Image/Menu/dressup").AtTop(476, x: 140),
                Theme.QuietButton("Button_0", "キャンセル").Sounding(SoundManager.SE_File.Cancel).AtBottom(92, x: -140),
                Theme.MainButton("Button_1", "決定").Sounding(SoundManager.SE_File.Decision).AtBottom(92, x: 140)));

    static SceneObject Choice(string name, Category category, string text, string picture) =>
        GiftCategorySelectButton.Build(name, category, text, picture);
}
