/*
 * Lays out the home panel and fills the fields that the rest of the class works with. Build
 * creates the panel first, because Header and WritePanel are instance methods that store their
 * labels, tabs, input field and button in it while they build. The list, the header and the write
 * panel then become children of one object that carries the panel.
 */
namespace Ribbonfall.Game;

public sealed partial class SNSHomePanel
{
    /// <summary>
    /// Serves both as the header's height and as the list's top margin, so the list begins where
    /// the header ends.
    /// </summary>
    const float HeaderHeight = 204;

    Toggle timelineTab = null!, likesTab = null!;

    internal static SceneObject Build()
    {
        var panel = new SNSHomePanel();
        var list = SNSPostBoad.BuildList("Posts", "まだ投稿がありません\nさいしょのひとことを書いてみよう").Fill(top: HeaderHeight);
        panel.m_snsScroll = list.Get<SNSScroll>();
        return new SceneObject("HomePanel", panel).Holding(list, panel.Header(), panel.WritePanel());
    }

    /// <summary>
    /// Sets the spacing for the three profile lines, whose strips are only 30 to 32 units high.
    /// </summary>
    static SceneObject Tight(SceneObject line) => line.Where<Label>(label => label.LineSpacing = 1.2f);

    static SceneObject Captioned(string name, string icon, string caption) => SocialTheme.IconButton(name, icon, 84)
        .Holding(Theme.Outlined("Text", caption, 22, Palette.DeepPink).AtBottom(-2).Sized(124, 32));

    SceneObject Header()
    {
        m_avatarIcon = AvatarIcon.Round("Avatar", 96).AtLeft(48).Get<AvatarIcon>();
        // The id has a line of its own, so that the widest name keeps its full size beside the buttons.
        m_name = Tight(Theme.Line("Name", size: 26, alignment: Alignment.Left)).Fill(left: 108, top: 0, bottom: 64).Get<Label>();
        m_code = Tight(Theme.Line("Code", size: 24, alignment: Alignment.Left)).Colored(Palette.SoftInk)
            .Fill(left: 108, top: 32, bottom: 34).Get<Label>();
        // The area is 96 high and its lines share it: the name takes 0 to 32, the ID 32 to 62 and
        // the hint 62 to 92. They start at 108, which leaves 12 beside the 96-wide avatar.
        var profile = Theme.TouchArea("MyProfile").AtTopLeft(250, 58).Sized(464, 96).With<Button>().Holding(
            m_avatarIcon.Owner, m_name.Owner, m_code.Owner,
            Tight(Theme.Line("Hint", "プロフィールを見る ›", 24, Alignment.Left)).Colored(Palette.Pink)
                .Fill(left: 108, top: 62, bottom: 4));
        // This tab starts as the chosen one because InitilizeView loads the home timeline first.
        timelineTab = SocialTheme.ListTab("Timeline", "タイムライン", RequestHomeInfo, on: true);
        likesTab = SocialTheme.ListTab("Likes", "いいね", RequestGoodList, on: false);

        return SocialTheme.Header(HeaderHeight).Holding(
            profile.OnClick(OpenMyProfile),
            Captioned("Information", "notice", "おしらせ").AtTopRight(184, 52).OnClick(OpenInformationDialog),
            Captioned("Ranking", "ranking", "ランキング").AtTopRight(66, 52).OnClick(GoRanking),
            Theme.TabRow("Lists", timelineTab.Owner, likesTab.Owner).AtTopLeft(238, 150).Sized(440, 72),
            Theme.SideButton("Write", "　 投稿する", 228, 72).AtTopRight(130, 150).OnClick(OpenWritePanel)
                .Holding(SocialTheme.Icon("Icon", "write", 60).AtLeft(42, y: 6)));
    }

    // A canvas of its own, so that the veil lies over the footer of the scene too.
    SceneObject WritePanel()
    {
        // The input field and the button must be stored before the return statement, which reads
        // their Owner to nest them.
        m_commentText = Draft.Field("いまの気分やコーデのことを書こう", 580).AtTop(256).Get<InputField>();
        m_sendBtn = Theme.MainButton("Send", "投稿する", 280).AtBottom(92).OnClick(SendComment).Get<Button>();
        // The assignment takes the result of the whole chain, so m_writePanel is the veil, and
        // hiding it hides the dialog panel too. The negative bottom margin stretches it past the
        // panel's lower edge by the footer's height.
        return m_writePanel = Theme.Veil("WritePanel").Fill(bottom: -SNSBaseManager.FooterHeight)
            .With(new Canvas { Order = CanvasOrder.Menus }).Hidden()
            .Holding(Theme.DialogPanel("PanelBase", "あたらしい投稿", 668, 596).At(y: 120).Holding(
                m_commentText.Owner, m_sendBtn.Owner,
                Theme.CloseButton("Close").OnClick(CloseWritePanel, SoundManager.SE_File.Cancel)));
    }
}
