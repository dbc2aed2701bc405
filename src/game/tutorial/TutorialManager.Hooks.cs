namespace Ribbonfall.Game;

// Screens hand over their controls when they are made, for the steps to pick from. After the tutorial, nothing is kept.
public sealed partial class TutorialManager
{
    public readonly List<ToggleTabControl> QuestTabList = [];
    public readonly List<Button> QuestButtonList = [], HomeTopButtonList = [], GiftBoxButtonList = [], DressUpButtonList = [];
    public readonly List<Toggle> SNSTabList = [];
    public Button? GachaBannerButton, GachaHomeButton, SNSHomeButton;
    public SceneObject? GachaBackObj;
    public Main? puzzleMain;

    public void AddQuestTabList(SceneObject obj) => Register(QuestTabList, obj);

    public void AddQuestButtonList(SceneObject obj) => Register(QuestButtonList, obj);

    public void AddHomeTopButtonList(SceneObject obj) => Register(HomeTopButtonList, obj);

    public void AddGiftBoxButtonList(SceneObject obj) => Register(GiftBoxButtonList, obj);

    public void AddDressUpButtonList(SceneObject obj) => Register(DressUpButtonList, obj);

    public void AddSNSTabList(SceneObject obj) => Register(SNSTabList, obj);

    public void SetGachaHomeButton(SceneObject obj) => Register(ref GachaHomeButton, obj.Get<Button>);

    public void SetSNSHomeButton(SceneObject obj) => Register(ref SNSHomeButton, obj.Get<Button>);

    public void SetGachaBackObj(SceneObject obj) => Register(ref GachaBackObj, () => obj);

    public void SetPuzzleMain(Main main) => Register(ref puzzleMain, () => main);

    /// <summary>A tap on the banner takes away the arrow that points at it.</summary>
    public void SetGachaBannerButton(SceneObject obj)
    {
        if (!IsOn)
            return;
        GachaBannerButton = obj.Get<Button>();
        GachaBannerButton.Clicked += () => obj.TryFind(TutorialArrow.InstanceName)?.Destroy();
    }

    /// <summary>Once the reward is taken, the arrow moves from the receive button to the way home.</summary>
    public void SetQuestReceiveButtonOnClick(Button questReceiveButton)
    {
        if (!IsOn)
            return;
        questReceiveButton.Clicked += () =>
        {
            questReceiveButton.Owner.TryFind(TutorialArrow.HolderName)?.Destroy();
            if (Named(QuestButtonList, "GoHome") is not { } home)
                return;
            home.Interactable = true;
            PointAt(home.Owner, over: true);
        };
    }

    static void Register<T>(List<T> controls, SceneObject obj) where T : Component
    {
        if (!IsOn)
            return;
        controls.Add(obj.Get<T>());
        controls.RemoveAll(control => !control.IsAlive);
    }

    static void Register<T>(ref T? slot, Func<T> control) where T : SceneElement
    {
        if (IsOn)
            slot = control();
    }
}
