/*
 * Shows one pack of diamonds as a row of the shop and starts its purchase when tapped. The window
 * makes the row, calls Init with the pack's data, then IconSet to fetch its picture, and watches
 * GetIcon to see whether the picture has come. The row only starts the purchase; delivery and
 * crediting are handled in the window.
 */
namespace Ribbonfall.Game;

/// <summary>One pack in the shop. A tap anywhere on it begins the purchase.</summary>
public sealed class BillingItem : Component
{
    /// <summary>Larger packs have the grander label, and show their bonus.</summary>
    const int LargestPlainPack = 120;

    public int categoryID;
    public BillingProductData itemData = null!;

    Button button = null!;
    Image itemIcon = null!, itemLabel = null!;
    Label itemName = null!, proce = null!, bonusText = null!;
    SceneObject bonusIcon = null!;

    /// <summary>
    /// Call it once per row: each call adds a click handler, and two handlers would ask for the
    /// purchase twice.
    /// </summary>
    public void Init(BillingListWindow window, BillingProductData data)
    {
        (itemData, categoryID) = (data, window.categoryID);
        // The limit itself is still plain: 120 diamonds get the plain label, 121 the grand one.
        var isLarge = data.money_0 > LargestPlainPack;
        itemLabel.Texture = Assets.App.Texture(CommonFunc.PartsFolder + (isLarge ? "parts_SS_brdV" : "parts_SS_brdP"));
        (itemName.Text, proce.Text) = ($"{data.money_0}個", $"￥{data.price}");
        (bonusIcon.Active, bonusText.Text) = (isLarge && data.text != "", data.text);
        button.Clicked += () => StoreController.Instance.Purchase(data.product_id);
    }

    /// <summary>
    /// Needs itemData, so it has to follow Init. The icon is built without a texture, and the
    /// window takes a null texture to mean that the picture is still on its way.
    /// </summary>
    public void IconSet() =>
        CommonFunc.Instance.DownloadAssetbundleTexture(itemIcon, itemData.image_path, CommonFunc.PartsFolder);

    public Image GetIcon() => itemIcon;

    /// <summary>
    /// These lookups have to be done before Init, which writes to the labels at once. Their paths
    /// must match the names in Build.
    /// </summary>
    protected override void OnCreate()
    {
        (button, itemIcon, itemLabel) = (Owner.Get<Button>(), Find<Image>("ItemIcon"), Find<Image>("ItemLabel"));
        (itemName, proce) = (Find<Label>("Amount/ItemName"), Find<Label>("Price/Text"));
        (bonusIcon, bonusText) = (Find("Amount/Bonus"), Find<Label>("Amount/Bonus/Text"));
    }

    [Template("Prefabs/Item/BillingItem")]
    static SceneObject Build() => Theme.Card("").Sized(540, 125).With<Button>().With<BillingItem>()
        .Sounding(SoundManager.SE_File.Decision).Holding(
            Theme.Picture("ItemLabel", CommonFunc.PartsFolder + "parts_SS_brdP").AtLeft(84, y: 2),
            Theme.Icon("ItemIcon", null, 106).AtLeft(76, y: 3),
            Theme.Column("Amount", spacing: 0,
                Theme.Heading("ItemName", size: 38).Colored(Palette.Ink).At().Sized(200, 52),
                GachaLook.Picture("Bonus", "bonus").Holding(Theme.Outlined("Text", size: 24, outline: Palette.DeepPink).Inset(2)))
                .Fill(left: 164, right: 176, bottom: 4),
            Theme.Picture("Price", "Image/Theme/button_mint").Sized(160, 76).AtRight(94).Holding(
                Theme.Outlined("Text", size: 28, outline: Palette.DeepMint).Fill(left: 14, right: 14, bottom: 8)));
}
