/*
 * Runs one button of the bottom bar, which opens its scene and can carry a mark. Build sets the
 * scene and the mark's image, and GlobalMenuManager later calls Init, which must come before any
 * enabling call because it finds the button. From then on the badge counter drives the mark, and
 * each loaded scene decides whether the button can be pressed.
 */
namespace Ribbonfall.Game;

/// <summary>A button of the bottom bar that opens a scene.</summary>
public sealed class CommonMenuButtonView : Component
{
    public MySceneManager.Scene scene;
    public Button button = null!;
    public Image? received_Icon;
    public Transform rectTra = null!;

    GlobalMenuManager manager = null!;

    public void Init(GlobalMenuManager manager)
    {
        this.manager = manager;
        (button, rectTra) = (Owner.Get<Button>(), Transform);
        button.Clicked += OnClick;

        var badges = DataManager.gameData.GetBadgeData();
        // Scenes without a counter give null, and their mark stays transparent, as MenuFace built
        // it.
        var counter = scene switch
        {
            MySceneManager.Scene.Sns => badges.sns,
            MySceneManager.Scene.Quest => badges.quest,
            _ => null,
        };
        // Only the value 1 shows the mark; 0 hides it, and so would 2.
        counter?.Subscribe(value => UpdateReceived(value == 1)).AddTo(this);
    }

    /// <summary>
    /// Compares the enum's name with the loaded scene's name: on "Quest" the Quest button is locked
    /// and the Gacha button is enabled.
    /// </summary>
    public void ButtonUpdate(string sceneName) => SetButtonEnable(sceneName != scene.ToString());

    public void SetButtonEnable(bool enable) => button.Interactable = enable;

    public void UpdateReceived(bool value) => received_Icon?.Color = Color.White.WithAlpha(value ? 1 : 0);

    public void ToLongMode() { }

    public void ToShortMode() { }

    internal static SceneObject Build(MySceneManager.Scene scene, string text, string icon)
    {
        var face = MenuFace.Build($"{scene}Button", text, icon);
        var mark = face.AddChild(MenuFace.Mark().AtTopRight(22, 22));
        return face.With(new CommonMenuButtonView { scene = scene, received_Icon = mark.Get<Image>() });
    }

    void OnClick()
    {
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_9);
        // During the tutorial a press is reported to the tutorial manager, and this method loads
        // no scene.
        if (TutorialManager.IsOn)
            GameManager.Instance.tutorialManager.SendTutorialData(-1, "", button);
        else
            manager.OnLoadScene(scene);
    }
}
