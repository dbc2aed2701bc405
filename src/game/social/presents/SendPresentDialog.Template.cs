/*
 * Lays out the gift dialog, with the chosen item above the list of spare ones and the diamond
 * counts above the send button. It binds no handlers: Init finds the parts by their paths, so the
 * names given here must match the ones there.
 */
namespace Ribbonfall.Game;

public sealed partial class SendPresentDialog
{
    const float CellSize = 132;

    /// <summary>
    /// The list is 4 * 132 + 34 = 562 wide, enough for four cells in a row and equal to the Choice
    /// well.
    /// </summary>
    [Template("Prefabs/Dialog/SendPresentDialog")]
    static SceneObject Build() => Theme.Dialog<SendPresentDialog>("プレゼント", 660, 1060,
        Choice().AtTop(172),
        Theme.Caption("Hint", "着ていないアイテムや、予備を贈れます").AcrossTop(36, top: 264),
        Theme.ScrollFrame("Items", Axis.Vertical).With<LiteScroll>().Sized(4 * CellSize + 34, 480).AtTop(546),
        Theme.EmptyNote("Empty", "贈れるアイテムがありません").AtTop(546),
        Diamonds("Cost", "必要なダイヤ").AtBottom(190, x: -144),
        Diamonds("Have", "持っているダイヤ").AtBottom(190, x: 144),
        Theme.MainButton("SendBtn", "贈る", width: 300).Sounding(SoundManager.SE_File.Decision).AtBottom(90),
        Theme.CloseButton("Exit").Sounding(SoundManager.SE_File.Cancel));

    /// <summary>
    /// With a null dialog the cell only displays: it ignores taps and counts its item as 1.
    /// </summary>
    static SceneObject Choice() => Theme.Well("Choice").Sized(562, 164).Holding(
        PresentItemCell.Build(CellSize, dialog: null).AtLeft(86),
        Theme.Line("To", "", 26, Alignment.Left).Colored(Palette.Pink).Fill(left: 170, top: 24, right: 70, bottom: 96),
        Theme.Body("Name", "", 30, Alignment.Left).Fill(left: 170, top: 66, right: 20, bottom: 14),
        Theme.Icon("Gift", "Image/Menu/gift", 84).Turned(-10).AtTopRight(34, 28));

    static SceneObject Diamonds(string name, string caption) => Theme.Pill(name).Sized(256, 64).Holding(
        Theme.Caption("Caption", caption).AcrossTop(34, top: -38),
        Theme.Icon("Icon", "Image/GUI/Parts/icn_dia", 46).AtLeft(42, y: 1),
        Theme.Line("Text", "", 30, Alignment.Right).Fill(left: 72, right: 30, bottom: 4));
}
