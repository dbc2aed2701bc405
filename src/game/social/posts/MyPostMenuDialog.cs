/*
 * Offers deletion of one of the player's own posts and, once the server agrees, updates the cached
 * post and the cards that show it before closing. The opener sets m_postIdx after the dialog is
 * made, so it is read only when the button is pressed.
 */
namespace Ribbonfall.Game;

/// <summary>The menu of one of the player's own posts.</summary>
public sealed class MyPostMenuDialog : SocialMenu
{
    /// <summary>Set by the opener.</summary>
    public int m_postIdx;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire("PanelBase/Buttons/DeleteBtn", DeletePost);
    }

    public void DeletePost()
    {
        // A post missing from the cache sends nothing, and the menu stays open.
        if (Cache.GetSnsPostData(m_postIdx) is not { } post)
            return;
        // The order matters: a reply that also carries an outfit is deleted as a reply, because
        // its parent is tested first.
        var command = post switch
        {
            { parent_idx: not 0 } => "board.delete_reply",
            { option: SnsPostDataModel.OutfitOption } => "board.delete_avatar",
            _ => "board.delete_tweet",
        };
        Send(command, new() { ["idx"] = $"{m_postIdx}" }, () =>
        {
            // The cached post is marked first, so the cards drawn again below find it changed.
            // ToList completes the search before any card is redrawn.
            post.status = 1;
            // A card that still offered the post would have a menu that no longer opens.
            foreach (var card in Scenes.Stage.AllInTree<SNSPostBoad>().Where(card => card.Shows(post.idx)).ToList())
                card.SetIdx(card.m_idx);
            Exit();
        });
    }

    [Template("Prefabs/Dialog/MyPostMenuDialog")]
    static SceneObject Build() => Theme.DialogOf<MyPostMenuDialog>(SafeAreaPadding.Named().Holding(
        Theme.DialogPanel("PanelBase", "投稿メニュー", 560, 500).Holding(
            Theme.Well("Well").Fill(left: 44, top: 92, right: 44, bottom: 156).Holding(
                SocialTheme.Icon("Icon", "trash", 150).AtTop(96),
                Theme.Body("Text", "削除した投稿は元に戻せません", 26).AcrossBottom(56, bottom: 18)),
            new SceneObject("Buttons").Fill().Holding(
                Theme.MainButton("DeleteBtn", "投稿を削除する", 360).AtBottom(94)),
            new SceneObject("UI").Fill().Holding(Theme.CloseButton("ExitBtn")))));
}
