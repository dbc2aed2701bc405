namespace Ribbonfall.Game;

/// <summary>A player whom a search has found.</summary>
public sealed class FoundUserBoard : PlayerRow
{
    public static SceneObject Build() => new FoundUserBoard().Assemble(buttonsWidth: 60).Holding(SocialTheme.Chevron());
}
