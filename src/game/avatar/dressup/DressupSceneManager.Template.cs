/*
 * Builds the scene's object tree and wires its buttons to the manager's methods. Build creates the
 * manager first, since the wardrobe and the click handlers need it. The helper methods then fill
 * the manager's fields while they build their parts. OnStart uses those fields without a null
 * check, so a control that is removed here must be removed there as well.
 */
namespace Ribbonfall.Game;

public sealed partial class DressupSceneManager
{
    const string Pictures = "Image/Dressup/";
    /// <summary>
    /// The wardrobe stands on the footer and fills the rest of the drawer: 596 - 116 = 480 high,
    /// from 116 up to 596.
    /// </summary>
    const float FooterHeight = 116, DrawerHeight = 596;

    [Template("Scenes/Dressup")]
    static SceneObject Build()
    {
        var scene = new DressupSceneManager();
        var wardrobe = AvatarItemList.Build("Wardrobe", scene).AcrossBottom(DrawerHeight - FooterHeight, bottom: FooterHeight);
        var list = wardrobe.Get<AvatarItemList>();
        (scene.m_itemList, scene.m_shareWindow) = (list.m_itemList, scene.ShareWindow());

        // The backing bar is 40 higher but starts 40 below the edge, so its top stays at 596,
        // level with the wardrobe's. The sort menu comes last, in front of the rest.
        var controls = new SceneObject("UIArea").Fill().Holding(
            Theme.Bar("Drawer").AcrossBottom(DrawerHeight + 40, bottom: -40, sides: -30),
            wardrobe, scene.RoomButtons(), scene.Footer(list), list.m_sortMenuWindow);
        // The names Saferea, UIArea, Footer, LeftUI and GoHome make up HomeButtonPath, so a rename
        // must be made there too. The share window comes after the padded controls and outside
        // their padding, so it lies over them.
        return Canvas.Named("Dressup", CanvasOrder.Scene).With(scene)
            .Holding(scene.Room(), SafeAreaPadding.Named("Saferea").Holding(controls), scene.m_shareWindow);
    }

    /// <summary>
    /// Returns the button and not its object, so that callers can keep it in a field; Owner leads
    /// back to the object for the tree.
    /// </summary>
    static Button Bound(SceneObject button, Action onClick) =>
        button.Where<Button>(self => self.Clicked += onClick).Get<Button>();

    static SceneObject Captioned(string name, string picture, string caption) => Theme.IconButton(name, Pictures + picture, 96)
        .Holding(Theme.Outlined("Text", caption, 24, Palette.DeepPink).AtBottom(-8).Sized(140, 34));

    static SceneObject ShareChoice(string name, string picture, string caption) =>
        Theme.Slot(name).Sized(236, 250).With<Button>().Holding(
            Theme.Icon("Icon", Pictures + picture, 130).AtTop(90),
            Theme.Body("Text", caption, 26).AcrossBottom(76, bottom: 18, sides: 12));

    SceneObject Room()
    {
        m_avatarControl = AvatarControl.Build("Avatar", 620).AtTop(346).Get<AvatarControl>();
        // The puff follows the doll, so that it is drawn over her.
        return Theme.Picture("Room", Pictures + "room").AtTop(370)
            .Holding(m_avatarControl.Owner, ChangingPuff.Build().AtTop(360));
    }

    SceneObject RoomButtons()
    {
        m_shareBtton = Bound(Captioned("Share", "share", "シェア").AtTopRight(72, 72), OpenShareButton);
        var removeAll = Bound(Captioned("RemoveAll", "undress", "全部はずす").AtTopLeft(72, 72), RemoveAllEquipButton);
        return new SceneObject("Header").Fill().Holding(removeAll.Owner, m_shareBtton.Owner);
    }

    SceneObject Footer(AvatarItemList list)
    {
        var home = Bound(Theme.RoundButton("GoHome", Sign.Home, 88).AtLeft(62), GoHome);
        m_restButton = Bound(Theme.QuietButton("ResetEquip", "もどす", 170, 80).AtLeft(206), ResetEquipButton);
        m_saveButton = Bound(Theme.MainButton("SaveEquip", "保存する", 226).AtLeft(414), SaveEquipButton);
        var search = Bound(Theme.RoundButton("Search", Sign.Search, 76).AtRight(142), list.OpenSearchBox);
        var sort = Bound(Theme.RoundButton("Sort", Sign.Sort, 76).AtRight(56), list.OpenSortMenu);

        // The save button comes last, so that the tutorial's arrow on it is in front.
        return new SceneObject("Footer").AcrossBottom(FooterHeight).Holding(
            new SceneObject("LeftUI").Fill().Holding(home.Owner),
            new SceneObject("RightUI").Fill().Holding(search.Owner.Holding(list.m_serching), sort.Owner),
            m_restButton.Owner, m_saveButton.Owner);
    }

    /// <summary>
    /// The two choices are 236 wide and placed 256 apart, at -128 and 128, which leaves 20 between
    /// them.
    /// </summary>
    SceneObject ShareWindow() => Theme.Veil("ShareWindow").Holding(Theme.Panel("PanelBase").Sized(600, 460).Holding(
        Theme.Ribbon("Title", "シェア").AtTop(18),
        Theme.Caption("Note", "保存したコーデをみんなに見せよう").AcrossTop(44, top: 92),
        Bound(ShareChoice("Timeline", "timeline", "タイムラインに\n投稿する").AtBottom(180, x: -128), OpwnOwnSNSBtn).Owner,
        Bound(ShareChoice("Photo", "photo", "写真を撮る").AtBottom(180, x: 128), OpenShareDialog).Owner,
        Bound(Theme.CloseButton("Close"), CloseShareButton).Owner));
}
