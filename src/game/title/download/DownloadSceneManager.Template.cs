/*
 * Lays out the download screen. OnStart finds "BackGround", "DownloadProgress" and "Percent" by
 * these names, and the gauge's maximum of 100 matches the percentage that ShowProgress assigns.
 */
namespace Ribbonfall.Game;

public sealed partial class DownloadSceneManager
{
    [Template("Scenes/Download")]
    static SceneObject Build()
    {
        // One Group shared by the canvas and SlowReveal; the backdrop has its own, which starts at
        // opacity 0.
        var screen = new Group();
        return Canvas.Named("Download", CanvasOrder.Download).With(screen).With<DownloadSceneManager>().Holding(
            Theme.Backdrop(Fabric.Mint, "BackGround").With(new Group { Opacity = 0 }).With(new SlowReveal(screen)).Holding(
                Theme.Panel("Panel").Sized(620, 700),
                Theme.Ribbon("Title", "ダウンロード中", 480).At(y: 332),
                Theme.Picture("Sewing", "Image/Download/sewing").At(y: 110).With(new Bobbing(height: 8, seconds: 1.2f)),
                Theme.Body("Note", "お洋服や街の景色を準備しています。\nそのまま少しお待ちください。", 26)
                    .At(y: -100).Sized(540, 90),
                Theme.Gauge("DownloadProgress", 500, max: 100).At(y: -190),
                Theme.Heading("Percent", "0.00％", 42).At(y: -260).Sized(400, 64)));
    }
}
