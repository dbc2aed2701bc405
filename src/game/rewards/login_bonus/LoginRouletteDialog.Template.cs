/*
 * Lays out the roulette and its two wheels. The dialog holds an empty stand, and SetPrizeModelData
 * puts the wheel that fits the number of prizes into it. The names and the order of the children
 * are relied on there: buttons and icons are found by path, and slots are paired with prizes by
 * position.
 */
namespace Ribbonfall.Game;

public sealed partial class LoginRouletteDialog
{
    const string Pictures = "Image/LoginBonus/";

    /// <summary>
    /// Both buttons lie in the same place. The stop button starts hidden and appears 1.5 seconds
    /// after the start button has gone.
    /// </summary>
    [Template("Prefabs/Dialog/LoginRouletteDialog")]
    static SceneObject Build() => Theme.Dialog<LoginRouletteDialog>("まいにちルーレット", 690, 980,
            Theme.Body("Note", "1日1回まわせるよ。なにが当たるかな？").AcrossTop(44, top: 88),
            Stand().AtTop(490),
            Theme.MainButton("Button_0", "スタート", 340, 100).Sounding(SoundManager.SE_File.Decision).AtBottom(102),
            Theme.SideButton("Button_1", "ストップ", 340, 100).Sounding(SoundManager.SE_File.Decision).AtBottom(102).Hidden())
        .Where<Group>(group => group.Opacity = 1);

    // The wheel goes between the frame and the hub.
    static SceneObject Stand() => new SceneObject("Roulette").Sized(620, 620).Holding(
        Theme.Picture("Frame", Pictures + "wheel_frame").At(y: -4),
        Theme.Picture("Hub", Pictures + "wheel_hub"),
        Theme.Picture("Pointer", Pictures + "wheel_pointer").Pivoted(0.5f, 0.65f).At(y: 292),
        Theme.Sparkle().At(-272, 268).With<Pulsing>(),
        Theme.Sparkle().At(276, -266).With<Pulsing>(),
        Theme.Sparkle().Sized(44, 44).At(268, 262),
        Theme.Sparkle().Sized(44, 44).At(-268, -262));

    /// <summary>
    /// Used for any number of prizes other than 8. Its slots stand 60 degrees apart.
    /// </summary>
    [Template("Prefabs/Login/6PiecesRouletteObject")]
    static SceneObject BuildSix() => Wheel(slots: 6, radius: 158, iconSize: 96);

    /// <summary>
    /// Slots stand 45 degrees apart, so the icons are smaller and further out than on the wheel of
    /// six. Slot 2 is turned by -90 degrees, which carries its icon from the top to the right.
    /// </summary>
    [Template("Prefabs/Login/8PiecesRouletteObject")]
    static SceneObject BuildEight() => Wheel(slots: 8, radius: 168, iconSize: 84);

    /// <summary>Slot 0 is at the top, and the rest follow clockwise.</summary>
    static SceneObject Wheel(int slots, float radius, float iconSize) =>
        Theme.Picture("Wheel", $"{Pictures}wheel_{slots}").Holding(Enumerable.Range(0, slots).Select(i =>
            new SceneObject($"Slot_{i}").Turned(-360f * i / slots)
                .Holding(ItemIconImage.Build("ItemIconImage", iconSize).At(y: radius))));
}
