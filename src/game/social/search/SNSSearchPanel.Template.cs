/*
 * Builds the search tab: a header with three query rows, and below it one area in which both
 * lists, the not-found note and the invitation share the same space. Only the invitation starts
 * visible, and the class's other half switches between the four. Query hands each input and button
 * back through out parameters, so those members are null until Header has run.
 */
namespace Ribbonfall.Game;

public sealed partial class SNSSearchPanel
{
    const float HeaderHeight = 378;

    /// <summary>Shown until the first search.</summary>
    SceneObject invitation = null!;

    internal static SceneObject Build()
    {
        var panel = new SNSSearchPanel
        {
            m_postList = SNSPostBoad.BuildList("Posts").Fill().Hidden().Get<SNSScroll>(),
            m_userList = SNSScroll.Build("Users", new Template(FoundUserBoard.Build)).Fill().Hidden().Get<SNSScroll>(),
            m_notFoundImage = SocialTheme.EmptyNote("NotFound", "見つかりませんでした\nちがう言葉でさがしてみよう").Hidden(),
            invitation = SocialTheme.EmptyNote("Invitation", "おともだちや 気になる投稿を\nさがしてみよう"),
        };
        panel.invitation.Find("Picture").Sized(150, 150).Get<Image>().Texture = SocialTheme.Texture("search");
        var results = new SceneObject("Results").Fill(top: HeaderHeight)
            .Holding(panel.m_postList.Owner, panel.m_userList.Owner, panel.m_notFoundImage, panel.invitation);
        // Header is called on the finished panel because it fills the panel's own members and
        // binds the buttons to its search methods.
        return new SceneObject("SearchPanel", panel).Holding(results, panel.Header());
    }

    static SceneObject Query(string name, string caption, string hint, Action search, out InputField field, out Button button)
    {
        field = Theme.Field("Field", hint, 456, Draft.Limit).At(x: 14).Get<InputField>();
        button = Theme.RoundButton("Search", Sign.Search, 76, pink: true).AtRight(38).OnClick(search).Get<Button>();
        // Ties the button to the input beside it, so each query row is enabled by its own text
        // alone.
        button.EnabledBy(field);
        return new SceneObject(name).Sized(664, 76)
            .Holding(Theme.Heading("Caption", caption, 28).AtLeft(54).Sized(108, 60), field.Owner, button.Owner);
    }

    /// <summary>
    /// The column has 378 - 104 - 26 = 248 of height, and three rows of 76 with two gaps of 6 take
    /// 240. A fourth row needs a larger HeaderHeight, which moves the results down as well.
    /// </summary>
    SceneObject Header() => SocialTheme.Header(HeaderHeight).Holding(
        Theme.Ribbon("Title", "さがす").Scaled(0.86f).AtTop(56),
        Theme.Column("Queries", spacing: 6,
            Query("ID", "ID", "プレイヤーのID", ExecuteIDSearch, out m_IDField, out m_IDSearchBtn),
            Query("Name", "なまえ", "プレイヤーのなまえ", ExecuteNameSearch, out m_NameField, out m_NameSearchBtn),
            Query("Free", "投稿", "投稿のなかの言葉", ExecuteFreeSearch, out m_FreeField, out m_FreeSearchBtn)).Fill(top: 104, bottom: 26));
}
