namespace Ribbonfall.Game;

public static class IdleFade
{
    /// <summary>Hides the group while the player is idle. The touch that brings it back presses nothing in it.</summary>
    public static void HideWhileIdle(this Group group, float seconds) =>
        GameManager.Instance.OnNoOperationSubject.Subscribe(active =>
        {
            if (!active)
                group.TakesInput = false;
            group.TweenOpacity(active ? 1 : 0, seconds).Then(active ? () => group.TakesInput = true : null);
        }).AddTo(group);
}
