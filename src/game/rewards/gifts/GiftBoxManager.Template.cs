namespace Ribbonfall.Game;

public sealed partial class GiftBoxManager
{
    const float HeaderHeight = 290, FooterHeight = 124;

    [Template("Scenes/Gift")]
    static SceneObject Build() => Canvas.Named("Gift").With<GiftBoxManager>().Holding(
        Theme.Backdrop(Fabric.Mint),
        SafeAreaPadding.Named("SafeAreaPadding").Holding(
            Theme.List("Scroll View").Fill(left: 12, top: HeaderHeight - 4, right: 12, bottom: FooterHeight + 14),
            Theme.EmptyNote("Empty", "").At(y: -60).Hidden(),
            Header(),
            Footer()),
        SortDialog.Build("SortDialog"));

    static SceneObject Header() => new SceneObject("TopUI").AcrossTop(HeaderHeight).Holding(
        Theme.Bar("Bar").AcrossTop(136, top: -40, sides: -30),
        Theme.Ribbon("Title", "ギフトボックス", 500).AtTop(72),
        Theme.Icon("Left", "Image/Menu/gift", 96).Turned(10).AtTopLeft(58, 62),
        Theme.Icon("Right", "Image/Menu/gift", 96).Turned(-10).AtTopRight(58, 62),
        Theme.Row("TabList", spacing: 6, Tab("GiftTab", "ギフト"), Tab("HistoryTab", "受取履歴")).AcrossBottom(72),
        Pager().AtTop(170),
        Theme.RoundButton("SortButton", Sign.Sort, 72).Sounding(SoundManager.SE_File.Decision).AtTopRight(62, 170).Holding(
            Theme.Icon("Filtering", "Image/Theme/check_on", 34).AtTopRight(8, 8).Hidden()));

    static SceneObject Tab(string name, string text) =>
        Theme.Picture(name, "Image/Theme/tab_off").Sized(316, 72).With(new Button { ShowsPress = false, GreysOut = false })
            .Sounding(SoundManager.SE_File.SE_9).Holding(
                Theme.Line("Text", text, 28).Fill(bottom: 6),
                Theme.Picture("Select", "Image/Theme/tab_on").Fill().Holding(
                    Theme.Outlined("Text", text, 28, Palette.DeepPink).Fill(bottom: 6)));

    static SceneObject Pager()
    {
        static SceneObject Arrow(string name) =>
            Theme.RoundButton(name, Sign.Back, 68, pink: true).Sounding(SoundManager.SE_File.SE_9).Hidden();

        var next = Arrow("NextButton").At(x: 134);
        next.Find("Sign").Transform.LocalScale = new Vector2(-1, 1);
        return new SceneObject("PageSwitching").Sized(340, 68).Holding(
            Theme.Pill("Page").Sized(180, 64).Holding(Theme.Line("Text", "0/0", 30).Fill(bottom: 4)),
            new SceneObject("Buttons").Fill().Holding(Arrow("BackButton").At(x: -134), next));
    }

    static SceneObject Footer() => new SceneObject("BottomUI").AcrossBottom(FooterHeight).Holding(
        Theme.Bar("Bar").AcrossBottom(FooterHeight + 44, bottom: -40, sides: -30),
        Theme.Caption("Text").Fill(left: 120, top: 10, right: 40),
        Theme.MainButton("AllReceiveButton", "まとめて受け取る", 380).At(y: -6),
        Theme.RoundButton("HomeButton", Sign.Home, 88).Sounding(SoundManager.SE_File.Cancel).AtLeft(62, y: -6));
}
