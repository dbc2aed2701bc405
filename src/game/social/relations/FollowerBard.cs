/*
 * Builds a follower's row with a mail and a menu button; WriteData, which also runs when the row
 * is enabled again, allows mail only for a cached user whom the player follows.
 */
namespace Ribbonfall.Game;

/// <summary>A follower, who can be written to once they are followed back.</summary>
public sealed class FollowerBard : PlayerRow
{
    Button m_DMBtn = null!;

    public static SceneObject Build()
    {
        var row = new FollowerBard();
        row.m_DMBtn = Theme.IconButton("Message", "Image/People/mail", 72).AtRight(134, y: -ButtonsDrop)
            .OnClick(row.OpenDMWindow).Get<Button>();
        return row.Assemble(buttonsWidth: 176).Holding(row.m_DMBtn.Owner, row.MenuButton());
    }

    public override void WriteData()
    {
        base.WriteData();
        m_DMBtn.Interactable = User is not null && Cache.m_followIDList.Contains(m_idx);
    }
}
