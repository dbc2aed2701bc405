namespace Ribbonfall.Game;

/// <summary>The puzzle screen.</summary>
public sealed class Main : Component
{
    public static int _nextStageID = -1;
    public static bool unlimitedAP;

    public static void SetOrder(List<PuzzleOrderDataModel> orderList) { }

    protected override void OnStart() => GameManager.Instance.fadeManager.FadeIn(MySceneManager.FadeSeconds);

    [Template("Scenes/Puzzle")]
    static SceneObject Build() =>
        Canvas.Named("Puzzle").With<Main>().Holding(Theme.Backdrop(Fabric.Lilac), Theme.EmptyNote("Note", "準備中です"));
}
