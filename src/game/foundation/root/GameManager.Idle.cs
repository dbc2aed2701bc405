namespace Ribbonfall.Game;

public sealed partial class GameManager
{
    const float IdleSeconds = 30;

    // Still held after the timer has fired, so that the next touch is reported.
    Motion? _countDownObservable;

    /// <summary>False when the player has been idle on the home screen, true at every touch there.</summary>
    public Subject<bool> OnNoOperationSubject { get; } = new();

    public void OnCountDown()
    {
        DisposeCountDown();
        _countDownObservable = After(IdleSeconds, () => OnNoOperationSubject.OnNext(false));
    }

    public void DisposeCountDown()
    {
        _countDownObservable?.Stop();
        _countDownObservable = null;
    }

    void WatchForActivity()
    {
        if (!Pointer.WentDown || _countDownObservable is null)
            return;
        OnNoOperationSubject.OnNext(true);
        DisposeCountDown();
        if (sceneManager.IsActive(MySceneManager.Scene.Home))
            OnCountDown();
    }
}
