/*
 * Opens the gift scene from the home screen, and shows or hides its mark as the user's present
 * value changes. During the tutorial it starts out not interactable and is handed to the tutorial
 * manager, and a press is reported there instead of changing the scene.
 */
namespace Ribbonfall.Game;

/// <summary>The home screen's way to the gift box, marked while something waits in it.</summary>
public sealed class GiftBoxButton : Component
{
    public Button button = null!;
    public Image received_Icon = null!;

    static GameManager Root => GameManager.Instance;

    /// <summary>
    /// Hides the mark by opacity alone; the object stays active.
    /// </summary>
    public void UpdateReceived(bool value) => received_Icon.Color = Color.White.WithAlpha(value ? 1 : 0);

    protected override void OnStart()
    {
        (button, received_Icon) = (Find<Button>("Button"), Find<Image>("Received"));
        button.Clicked += OnClick;
        // The handler draws on received_Icon, so the fields are filled before this. Only the value
        // 1 counts as something waiting.
        DataManager.userData.present.Subscribe(value => UpdateReceived(value == 1)).AddTo(this);
        button.Interactable = !TutorialManager.IsOn;
        Root.tutorialManager.AddHomeTopButtonList(button.Owner);
    }

    internal static SceneObject Build(string name) => new SceneObject(name, new GiftBoxButton()).Sized(128, 152).Holding(
        MenuFace.Build("Button", "ギフト", "gift").Sounding(SoundManager.SE_File.SE_9),
        MenuFace.Mark().AtTopRight(22, 22));

    void OnClick()
    {
        if (TutorialManager.IsOn)
            Root.tutorialManager.SendTutorialData(-1, "", button);
        else
            Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Gift);
    }
}
