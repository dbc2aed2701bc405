/*
 * Builds the shop dialog with its store note, list of packs, empty text, two legal notices and
 * close button, all under names that the window looks up by path.
 */
namespace Ribbonfall.Game;

public sealed partial class BillingListWindow
{
    /// <summary>
    /// The note ends at 84 + 88 = 172, and the list starts at 180.
    /// </summary>
    [Template("Prefabs/Dialog/ShopDialog")]
    static SceneObject Build() => Theme.Dialog<BillingListWindow>("ダイヤショップ", 660, 1120,
        Theme.Well("TestStoreNote").AcrossTop(88, top: 84, sides: 38).Holding(
            Theme.Body("Text", "ここはテストストアです。\n購入しても、実際のお金はかかりません。", 24).Colored(Palette.DeepPink)),
        Theme.List("BillingList").Shaded().Fill(left: 34, top: 180, right: 34, bottom: 116),
        GachaLook.EmptyText("Text"),
        Notice("Button_0", "資金決済法の表示").AtBottom(72, x: -148),
        Notice("Button_1", "特定商取引法の表示").AtBottom(72, x: 148),
        Theme.CloseButton("CloseButton").Sounding(SoundManager.SE_File.Cancel));

    static SceneObject Notice(string name, string text) =>
        Theme.QuietButton(name, text, 286, 70).Sounding(SoundManager.SE_File.SE_9);
}
