/*
 * Fetches and shows one page of presents at a time. A tap sets nowRequest, page or category and
 * calls GetGiftItemList. The reply goes through GetRequestGiftItem and ReadPage to ShowPage, which
 * rebuilds the rows. These three fields run ahead of the screen while a request is under way, so
 * ScreenUpdate saves them in shown, and GoBackToShown restores them when the request fails.
 * OnCreate finds the widgets that the other methods use, and OnStart then sends the first request
 * and announces the scene to its parts.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The gift scene: the waiting presents and their history, page by page. The server pages and filters.</summary>
public sealed partial class GiftBoxManager : Platform.Component
{
    /// <summary>
    /// These are server commands as well as the names of the tabs: nowRequest is sent as it stands,
    /// and IsHistory compares against it.
    /// </summary>
    const string WaitingList = "present.list", HistoryList = "present.received_list";
    const float GuideClearance = 260;

    /// <summary>
    /// Static, so that a part can be given it before it has a manager. OnStart sends the manager
    /// through it once the buttons are wired.
    /// </summary>
    public static readonly Subject<GiftBoxManager> OnInitialize = new();

    /// <summary>Counted from 0.</summary>
    public int page;

    /// <summary>
    /// Starts at 1 and stays as it was when a reply names no count. The last valid page is
    /// total_page - 1.
    /// </summary>
    public int total_page = 1;

    /// <summary>The list command of the active tab.</summary>
    public string nowRequest = WaitingList;

    /// <summary>
    /// Starts empty rather than null, so that a failure of the very first request can still draw a
    /// screen.
    /// </summary>
    public PresentDataListModel presentDataList = new([]);

    readonly Template presentObj = Template.Load("Prefabs/Item/GiftItem");
    SceneObject itemInstance = null!, selectImage_0 = null!, selectImage_1 = null!, textObj = null!;
    Button exitButton = null!, nextButton = null!, backButton = null!, allReceiveButton = null!, sortButton = null!;
    Button listChangeButton_0 = null!, listChangeButton_1 = null!;
    Label pageText = null!;

    /// <summary>What the rows on the screen belong to, and what a failed fetch goes back to.</summary>
    (string Request, int Page, string Category) shown = (WaitingList, 0, "");

    public Subject<bool> OnGiftSortSubject { get; } = new();
    public Subject<bool> OnExitGiftSubject { get; } = new();
    public bool IsHistory => nowRequest == HistoryList;

    static GameManager Root => GameManager.Instance;
    static UserDataModel User => DataManager.userData;

    /// <summary>
    /// The reply is handled in GetRequestGiftItem. GoBackToShown is passed as well, for a request
    /// that ends without a usable reply.
    /// </summary>
    public void GetGiftItemList() =>
        ApiRequestManager.Instance.Request(nowRequest, PageParameters(), GetRequestGiftItem, sslflag: false, GoBackToShown);

    public void GetRequestGiftItem(ApiRequestManager.Result result)
    {
        var client = ApiRequestManager.Instance;
        // The tutorial locks all but what needs the presents, so an empty box would leave nothing to tap.
        if (TutorialManager.IsOn ? !client.SucceededOrTitle(result) : !client.SucceededOrExplain(result))
        {
            GoBackToShown();
        }
        else if (IsAlive)
        {
            // A reply may arrive after the scene is gone, so the widgets are touched only in the
            // IsAlive branch.
            ReadPage(result.Json, total_page);
            ShowPage();
        }
    }

    public void ClearGiftBox() => itemInstance.DestroyChildren();

    /// <summary>
    /// Adds rows without removing the old ones, so ClearGiftBox has to run first, as it does in
    /// ShowPage.
    /// </summary>
    public void ScreenUpdate()
    {
        // The list may have become shorter than the page asked for: page 2 with 2 pages left
        // becomes 1. The outer Max keeps page at 0 even when total_page is 0.
        page = Math.Max(0, Math.Min(page, total_page - 1));
        // Saved after the clamp, so that a later failure never goes back to a page out of range.
        shown = (nowRequest, page, category);

        var presents = presentDataList.dataModels;
        pageText.Text = presents.Count > 0 ? $"{page + 1}/{total_page}" : "0/0";
        foreach (var present in presents)
            presentObj.Instantiate(itemInstance).Get<GiftItem>().SetModelData(this, present);
        // On page 0 of 3 only the next button is there, on page 2 only the back button, and on a
        // single page neither.
        backButton.Owner.Active = page > 0;
        nextButton.Owner.Active = page + 1 < total_page;
        Find<ScrollView>("SafeAreaPadding/Scroll View").ScrollToStart();

        Find("SafeAreaPadding/Empty").Active = presents.Count == 0;
        // The filter's message comes first, because an empty result under a filter does not mean
        // that the box itself is empty.
        Find<Label>("SafeAreaPadding/Empty/Text").Text =
            category != "" ? "あてはまるギフトはありません" : IsHistory ? "受け取ったギフトはありません" : "届いているギフトはありません";
        Find("SafeAreaPadding/TopUI/SortButton/Filtering").Active = category != "";
    }

    public void ExitGiftBox()
    {
        OnExitGiftSubject.OnNext(true);
        if (TutorialManager.IsOn)
            Root.tutorialManager.SendTutorialData(-1, "", exitButton);
        else
            Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Home);
        if (presentDataList.dataModels.Count == 0 && total_page == 1)
            User.ChangePresent(0);
    }

    protected override void OnCreate()
    {
        Button Top(string path) => Find<Button>("SafeAreaPadding/TopUI/" + path);

        itemInstance = Find("SafeAreaPadding/Scroll View/Viewport/Content");
        pageText = Find<Label>("SafeAreaPadding/TopUI/PageSwitching/Page/Text");
        (nextButton, backButton) = (Top("PageSwitching/Buttons/NextButton"), Top("PageSwitching/Buttons/BackButton"));
        (listChangeButton_0, listChangeButton_1) = (Top("TabList/GiftTab"), Top("TabList/HistoryTab"));
        (selectImage_0, selectImage_1) = (listChangeButton_0.Find("Select"), listChangeButton_1.Find("Select"));
        sortButton = Top("SortButton");
        exitButton = Find<Button>("SafeAreaPadding/BottomUI/HomeButton");
        allReceiveButton = Find<Button>("SafeAreaPadding/BottomUI/AllReceiveButton");
        textObj = Find("SafeAreaPadding/BottomUI/Text");
        textObj.Get<Label>().Text = $"※履歴は過去{AppDefine.PRESENT_RECEIVED_LIST_DAY}日間まで表示されます";
        // Has to follow the lookups above, as it switches widgets that are null until then.
        ShowTab();

        if (!TutorialManager.IsOn)
            return;
        // The guide's balloon stands over the middle of the list, where an empty box would say so unseen.
        Find("SafeAreaPadding/Empty").Transform.AnchoredPosition += new Vector2(0, GuideClearance);
        // These buttons are locked one by one, which leaves the button for receiving everything as
        // the one to tap here.
        foreach (var button in new[] { nextButton, backButton, listChangeButton_0, listChangeButton_1, sortButton, exitButton })
            button.Interactable = false;
        Root.tutorialManager.AddGiftBoxButtonList(allReceiveButton.Owner);
        Root.tutorialManager.AddGiftBoxButtonList(exitButton.Owner);
    }

    protected override void OnStart()
    {
        GetGiftItemList();
        exitButton.Clicked += ExitGiftBox;
        nextButton.Clicked += () => TurnTo(page + 1);
        backButton.Clicked += () => TurnTo(page - 1);
        listChangeButton_0.Clicked += () => ChangeTab(WaitingList);
        listChangeButton_1.Clicked += () => ChangeTab(HistoryList);
        allReceiveButton.Clicked += AllReceive;
        sortButton.Clicked += () => OnGiftSortSubject.OnNext(true);
        // Comes last, so that a part that reacts at once meets a manager with its buttons wired
        // and its first request sent.
        OnInitialize.OnNext(this);
    }

    void TurnTo(int wanted)
    {
        // With 3 pages, 0 to 2 pass. A quick second tap counts from the page already asked for, so
        // it can run past the end and is dropped here.
        if (wanted < 0 || wanted >= total_page)
            return;
        // Set before the reply because PageParameters reads it. GoBackToShown undoes it if the
        // request fails.
        page = wanted;
        GetGiftItemList();
    }

    void ChangeTab(string request)
    {
        // A tap on the open tab sends nothing and keeps the page.
        if (nowRequest == request)
            return;
        (nowRequest, page) = (request, 0);
        // The tab changes before its rows arrive. If they fail to come, GoBackToShown calls
        // ShowTab again with the old request.
        ShowTab();
        GetGiftItemList();
    }

    void ShowTab()
    {
        // Receiving and filtering are offered for waiting presents only. The history shows its
        // note on how far back it reaches instead.
        selectImage_0.Active = allReceiveButton.Owner.Active = sortButton.Owner.Active = !IsHistory;
        selectImage_1.Active = textObj.Active = IsHistory;
    }

    Dictionary<string, string> PageParameters()
    {
        var parameters = new Dictionary<string, string> { ["p"] = $"{page}" };
        // Without a filter the key is left out altogether, rather than sent with an empty value.
        if (category != "")
            parameters["category"] = category;
        return parameters;
    }

    void ReadPage(JsonObject reply, int pagesIfAbsent)
    {
        // A reply without a list leaves the present rows in place instead of emptying the box.
        if (reply.List("list") is { } list)
            presentDataList = new PresentDataListModel(list);
        total_page = reply.Int("total_page", pagesIfAbsent);
    }

    void ShowPage()
    {
        // Clearing comes first, or the new rows would be added below the old ones.
        ClearGiftBox();
        ScreenUpdate();
        // Runs after a failure too, as GoBackToShown ends here, so a failed first request does not
        // leave the scene faded out.
        Root.fadeManager.FadeIn(MySceneManager.FadeSeconds);
    }

    void GoBackToShown()
    {
        // The failure may be reported after the player has left the scene.
        if (!IsAlive)
            return;
        (nowRequest, page, category) = shown;
        ShowCategory();
        ShowTab();
        // Redraws from presentDataList, which a failed request has not touched, so the old rows
        // return without another request.
        ShowPage();
    }

    public abstract class Component() : ScreenPart<GiftBoxManager>(OnInitialize);
}
