/*
 * Builds two separate trees: the dialog with its mount, pan slider and buttons, and a studio in
 * which a camera films the avatar before a street. The studio becomes a scene only when Init
 * instantiates it, and its render texture is then shown in the dialog's "Picture". The dialog
 * finds its parts by the names given here.
 */
namespace Ribbonfall.Game;

public sealed partial class SNSShareDialog
{
    /// <summary>
    /// The studio's size; the dialog shows it at 0.54, which is 486 by 648.
    /// </summary>
    const float PhotoWidth = 900, PhotoHeight = 1200;

    /// <summary>
    /// Each name serves as the layer's object name and as the end of its picture path, and the
    /// layers are added in this order.
    /// </summary>
    static readonly string[] StreetLayers = ["sky", "far", "ground", "shops"];

    [Template("Prefabs/Dialog/SNSShareDialog")]
    static SceneObject Build() => Theme.Dialog<SNSShareDialog>("写真を撮る", 640, 1090,
        Photo().AtTop(428),
        Theme.Checkbox("NoBackground").AtBottomLeft(88, 262),
        Theme.Line("NoBackgroundLabel", "背景なしで撮る", 26, Alignment.Left).Sized(400, 40).AtBottomLeft(330, 262),
        Theme.Line("PanLabel", "背景の位置", 26, Alignment.Left).Sized(160, 40).AtBottomLeft(142, 196),
        Theme.Slider("Pan", 360).Where<Slider>(slider => slider.Value = 0.5f).AtBottomRight(240, 196),
        Theme.SideButton("Share", "シェアする", 256).AtBottom(94, x: -136),
        Theme.MainButton("Save", "保存する", 256).AtBottom(94, x: 136),
        Theme.CloseButton("Exit").Sounding(SoundManager.SE_File.Cancel));

    static SceneObject Photo() => Theme.Picture("Photo", "Image/Sharing/mount").Holding(
        new SceneObject("Picture", new Image()).Sized(PhotoWidth * 0.54f, PhotoHeight * 0.54f),
        Theme.Picture("Corners", "Image/Sharing/corners"));

    static SceneObject BuildStudio() => VanimCamera.Build(
        "VanimCamera", PhotoWidth, PhotoHeight, Street(), AvatarControl.Build("Avatar", 920).AtBottom(500));

    /// <summary>The home screen's street, wider than the photo.</summary>
    static SceneObject Street()
    {
        // At 1584 against a photo width of 900, the street has 684 to spare for panning.
        var street = new SceneObject("Street").Pivoted(0, 1).Sized(1584, 1408).AtTopLeft(0, 0)
            .Holding(StreetLayers.Select(layer => Theme.Picture(layer, "Image/Home/" + layer).Fill()));
        // Only the street is the scrolled content, so the shadow stays in place while the street
        // moves behind the avatar.
        return new SceneObject("BackGround", new ScrollView(street.Transform) { Horizontal = true, Vertical = false }).Fill()
            .Holding(street, Theme.Picture("Shadow", "Image/Sharing/shadow").AtBottom(84));
    }
}
