/*
 * Drives the gacha scene between the server, the banner list and the parts of the screen. OnStart
 * requests the list, and the reply is kept, so changing category only filters it again without
 * another request. Opening a banner fetches its details, which are sorted, stored and then
 * published to the detail page. The subjects carry these changes to the tabs and pages, which have
 * to subscribe before the value they need is sent.
 */
namespace Ribbonfall.Game;

/// <summary>The gacha scene. The server decides every draw; this shows what it says.</summary>
public sealed partial class GachaManager : Platform.Component
{
    const string ListPath = "SafeAreaPadding/Scroll View";

    public static readonly Subject<GachaManager> OnInitialize = new();

    /// <summary>0 shows every gacha.</summary>
    public int selectCategory;

    ScrollView list = null!;
    Label emptyText = null!;
    Button homeButton = null!;

    public Subject<GachaDetailData> OnGachaDetailSubject { get; } = new();
    public Subject<int> OnSelectCategorySubject { get; } = new();

    public GachaDataList? gachaDataList { get; set; }

    /// <summary>The gacha that was opened last, its prizes by falling rarity.</summary>
    public GachaDetailData gachaDetailData { get; set; } = new([]);

    public int nowSelectID { get; set; }

    static GameManager Root => GameManager.Instance;
    static ApiRequestManager Client => ApiRequestManager.Instance;

    public void GetGachaList() => Client.Request("gacha.list", [], GetRequestGachaList, sslflag: false);

    public void SetCategory(int category)
    {
        // Set before the list is rebuilt, since CreateGachaList filters by this field.
        selectCategory = category;
        CreateGachaList();
        OnSelectCategorySubject.OnNext(category);
    }

    public void GetGachaDetail(int id)
    {
        // Changes as soon as the request goes out and also serves the later request for rates;
        // gachaDetailData changes only once a usable reply is in.
        nowSelectID = id;
        Client.Request("gacha.get_detail", new() { ["id"] = $"{id}" }, GetRequestGachaDetail, sslflag: false);
    }

    protected override void OnStart()
    {
        (list, emptyText) = (Find<ScrollView>(ListPath), Find<Label>(ListPath + "/Text"));
        homeButton = Find<Button>("SafeAreaPadding/BottomUI/HomeButton");
        homeButton.Clicked += GoHome;

        GetGachaList();
        Root.fadeManager.FadeIn(MySceneManager.FadeSeconds);
        foreach (var tab in Find("SafeAreaPadding/TopUI/CategoryScroll/Viewport/Content").AllInTree<GachaCategoryTab>())
            tab.Init(this);
        // Comes after each tab's Init, so that all of them hear the starting category. With 0, the
        // first tab lights and the others go dark.
        OnSelectCategorySubject.OnNext(selectCategory);
        OnInitialize.OnNext(this);
        Root.tutorialManager.SetGachaHomeButton(homeButton.Owner);
        SoundManager.Instance.PlayBGM(SoundManager.BGM_File.BGM_3);
    }

    static T Open<T>(string dialog) where T : DialogViewBase =>
        Root.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/" + dialog)).Get<T>();

    void GetRequestGachaList(ApiRequestManager.Result result)
    {
        // The reply may arrive after the scene is gone, and then there is no list left to fill.
        if (!Client.SucceededOrExplain(result) || !IsAlive)
            return;
        // A reply without a list, or with one that cannot be read, leaves the earlier list in
        // place; the banners are redrawn from it either way.
        if (result.Json.Has("list"))
            gachaDataList = UnusableReply.ReadOrExplain(() => new GachaDataList(result.Json.List("list")!)) ?? gachaDataList;
        CreateGachaList();
        Root.fadeManager.FadeIn(MySceneManager.FadeSeconds);
    }

    void CreateGachaList()
    {
        var content = list.Content.Owner;
        content.DestroyChildren();
        // Before the first usable reply this is null, which gives no banners and the empty text.
        var gachas = gachaDataList?.gachaDataList ?? [];
        foreach (var gacha in gachas.Where(row => selectCategory == 0 || row.category == selectCategory))
        {
            var banner = Template.Load("Prefabs/Item/GachaBanner").Instantiate(content);
            banner.Get<GachaBanner>().Init(this, gacha);
            Root.tutorialManager.SetGachaBannerButton(banner);
        }
        // Judged by the banners built, so the text also appears when only the chosen category is
        // empty.
        GachaLook.ShowEmptyText(emptyText, content.Children.IsEmpty ? "表示できる商品はありません" : "");
        list.ScrollToStart();
    }

    void GetRequestGachaDetail(ApiRequestManager.Result result)
    {
        // A reply without a gacha counts as unusable, so code that reads gachaDataList[0] can rely
        // on a first row.
        GachaDetailData? Read() => new GachaDetailData(result.Json) is { gachaDataList.Count: > 0 } read ? read : null;

        if (!Client.SucceededOrExplain(result) || UnusableReply.ReadOrExplain(Read) is not { } detail)
            return;
        // The sort is stable: rarities 1, 3, 2, 3 become 3, 3, 2, 1, and the two 3s keep the
        // server's order.
        detail.gachaPrizeDataList = [.. detail.gachaPrizeDataList.OrderByDescending(prize => prize.rarity)];
        // Stored before it is announced, because the prize list, the rates and the price of a pull
        // are all read from this property.
        gachaDetailData = detail;
        OnGachaDetailSubject.OnNext(detail);
    }

    void GoHome()
    {
        // In the tutorial, the button reports the step instead of loading the home scene itself.
        if (TutorialManager.IsOn)
            Root.tutorialManager.SendTutorialData(-1, "", homeButton);
        else
            Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Home);
    }

    public abstract class Component() : ScreenPart<GachaManager>(OnInitialize);
}
