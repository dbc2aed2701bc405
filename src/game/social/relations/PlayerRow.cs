namespace Ribbonfall.Game;

/// <summary>A row of a list of players, whose key is a user id. A tap on it opens the profile.</summary>
public abstract class PlayerRow : SNSContentsBoardBase
{
    AvatarIcon m_avatarIcon = null!;
    Label m_nameText = null!, commentText = null!;

    protected SNSDataManager.USER_INF? User => Cache.GetUserInf(m_idx);

    public override void SetIdx(int user_id)
    {
        base.SetIdx(user_id);
        WriteData();
    }

    public virtual void WriteData()
    {
        m_avatarIcon.Wear(User?.avatar_items ?? []);
        m_nameText.Text = User?.NameLine ?? "";
        commentText.Text = User?.comment.ReplaceLineEndings(" ") ?? "";
        SetContentSize(0);
    }

    public void OpenProfile() => BaseScene?.OpenProfileDialog(m_idx);

    public void OpenDMWindow() => BaseScene?.OpenPrivateChatDialog(m_idx);

    public void MenuBtn()
    {
        var (api, user) = (ApiRequestManager.Instance, User);
        api.Request("board.get_menu", new() { ["tuid"] = $"{m_idx}" }, result =>
        {
            if (api.Succeeded(result, ExplainFailure) && IsAlive && user is not null)
                FollowMenuDialog.Open(user.user_id, result.Json).OnExit += _ => WriteData();
        }, sslflag: true);
    }

    // The player may have been followed or unfollowed on the popup that covered the row.
    protected override void OnEnable()
    {
        if (m_idx != 0)
            WriteData();
    }

    /// <summary>How far below the row's middle its buttons sit, so that the name line runs above them.</summary>
    protected const float ButtonsDrop = 16;

    /// <param name="buttonsWidth">What the comment leaves free at the right.</param>
    protected SceneObject Assemble(float buttonsWidth)
    {
        m_avatarIcon = AvatarIcon.Round("Avatar", 104).AtLeft(72, y: 2).Get<AvatarIcon>();
        // A name with its id takes the whole width, as the widest of them needs it all.
        m_nameText = Theme.Line("Name", size: 26, alignment: Alignment.Left).Colored(Palette.DeepPink)
            .Fill(left: 140, top: 18, right: 28, bottom: 92).Get<Label>();
        commentText = Theme.Body("Comment", size: 24, alignment: Alignment.TopLeft)
            .Fill(left: 140, top: 58, right: buttonsWidth, bottom: 20).Get<Label>();
        (commentText.Truncates, commentText.SmallestFontSize) = (true, null);
        return Theme.Card(GetType().Name).Sized(688, 148).With(this).Tappable().OnClick(OpenProfile)
            .Holding(m_avatarIcon.Owner, m_nameText.Owner, commentText.Owner);
    }

    protected SceneObject MenuButton() => SocialTheme.IconButton("Menu", "more", 72).AtRight(56, y: -ButtonsDrop).OnClick(MenuBtn);

    static void ExplainFailure() => GameManager.Instance.dialogManager.DrawDialog("ユーザー情報を取得できません。");
}
