/*
 * Supplies the Quest and Ranking scenes with a panel that says they are being prepared and a
 * button that leads home. Both templates go through one Build, which varies the title, the picture
 * and the backdrop. Once the scene starts, OnStart wires the button and fades the screen in.
 */
namespace Ribbonfall.Game;

/// <summary>Stands in for a scene that is not open yet, and leads back home.</summary>
public sealed class ComingSoonScene : Component
{
    protected override void OnStart()
    {
        Find<Button>("GoHome").Clicked += () => GameManager.Instance.sceneManager.LoadSceneSingle(MySceneManager.Scene.Home);
        GameManager.Instance.fadeManager.FadeIn(MySceneManager.FadeSeconds);
    }

    [Template("Scenes/Quest")]
    static SceneObject BuildQuest() => Build("クエスト", "quest", Fabric.Mint);

    [Template("Scenes/Ranking")]
    static SceneObject BuildRanking() => Build("ランキング", "sns", Fabric.Pink);

    /// <summary>
    /// The icon argument serves twice, as the canvas name and as the file name of the picture:
    /// "quest" gives a canvas "quest" and the picture "Image/Menu/quest". The ranking canvas is
    /// therefore named "sns".
    /// </summary>
    static SceneObject Build(string title, string icon, Fabric fabric) => Canvas.Named(icon).With<ComingSoonScene>().Holding(
        Theme.Backdrop(fabric),
        Theme.DialogPanel("Panel", title, 600, 680).At(y: 60).Holding(
            Theme.Icon("Doily", "Image/Menu/doily", 340).AtTop(270),
            Theme.Icon("Icon", $"Image/Menu/{icon}", 230).AtTop(264),
            Theme.Heading("Heading", "準備中", 52).AcrossBottom(70, bottom: 140),
            Theme.Body("Text", "オープンまで もう少し待っててね").AcrossBottom(50, bottom: 80, sides: Theme.PanelMargin)),
        Theme.MainButton("GoHome", "ホームへ", width: 320).Sounding(SoundManager.SE_File.Cancel).AtBottom(250));
}
