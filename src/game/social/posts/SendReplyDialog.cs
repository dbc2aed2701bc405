namespace Ribbonfall.Game;

/// <summary>Writing a reply, with the post that it answers in view.</summary>
public sealed class SendReplyDialog : SNSDialogViewBase
{
    public SNSPostBoad m_postBoard = null!;
    public Button m_sendButton = null!;
    public InputField m_inputField = null!;

    public int m_parent_idx { get; private set; }

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        m_sendButton.EnabledBy(m_inputField);
    }

    public void SetParentIdx(int parentIdx) => m_postBoard.SetIdx(m_parent_idx = parentIdx);

    public void SendReply()
    {
        var (api, parent) = (ApiRequestManager.Instance, SNSDataManager.Instance.GetSnsPostData(m_parent_idx));
        api.Request("board.post_reply", new() { ["idx"] = $"{m_parent_idx}", ["text"] = m_inputField.Text }, result =>
        {
            if (!api.Succeeded(result, ExplainFailure))
                return;
            parent?.child_num += 1;
            Exit();
        }, sslflag: true);
    }

    public void CheckClose()
    {
        if (m_inputField.Text == "")
            Exit();
        else
            manager.DrawDialog(Draft.DiscardQuestion, OnYes: Exit, OnNo: null);
    }

    protected override void GoBack() => CheckClose();

    [Template("Prefabs/Dialog/SendReplyDialog")]
    static SceneObject Build()
    {
        var dialog = new SendReplyDialog
        {
            m_postBoard = SNSPostBoad.Build("Post", canReply: false, opensDetail: false).Get<SNSPostBoad>(),
            m_inputField = Draft.Field("返信を書こう", 600).AtTop(200).Get<InputField>(),
        };
        dialog.m_sendButton = Theme.MainButton("Send", "返信する", 280).AtBottom(86).OnClick(dialog.SendReply).Get<Button>();
        return dialog.Page("返信",
            PostColumn.Build("Parent", dialog.m_postBoard.Owner).Fill(bottom: 530),
            Theme.Panel("Editor").AcrossBottom(516, bottom: 12, sides: 14)
                .Holding(dialog.m_inputField.Owner, dialog.m_sendButton.Owner));
    }

    void ExplainFailure() => manager.DrawDialog("送信に失敗しました。\n入力内容を確認するか、しばらく待ってからもう一度行ってください。");
}
