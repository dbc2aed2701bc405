/*
 * Opens and closes the panel for writing a post, and sends the text. The draft lives in
 * m_commentText: hiding the panel leaves it there, while a successful post or a yes to the discard
 * question clears it through DropDraft.
 */
namespace Ribbonfall.Game;

public sealed partial class SNSHomePanel
{
    public SceneObject m_writePanel = null!;
    public InputField m_commentText = null!;
    public Button m_sendBtn = null!;

    public void OpenWritePanel()
    {
        if (TutorialManager.IsOn)
            return;
        m_writePanel.Active = true;
        m_commentText.BeginEditing();
    }

    /// <summary>A text that the player will not part with is still there when the panel opens again.</summary>
    public void CloseWritePanel()
    {
        if (m_commentText.Text == "")
            HideWritePanel();
        else
            GameManager.Instance.dialogManager.DrawDialog(Draft.DiscardQuestion, OnYes: DropDraft, OnNo: HideWritePanel);
    }

    public void SendComment()
    {
        if (m_commentText.Text == "")
            return;
        var api = ApiRequestManager.Instance;
        api.Request("board.post_tweet", new() { ["text"] = m_commentText.Text }, result =>
        {
            // The result is checked first, so a failure is explained even if the panel has gone
            // meanwhile. A failed post returns before DropDraft, which keeps the text for another
            // try.
            if (!api.SucceededOrExplain(result) || !IsAlive)
                return;
            DropDraft();
            RequestHomeInfo();
        }, sslflag: true);
    }

    void HideWritePanel() => m_writePanel.Active = false;

    void DropDraft()
    {
        m_commentText.Text = m_commentText.Find<Label>("TextArea/Placeholder").Text = "";
        HideWritePanel();
    }
}
