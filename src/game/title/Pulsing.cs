namespace Ribbonfall.Game;

/// <summary>Lets a group breathe, to draw the eye.</summary>
public sealed class Pulsing : Component
{
    const float Seconds = 0.9f;

    protected override void OnStart()
    {
        Owner.Get<Group>().TweenOpacity(0.6f, Seconds).Eased(Ease.InOutSine).Looped(kind: LoopKind.Yoyo);
        Transform.TweenScale(0.95f, Seconds).Eased(Ease.InOutSine).Looped(kind: LoopKind.Yoyo);
    }
}
