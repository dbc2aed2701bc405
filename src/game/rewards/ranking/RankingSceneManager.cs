/*
 * Fetches, caches and switches the two lists of rankings. The scene starts with the user list
 * closed and asks for the running tab; a tab choice goes the same way through RequestTab. The
 * first successful reply for a tab becomes boards under m_content, kept in m_boardList for later
 * choices. Fetched or cached, a tab is shown by ShowWhenReady, which waits for the boards and then
 * calls ViewTab. A tapped board swaps the list for the user list, and ReturnBtn swaps back.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>Runs the ranking scene: the banners of running and of ended rankings, each tab fetched once in a visit.</summary>
public sealed partial class RankingSceneManager : Component
{
    public enum LIST_TYPE { RUNNNING, RESULT }

    public Template m_boardSumple = new(RankingBoard.Build);
    public Transform m_content = null!;

    /// <summary>Hidden while <see cref="m_userList"/> is open.</summary>
    public SceneObject m_rankingList = null!;

    public RankingPopup m_userList = null!;

    /// <summary>By tab id; a tab is missing until its list has come.</summary>
    public readonly Dictionary<int, List<RankingBoard>> m_boardList = [];

    static GameManager Root => GameManager.Instance;

    public void ChangeTab(int id) => RequestTab(id);

    public void RequestTab(int tabID)
    {
        if (m_boardList.ContainsKey(tabID))
            Run(ShowWhenReady(tabID));
        else if (tabID == (int)LIST_TYPE.RUNNNING)
            RequestRankingList();
        else if (tabID == (int)LIST_TYPE.RESULT)
            RequestRankingListEnded();
    }

    public void RequestRankingList() => Fetch("ranking.list", (int)LIST_TYPE.RUNNNING);

    public void RequestRankingListEnded() => Fetch("ranking.ended_list", (int)LIST_TYPE.RESULT);

    public void ViewTab(int id)
    {
        // Boards of both tabs lie under the same content object, so those of the other tab must be
        // switched off here.
        foreach (var (tab, boards) in m_boardList)
            boards.ForEach(board => board.Owner.Active = tab == id);
        // Null means the tab has no fetched list, and an empty list means its reply had no rows;
        // both show the notice.
        m_rankingList.Find("List/Empty").Active = m_boardList.GetValueOrDefault(id) is null or [];
        m_rankingList.Find<ScrollView>("List").ScrollToStart();
    }

    public void OpenRanking(RankingBoard board)
    {
        m_rankingList.Active = false;
        m_userList.Enable(board.m_rid, board.m_period, board.m_sid);
    }

    public void ReturnBtn()
    {
        if (!m_userList.Owner.IsActiveInHierarchy)
        {
            GoSns();
            return;
        }
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_10);
        m_rankingList.Active = true;
        m_userList.Disanable();
    }

    public void GoSns() => Leave(MySceneManager.Scene.Sns);

    public void GoHome() => Leave(MySceneManager.Scene.Home);

    protected override void OnStart()
    {
        m_userList.Disanable();
        RequestTab((int)LIST_TYPE.RUNNNING);
    }

    static void Leave(MySceneManager.Scene scene)
    {
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_9);
        Root.sceneManager.LoadSceneSingle(scene);
    }

    // A tab that could not be fetched is shown empty, and asked for again when it is next chosen.
    void Fetch(string command, int tab)
    {
        void Show()
        {
            if (IsAlive)
                Run(ShowWhenReady(tab));
        }

        ApiRequestManager.Instance.Request(command, [], result =>
        {
            // When the command itself is refused, Show runs from the dialog's OK, not here. The
            // callback can also arrive after the scene has gone, hence the test of IsAlive.
            if (!ApiRequestManager.Instance.SucceededOrExplain(result, onOk: Show) || !IsAlive)
                return;
            // Choosing a tab twice before its first reply sends two requests. Without this test
            // the second set of boards would replace the first in the dictionary, and ViewTab
            // could no longer hide the first.
            if (!m_boardList.ContainsKey(tab))
                m_boardList[tab] = MakeBoards(result.Json);
            Show();
        }, sslflag: true, onAbandoned: Show);
    }

    List<RankingBoard> MakeBoards(JsonObject reply)
    {
        List<RankingBoard> boards = [];
        RankingBoard Add()
        {
            var board = m_boardSumple.Instantiate(m_content.Owner).Get<RankingBoard>();
            board.onClick += OpenRanking;
            boards.Add(board);
            return board;
        }

        reply.Rows("special_rankings").ForEach(ranking => Add().SetSpecialRankingInfo(ranking));
        reply.Rows("regular_rankings").ForEach(ranking => Add().SetRegularRankingInfo(ranking));
        return boards;
    }

    IEnumerator<Wait> ShowWhenReady(int tab)
    {
        // Waits for the boards of every fetched tab, not just this one's; with no boards at all it
        // passes at once.
        while (m_boardList.Values.Any(boards => boards.Any(board => !board.m_initialized)))
            yield return Wait.NextFrame;
        ViewTab(tab);
        Root.fadeManager.FadeIn(MySceneManager.FadeSeconds);
    }
}
