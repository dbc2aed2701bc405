/*
 * Lays out the gift scene: a scrolling list between a fixed header and footer, with the sort
 * dialog beside them. Header holds the title, the two tabs, the pager and the sort button; Footer
 * holds the button that receives the page and the way home. Parts that depend on the loaded page,
 * such as the arrows and the empty note, start hidden.
 */
namespace Ribbonfall.Game;

public sealed partial class GiftBoxManager
{
    /// <summary>
    /// Also places the list, which starts 4 higher at 286 and so tucks under the header's edge.
    /// </summary>
    const float HeaderHeight = 290;

    [Template("Scenes/Gift")]
    static SceneObject Build() => Canvas.Named("Gift").With<GiftBoxManager>().Holding(
        Theme.Backdrop(Fabric.Mint),
        SafeAreaPadding.Named("SafeAreaPadding").Holding(
            Theme.List("Scroll View").Fill(left: 12, top: HeaderHeight - 4, right: 12, bottom: GoalsLook.ListBottom),
            Theme.EmptyNote("Empty", "").At(y: -60).Hidden(),
            Header(),
            Footer()),
        SortDialog.Build("SortDialog"));

    static SceneObject Header() => new SceneObject("TopUI").AcrossTop(HeaderHeight).Holding(
        GoalsLook.Header("ギフトボックス", "Image/Menu/gift"),
        Theme.Row("TabList", spacing: 6, Tab("GiftTab", "ギフト"), Tab("HistoryTab", "受取履歴")).AcrossBottom(72),
        Pager().AtTop(170),
        Theme.RoundButton("SortButton", Sign.Sort, 72).Sounding(SoundManager.SE_File.Decision).AtTopRight(62, 170).Holding(
            Theme.Icon("Filtering", "Image/Theme/check_on", 34).AtTopRight(8, 8).Hidden()));

    /// <summary>
    /// The chosen look covers the plain one and repeats its text, so showing or hiding "Select" is
    /// enough to switch a tab.
    /// </summary>
    static SceneObject Tab(string name, string text) =>
        Theme.Picture(name, "Image/Theme/tab_off").Sized(316, 72).With(new Button { ShowsPress = false, GreysOut = false })
            .Sounding(SoundManager.SE_File.SE_9).Holding(
                Theme.Line("Text", text, 28).Fill(bottom: 6),
                Theme.Picture("Select", "Image/Theme/tab_on").Fill().Holding(
                    Theme.Outlined("Text", text, 28, Palette.DeepPink).Fill(bottom: 6)));

    /// <summary>
    /// The arrows reach from 100 to 168 on either side of the centre, which leaves 10 beside the
    /// 180 wide pill and stays inside the width of 340.
    /// </summary>
    static SceneObject Pager()
    {
        static SceneObject Arrow(string name) =>
            Theme.RoundButton(name, Sign.Back, 68, pink: true).Sounding(SoundManager.SE_File.SE_9).Hidden();

        var next = Arrow("NextButton").At(x: 134);
        // Mirrors only the sign, so the back arrow points forward while the button keeps its own
        // scale.
        next.Find("Sign").Transform.LocalScale = new Vector2(-1, 1);
        return new SceneObject("PageSwitching").Sized(340, 68).Holding(
            Theme.Pill("Page").Sized(180, 64).Holding(Theme.Line("Text", "0/0", 30).Fill(bottom: 4)),
            new SceneObject("Buttons").Fill().Holding(Arrow("BackButton").At(x: -134), next));
    }

    /// <summary>
    /// The caption and the receive button share the middle of the footer.
    /// </summary>
    static SceneObject Footer() => GoalsLook.Footer("BottomUI",
        Theme.Caption("Text").Fill(left: 120, top: 10, right: 40),
        Theme.MainButton("AllReceiveButton", "まとめて受け取る", 380).At(y: -6),
        Theme.RoundButton("HomeButton", Sign.Home, 88).Sounding(SoundManager.SE_File.Cancel).AtLeft(62, y: -6));
}
