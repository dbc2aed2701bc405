/*
 * Shows the list of one ranking under two filter tabs. Enable stores which ranking is meant and
 * brings up the default tab; SelectTab stores the filter, clears the list and calls Request, whose
 * reply ShowRows turns into rows. Clear raises listNumber, and a reply counts only if the number
 * is still the one its request started with.
 */
namespace Ribbonfall.Game;

/// <summary>The players of one ranking: all of them, or the player's friends.</summary>
public sealed class RankingPopup : Component
{
    public enum DISP_TYPE { ALL, FRIEND }

    public Template m_boardSumple = new(RankingUserBoard.Build);
    public Transform m_content = null!;
    public Toggle m_defaultToggle = null!;
    public SNSBaseManager? m_baseScene;

    DISP_TYPE m_disp;
    int m_rid, m_sid;
    string m_period = "";

    // Rises whenever the rows are cleared, so that a reply to an earlier request can be told and dropped.
    int listNumber;

    /// <summary>Opens a regular ranking (<paramref name="sid"/> 0) or a special one, on the default filter.</summary>
    public void Enable(int rid, string period, int sid)
    {
        Owner.Active = true;
        (m_rid, m_period, m_sid) = (rid, period, sid);
        Clear();
        // Switching on a toggle that is already on changes nothing, so its tab is then selected
        // directly; otherwise the change of the toggle leads to SelectTab.
        if (m_defaultToggle.IsOn)
            SelectTab(m_defaultToggle.Owner.Get<ToggleTabControl>().m_tabID);
        else
            m_defaultToggle.IsOn = true;
    }

    public void Disanable()
    {
        // Also makes a pending reply stale, so that it adds no rows to the closed popup.
        Clear();
        Owner.Active = false;
    }

    public void SelectTab(int id)
    {
        // An undefined id keeps the current filter, but the list is still reloaded.
        if (Enum.IsDefined((DISP_TYPE)id))
            m_disp = (DISP_TYPE)id;
        Clear();
        Request();
    }

    public void Clear()
    {
        listNumber++;
        m_content.Owner.DestroyChildren();
        // Stays hidden while a reply is awaited and after a failed one; only ShowRows can bring it
        // up.
        Find("List/Empty").Active = false;
    }

    public void Request()
    {
        Dictionary<string, string> parameters = [];
        // An id of 0 is left out: regular ranking 7 sends rid, period and disp, while special
        // ranking 7 sends only sid and disp.
        if (m_rid != 0)
            (parameters["rid"], parameters["period"]) = ($"{m_rid}", m_period);
        if (m_sid != 0)
            parameters["sid"] = $"{m_sid}";
        parameters["disp"] = $"{(int)m_disp}";

        // Copied, because the field moves on: if the player changes the filter while request 5 is
        // under way, Clear makes the field 6 and the late reply, still holding 5, is dropped.
        var askedFor = listNumber;
        ApiRequestManager.Instance.Request("ranking.rank_list", parameters, result =>
        {
            if (ApiRequestManager.Instance.Succeeded(result) && IsAlive && askedFor == listNumber)
                ShowRows(result);
        }, sslflag: true);
    }

    internal static RankingPopup Build(SNSBaseManager popups)
    {
        var list = GoalsLook.List("List", "まだ だれも ランクインしていません");
        // The view has to exist before the tabs, since both are given its SelectTab.
        var view = new RankingPopup { m_baseScene = popups, m_content = list.Find("Viewport/Content").Transform };
        var all = GoalsLook.Tab("AllTab", "みんな", (int)DISP_TYPE.ALL, view.SelectTab);
        view.m_defaultToggle = all.Get<Toggle>();
        new SceneObject("UserList", view).Fill().Holding(
            list, GoalsLook.Tabs(all, GoalsLook.Tab("FriendTab", "フレンド", (int)DISP_TYPE.FRIEND, view.SelectTab)));
        return view;
    }

    void ShowRows(ApiRequestManager.Result result)
    {
        SNSDataManager.Instance.ReadPostOptionData(result.Json);
        foreach (var place in result.Json.Rows("list"))
        {
            var row = m_boardSumple.Instantiate(m_content.Owner).Get<RankingUserBoard>();
            row.m_baseScene = m_baseScene;
            row.SetRankingUserInf(place);
        }
        Find("List/Empty").Active = m_content.Owner.Children.IsEmpty;
        Find<ScrollView>("List").ScrollToStart();
    }
}
