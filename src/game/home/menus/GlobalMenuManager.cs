namespace Ribbonfall.Game;

/// <summary>The bottom bar. It stays alive, hidden, on other scenes, and hears of every scene that is loaded.</summary>
public sealed partial class GlobalMenuManager : Component
{
    static GlobalMenuManager? instance;

    public List<CommonMenuButtonView> shortMenuButtons = [];

    PuzzleStartButtonView puzzleButton = null!;

    /// <summary>The live bar; none before the first visit to the home screen.</summary>
    public static GlobalMenuManager? Instance => instance.Exists() ? instance : null;

    static GameManager Root => GameManager.Instance;

    public void OnLoadScene(MySceneManager.Scene scene) => Root.sceneManager.LoadSceneSingle(scene);

    /// <param name="stageID">0 or less for the stage that the player has reached.</param>
    public void OnPopUpStageStartDialog(int stageID) => SettingStageDialog.StartStage(stageID);

    public void OnPopUpCycleQuestDialog() => Root.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/CycleGiftDialog"));

    /// <summary>Leaves only the button of that scene enabled, under the arrow. A scene without a button locks them all.</summary>
    public void SetTutorialUI(MySceneManager.Scene scene, SceneObject? arrowObj)
    {
        var chosen = shortMenuButtons.Find(button => button.scene == scene);
        var isPuzzle = chosen is null && scene == puzzleButton.scene;
        puzzleButton.SetButtonEnable(isPuzzle);
        foreach (var button in shortMenuButtons)
            button.SetButtonEnable(button == chosen);

        if (arrowObj is null || (isPuzzle ? puzzleButton.Owner : chosen?.Owner) is not { } target)
            return;
        // The social button is the rightmost, so its arrow comes from the left.
        var side = scene == MySceneManager.Scene.Sns ? -1 : 1;
        target.AddChild(arrowObj);
        arrowObj.Transform.LocalPosition = new Vector2(50 * side, 200);
        arrowObj.Transform.LocalScale = new Vector2(side, -1);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        shortMenuButtons = [.. Owner.AllInTree<CommonMenuButtonView>().Where(button => button.Owner.IsActiveInHierarchy)];
        shortMenuButtons.ForEach(button => button.Init(this));
        puzzleButton = Owner.GetInTree<PuzzleStartButtonView>();
        puzzleButton.Init(this);
        Root.sceneManager.SceneLoadHandler = OnSceneLoaded;
    }

    void OnSceneLoaded(string sceneName)
    {
        shortMenuButtons.ForEach(button => button.ButtonUpdate(sceneName));
        puzzleButton.ButtonUpdate(sceneName);
        Root.tutorialManager.CreateNavi();
    }
}
