/*
 * Builds the conversation dialog's screen: a heading with the partner's face and name, the message
 * column, and the bar for writing. The helper methods also fill the dialog's control fields as
 * they go, so Build has to call them all before the rest of the class can use those fields.
 */
namespace Ribbonfall.Game;

public sealed partial class DMDialog
{
    const float WriterHeight = 148;

    [Template("Prefabs/Dialog/DMDialog")]
    static SceneObject Build()
    {
        var dialog = new DMDialog();
        var empty = SocialTheme.EmptyNote("Empty", "まだメッセージはありません\nあいさつを送ってみよう").At(y: 90).Hidden();
        var page = dialog.Page("", dialog.Messages(), empty, dialog.Writer());
        // The page's own title gives way to the partner's face and name, which Heading adds to the
        // same header.
        page.Find("Header/Title").Hidden();
        page.Find("Header").Holding(dialog.Heading());
        return page;
    }

    SceneObject[] Heading()
    {
        m_guestAvatar = AvatarIcon.Round("Avatar", 84).AtTopLeft(160, 52).Get<AvatarControl>();
        m_userName = Theme.Line("Name", size: 32, alignment: Alignment.Left).Colored(Palette.DeepPink)
            .Fill(left: 216, right: 170, bottom: 12).Get<Label>();
        var update = Theme.QuietButton("Update", "更新", 140, 72).AtTopRight(88, 52).OnClick(UpdateList);
        return [m_guestAvatar.Owner, m_userName.Owner, update];
    }

    SceneObject Messages()
    {
        // The hint is a child of the column like the messages. Add places each message by its rank
        // among the messages, which keeps the hint behind the last one, at the bottom where older
        // messages are pulled in.
        var hint = Theme.Line("OlderHint", "上にひっぱると前のメッセージを読みこみます", 24).At().Sized(0, 44).Hidden();
        m_scroll = PostColumn.Build("Messages", hint).With<TouchWatcher>().Fill(bottom: WriterHeight).Get<ScrollView>();
        // m_content is read through m_scroll, so the scroll has to be assigned first.
        m_content.Get<StackLayout>().Padding = new Margins(18, 28, 22, 6);
        m_scroll.Viewport.Owner.With(new Box { Color = Color.Clear });
        return m_scroll.Owner;
    }

    SceneObject Writer()
    {
        m_ownAvatar = AvatarIcon.Round("Avatar", 80).AtLeft(54).Get<AvatarControl>();
        m_messageField = Theme.Field("InputField", "メッセージを入力", 456, Draft.Limit, lines: 2).AtLeft(332).Get<InputField>();
        m_sendBtn = Theme.MainButton("Send", "送信", 140, 80).AtRight(80).OnClick(SendMessage).Get<Button>();
        return new SceneObject("Writer", new Box { Color = Palette.Cream }).AcrossBottom(WriterHeight).Holding(
            new SceneObject("Edge", new Box { Color = Palette.Edge }).AcrossTop(3),
            m_ownAvatar.Owner, m_messageField.Owner, m_sendBtn.Owner);
    }
}
