/*
 * Builds the display's object tree; the other half of the class fills it and drives it. The two
 * halves meet only through object names: OnCreate, Show and ShowArmed look parts up by paths such
 * as "Top/Turn/Text", so a renamed or moved object must be changed there too. Parts that depend on
 * the stage or on the armed item start hidden or empty.
 */
namespace Ribbonfall.Game;

public sealed partial class PuzzleHud
{
    /// <summary>
    /// The distance between the middles of neighbouring item buttons. With index - 1 as the factor,
    /// three items stand at -142, 0 and 142.
    /// </summary>
    const float ItemSpacing = 142;

    internal static SceneObject Build() => Canvas.Named("Hud").With<PuzzleHud>().Holding(
        new SceneObject("Top").AcrossTop(240).Holding(BuildOrders(), BuildTurn(), BuildStage(), BuildScore()),
        new SceneObject("Bottom").AcrossBottom(136).Holding(
            Theme.RoundButton("PauseButton", Sign.Pause, 92).Sounding(SoundManager.SE_File.SE_9).AtLeft(78),
            BuildItems()),
        PuzzleDoll.Build().AtTopRight(100, 126),
        new SceneObject("Effects", new Group { TakesInput = false }).Fill(),
        BuildExplainPanel());

    static SceneObject BuildTurn() => Theme.Picture("Turn", "Image/Theme/rosette").Sized(168, 168).AtTopLeft(96, 98).Holding(
        Theme.Outlined("Caption", "のこり", 24).At(y: 40).Sized(120, 32),
        Theme.Digits("Text", 62).With<Counter>().Fill(top: 34));

    /// <summary>
    /// The three icons and the score panel share one row and all start hidden. Init shows those
    /// that the stage uses.
    /// </summary>
    static SceneObject BuildOrders() => Theme.Bar("Order").Sized(340, 156).AtTop(104).Holding(
        Theme.Row("Slots", spacing: 6,
            OrderIcon.Build("Order1"), OrderIcon.Build("Order2"), OrderIcon.Build("Order3"),
            Theme.Well("ScorePanel").Sized(190, 92).Hidden().Holding(
                Theme.Heading("Caption", "目標スコア", 24).AcrossTop(34, top: 6),
                Theme.Digits("Text", 36, DigitStyle.Gold).AcrossBottom(48, bottom: 6))).Fill(top: 10),
        Theme.Badge("Title", "オーダー", 148).AtTop(2));

    static SceneObject BuildStage() => Theme.Pill("StageBase").Sized(172, 52).AtTopLeft(96, 210).Holding(
        Theme.Line("Stage", "", 24).Fill(left: 12, right: 12, bottom: 4));

    /// <summary>
    /// This counter does not jump on a change, unlike the one for the turns.
    /// </summary>
    static SceneObject BuildScore() => Theme.Pill("Score").Sized(340, 52).AtTop(210).Holding(
        Theme.Icon("Star", BoardArt.Folder + "fx_star", 40).AtLeft(34, 3),
        Theme.Line("Caption", "スコア", 24, Alignment.Left).Fill(left: 60, bottom: 4),
        Theme.Digits("Text", 30, DigitStyle.Gold).With(new Counter { Jumps = false })
            .Where<Label>(label => label.Alignment = Alignment.Right).Fill(right: 26, bottom: 4));

    /// <summary>
    /// The lights are added as a batch of their own, ahead of all the buttons, because they
    /// overlap: a light reaches 110 from its middle, while the next button begins at 142 - 48 = 94.
    /// Tint finds the lights by the end of their name and leaves them out.
    /// </summary>
    static SceneObject BuildItems() => Theme.Bar("Items").Sized(500, 128).AtRight(290)
        .Holding(Items.Select((_, index) => Theme.Icon($"Item{index + 1}backLight", BoardArt.Folder + "fx_flash", 220)
            .At((index - 1) * ItemSpacing, 4).Hidden()))
        .Holding(Items.Select((itemID, index) => BuildItemButton($"Item{index + 1}", itemID).At((index - 1) * ItemSpacing, 4)));

    /// <summary>
    /// The count with its badge and the plus sign share one corner, and ShowArmed chooses between
    /// them. The picture is set here for good, since a button keeps its item.
    /// </summary>
    static SceneObject BuildItemButton(string name, int itemID) => Theme.IconButton(name, null, 96)
        .Sounding(SoundManager.SE_File.SE_9)
        .Where<Button>(button => button.Find("Icon").Sized(72, 72))
        .Where<Button>(button => button.Find<Image>("Icon").Texture = CommonFunc.Instance.GetItemImage(itemID))
        .Holding(
            Theme.Badge("Badge").AtBottomRight(-4, 22),
            Theme.Digits("Text", 24).AtBottomRight(-4, 23).Sized(48, 40),
            Theme.Icon("PlusImage", "Image/Theme/round_mint", 44).AtBottomRight(-2, 22).Holding(
                Theme.Icon("Sign", "Image/Theme/glyph_plus", 28).At(y: 2)));

    static SceneObject BuildExplainPanel() => Theme.Panel("ExplainPanel").AcrossTop(228, top: 10, sides: 0).Hidden().Holding(
        Theme.Slot("Slot").Sized(144, 144).AtLeft(116, 2).Holding(Theme.Icon("Icon", null, 112)),
        Theme.Heading("itemName", "", 32).Fill(left: 200, top: 30, right: 40, bottom: 154),
        Theme.Body("explain", "", 26).Fill(left: 200, top: 76, right: 40, bottom: 34));
}
