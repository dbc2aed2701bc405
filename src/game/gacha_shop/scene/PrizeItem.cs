/*
 * Shows one prize of the open gacha and whether it is the marked one. A tap goes to the page,
 * which tries the prize on and announces the selection; each prize then marks or unmarks itself,
 * so none needs to know the others.
 */
namespace Ribbonfall.Game;

/// <summary>A prize on the detail page, which a tap tries on.</summary>
public sealed class PrizeItem : Component
{
    GachaDetailData.GachaPrizeData gachaPrize = null!;
    GachaDetail manager = null!;
    Image selectImage = null!;
    ItemIconImage image = null!;
    Button button = null!;

    public bool isSelect { get; private set; }

    /// <summary>
    /// Meant to be called once for each new item, as a second call would add a second click handler
    /// and subscription.
    /// </summary>
    public void SetGachaPrize(GachaDetail page, GachaDetailData.GachaPrizeData prize)
    {
        (manager, gachaPrize) = (page, prize);
        (selectImage, image, button) = (Find<Image>("Base"), Find<ItemIconImage>("ItemIconImage"), Owner.Get<Button>());
        image.Show(prize.item_kind, prize.item_id, prize.item_num);
        Mark(false);
        button.Clicked += () => manager.SelectGachaPrize(gachaPrize);
        manager.OnSelectGachaPrizeSubject.Subscribe(selected => Mark(selected == gachaPrize)).AddTo(this);
    }

    [Template("Prefabs/Item/PrizeItem")]
    static SceneObject Build() => Theme.Slot("").Sized(140, 140).With<Button>().With<PrizeItem>()
        .Sounding(SoundManager.SE_File.SE_6)
        .Holding(Theme.Picture("Base", "Image/Theme/slot_on").Fill(), ItemIconImage.Build("ItemIconImage", 108));

    /// <summary>
    /// The mark is hidden by making it transparent; its object stays active.
    /// </summary>
    void Mark(bool selected) => (isSelect, selectImage.Color) = (selected, Color.White.WithAlpha(selected ? 1 : 0));
}
