/*
 * Builds the object tree of the gacha detail page: the room with the doll, the try-on buttons, the
 * title row and the drawer of prizes. Build hands the page component its doll, the prize container
 * and the prize template directly, while the buttons and the title are found later by path. Names
 * such as BottomUI/Button or Buttons/Reset are therefore part of the contract with Init and Show.
 */
using static Ribbonfall.Game.SoundManager;

namespace Ribbonfall.Game;

public sealed partial class GachaDetail
{
    /// <summary>
    /// Shared by the drawer and the try-on buttons: the strip of buttons has this as its bottom
    /// offset, so it stays above the drawer when the height changes.
    /// </summary>
    const float DrawerHeight = 372;

    internal static SceneObject Build()
    {
        // The prize frame is made before the page because the page needs its Viewport/Content;
        // Drawer then places the same object in the tree.
        var (doll, prizes) = (AvatarControl.Build("Avatar", 700).AtTop(484), Prizes());
        var page = new GachaDetail
        {
            m_avatarControl = doll.Get<AvatarControl>(),
            instance = prizes.Find("Viewport/Content"),
            prizeObject = Template.Load("Prefabs/Item/PrizeItem"),
        };
        // The page starts transparent and without input, so it exists from the start of the scene
        // but stays out of the way until DrawDialog.
        return Theme.TouchArea("GachaDetail").With(new Group { Opacity = 0, TakesInput = false }).With(page).Holding(
            GachaLook.Picture("Room", "fitting_room").AtTop(470),
            doll,
            ChangingPuff.Build().AtTop(500),
            SafeAreaPadding.Named("SafeAreaPadding").Holding(Drawer(prizes), TryOnButtons(), Top()));
    }

    static SceneObject Top() => new SceneObject("TopUI").AcrossTop(300).Holding(
        Theme.Ribbon("Title", "", 590).AtTopRight(306, 64),
        Captioned("GachaPrizeButton", "prizes", "景品一覧").Sounding(SE_File.Decision).AtTopRight(72, 196),
        Theme.RoundButton("HomeButton", Sign.Back, 88).Sounding(SE_File.Cancel).AtTopLeft(62, 58));

    static SceneObject TryOnButtons() => new SceneObject("Buttons").AcrossBottom(150, bottom: DrawerHeight).Holding(
        Captioned("Castooff", "hanger", "全部はずす").Sounding(SE_File.SE_6).AtLeft(76, y: 12),
        Captioned("Reset", "reset", "もどす").Sounding(SE_File.SE_6).AtRight(76, y: 12));

    /// <summary>
    /// The negative margins let the bar reach 30 past both sides and 40 below the drawer. The hint
    /// ends at 26 + 36 = 62, just above the prizes, which begin at 64.
    /// </summary>
    static SceneObject Drawer(SceneObject prizes) => new SceneObject("BottomUI").AcrossBottom(DrawerHeight).Holding(
        Theme.Bar("Bar").Fill(left: -30, right: -30, bottom: -40),
        Theme.Caption("Hint", "アイテムをタップして試着しよう").AcrossTop(36, top: 26),
        prizes.AcrossTop(180, top: 64, sides: 14),
        GachaLook.Diamonds().AtBottomLeft(160, 64),
        Theme.MainButton("Button", "ガチャを引く", 360, 100).Sounding(SE_File.Decision).AtBottomRight(204, 64));

    static SceneObject Prizes()
    {
        var prizes = Theme.ScrollFrame("Scroll View", Axis.Horizontal).Shaded();
        prizes.Find("Viewport/Content")
            .With(new StackLayout(Axis.Horizontal) { Spacing = 6, Padding = new Margins(4), Alignment = Alignment.TopLeft })
            .With(new SizeFitter { Width = true });
        return prizes;
    }

    static SceneObject Captioned(string name, string picture, string caption) =>
        Theme.IconButton(name, GachaLook.Folder + picture, 96)
            .Holding(Theme.Outlined("Text", caption, 24, Palette.DeepPink).AtBottom(-8).Sized(140, 34));
}
