/*
 * Turns a category id into a picture, a caption and a width that fits them. Build lays out the
 * parts once, and UpdateTabView later derives Key from m_tabID and uses it as the object's name,
 * the end of the texture path and the key into Captions. The id must therefore be set before the
 * view is updated.
 */
namespace Ribbonfall.Game;

/// <summary>A tab of the wardrobe's lower row: a small picture beside a caption.</summary>
public sealed class AvatarCategoryTabControl : ToggleTabControl
{
    // The five tabs of the clothes just fill the row.
    const float CaptionSize = 24, CaptionLeft = 42, CaptionRight = 10;

    static readonly Dictionary<string, string> Captions = new()
    {
        ["all"] = "すべて", ["hair"] = "かみがた", ["hat"] = "ぼうし",
        ["eyes"] = "ひとみ", ["mouth"] = "くち", ["cheeks"] = "チーク", ["glasses"] = "メガネ",
        ["top"] = "トップス", ["bottom"] = "ボトムス", ["dress"] = "ドレス", ["outer"] = "うわぎ",
        ["socks"] = "くつした", ["shoes"] = "くつ", ["neck"] = "くびもと", ["hold"] = "もちもの", ["back"] = "せなか",
        ["effect_back"] = "うしろ", ["effect_front"] = "てまえ",
    };

    public Image m_nameImage = null!;

    /// <summary>
    /// An id without a category row gives an empty key, which in turn finds no caption.
    /// </summary>
    string Key =>
        m_tabID == AvatarItemList.All ? "all" : DataManager.m_app_avatarCategory.Find(row => row.id == m_tabID)?.name ?? "";

    public static SceneObject Build()
    {
        var picture = Theme.Icon("Name", null, 0).Scaled(0.58f).AtLeft(26, y: 2);
        var tab = Theme.Tab("Category", "", on: true).With(new AvatarCategoryTabControl { m_nameImage = picture.Get<Image>() });
        foreach (var label in tab.AllInTree<Label>())
            label.Owner.Fill(left: CaptionLeft, right: CaptionRight, bottom: 5).Get<Label>().FontSize = CaptionSize;
        return tab.Holding(picture);
    }

    public override void UpdateTabView()
    {
        Owner.Name = Key;
        m_nameImage.Texture = Assets.App.Texture("Image/GUI/text/txt_" + Key);
        m_nameImage.SetNativeSize();

        var caption = Captions.GetValueOrDefault(Key, "");
        foreach (var label in Owner.AllInTree<Label>())
            label.Text = caption;
        // The width follows the caption: three characters give 42 + 24 * 3 + 10 = 124, and an
        // empty caption leaves 52.
        Owner.Sized(CaptionLeft + CaptionSize * caption.Length + CaptionRight, 60);
    }
}
