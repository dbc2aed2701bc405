namespace Ribbonfall.Driver;

/// <summary>One run of the real game, against its world's real server.</summary>
public sealed partial class GameDriver : Headless
{
    readonly World world;

    internal GameDriver(World world, string deviceFolder, int seed)
        : base(world.Clock, deviceFolder, world.Network(world.Server.CreateHandler()), seed)
    {
        this.world = world;
        (TestDevice.Push.Server, TestDevice.Push.Token) = (world.Server, $"push-{Path.GetFileName(deviceFolder)}");
        RuntimeInitializer.InitializeBeforeSceneLoad(world.Settings);
    }

    public GameManager Root => GameManager.Instance;
    public UserDataModel User => DataManager.userData;

    /// <summary>The dialogs that are open and not closing, from back to front.</summary>
    public List<DialogViewBase> Dialogs =>
        [.. Root.dialogManager.Owner.Children.Select(child => child.Get<DialogViewBase>())
            .Where(dialog => dialog is not PanelDialog { IsClosing: true })];

    /// <summary>The text of the frontmost message or question; null while there is none.</summary>
    public string? Message =>
        Dialogs.LastOrDefault(dialog => dialog is DialogView or SelectDialogView)?.Find<Label>("PanelBase/Text").Text;

    /// <summary>Whether the scene is the active one, and its cover has lifted.</summary>
    public bool IsShowing(MySceneManager.Scene scene) => Root.sceneManager.IsActive(scene) && !Root.fadeManager.group.TakesInput;

    public void WaitFor(MySceneManager.Scene scene) => Until(() => IsShowing(scene), what: $"{scene} is showing");

    /// <summary>Changes the scene by code, where the way there is not what is being tried.</summary>
    public void GoTo(MySceneManager.Scene scene)
    {
        Root.sceneManager.LoadSceneSingle(scene);
        WaitFor(scene);
    }

    /// <summary>Waits for a message, presses its OK, and answers with its text.</summary>
    public string Ok() => Answer("PanelBase/Button");

    /// <summary>Waits for a question, says yes, and answers with its text.</summary>
    public string Yes() => Answer("PanelBase/Button_1");

    /// <summary>Waits for a question, says no, and answers with its text.</summary>
    public string No() => Answer("PanelBase/Button_0");

    /// <summary>
    /// Puts empty scenes in place of the game's own, for trying what lies beneath the screens. Call it before the first
    /// frame.
    /// </summary>
    public GameDriver WithBlankScenes()
    {
        foreach (var scene in Enum.GetNames<MySceneManager.Scene>())
            Template.Register(Scenes.TemplateFolder + scene, () => new SceneObject(scene, new BlankScene()));
        Template.Register("Prefabs/TopMenu/HomeTopMenu", () => new SceneObject(""));
        Template.Register("Prefabs/BottomMenu/GlobalMenu", () => new SceneObject(""));
        WaitFor(MySceneManager.Scene.Title);
        return this;
    }

    private protected override IEnumerable<string> OtherProblems() => world.TakeServerFaults();

    string Answer(string button)
    {
        Until(() => Message is not null, seconds: 70, what: "a message or a question is open");
        var (text, dialog) = (Message!, Dialogs.Last(open => open is DialogView or SelectDialogView));
        Until(() => dialog.Owner.Get<Group>().Opacity == 1 && CanTap(dialog.Find(button)), what: $"\"{text}\" can be answered");
        Tap(dialog.Find(button));
        return text;
    }

    sealed class BlankScene : Component
    {
        protected override void OnStart()
        {
            if (Owner.Name == Scenes.Active.Name)
                GameManager.Instance.fadeManager.FadeIn(MySceneManager.FadeSeconds);
        }
    }
}
