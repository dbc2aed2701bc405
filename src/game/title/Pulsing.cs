namespace Ribbonfall.Game;

/// <summary>Lets an object breathe, to draw the eye.</summary>
public sealed class Pulsing : Component
{
    protected override void OnStart() => Transform.TweenScale(0.92f, 0.8f).Eased(Ease.InOutSine).Looped(kind: LoopKind.Yoyo);
}
