/*
 * Keeps one category's choice in two stages, so that the panel can be cancelled. A press flips
 * isSelect alone; SortDialog then either copies it to isCurrentSelect or restores it from there.
 * Init has to run before a press, which reports to the dialog.
 */
namespace Ribbonfall.Game;

/// <summary>One category on the gift box's filter panel.</summary>
public sealed class GiftCategorySelectButton(GiftCategorySelectButton.Category category) : Component
{
    /// <summary>The server knows them by these numbers.</summary>
    public enum Category { ダイア = 1, 体力回復 = 2, アイテム = 3, アバター = 4 }

    public readonly Category category = category;

    /// <summary>
    /// The last arm takes the avatar category and would also take a number outside the enum.
    /// </summary>
    public readonly GiftCategory giftCategory = category switch
    {
        Category.ダイア => new DiamondGiftCategory(),
        Category.体力回復 => new RecoveryGiftCategory(),
        Category.アイテム => new ItemGiftCategory(),
        _ => new AvatarGiftCategory(),
    };

    /// <summary>Chosen on the panel now, and chosen as last confirmed.</summary>
    public bool isSelect, isCurrentSelect;

    SortDialog manager = null!;

    public Subject<GiftCategorySelectButton> OnPushButton { get; } = new();

    public void Init(SortDialog manager)
    {
        this.manager = manager;
        Owner.Get<Button>().Clicked += OnPushCategoryButton;
        ChangeColor();
    }

    public void OnPushCategoryButton()
    {
        // The categories are switched independently, so several can be chosen at once.
        isSelect = !isSelect;
        ChangeColor();
        manager.OnPushButton.OnNext((int)category);
        OnPushButton.OnNext(this);
    }

    public void OnSaveCategoryButton() => isCurrentSelect = isSelect;

    /// <summary>
    /// With a confirmed choice switched off and then cancelled, the mark returns. Listeners are
    /// told even when nothing has changed.
    /// </summary>
    public void OnResetCategoryButton()
    {
        isSelect = isCurrentSelect;
        ChangeColor();
        OnPushButton.OnNext(this);
    }

    /// <summary>
    /// Despite its name, "Label" is the frame with the check mark. The caption is "Text" and stays
    /// visible.
    /// </summary>
    public void ChangeColor() => Find("Label").Active = isSelect;

    internal static SceneObject Build(string name, Category category, string text, string picture) =>
        Theme.Slot(name).Sized(260, 210).With<Button>().With(new GiftCategorySelectButton(category))
            .Sounding(SoundManager.SE_File.SE_9).Holding(
                Theme.Picture("Label", "Image/Theme/slot_on").Fill().Holding(
                    Theme.Icon("Check", "Image/Theme/check_on", 56).AtTopRight(24, 24)),
                Theme.Icon("Icon", picture, 116).AtTop(80),
                Theme.Line("Text", text, 30).AcrossBottom(44, bottom: 22));
}
