namespace Ribbonfall.Game;

/// <summary>A player who is followed, muted or blocked.</summary>
public sealed class FollowBard : PlayerRow
{
    public static SceneObject Build() => new FollowBard().Assemble(buttonsWidth: 100);

    public override void WriteData()
    {
        base.WriteData();
        m_menuButton.Interactable = User is { IsOfficial: false, IsPlayer: false };
    }
}
