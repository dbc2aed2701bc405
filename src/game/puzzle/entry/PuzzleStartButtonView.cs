/*
 * Opens the stage entry from the rosette and the chest dialog from the dial on its rim, and draws
 * how the next chest stands. Init must come first, since it looks up the parts, wires both buttons
 * and subscribes UpdateView to changes in the chest data. UpdateView derives the picture afresh
 * from the user data each time, so it can be called repeatedly.
 */
namespace Ribbonfall.Game;

/// <summary>The bottom bar's rosette, which enters the player's stage, with the chest gauge on its rim.</summary>
public sealed class PuzzleStartButtonView : Component
{
    public static readonly Vector2 ShortSize = new(100, 150), LongSize = new(200, 150);

    public MySceneManager.Scene scene = MySceneManager.Scene.Puzzle;
    public Button button = null!, cyclebutton = null!;

    GlobalMenuManager manager = null!;
    Image Charge = null!;
    SceneObject presentImage = null!;
    Sequence? mySequence;

    public Cycle_QuestData? cycle_QuestData { get; set; }

    static UserDataModel User => DataManager.userData;
    static Cycle_QuestData Chests => User.cycle_QuestData.CurrentValue;
    static bool IsChestWaiting => Chests.unreceived_List.Count > 0;
    /// <summary>
    /// A gift at the player's own level still counts: at level 12, a next gift level of 12 or 15
    /// gives true and 10 gives false.
    /// </summary>
    static bool IsChestAhead => Chests.next_gift_level >= User.level.CurrentValue;

    /// <summary>200 × 200, for the bar's template to place. The gauge stands out over its top right.</summary>
    public static SceneObject Build(string name = "PuzzleButton") => Theme.Rosette(name).With<PuzzleStartButtonView>().Holding(
        Theme.Outlined("Caption", "ステージ", 25, Palette.DeepPink).At(y: 36).Sized(130, 36),
        Theme.Outlined("Level", "", 64, Palette.DeepPink).At(y: -14).Sized(124, 84).With<StageLevelView>(),
        Theme.Picture("Image_2", "Image/Entry/chest_dial").With<Button>().At(92, 84).Holding(
            Theme.Icon("Gage", "Image/Entry/chest_ring", 96).Where<Image>(ring => ring.FillDirection = FillDirection.Clockwise)),
        Theme.Icon("Icon", "Image/Entry/present", 56).At(92, 85));

    public void Init(GlobalMenuManager manager)
    {
        this.manager = manager;
        (button, cyclebutton) = (Owner.Get<Button>(), Find<Button>("Image_2"));
        (Charge, presentImage) = (Find<Image>("Image_2/Gage"), Find("Icon"));
        Charge.FillAmount = 0;
        button.Clicked += EnterStage;
        cyclebutton.Clicked += OpenChest;
        // Decided once, here; UpdateView does not touch it again.
        cyclebutton.Interactable = !TutorialManager.IsOn;
        Chests.OnCycle_QuestDataSubject.Subscribe(_ => UpdateView()).AddTo(this);
    }

    public void UpdateView()
    {
        // The old loop may be stopped in the middle of a shake, so the rotation is set back to
        // upright before anything else is drawn.
        mySequence?.Stop();
        presentImage.Transform.Rotation = 0;
        presentImage.Active = IsChestWaiting || IsChestAhead;
        // With no chest waiting or ahead there is no progress to show, and the ring is drawn full.
        Charge.FillAmount = presentImage.Active ? User.GetIntervalRate : 1;
        if (IsChestWaiting)
            mySequence = new Sequence(this).Pause(0.5f).Append(Shake).Looped();
    }

    /// <summary>
    /// Disables the rosette in the scene that it leads to.
    /// </summary>
    public void ButtonUpdate(string sceneName) => SetButtonEnable(sceneName != scene.ToString());

    public void SetButtonEnable(bool enable) => button.Interactable = enable;

    /// <summary>
    /// Drops only the first unreceived gift; an empty list is left alone.
    /// </summary>
    public void ToLongMode()
    {
        if (Chests.unreceived_List is [var first, ..])
            User.RemoveUnreceivedData(first);
    }

    public void ToShortMode() { }

    Tween Shake() => presentImage.Transform.TweenRotation(20, 1.5f).Eased(Ease.Punch(swings: 7));

    void EnterStage()
    {
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_9);
        if (TutorialManager.IsOn)
        {
            // The stage dialog points at its own play button; a second arrow beneath it would point back here.
            button.Interactable = false;
            Owner.TryFind(TutorialArrow.InstanceName)?.Destroy();
        }
        // SettingStageDialog.StartStage reads a number of 0 or less as the stage that the player
        // has reached.
        manager.OnPopUpStageStartDialog(-1);
    }

    void OpenChest()
    {
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_9);
        // The same condition that shows the present in UpdateView; otherwise a tap only makes its
        // sound.
        if (IsChestWaiting || IsChestAhead)
            manager.OnPopUpCycleQuestDialog();
    }
}
