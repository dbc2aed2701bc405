/*
 * Lets the player write an answer below the card of the post it answers, and sends it.
 * SetParentIdx puts the post on the card, and OnUpdate moves the editor whenever the card's height
 * changes. A successful send raises the reply count of the cached post and closes the dialog. Both
 * CheckClose and the way back ask first when something has been typed.
 */
namespace Ribbonfall.Game;

/// <summary>Writing a reply, with the post that it answers in view.</summary>
public sealed class SendReplyDialog : SNSDialogViewBase
{
    public SNSPostBoad m_postBoard = null!;
    public Button m_sendButton = null!;
    public InputField m_inputField = null!;

    public int m_parent_idx { get; private set; }

    const float EditorHeight = 516, EditorGap = 2, ColumnPadding = 28;

    /// <summary>
    /// No card has a height of -1, so the first update places the editor in any case.
    /// </summary>
    float placedCard = -1;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        m_sendButton.EnabledBy(m_inputField);
    }

    public void SetParentIdx(int parentIdx) => m_postBoard.SetIdx(m_parent_idx = parentIdx);

    public void SendReply()
    {
        // The post is looked up before the request, so the answer counts for the post that was
        // replied to. When it is not in the cache, the count is simply skipped.
        var (api, parent) = (ApiRequestManager.Instance, SNSDataManager.Instance.GetSnsPostData(m_parent_idx));
        api.Request("board.post_reply", new() { ["idx"] = $"{m_parent_idx}", ["text"] = m_inputField.Text }, result =>
        {
            // A failure leaves the dialog open with its text, so the player can send it again.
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

    // The post arrives, and sets its card's height, after the page has opened.
    protected override void OnUpdate()
    {
        var card = m_postBoard.Transform.Size.Y;
        if (card != placedCard)
            Place(placedCard = card);
    }

    /// <summary>The editor stands right under a short post, and at the bottom under a tall one, which then scrolls.</summary>
    void Place(float card)
    {
        var column = Find("Body/Parent");
        var room = Find("Body").Transform.Size.Y - EditorHeight - EditorGap - 12;
        // In a body 1200 high the room is 1200 - 516 - 2 - 12 = 670. A card of 300 gets 328 and
        // the editor starts at 330; a card of 800 is held to 670 and the editor ends 12 above the
        // bottom.
        var height = Math.Min(room, card + ColumnPadding);
        column.AcrossTop(height);
        Find("Body/Editor").AcrossTop(EditorHeight, top: height + EditorGap, sides: 14);
    }

    [Template("Prefabs/Dialog/SendReplyDialog")]
    static SceneObject Build()
    {
        var dialog = new SendReplyDialog
        {
            m_postBoard = SNSPostBoad.Build("Post", canReply: false, opensDetail: false).Get<SNSPostBoad>(),
            m_inputField = Draft.Field("返信を書こう", 600).AtTop(200).Get<InputField>(),
        };
        dialog.m_sendButton = Theme.MainButton("Send", "返信する", 280).AtBottom(86).OnClick(dialog.SendReply).Get<Button>();
        // These are the places for a tall post, until the first update: 530 is EditorHeight,
        // EditorGap and the bottom 12 together.
        return dialog.Page("返信",
            PostColumn.Build("Parent", dialog.m_postBoard.Owner).Fill(bottom: 530),
            Theme.Panel("Editor").AcrossBottom(EditorHeight, bottom: 12, sides: 14)
                .Holding(dialog.m_inputField.Owner, dialog.m_sendButton.Owner));
    }

    void ExplainFailure() => manager.DrawDialog("送信に失敗しました。\n入力内容を確認するか、しばらく待ってからもう一度行ってください。");
}
