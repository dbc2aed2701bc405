namespace Ribbonfall.Game;

/// <summary>The orders that others have placed. They have a list of their own, fetched when the tab is first opened.</summary>
public sealed class UserQuestTabPanel : QuestTabPanel
{
    public bool m_listComplete { get; private set; }

    protected override bool IsFilled => m_listComplete;

    public override void Initialize() => ApiRequestManager.Instance.Request("quest.user_list", [], ReadList, sslflag: true);

    public override void ReceiveAll()
    {
        if (m_listComplete)
            ReceiveCompleteRows("quest.user_gift");
    }

    void ReadList(ApiRequestManager.Result result)
    {
        if (!ApiRequestManager.Instance.SucceededOrExplain(result) || !IsAlive)
            return;
        SNSDataManager.Instance.ReadPostOptionData(result.Json);
        AddRows(result.Json.Rows("list"));
        m_listComplete = true;
    }
}
