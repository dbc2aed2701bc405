using static Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game;

/// <summary>
/// Leads a new player through the game, on a canvas of its own above the menus. Each step shows a text and performs an
/// action, and the next follows when the server has accepted its report.
/// </summary>
public sealed partial class TutorialManager : Component
{
    public const int PUZZLE1_ID = 18, PUZZLE2_ID = 30, GACHA_PULL_ID = 40, GACHA_END_ID = 43;

    const float LeaveStageDelay = 1;

    public Canvas canvas = null!;
    public SceneObject safeArea = null!;

    /// <summary>The next button. It covers the screen, so while it is shown nothing beneath can be touched.</summary>
    public Button clearButton = null!;

    /// <summary>Opened when the next report is accepted; the title stands for none.</summary>
    public MySceneManager.Scene nextScene = Title;

    /// <summary>What is waiting to happen on this scene, and must not happen on the next.</summary>
    readonly List<Motion> timers = [];

    SceneObject nextHint = null!;
    bool sendingTutorialData, dispatchDue;

    /// <summary>Whether the player is still in the tutorial.</summary>
    public static bool IsOn => Step >= 0;

    /// <summary>Whether a tap anywhere goes on to the next step.</summary>
    public bool AwaitsNext =>
        clearButton is { Owner.Active: true, Interactable: true } && navi is { m_textCompleted: true } && !sendingTutorialData;

    static GameManager Root => GameManager.Instance;
    static ApiRequestManager Client => ApiRequestManager.Instance;
    static UserDataModel User => DataManager.userData;
    static TutorialDataModel? Row => DataManager.m_app_TutorialDataModel.Find(row => row.id == Step);

    static int Step
    {
        get => User.tutorial_id;
        set => User.tutorial_id = value;
    }

    /// <summary>Shows the present step and performs its action; a guide who is still typing finishes first.</summary>
    public void CheckTutorial()
    {
        dispatchDue = false;
        if (!IsOn || navi is null)
            return;
        RemovePointers();
        if (!navi.m_textCompleted)
        {
            dispatchDue = true;
            CatchTaps();
            return;
        }

        clearButton.Interactable = true;
        clearButton.Owner.Active = !Root.sceneManager.IsActive(Puzzle);
        navi.Owner.Active = true;
        beforeTutorialID = Step = Math.Max(Step, 1);
        SetNavigationBaloon();
        PerformStep();
    }

    /// <summary>Reports a step as done; -1 is the present one. False when nothing was sent.</summary>
    public bool SendTutorialData(int tutorialID = -1, string name = "", Button? button = null)
    {
        if (!IsOn || sendingTutorialData)
            return false;
        sendingTutorialData = true;
        var step = tutorialID == -1 ? Step : tutorialID;
        Dictionary<string, string> parameters = new() { ["id"] = $"{step}" };
        if (name != "")
            parameters["name"] = name;
        Client.Request("user.set_tutorial", parameters, SendTutorialResult, sslflag: true,
            onAbandoned: () => sendingTutorialData = false);
        MarkReported(step);
        return true;
    }

    public void SendTutorialResult(ApiRequestManager.Result result)
    {
        sendingTutorialData = false;
        if (!Client.SucceededOrExplain(result, onOk: RecoverFromRefusal))
            return;
        User.name = result.Json.Text("name", User.name);
        userRegisterBase.Active = false;
        Step++;

        if (Step is PUZZLE1_ID or PUZZLE2_ID)
            Later(LeaveStageDelay, LeaveStage);
        else if (nextScene != Title)
            OpenNextScene();
        else
            CheckTutorial();
    }

    protected override void OnCreate()
    {
        (canvas, safeArea) = (Owner.Get<Canvas>(), Find("SafeArea"));
        (clearButton, nextHint) = (safeArea.Find<Button>("Button"), safeArea.Find("NextHint"));
        clearButton.Clicked += () =>
        {
            if (AwaitsNext && SendTutorialData(-1, "", clearButton))
                SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_9);
        };
        HideNext();
        FindAnchors();
        WireNamePanel();
    }

    protected override void OnUpdate()
    {
        if (dispatchDue && navi is { m_textCompleted: true })
            CheckTutorial();
        nextHint.Active = AwaitsNext;
        if (nextHint.Active)
            nextHint.Transform.Position = navi!.m_baloon.Transform.WorldRect.Center;
    }

    static void LeaveStage()
    {
        SoundManager.Instance.StopBGM();
        Root.sceneManager.LoadSceneSingle(Home);
    }

    void OpenNextScene()
    {
        Root.sceneManager.LoadSceneSingle(nextScene);
        nextScene = Title;
    }

    void Later(float seconds, Action action) => timers.Add(After(seconds, action));

    void HideNext() => clearButton.Owner.Active = false;

    /// <summary>Keeps the player from using the screen before a step has said what for.</summary>
    void CatchTaps() => (clearButton.Owner.Active, clearButton.Interactable) = (true, false);
}
