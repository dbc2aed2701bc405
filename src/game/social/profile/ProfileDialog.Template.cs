/*
 * Builds the profile page out of a card, two tabs, a list of posts and a settings panel. Build
 * calls one method for each part, and these store the widgets they make in the dialog's fields,
 * where the rest of the class finds them. The own-profile buttons, the editor and the settings
 * panel exist from the start and are shown or hidden later, not built on demand.
 */
namespace Ribbonfall.Game;

public sealed partial class ProfileDialog
{
    /// <summary>
    /// ColumnCenter is measured from the card's right edge, so a column 416 wide reaches from 36 to
    /// 452 off that edge.
    /// </summary>
    const float CardHeight = 412, TabsHeight = 80, ColumnWidth = 416, ColumnCenter = 244;

    /// <summary>As much as the card can show.</summary>
    const int LongestComment = 60;

    [Template("Prefabs/Dialog/ProfileDialog")]
    static SceneObject Build()
    {
        var dialog = new ProfileDialog();
        // The card starts at 16 and ends at 428, the tabs end at 508, and the list fills what is
        // below: 412 + 80 + 16 = 508.
        var list = SNSPostBoad.BuildList("Posts", "まだ投稿がありません").Fill(top: CardHeight + TabsHeight + 16);
        // The title label is made by Page, so it can be looked up only once the page is built.
        var page = dialog.Page("プロフィール", list, dialog.Tabs(), dialog.Card()).Holding(dialog.AdminPanel());
        (dialog.m_snsScroll, dialog.m_topicLabel) = (list.Get<SNSScroll>(), page.Find<Label>("Header/Title/Text"));
        return page;
    }

    /// <summary>
    /// Places count from left to right around the column's centre: -1 lies 382 from the right edge,
    /// 0 lies 244 and 1 lies 106.
    /// </summary>
    static Button Command(string name, string picture, string caption, int place, Action action) =>
        Theme.IconButton(name, picture, 88).AtBottomRight(ColumnCenter - 138 * place, 106).OnClick(action)
            .Holding(Theme.Line("Text", caption, 24).AtBottom(-16).Sized(136, 34)).Get<Button>();

    SceneObject Card()
    {
        m_avatarControll = AvatarControl.Build("Avatar", 320).At(y: 8).Get<AvatarControl>();
        m_IDLabel = Theme.Line("Name", size: 28, alignment: Alignment.Left).Colored(Palette.DeepPink)
            .AtTopRight(ColumnCenter, 52).Sized(ColumnWidth - 8, 40).Get<Label>();
        relationLabel = Theme.Caption("Relation", alignment: Alignment.Left)
            .AtTopRight(ColumnCenter, 88).Sized(ColumnWidth - 8, 34).Get<Label>();
        m_menuBtn = Command("Menu", "Image/People/follow", "メニュー", -1, MenuBtn);
        m_DMBtn = Command("Message", "Image/People/mail", "メッセージ", 0, OpenDMWindow);
        m_pressentButton = Command("Present", "Image/Menu/gift", "プレゼント", 1, Pressent);
        // These take the same places -1, 0 and 1 as the three buttons above, so the two sets must
        // not be shown together. One parent object lets a single switch turn all three.
        m_myProfileUI = new SceneObject("Own").Fill().Holding(
            Command("Following", "Image/People/following", "フォロー", -1, OpenFollowList).Owner,
            Command("Followers", "Image/People/followers", "フォロワー", 0, OpenFollowerList).Owner,
            Command("Admin", "Image/People/rename", "設定", 1, OpenAdminDialog).Owner);

        return Theme.Panel("Card").AcrossTop(CardHeight, top: 16, sides: 6).Holding(
            Theme.Picture("Portrait", "Image/People/portrait").Scaled(0.92f).AtLeft(138, y: 4).Holding(m_avatarControll.Owner),
            m_IDLabel.Owner, relationLabel.Owner, OfficialNote(), Comment(),
            m_menuBtn.Owner, m_DMBtn.Owner, m_pressentButton.Owner, m_myProfileUI).Holding(CommentEditor());
    }

    /// <summary>
    /// No field keeps this note, so code that shows or hides it has to find it by its name.
    /// </summary>
    static SceneObject OfficialNote() => new SceneObject("Official").Fill().Holding(
        SocialTheme.Icon("Mark", "official", 56).AtTopRight(ColumnCenter + 176, 68),
        Theme.Heading("Text", "公式アカウント").AtTopRight(ColumnCenter, 68).Sized(280, 48),
        Theme.Caption("Note", "新しいおしらせがないか\nときどきのぞいてくださいね").AtBottomRight(ColumnCenter, 90).Sized(ColumnWidth, 80));

    /// <summary>
    /// The well is 416 wide less 14 on either side, which leaves 388 for sixteen full-width letters
    /// of 24, or 384. Sixty letters make 3.75 lines, hence four. A change to the width, the font
    /// size or LongestComment upsets this fit.
    /// </summary>
    SceneObject Comment()
    {
        // Sixteen letters a line, so that the longest comment fills its four lines at full size.
        m_commentLabel = Theme.Body("Text", size: 24, alignment: Alignment.Left).Fill(left: 14, top: 8, right: 14, bottom: 8)
            .Get<Label>();
        (m_commentLabel.Truncates, m_commentLabel.LineSpacing) = (true, 1.3f);
        return Theme.Well("Comment").Sized(ColumnWidth, 142).AtTopRight(ColumnCenter, 182)
            .Holding(m_commentLabel.Owner, Theme.Caption("None", "コメントはまだありません"));
    }

    SceneObject[] CommentEditor()
    {
        // The hint and the field's limit both come from LongestComment, so they cannot drift
        // apart.
        var field = Theme.Field("InputField", $"コメント（{LongestComment}文字まで）", ColumnWidth, LongestComment, lines: 4);
        var send = Theme.MainButton("SendComment", "保存する", 240, 72).AtBottomRight(ColumnCenter, 66).OnClick(SendComment);
        // The cover spans about 109 to 383 from the card's top, over the comment well and the row
        // of buttons, and therefore has to come after them in the card.
        var cover = Theme.Well("Editor").Sized(ColumnWidth, 274).AtTopRight(ColumnCenter, 246);
        var pencil = Theme.IconButton("EditComment", "Image/People/pencil", 60).AtTopRight(58, 94).OnClick(OpenCommentEdit);
        (m_commentEditer, m_sendCommentButton) = (field.Get<InputField>(), send.Get<Button>());
        // The pencil is hidden on its own and is not one of the edit objects, so it stays in view
        // while the editor is open and a second tap can close it.
        m_commentButton = pencil.Hidden().Get<Button>();
        // OpenCommentEdit reads the state from the send button, so all of these must start hidden
        // together.
        m_commentEditObjects = [cover.Hidden(), field.AtTopRight(ColumnCenter, 207).Hidden(), send.Hidden()];
        return [.. m_commentEditObjects, pencil];
    }

    SceneObject Tabs()
    {
        // Each tab runs its own request when tapped, and the posts tab starts as the chosen one.
        postsTab = SocialTheme.ListTab("Timeline", "投稿", RequestProfile, on: true);
        likesTab = SocialTheme.ListTab("Likes", "いいね", RequestGoodList, on: false);
        return Theme.TabRow("Lists", postsTab.Owner, likesTab.Owner).AcrossTop(TabsHeight, top: CardHeight + 16);
    }

    SceneObject AdminPanel()
    {
        // The combined delegates run in order, so the panel closes before the entry's own dialog
        // opens.
        SceneObject Entry(string name, string picture, string text, Action action) =>
            MenuEntry.Build(name, "Image/People/" + picture, text).OnClick(CloseAdminDialog + action);

        // Stays hidden until OpenAdminDialog, and is stored in the field as it is returned, for
        // that switch to reach it.
        return m_adminObject = Theme.Veil("AdminPanel").Hidden().Holding(Theme.DialogPanel("PanelBase", "設定", 640, 470).Holding(
            Theme.Column("Entries", spacing: 8,
                Entry("Rename", "rename", "名前を変更する", OpenEditName),
                Entry("Muted", "mute", "ミュートしている人", OpenMuteList),
                Entry("Blocked", "block", "ブロックしている人", OpenBlackList)).Fill(top: 84, bottom: 44),
            Theme.CloseButton("Close").OnClick(CloseAdminDialog, SoundManager.SE_File.Cancel)));
    }
}
