/*
 * Handles the taps on a post card: like, quote, reply, menu, details, profile and picture. Likes
 * and quotes are toggles that go through Mark, which changes the cached lists only after the
 * server has accepted. The other actions open a dialog, through the base scene where there is one
 * or directly by template. Send carries the requests and drops replies that fail or outlive the
 * cache.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

// What the card's controls do. None is called before the card has loaded.
public sealed partial class SNSPostBoad
{
    static DialogManager Dialogs => GameManager.Instance.dialogManager;

    public void GoodBtn()
    {
        var idx = GetControlIdx();
        // The cached list decides the direction: a post already in it is unliked, any other is
        // liked.
        if (Cache.m_myGoodList.Contains(idx))
            Mark("board.delete_good", Cache.RemoveGoodIdx, UpdateGoodStatus, m_gooded);
        else
            Mark("board.good", Cache.AddGoodIdx, UpdateGoodStatus, m_gooded);
    }

    public void QuotesBtn()
    {
        if (Target is not { } post || post.user_id == AppDefine.MANAGE_USER_ID)
            return;
        if (Cache.m_myQuotesList.Contains(post.idx))
            Mark("board.delete_quote", Cache.RemoveQuotesIdx, UpdateQuotesStatus, m_quoted);
        else
            Mark("board.post_quote", Cache.AddQuotesIdx, UpdateQuotesStatus, m_quoted);
    }

    public void ReplyBtn()
    {
        // Replies are only for posts by a known author who is neither official nor the player. An
        // author missing from the cache fails the pattern too.
        if (Target is not { } post || AuthorOf(post) is not { IsOfficial: false, IsPlayer: false })
            return;
        // Without a base scene the dialog is opened from its template, and has to be given the
        // parent post here.
        var dialog = BaseScene?.OpenReplyDialog(post.idx)
            ?? OpenDialog("SendReplyDialog").Where<SendReplyDialog>(reply => reply.SetParentIdx(post.idx));
        dialog.Get<SendReplyDialog>().OnCloseDialog += UpdateRepryStatus;
    }

    public void MenuBtn()
    {
        if (Target is not { IsDeleted: false } post)
            return;
        // An own post needs no request. For another player's, the menu opens only when the server
        // has told the relation, and with the post that was tapped.
        if (post.user_id == DataManager.userData.userID)
            OpenDialog("MyPostMenuDialog").Get<MyPostMenuDialog>().m_postIdx = post.idx;
        else
            Send("board.get_menu", "tuid", post.user_id, relation => FollowMenuDialog.Open(post.user_id, relation, post.idx));
    }

    public void OpenDeteilDialog()
    {
        if (Target is { } post)
            BaseScene?.OpenPostDeteilDialog(post.idx);
    }

    public void OpenProfileDialog()
    {
        if (Target is { } post)
            BaseScene?.OpenProfileDialog(post.user_id);
    }

    public void ViewImageNativeSize()
    {
        if (m_optionImage.Texture is { } picture)
            OpenDialog("ImagePopupDialog").Get<ImagePopupDialog>().SetTexture(picture);
    }

    static SceneObject OpenDialog(string name) => Dialogs.DrawDialog(Template.Load($"Prefabs/Dialog/{name}"));

    /// <summary>The key is taken now: by the time of the reply the card may have been reused for another post.</summary>
    void Mark(string command, Action<int> record, Action redraw, SceneObject mark)
    {
        var idx = GetControlIdx();
        Send(command, "idx", idx, _ =>
        {
            // Recorded before the redraw, so that the redraw can see the new state.
            record(idx);
            redraw();
            mark.Scaled(1.5f).Transform.TweenScale(1, 0.25f);
        });
    }

    void Send(string command, string field, int value, Action<JsonObject> succeeded)
    {
        // The cache is held from before the request, so the reply is checked against the same one
        // that the card used when tapped.
        var (api, cache) = (ApiRequestManager.Instance, Cache);
        api.Request(command, new() { [field] = $"{value}" }, result =>
        {
            if (api.SucceededOrExplain(result) && cache.IsAlive)
                succeeded(result.Json);
        }, sslflag: true);
    }
}
