/*
 * Drives the home screen from creation to the first visitor. OnCreate sets the tutorial outfit and
 * picks the street; OnStart announces the screen to its parts through OnInitialize and then
 * requests the summary, unless the tutorial is on. The reply is stored by ReadSummary, login
 * bonuses are started from it, and ShowSummary sends out the banners, lifts the cover and starts
 * the round of visitors.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The home screen: it fetches the summary, hands each block to its owner, and then lifts the cover.</summary>
public sealed partial class HomeManager : Platform.Component
{
    /// <summary>Gives the dolls time to dress behind the cover.</summary>
    const float UncoverDelay = 1.5f;

    const int LastStepInTutorialOutfit = 46;

    public static readonly Subject<HomeManager> OnInitialize = new();

    /// <summary>The last controller that started.</summary>
    public static HomeManager instance { get; private set; } = null!;

    public readonly List<BannerDataModel> bannerDataModels = [];

    /// <summary>Raised once, as the cover begins to lift.</summary>
    public Subject<List<BannerDataModel>> OnRequestBannerDataSubject { get; } = new();

    static GameManager Root => GameManager.Instance;
    static UserDataModel User => DataManager.userData;

    public void GetHome() => ApiRequestManager.Instance.Request("user.get_home", [], GetRequestHome, sslflag: false);

    public void GetRequestHome(ApiRequestManager.Result result)
    {
        // Cleared before the result is checked, so a failed reply leaves no bonuses of an earlier
        // visit behind.
        User.loginBonusesModels.Clear();
        var succeeded = ApiRequestManager.Instance.SucceededOrExplain(
            result, onOk: () => Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Title));
        // The reply may arrive after the screen has gone.
        if (!succeeded || !IsAlive)
            return;

        // Must come before SetLoginBonuseAction, which goes through the bonuses stored here.
        ReadSummary(result.Json);
        SetLoginBonuseAction();
        OnOtherRightScreenSubject.OnNext(true);
        User.ChangePresent(result.Json.Int("present"));
        ShowSummary();
    }

    public void Download() => Root.dataDownloadManager.DownloadAppData();

    protected override void OnCreate()
    {
        PutOnTutorialOutfit();
        ChooseBackGround();
    }

    protected override void OnStart()
    {
        instance = this;
        OnInitialize.OnNext(this);
        // In the tutorial no summary is requested, so this path brings no banners, login bonuses
        // or visitors; the player just starts walking.
        if (TutorialManager.IsOn)
            After(UncoverDelay, () => Uncover(SetAnimation));
        else
            GetHome();
        SoundManager.Instance.PlayBGM(SoundManager.BGM_File.BGM_2);
    }

    static void PutOnTutorialOutfit()
    {
        // Applies to steps 0 to 46 and needs a row with id 1 whose outfit is not empty. "12,34"
        // becomes the ids 12 and 34; a part that is not a number makes int.Parse throw.
        if (User.tutorial_id is >= 0 and <= LastStepInTutorialOutfit &&
            DataManager.m_app_TutorialDataModel.Find(row => row.id == 1) is { param_0: { Length: > 0 } outfit })
            User.equipItemIDList = [.. outfit.Split(',').Select(int.Parse)];
    }

    void ReadSummary(JsonObject reply)
    {
        bannerDataModels.AddRange(reply.Rows("banners").Select(row => new BannerDataModel(row)));
        User.SetloginBonusesModelsData(reply.List("login_bonuses") ?? []);
        User.SetCycle_QuestData(reply.Object("cycle_quest"));
        DataManager.gameData.SetBadgeData(reply.Object("badge"));
        // Without this block m_otherUsers keeps its value, and the visitor loop treats null as an
        // empty list.
        if (reply.List("others") is { } others)
            m_otherUsers = new OtherUsersData(others);
    }

    void ShowSummary() => After(UncoverDelay, () =>
    {
        OnRequestBannerDataSubject.OnNext(bannerDataModels);
        Uncover(() => Run(SetOtherUserAvatarItem()));
    });

    void Uncover(Action uncovered) => Root.fadeManager.FadeIn(MySceneManager.FadeSeconds, () =>
    {
        // The screen may be destroyed during the fade, and nothing should be started on it then.
        if (IsAlive)
            uncovered();
    });

    [Template("Scenes/Home")]
    static SceneObject Build() => Canvas.Named("Home")
        .With(new HomeManager { AvatarControlObj = new Template(HomeAvatarController.Build) })
        .Holding(
            new SceneObject("GackGroundObject").Fill(),
            SafeAreaPadding.Named().Holding(
                EventListView.Build("EventList").AcrossTop(EventListView.Height, top: 122),
                LoginItemView.Build("LoginBonus").AtTopLeft(74, 322)));

    /// <summary>
    /// Base of the screen's parts, such as EventListView, which receive the manager through
    /// OnInitialize.
    /// </summary>
    public abstract class Component() : ScreenPart<HomeManager>(OnInitialize);
}
