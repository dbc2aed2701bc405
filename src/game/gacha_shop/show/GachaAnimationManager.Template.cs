/*
 * Builds the object tree of the pull's show: a picture for the effect, the prize with its stars
 * and name plate, and a skip button. Init looks these parts up by name and path, so a rename here
 * must be matched there.
 */
namespace Ribbonfall.Game;

public sealed partial class GachaAnimationManager
{
    [Template("Prefabs/Dialog/GachaAnimationDialog")]
    static SceneObject Build() => Theme.DialogOf<GachaAnimationManager>(
        new SceneObject("Stage", new Image { TakesTouches = false }).Fill(),
        new SceneObject("ObjectPos").Fill().Holding(
            // She grows from her feet, which stand on the pedestal.
            AvatarControl.Build("AvatarObject", 760).Pivoted(0.5f, 0.04f).AtTop(940),
            GachaLook.NewMark().Scaled(1.5f).AtTop(330, x: -210),
            GachaLook.Stars("Star", 76, spacing: 0).AcrossTop(80, top: 1004),
            NamePlate().AtTop(1156),
            Theme.Line("Text", size: 32).AtTop(1153, x: 56).Sized(410, 60)),
        Theme.QuietButton("SkipButton", "スキップ", 180, 72).Sounding(SoundManager.SE_File.Cancel).AtTopRight(106, 52)).Tappable();

    /// <summary>
    /// The icon must stay inside the plate, since StarAnimation looks for it there.
    /// </summary>
    static SceneObject NamePlate() =>
        GachaLook.Picture("NamePlate", "name_plate").Holding(ItemIconImage.Build("ItemIconImage", 86).AtLeft(88, y: 5));
}
