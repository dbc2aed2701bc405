/*
 * Keeps the stack of popups and hides the tab panels while it holds any. Each Open method loads a
 * dialog's template and puts it on the stack through AddPopUp; most then hand the dialog its key.
 * When a dialog exits, its close event leads to OnCloseDialog, which drops it from the stack and
 * shows the one beneath, or the panels when none is left.
 */
namespace Ribbonfall.Game;

public sealed partial class SNSBaseManager
{
    /// <summary>The last is the top, and the only one that is shown.</summary>
    public readonly List<SceneObject> m_popup = [];

    public SceneObject AddPopUp(Template template)
    {
        var popup = Root.dialogManager.DrawDialog(template);
        var dialog = popup.Get<SNSDialogViewBase>();
        // Done before AddPopUp returns, so the dialog's lists and cards know their scene by the
        // time a key is set.
        dialog.SetBaseScene(this);
        dialog.OnCloseDialog += OnCloseDialog;
        m_popup.LastOrDefault()?.Active = false;
        m_popup.Add(popup);
        ShowTop();
        return popup;
    }

    /// <summary>A profile that is already on top is not opened again.</summary>
    public SceneObject OpenProfileDialog(int user_id) =>
        m_popup.LastOrDefault()?.TryGet<ProfileDialog>() is { } top && top.m_user_id == user_id
            ? top.Owner
            : Open("ProfileDialog").Where<ProfileDialog>(profile => profile.SetUserID(user_id));

    public SceneObject OpenOfficialInformations() => OpenProfileDialog(AppDefine.MANAGE_USER_ID);

    public SceneObject OpenReplyDialog(int parendIDx) =>
        Open("SendReplyDialog").Where<SendReplyDialog>(reply => reply.SetParentIdx(parendIDx));

    public SceneObject OpenPostDeteilDialog(int idx) =>
        Open("SNSPostDeteilDialog").Where<SNSPostDeteilDialog>(detail => detail.SetPostIdx(idx));

    public SceneObject OpenPrivateChatDialog(int user_id) => Open("DMDialog").Where<DMDialog>(chat => chat.SetUserID(user_id));

    /// <summary>The caller sets the kind of list.</summary>
    public SceneObject OpenFollowListDialog() => Open("FollowList");

    public SceneObject OpenFollowerListDialog() => Open("FolloerList");

    public void OnCloseDialog(SceneObject obj)
    {
        // Only the entry goes here, because the dialog destroys its own object right after raising
        // the event.
        m_popup.Remove(obj);
        ShowTop();
    }

    public void CloaseAllPopup()
    {
        // Destroyed directly, not through Exit, whose event would remove entries from the list
        // while ForEach walks it.
        m_popup.ForEach(popup => popup.Destroy());
        m_popup.Clear();
        ShowTop();
    }

    SceneObject Open(string dialog) => AddPopUp(Template.Load($"Prefabs/Dialog/{dialog}"));

    void ShowTop()
    {
        m_popup.LastOrDefault()?.Active = true;
        // A stack without tab panels has no m_panelBase, and this does nothing.
        m_panelBase?.Active = m_popup.Count == 0;
    }
}
