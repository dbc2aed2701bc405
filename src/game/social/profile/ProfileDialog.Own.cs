/*
 * Holds what players can do on their own profile: edit the comment, change the name, and open the
 * player lists and the settings panel. The editor's parts are switched together, and the send
 * button's active state tells whether the editor is open. A new comment or name goes into the
 * cached user before WriteInfo is called.
 */
namespace Ribbonfall.Game;

// What only the player's own profile offers.
public sealed partial class ProfileDialog
{
    Button m_commentButton = null!, m_sendCommentButton = null!;
    InputField m_commentEditer = null!;
    List<SceneObject> m_commentEditObjects = [];
    SceneObject m_myProfileUI = null!, m_adminObject = null!;

    /// <summary>Opens the editor, or closes it and drops what was typed.</summary>
    public void OpenCommentEdit()
    {
        var isOpen = m_sendCommentButton.Owner.Active;
        if (isOpen)
            m_commentEditer.Text = m_commentLabel.Text;
        ShowCommentEdit(!isOpen);
        if (!isOpen)
            m_commentEditer.BeginEditing();
    }

    /// <summary>
    /// A text can be sent only when it is neither empty nor the same as the present comment.
    /// </summary>
    public void OnWritedComment(string value) =>
        m_sendCommentButton.Interactable = User is { } user && value != user.comment && value != "";

    public void SendComment()
    {
        var api = ApiRequestManager.Instance;
        api.Request("user.set_comment", new() { ["comment"] = m_commentEditer.Text }, result =>
        {
            // The answer may come after the dialog is gone. If it fails or lacks a comment, the
            // editor stays open with its text.
            if (!api.Succeeded(result) || !result.Json.Has("comment") || !IsAlive)
                return;
            // The comment is taken from the answer, not from the input field.
            User?.comment = result.Json.Text("comment");
            ShowCommentEdit(false);
            WriteInfo();
        }, sslflag: true);
    }

    public void OpenEditName() =>
        manager.DrawDialog(Template.Load("Prefabs/Dialog/EditUserNameDialg")).Get<EditUserNameDialg>().OnExit += _ =>
        {
            Cache.GetUserInf(DataManager.userData.userID)?.name = DataManager.userData.name;
            WriteInfo();
            // Cards hold the author's name as label text, and setting the same key again makes
            // them redraw it.
            foreach (var card in Owner.AllInTree<SNSPostBoad>())
                card.SetIdx(card.m_idx);
        };

    public void OpenFollowList() => OpenPlayerList(FollowList.LIST_TYPE.FOLLOW);

    public void OpenMuteList() => OpenPlayerList(FollowList.LIST_TYPE.MUTE);

    public void OpenBlackList() => OpenPlayerList(FollowList.LIST_TYPE.BLOCK);

    public void OpenFollowerList() => m_baseScene?.OpenFollowerListDialog();

    public void OpenAdminDialog() => m_adminObject.Active = true;

    public void CloseAdminDialog() => m_adminObject.Active = false;

    /// <summary>
    /// The type is set after the list dialog has been opened; without a base scene nothing happens.
    /// </summary>
    void OpenPlayerList(FollowList.LIST_TYPE type) => m_baseScene?.OpenFollowListDialog().Get<FollowList>().m_type = type;

    void ShowCommentEdit(bool shown) => m_commentEditObjects.ForEach(part => part.Active = shown);
}
