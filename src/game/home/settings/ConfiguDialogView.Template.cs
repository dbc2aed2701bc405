/*
 * Lays out the settings dialog: a row of three tiles, two captioned groups of wide entries, and a
 * line at the bottom for the user id. Tile and Entry both start from Pressable, a card that is a
 * button with a sound, and add their own size and contents. The names given here make up the paths
 * that Init looks up in the other half of the class, so a rename has to be made in both.
 */
namespace Ribbonfall.Game;

public sealed partial class ConfiguDialogView
{
    /// <summary>
    /// The close button is a sibling of the panel, so its path is "Button" and not
    /// "PanelBase/Button". The transfer entry sits in a holder of its own, which adds "AccountSync"
    /// to its path.
    /// </summary>
    [Template("Prefabs/Dialog/ConfiguDialog")]
    static SceneObject Build() => Theme.DialogOf<ConfiguDialogView>(
        Theme.DialogPanel("PanelBase", "設定", 600, 1000).Holding(
            Theme.Row("ConfigButton", spacing: 10,
                    Tile("Notification", "通知", "bell"), Tile("BGM", "BGM", "music"), Tile("SE", "SE", "sound"))
                .AcrossTop(196, top: 96),
            Theme.Caption("DataCaption", "アカウントとデータ").AcrossTop(36, top: 310),
            new SceneObject("AccountSync").AtTop(400).Holding(Entry("Button", "引き継ぎ設定", "transfer")),
            Entry("AllDataButton", "一括ダウンロード", "download").AtTop(504),
            Theme.Caption("SupportCaption", "サポート").AcrossTop(36, top: 572),
            Entry("HelpButton", "ヘルプ", "help").AtTop(662),
            Entry("PrivacyButton", "プライバシーポリシー", "privacy").AtTop(766),
            Entry("ServiceButton", "利用規約", "terms").AtTop(870),
            Theme.Caption("userID").AcrossBottom(32, bottom: 40)),
        Theme.CloseButton("Button").Sounding(SoundManager.SE_File.Cancel).At(276, 476));

    /// <summary>
    /// Three tiles of 164 with two gaps of 10 make 512, the width of an Entry, so the row lines up
    /// with the entries below.
    /// </summary>
    static SceneObject Tile(string name, string text, string icon) => Pressable(name).Sized(164, 196).Holding(
        Theme.Icon("Doily", "Image/Menu/doily", 132).AtTop(78),
        Theme.Icon("Icon", $"Image/Menu/{icon}", 92).AtTop(77),
        Theme.Line("Text", text).AcrossBottom(40, bottom: 12));

    static SceneObject Entry(string name, string text, string icon) => Pressable(name).Sized(512, 98).Holding(
        Theme.Icon("Icon", $"Image/Menu/{icon}", 72).AtLeft(56, y: 2),
        Theme.Line("Text", text, 28, Alignment.Left).Fill(left: 110, right: 60, bottom: 4),
        Theme.Icon("Chevron", "Image/Menu/chevron", 30).AtRight(38, y: 2));

    /// <summary>
    /// Sets no size, so each caller has to.
    /// </summary>
    static SceneObject Pressable(string name) => Theme.Card(name).With<Button>().Sounding(SoundManager.SE_File.Decision);
}
