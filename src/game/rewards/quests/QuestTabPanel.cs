using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>A tab of the quest scene. It builds its rows once, when it is first opened.</summary>
public abstract class QuestTabPanel : Component
{
    public Template m_boardSumple = null!;
    public Transform m_content = null!;
    public SceneObject? m_newBadge;
    public QuestSceneBaseManager m_baseScene = null!;

    public bool m_initialized { get; private set; }

    /// <summary>Whether having no rows means that there are none.</summary>
    protected virtual bool IsFilled => m_initialized;

    public abstract void Initialize();

    public abstract void ReceiveAll();

    public void Open()
    {
        Owner.Active = true;
        if (m_initialized)
            return;
        Initialize();
        m_initialized = true;
    }

    public void Close()
    {
        if (m_initialized)
            m_newBadge?.Active = false;
        Owner.Active = false;
    }

    public void RemoveAllContents() => m_content.Owner.DestroyChildren();

    protected override void OnUpdate() => Find("Empty").Active = IsFilled && m_content.Owner.Children.IsEmpty;

    protected void AddRows(IEnumerable<JsonObject> quests)
    {
        foreach (var quest in quests)
            m_boardSumple.Instantiate(m_content.Owner).Get<QuestBoardBase>().SetQuestInf(quest);
    }

    /// <summary>Tells the server that the tab has been seen, if it was marked as new.</summary>
    protected void Confirm(string tab)
    {
        var api = ApiRequestManager.Instance;
        if (m_newBadge?.IsActiveInHierarchy != false)
            api.Request("quest.confirm", new() { ["tab"] = tab }, result => api.serverRequestState(result), sslflag: true);
    }

    /// <summary>The rows go at once. If the server refuses, they are back on the next visit.</summary>
    protected void ReceiveCompleteRows(string command)
    {
        var complete = m_content.Owner.Children.Select(row => row.Get<QuestBoardBase>()).Where(row => row.m_receivable).ToList();
        if (complete.Count == 0)
            return;
        var ids = string.Join(',', complete.Select(row => row.m_quest_id));
        complete.ForEach(row => row.Owner.Destroy());
        ApiRequestManager.Instance.Request(command, new() { ["quest_ids"] = ids }, result =>
        {
            if (ApiRequestManager.Instance.SucceededOrExplain(result))
                SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_8);
        }, sslflag: true);
    }
}
