/*
 * Builds the row of a listed player, whose menu button can be pressed only if the cache knows the
 * user and they are neither official nor the player.
 */
namespace Ribbonfall.Game;

/// <summary>A player who is followed, muted or blocked.</summary>
public sealed class FollowBard : PlayerRow
{
    Button m_menuButton = null!;

    public static SceneObject Build()
    {
        var row = new FollowBard();
        row.m_menuButton = row.MenuButton().Get<Button>();
        return row.Assemble(buttonsWidth: 100).Holding(row.m_menuButton.Owner);
    }

    public override void WriteData()
    {
        base.WriteData();
        m_menuButton.Interactable = User is { IsOfficial: false, IsPlayer: false };
    }
}
