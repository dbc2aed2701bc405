/*
 * Builds the tutorial's canvas as a tree of named objects: position anchors, the full-screen next
 * button, its hint and the name panel. OnCreate finds SafeArea, Button and NextHint by these
 * names, so a rename must be made there too.
 */
namespace Ribbonfall.Game;

public sealed partial class TutorialManager
{
    /// <summary>
    /// Sets both the input field's limit and the number in its prompt, which keeps the two in step.
    /// </summary>
    const int NameLength = 8;

    internal static SceneObject Build() => Canvas.Named("TutorialCanvas", CanvasOrder.Tutorial).With<TutorialManager>().Holding(
        SafeAreaPadding.Named("SafeArea").Holding(
            Untouchable("DefaultPosition").At(215, -180),
            Untouchable("OverPosition").At(235, -500),
            Untouchable("UnderPosition").At(235, -340),
            Untouchable("DressPosition").At(-255, 332),
            Theme.TouchArea("Button").Tappable(),
            NextHint(),
            NamePanel()));

    /// <summary>
    /// With TakesInput off, these objects do not keep a tap from the next button.
    /// </summary>
    static SceneObject Untouchable(string name) => new(name, new Group { TakesInput = false });

    /// <summary>Laid on the middle of the balloon, it hangs from the lower edge.</summary>
    static SceneObject NextHint() => Untouchable("NextHint").Hidden().Holding(
        Theme.Badge("Badge", "タップでつぎへ", width: 210).At(-20, -94));

    static SceneObject NamePanel() => Theme.TouchArea("UserRegisterBase").Holding(
        Theme.DialogPanel("UserRegisterView", "あなたの名前", 620, 400).AtTop(256).Holding(
            Theme.Field("InputField", $"名前を入力（{NameLength}文字まで）", 500, NameLength).AtTop(136),
            Theme.Caption("Note", "名前はあとから変えられます\n決定すると利用規約に同意したことになります").AcrossTop(76, top: 186),
            Theme.QuietButton("Button_1", "利用規約").Sounding(SoundManager.SE_File.Decision).AtBottom(80, x: -134),
            Theme.MainButton("Button", "決定").Sounding(SoundManager.SE_File.Decision).AtBottom(80, x: 134)));
}
