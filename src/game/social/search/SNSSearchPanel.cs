/*
 * Runs the three searches through one method; they differ only in command, request key, input,
 * reader and target list. Search clears the old result, shows the list that fits and fills it from
 * the reply, or brings up the not-found note if the list stays empty. A failed request adds
 * nothing and shows no note.
 */
namespace Ribbonfall.Game;

/// <summary>The search tab: players by ID or by name, and posts by their words. A search shows one page, which stays.</summary>
public sealed partial class SNSSearchPanel : SNSPanelBase
{
    public SceneObject m_notFoundImage = null!;
    public SNSScroll m_postList = null!, m_userList = null!;
    public Button m_IDSearchBtn = null!, m_NameSearchBtn = null!, m_FreeSearchBtn = null!;
    public InputField m_IDField = null!, m_NameField = null!, m_FreeField = null!;

    static SNSDataManager Cache => SNSDataManager.Instance;

    public void ExecuteIDSearch() => Search("user.search", "code", m_IDField, Cache.ReadFoundUserList, m_userList);

    public void ExecuteNameSearch() => Search("user.search", "name", m_NameField, Cache.ReadFoundUserList, m_userList);

    public void ExecuteFreeSearch() => Search("board.search", "text", m_FreeField, Cache.ReadTimeLineData, m_postList);

    public void ClearResult()
    {
        // The invitation goes with the first search, and nothing here brings it back.
        m_notFoundImage.Active = invitation.Active = false;
        foreach (var list in (SNSScroll[])[m_postList, m_userList])
        {
            list.Clear();
            list.Owner.Active = false;
        }
    }

    void Search(string command, string key, InputField field, Feed.Reader read, SNSScroll list)
    {
        ClearResult();
        list.Owner.Active = true;
        var api = ApiRequestManager.Instance;
        api.Request(command, new() { [key] = field.Text }, result =>
        {
            if (!api.Succeeded(result) || !IsAlive)
                return;
            // The reader demands a place to report further pages; the answer is not used, as no
            // next page is requested.
            var more = false;
            list.AddOnTop(read(result.Json, ref more));
            // The list was emptied before the request, so a count of 0 after adding means that
            // nothing was found.
            m_notFoundImage.Active = list.m_idxList.Count == 0;
        }, sslflag: true);
    }
}
