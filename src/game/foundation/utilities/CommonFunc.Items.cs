/*
 * Gives the explanation and the picture of an item by its ID, with an empty text or a blank
 * picture for an unknown one.
 */
namespace Ribbonfall.Game;

public sealed partial class CommonFunc
{
    public const string PartsFolder = "Image/GUI/Parts/";

    public string GetItemExplain(int itemID) => itemID switch
    {
        1 => "パズル開始時に\nレインボーとエイムが\n１つずつ追加されます。",
        2 => "パズル開始時に\nボム小とボム大が\n１つずつ追加されます。",
        3 => "パズル開始時に\nハサミ縦とハサミ横が\n１つずつ追加されます。",
        100 => "好きなピースを1つ消せます。",
        101 => "隣り合ったピースを\n入れ替えできます。",
        102 => "盤面タップしてランダムで\n10個のピースを消すことが\nできます。",
        _ => "",
    };

    public Texture GetItemImage(int itemID)
    {
        // The table's path wins. With no row or an empty path, 101 for example falls back to
        // "item_05".
        var name = DataManager.m_app_supportItem.Find(row => row.id == itemID)?.image_path ?? "";
        if (name == "")
            name = itemID switch { 100 => "item_04", 101 => "item_05", 102 => "item_06", _ => "" };
        return PictureOrBlank(PartsFolder, name);
    }

    /// <summary>
    /// An empty name and a texture that is not found both end in the 50 by 50 blank, so callers
    /// need no null check.
    /// </summary>
    static Texture PictureOrBlank(string folder, string name) =>
        (name == "" ? null : Assets.App.Texture(folder + name)) ?? Texture.Blank(50, 50);
}
