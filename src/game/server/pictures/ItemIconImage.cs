/*
 * Builds and fills a square reward icon made of a picture, a row of stars and a count label. Build
 * creates the object tree once; Show then stores the kind, id and count and calls StartLoad, which
 * redraws all three layers from those fields. The same icon can be shown again for another reward,
 * so each layer is reset before it is filled. Names, thumbnails and rarities come from the master
 * tables, which must be loaded first.
 */
using static Ribbonfall.Game.AppDefine;

namespace Ribbonfall.Game;

/// <summary>The icon of a reward: its picture, an avatar item's stars, and the count.</summary>
public sealed class ItemIconImage : Component
{
    public const string ThumbnailFolder = "Image/GUI/ava_icon/";

    const float StarShare = 0.2f;

    public Image m_rawimage = null!;
    public Texture? m_clearImage;
    public SceneObject m_rarityBase = null!;

    /// <summary>The star of each rarity.</summary>
    public Texture?[] m_rarityTexture = [];

    public Label m_countText = null!;
    public ITEM_KIND_TYPE kind = ITEM_KIND_TYPE.KIND_ERROR;
    public int m_itemID, m_itemCount;

    public static SceneObject Build(string name, float size)
    {
        // The texture list starts with null so that rarities 1 to 5 serve directly as indexes.
        var icon = new ItemIconImage
        {
            m_rawimage = new Image { TakesTouches = false },
            m_clearImage = Texture.Blank(50, 50),
            m_rarityBase = Theme.Row("Rarity", spacing: -size * 0.02f).AcrossBottom(size * StarShare),
            m_rarityTexture = [null, .. Enumerable.Range(1, 5).Select(StarOf)],
            m_countText = Theme.Outlined("Count", size: Math.Max(24, size * 0.22f)).Get<Label>(),
        };
        icon.m_countText.Alignment = Alignment.BottomRight;
        // The label reaches half the icon's size past the left edge, 50 for an icon of 100, which
        // leaves a long count more room.
        return new SceneObject(name, icon).Sized(size, size).Holding(
            new SceneObject("Picture", icon.m_rawimage).Fill(), icon.m_rarityBase, icon.m_countText.Owner.Fill(left: -size / 2));
    }

    public void Show(int itemKind, int itemID, int count)
    {
        (kind, m_itemID, m_itemCount) = ((ITEM_KIND_TYPE)itemKind, itemID, count);
        StartLoad();
    }

    public void StartLoad()
    {
        // Fitting a picture shrinks its rectangle, so a reused icon starts from the whole of it again.
        PictureOrder.Clear(m_rawimage);
        m_rawimage.Texture = m_clearImage;
        m_rawimage.Owner.Fill();

        // Stays null for other kinds and for an id that the table lacks; the icon then has no
        // stars and looks in the parts folder.
        var garment = kind == ITEM_KIND_TYPE.KIND_AVATAR_ITEM
            ? DataManager.m_app_avatarItem.Find(row => row.id == m_itemID)
            : null;
        // The name is null when no row is found, or when the kind is neither money, a support item
        // nor an avatar item.
        var picture = kind switch
        {
            ITEM_KIND_TYPE.KIND_MONEY_0_GRATUITOUS or ITEM_KIND_TYPE.KIND_MONEY_0_ONEROUS => "icn_dia",
            ITEM_KIND_TYPE.KIND_SUPPORT_ITEM => DataManager.m_app_supportItem.Find(row => row.id == m_itemID)?.image_path,
            _ => garment?.thumbnail_path,
        };
        CommonFunc.Instance.DownloadAssetbundleTexture(
            m_rawimage, picture, garment is null ? CommonFunc.PartsFolder : ThumbnailFolder, fixAspect: true);

        var stars = ShowStars(garment?.rarity ?? 0);
        // A single item shows no number: a count of 1 gives an empty label, 2 gives "×2".
        m_countText.Text = m_itemCount >= 2 ? $"×{m_itemCount}" : "";
        // The count stands on the row of stars rather than over it.
        m_countText.Owner.Fill(left: -Transform.Size.X / 2, bottom: stars ? Transform.Size.Y * StarShare * 0.8f : 0);
    }

    static Texture? StarOf(int rarity) => Assets.App.Texture($"{CommonFunc.PartsFolder}star_{rarity}");

    /// <summary>Answers whether there are any.</summary>
    bool ShowStars(int rarity)
    {
        // Stars from the previous reward go first, even when the new one has none.
        m_rarityBase.DestroyChildren();
        // Rarity 0 finds the leading null and anything outside the list finds nothing, so both end
        // here without stars.
        if (m_rarityTexture.ElementAtOrDefault(rarity) is not { } star)
            return false;
        // An icon 100 wide gets stars of 20, and StartLoad then raises the count by 100 * 0.2 *
        // 0.8 = 16.
        var size = Transform.Size * StarShare;
        for (var i = 0; i < rarity; i++)
        {
            var picture = new Image { Texture = star, TakesTouches = false };
            m_rarityBase.AddChild(new SceneObject("star", picture).Sized(size.X, size.Y));
        }
        return rarity > 0;
    }
}
