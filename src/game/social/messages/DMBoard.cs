/*
 * Shows one conversation as a row with the partner's face and name, the time and a mark for new
 * replies. The row keeps only its index: SetIdx and both tap handlers look the partner up in the
 * cache, and the handlers do nothing when none is found.
 */
namespace Ribbonfall.Game;

/// <summary>A conversation in the list, whose key is a chat idx. The face opens the profile, and the rest the messages.</summary>
public sealed class DMBoard : SNSContentsBoardBase
{
    AvatarIcon m_icon = null!;
    Label m_nameText = null!, m_dateText = null!;
    SceneObject m_newIcon = null!;

    /// <summary>
    /// Goes from chat idx to thread and from thread to user, and is null when either is missing
    /// from the cache.
    /// </summary>
    SNSDataManager.USER_INF? Partner => Cache.GetPrivateChatData(m_idx) is { } thread ? Cache.GetUserInf(thread.user_id) : null;

    public static SceneObject Build()
    {
        var row = new DMBoard
        {
            m_nameText = Theme.Line("Name", size: 26, alignment: Alignment.Left).Colored(Palette.DeepPink)
                .Fill(left: 140, top: 26, right: 64, bottom: 72).Get<Label>(),
            m_dateText = Theme.Caption("Date", alignment: Alignment.Left)
                .Fill(left: 140, top: 68, right: 170, bottom: 32).Get<Label>(),
            m_newIcon = Theme.Badge("New", "新着", 84).AtRight(112, y: -14),
        };
        // Made after the row because the click handler needs the row to exist.
        row.m_icon = AvatarIcon.Round("Avatar", 104).AtLeft(72, y: 2).With<Button>().OnClick(row.OpenProfile).Get<AvatarIcon>();
        return Theme.Card(nameof(DMBoard)).Sized(688, 136).With(row).Tappable().OnClick(row.OpenDMWindow).Holding(
            row.m_icon.Owner, row.m_nameText.Owner, row.m_dateText.Owner, row.m_newIcon, SocialTheme.Chevron());
    }

    public override void SetIdx(int idx)
    {
        // There is no early return for an unchanged index, because DMHomePanel passes the row its
        // own index to redraw a changed time or mark.
        base.SetIdx(idx);
        var partner = Partner;
        // Without a known partner the thread is dropped too, so face, name, date and mark all go
        // blank together.
        var thread = partner is null ? null : Cache.GetPrivateChatData(idx);
        m_icon.Wear(partner?.avatar_items ?? []);
        (m_nameText.Text, m_dateText.Text) = (partner?.NameLine ?? "", thread?.post_dttm ?? "");
        m_newIcon.Active = thread is { new_reply: true };
        SetContentSize(0);
    }

    public void OpenDMWindow()
    {
        if (Partner is { } partner)
            BaseScene?.OpenPrivateChatDialog(partner.user_id);
    }

    public void OpenProfile()
    {
        if (Partner is { } partner)
            BaseScene?.OpenProfileDialog(partner.user_id);
    }
}
