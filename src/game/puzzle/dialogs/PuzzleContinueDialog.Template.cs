/*
 * Lays out the panel for the continue offer. The object names are a contract with the other half
 * of the class, which finds its parts by path, such as PanelBase/Order/Order1 and the Count inside
 * it. The three orders and the score board start hidden, and ShowProgress switches on the ones
 * that the stage uses.
 */
namespace Ribbonfall.Game;

public sealed partial class PuzzleContinueDialog
{
    const string Diamond = CommonFunc.PartsFolder + "icn_dia";

    [Template("Prefabs/Dialog/PuzzleContinueDialog")]
    static SceneObject Build() => Theme.Dialog<PuzzleContinueDialog>("あと少し！", 600, 600,
        Theme.Well("Order").AcrossTop(150, top: 88, sides: 44)
            .With(new StackLayout(Axis.Horizontal) { Spacing = 10, Alignment = Alignment.Center })
            .Holding(BuildOrder("Order1"), BuildOrder("Order2"), BuildOrder("Order3"), BuildScoreBoard()),
        AvatarControl.Build("AvatarObject", 310, animation: AvatarControl.ANIMATION_TYPE.SAD).AtBottomLeft(126, 194),
        Theme.Body("Offer", "つづけますか？", 30).AtBottomRight(204, 304).Sized(330, 90),
        BuildContinueButton().AtBottomRight(204, 198),
        Theme.QuietButton("Button_1", "あきらめる", 260, 76).Sounding(SoundManager.SE_File.Cancel).AtBottomRight(204, 90),
        Theme.Pill("Balance").Sized(260, 60).AtBottom(-44).Holding(
            Theme.Icon("Icon", Diamond, 44).AtLeft(40, 2),
            Theme.Line("Text", "", 28, Alignment.Right).Fill(left: 70, right: 30, bottom: 4)));

    static SceneObject BuildOrder(string name) => new SceneObject(name).Sized(150, 130).Hidden().Holding(
        Theme.Icon("Image", null, 84).AtTop(44),
        Theme.Digits("Count", 32).AcrossBottom(42),
        Theme.Icon("Xmark", "Image/Digits/Pink/10", 60).AtTop(62, x: 42));

    /// <summary>
    /// Beside one order the row is 320 + 10 + 150 = 480 wide, which fits the well's 600 - 2 * 44 =
    /// 512; a second order would not fit.
    /// </summary>
    static SceneObject BuildScoreBoard() => Theme.Card("ScoreBoard").Sized(320, 112).Hidden().Holding(
        Theme.Heading("Caption", "スコア", 26).AcrossTop(36, top: 10),
        Theme.Digits("Score", 32).AcrossBottom(48, bottom: 16, sides: 12));

    /// <summary>
    /// The caption ends at 330 - 154 = 176 and the price begins at 220, which leaves 44 for the
    /// diamond, the icon's own width.
    /// </summary>
    static SceneObject BuildContinueButton() => Theme.MainButton("Button_0", "つづける", 330, 100)
        .Sounding(SoundManager.SE_File.Decision)
        .Where<Button>(button => button.Find("Text").Fill(left: 24, right: 154, bottom: 10).Get<Label>().FontSize = 32)
        .Holding(
            Theme.Icon("Diamond", Diamond, 44).AtRight(132, 5),
            Theme.Outlined("diaCount", "", 30, Palette.DeepPink).Fill(left: 220, right: 22, bottom: 10).Holding(
                Theme.Outlined("diaCount", "", 30, Palette.DeepPink)));
}
