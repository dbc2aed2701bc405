/*
 * Builds the gacha scene: backdrop, scrolling banners, title row with category tabs, bottom bar,
 * and the detail page as the last child. The manager finds the list, its empty text, the tabs and
 * the home button by path, so these names must match the paths in OnStart.
 */
namespace Ribbonfall.Game;

public sealed partial class GachaManager
{
    [Template("Scenes/Gacha")]
    static SceneObject Build() => Canvas.Named("Gacha", CanvasOrder.Scene).With<GachaManager>().Holding(
        Theme.Backdrop(Fabric.Lilac),
        SafeAreaPadding.Named("SafeAreaPadding").Holding(
            Banners().Fill(left: 10, top: 250, right: 10, bottom: 126), Top(), Bottom()),
        GachaDetail.Build());

    static SceneObject Banners() => Theme.List("Scroll View").Shaded().Holding(GachaLook.EmptyText("Text"))
        .Where<ScrollView>(view => view.Content.Owner.Where<StackLayout>(rows =>
            (rows.Spacing, rows.Padding) = (20, rows.Padding with { Bottom = 14 })));

    /// <summary>
    /// The height of 250 is also the top margin of the banner list. The tab numbers are compared
    /// with each gacha's category, and 0 matches them all.
    /// </summary>
    static SceneObject Top() => new SceneObject("TopUI").AcrossTop(250).Holding(
        GachaLook.Picture("Awning", "awning").AtTop(80),
        Theme.Ribbon("Title", "ガチャ", 400).AtTop(104),
        new SceneObject("CategoryScroll").AcrossBottom(72, sides: 14).Holding(new SceneObject("Viewport").Fill().Holding(
            Theme.Row("Content", spacing: 4,
                GachaCategoryTab.Build(0, "すべて"), GachaCategoryTab.Build(1, "スイート"),
                GachaCategoryTab.Build(2, "きせつ"), GachaCategoryTab.Build(3, "ファンタジー", width: 196)).Fill())));

    static SceneObject Bottom() => new SceneObject("BottomUI").AcrossBottom(116).Holding(
        Theme.Bar("Bar").AcrossBottom(156, bottom: -40, sides: -30),
        GachaLook.Diamonds().AtRight(160, y: -4),
        Theme.RoundButton("HomeButton", Sign.Home, 88).Sounding(SoundManager.SE_File.Cancel).AtLeft(62, y: -4));
}
