/*
 * Runs the fitting room from fade-in to leaving, with m_status as the gate. OnStart dresses the
 * doll in the saved outfit, OnUpdate opens the scene once she is ready, and from then on
 * ButtonActive tells whether a press counts. Confirm and saving set WAIT, and the answers bring
 * LOOP back, except when the player leaves. The view fields are filled by Build and must be set
 * before OnStart.
 */
using static Ribbonfall.Game.SoundManager;

namespace Ribbonfall.Game;

/// <summary>
/// The fitting room. What is tried on here reaches the player's record only when the server has accepted a save.
/// </summary>
public sealed partial class DressupSceneManager : Component
{
    public enum STATUS { INIT, LOOP, WAIT }

    const string HomeButtonPath = "Saferea/UIArea/Footer/LeftUI/GoHome";

    public AvatarControl m_avatarControl = null!;
    public Button m_saveButton = null!, m_shareBtton = null!, m_restButton = null!;
    public LiteScroll m_itemList = null!;
    public SceneObject m_shareWindow = null!;

    SceneObject? m_ArrowObj;

    public STATUS m_status { get; private set; }

    static List<int> SavedOutfit => DataManager.userData.equipItemIDList;
    static DialogManager Dialogs => GameManager.Instance.dialogManager;
    static TutorialManager Tutorial => GameManager.Instance.tutorialManager;

    /// <summary>Presses count only while nothing is being asked or saved, and the doll has finished changing.</summary>
    public bool ButtonActive() => m_status == STATUS.LOOP && m_avatarControl.IsLoadedResources();

    public void GoHome()
    {
        if (!ButtonActive())
            return;
        Play(SE_File.SE_9);
        if (!IsChangedEquip())
        {
            Leave();
            return;
        }
        // A yes leaves the status at WAIT, so presses that ask ButtonActive no longer count while
        // the player leaves.
        Confirm("きがえが保存されていません。\n\n変更したコーデは保存されませんが\nホームに戻りますか？", () =>
        {
            Play(SE_File.SE_9);
            Leave();
        });
    }

    protected override void OnStart()
    {
        m_shareWindow.Active = false;
        // FindAll makes a new list and drops ids that the item table lacks. If it drops one, the
        // outfit already differs from the saved one, and the save button is enabled from the
        // start.
        m_avatarItemIDList = SavedOutfit.FindAll(id => OutfitRules.Item(id) is not null);
        m_avatarControl.SetAvatarItemIDs(m_avatarItemIDList);
        m_saveButton.Interactable = m_restButton.Interactable = IsChangedEquip();
        m_shareBtton.Interactable = SavedOutfit.Count > 0;
        if (TutorialManager.IsOn)
            JoinTutorial();
    }

    protected override void OnUpdate()
    {
        // IsReady is also true when the doll failed to load, so the scene fades in even then.
        if (m_status != STATUS.INIT || !m_avatarControl.IsReady)
            return;
        SoundManager.Instance.PlayBGM(BGM_File.BGM_5);
        GameManager.Instance.fadeManager.FadeIn(MySceneManager.FadeSeconds);
        m_status = STATUS.LOOP;
    }

    static void Play(SE_File sound) => SoundManager.Instance.PlaySE(sound);

    void JoinTutorial()
    {
        foreach (var button in new[] { m_saveButton.Owner, m_shareBtton.Owner, m_restButton.Owner, Find(HomeButtonPath) })
            Tutorial.AddDressUpButtonList(button);
        // Hidden until RewriteEquip shows it after a change of outfit; the scale of -1 below turns
        // it upside down.
        m_ArrowObj = Template.Load("Prefabs/Item/TutorialArrow").Instantiate(m_saveButton.Owner).At(150, 150).Hidden();
        m_ArrowObj.Transform.LocalScale = new Vector2(1, -1);
    }

    /// <summary>The scene waits for the answer. After a yes it is for <paramref name="onYes"/> to let it go on.</summary>
    void Confirm(string question, Action onYes)
    {
        m_status = STATUS.WAIT;
        Dialogs.DrawDialog(question, onYes, OnNo: () =>
        {
            Play(SE_File.SE_10);
            m_status = STATUS.LOOP;
        });
    }

    void Leave()
    {
        // During the tutorial the tutorial manager is handed the home button, and the home scene
        // is not loaded from here.
        if (TutorialManager.IsOn)
            Tutorial.SendTutorialData(button: Find<Button>(HomeButtonPath));
        else
            GameManager.Instance.sceneManager.LoadSceneSingle(MySceneManager.Scene.Home);
    }
}
