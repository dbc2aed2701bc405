namespace Ribbonfall.Game;

/// <summary>A panel of the home screen that steps aside while the player is idle.</summary>
public sealed class UIListView : HomeManager.Component
{
    public override void Init(HomeManager manager) => Owner.Get<Group>().HideWhileIdle(0.2f);
}
