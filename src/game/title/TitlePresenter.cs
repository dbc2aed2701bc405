/*
 * Runs the game's opening: a company view for a fixed time, a cross-fade, and then a title whose
 * whole area is the button that loads the login scene. OnStart clears open dialogs, shows the
 * company view, wires the buttons and starts CrossFadeToTitle, which ends by calling EnterTitle.
 * EnterTitle publishes on OnTitleSubject, the subscription made in OnStart then sets now, and
 * StartLogin goes by now.
 */
namespace Ribbonfall.Game;

/// <summary>Where every run begins, and every fatal condition returns: the maker's view, and then the title.</summary>
public sealed partial class TitlePresenter : Component
{
    public enum View { CompanyView, TitleView, _NUM }

    const float CompanySeconds = 2.5f, CrossFadeSeconds = 0.8f;

    public View now;

    /// <summary>Each is named after its <see cref="View"/>.</summary>
    public List<SceneObject> ViewList = [];

    public Button startButton = null!, dataConfigu = null!, userDelete = null!, IDConfirmation = null!;

    public Subject<bool> OnCompanySubject { get; } = new();
    public Subject<bool> OnTitleSubject { get; } = new();

    static GameManager Root => GameManager.Instance;

    public void EnterCompany()
    {
        Show(View.CompanyView);
        OnCompanySubject.OnNext(true);
    }

    public void EnterTitle()
    {
        Show(View.TitleView);
        SoundManager.Instance.PlayBGM(SoundManager.BGM_File.BGM_1);
        OnTitleSubject.OnNext(true);
    }

    public void DrawConfigDialog() => Root.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/DataManagementDialog"));

    public void DrawIDConfirmationDialog() => Root.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/IDConfirmationDialog"));

    public void UserDeleteDialog() => Root.dialogManager.DrawDialog("アカウントを削除しますか？", OnNo: null, OnYes: () =>
    {
        CommonFunc.Instance.deleteUUID();
        CommonFunc.Instance.deleteUserFile();
        CommonFunc.Instance.deleteAllFile();
        Root.dialogManager.DrawDialogToTitle("アカウントを削除しました");
    });

    protected override void OnStart()
    {
        Root.dialogManager.ClearAllDialog();
        Root.fadeManager.FadeIn(MySceneManager.FadeSeconds);
        Root.commonMenuManager.CanvasVisible(false);
        startButton = Find<Button>("BaseCanvas/SafeArea/TitleView");
        now = View.CompanyView;
        EnterCompany();

        userDelete.Owner.Active = IDConfirmation.Owner.Active = false;
        startButton.Clicked += StartLogin;
        dataConfigu.Clicked += DrawConfigDialog;
        userDelete.Clicked += UserDeleteDialog;
        IDConfirmation.Clicked += DrawIDConfirmationDialog;
        // Subscribed before the routine starts, because a Subject does not replay a value to a
        // late subscriber. Take(1) ends the subscription at the first title.
        OnTitleSubject.Take(1).Subscribe(_ => now = View.TitleView).AddTo(this);
        Run(CrossFadeToTitle());
    }

    // A routine and not the fade's own callback, so that it ends with the scene and cannot uncover the next one.
    IEnumerator<Wait> CrossFadeToTitle()
    {
        yield return Wait.Seconds(CompanySeconds);
        Root.fadeManager.FadeOut(CrossFadeSeconds);
        // Waits as long as the fade-out lasts, so the views are swapped at 2.5 + 0.8 = 3.3
        // seconds, under a finished cover.
        yield return Wait.Seconds(CrossFadeSeconds);
        EnterTitle();
        Root.fadeManager.FadeIn(CrossFadeSeconds);
    }

    /// <summary>
    /// Matches by text: for View.TitleView, the object named "TitleView" becomes active and the
    /// others inactive. Renaming an enum member without its scene object leaves that view hidden.
    /// </summary>
    void Show(View view) => ViewList.ForEach(listed => listed.Active = listed.Name == view.ToString());

    void StartLogin()
    {
        // Until the title has been entered, now is still CompanyView and a click does nothing.
        if (now == View.TitleView)
            Root.sceneManager.LoadSceneAdditive(MySceneManager.Scene.Login);
    }
}
