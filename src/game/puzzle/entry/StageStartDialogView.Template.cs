/*
 * Lays out the stage dialog as a tree of named objects, with no stage data in it yet. The other
 * half of the class finds these objects by path, such as "PanelBase/StageBase/Stage" or
 * "PanelBase/Item/Item1", so a changed name or nesting breaks its lookups. Order and item slots
 * are both made from Slots, which keeps their number in step with the loops that fill them.
 */
namespace Ribbonfall.Game;

public sealed partial class StageStartDialogView
{
    /// <summary>
    /// The numbers 1 to Slots serve both as the names of the item slots and as the item ids that
    /// DrawDialog passes to ShowItem.
    /// </summary>
    [Template("Prefabs/Dialog/StageStartDialog")]
    static SceneObject Build() => Theme.Dialog<StageStartDialogView>(title: null, 600, 600,
        Theme.Icon("Crest", "Image/Entry/crest", 480).Sized(480, 170).AtTop(-84),
        StageRibbon().AtTop(14),
        Theme.Well("Well").AcrossTop(204, top: 100, sides: Theme.PanelMargin),
        Tape("OrderTitle", "オーダー", 200).AtTop(100),
        Orders().AcrossTop(168, top: 124, sides: Theme.PanelMargin),
        Theme.Icon("Seam", "Image/Entry/seam", 512).Sized(512, 24).AtTop(344),
        Tape("ItemTitle", "スタートアイテム", 280).AtTop(344),
        Theme.Row("Item", spacing: 32, Enumerable.Range(1, Slots).Select(StartItem)).AcrossTop(128, top: 378),
        PlayButton().AtBottom(18),
        Theme.CloseButton("CloseButton").Sounding(SoundManager.SE_File.Cancel));

    static SceneObject StageRibbon()
    {
        var ribbon = Theme.Ribbon("StageBase", "", 460);
        // Renamed from "Text" because DrawDialog looks for "StageBase/Stage" to write the stage
        // number.
        ribbon.Find("Text").Where<Label>(label => label.FontSize = 42).Name = "Stage";
        return ribbon;
    }

    static SceneObject Tape(string name, string text, float width) => Theme.Picture(name, "Image/Entry/tape").Sized(width, 48)
        .Holding(Theme.Outlined("Text", text, 25, Palette.DeepMint).Fill(bottom: 4));

    /// <summary>
    /// All start hidden, and ShowOrders reveals what applies. Three orders take 3 × 152 + 2 × 12 =
    /// 480 across, and one order beside the score board 152 + 12 + 296 = 460.
    /// </summary>
    static SceneObject Orders() => Theme.Row("Order", spacing: 12,
    [
        .. Enumerable.Range(1, Slots).Select(number => Order(number).Hidden()),
        ScoreBoard().Hidden(),
        Theme.Caption("None", "オーダーは始まってからのお楽しみ！").At().Sized(480, 60).Hidden(),
    ]);

    /// <summary>
    /// Numbered from 1, while OrderSlot takes an index from 0. ShowOrders sets the picture and the
    /// count.
    /// </summary>
    static SceneObject Order(int number) => new SceneObject($"Order{number}").Sized(152, 168).Holding(
        Theme.Icon("Doily", "Image/Entry/doily", 150).AtTop(76),
        Theme.Icon("Picture", null, 86).AtTop(72),
        Theme.Digits("Count", 48, DigitStyle.Pink).AcrossBottom(56, bottom: -2));

    /// <summary>
    /// ShowOrders also reads whether this is active to choose a slot, so it has to start hidden.
    /// </summary>
    static SceneObject ScoreBoard() => Theme.Card("ScoreBoard").Sized(296, 136).Holding(
        Theme.Heading("Caption", "目標スコア", 26).AcrossTop(40, top: 12),
        Theme.Sparkle().Sized(36, 36).AtTop(32, x: -96),
        Theme.Sparkle().Sized(36, 36).AtTop(32, x: 96),
        Theme.Digits("Score", 56, DigitStyle.Gold).AcrossBottom(68, bottom: 18, sides: 16));

    // The lock covers the whole slot, so a tap anywhere on an item that has run out offers it.
    static SceneObject StartItem(int itemID) => Theme.SlotToggle($"Item{itemID}").Sized(128, 128)
        .Where<Toggle>(toggle => toggle.GreysOut = false)
        .Holding(
            Theme.Icon("Picture", null, 94).At(y: 2),
            Theme.Badge("CountBase").Sized(60, 46).AtBottomRight(14, 16),
            Theme.Digits("Count", 25).AtBottomRight(14, 17).Sized(52, 40),
            Theme.Icon("Check", "Image/Theme/check_on", 52).AtTopLeft(14, 12).Hidden(),
            Theme.TouchArea("LockIcon").With<Button>().Sounding(SoundManager.SE_File.Decision).Holding(
                Theme.Icon("Plus", "Image/Theme/round_mint", 54).AtBottomRight(14, 16).Holding(
                    Theme.Icon("Sign", "Image/Theme/glyph_plus", 34).At(y: 2))));

    /// <summary>
    /// In the tutorial, PointAtPlay hangs its arrow on this button.
    /// </summary>
    static SceneObject PlayButton() => Theme.MainButton("Button_0", "プレイ", 360, 116)
        .Sounding(SoundManager.SE_File.Decision)
        .Holding(Theme.Sparkle().Sized(48, 48).At(-116, 10), Theme.Sparkle().Sized(36, 36).At(116, -2));
}
