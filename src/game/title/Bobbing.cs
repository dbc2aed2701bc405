namespace Ribbonfall.Game;

/// <summary>
/// Lets a picture rise by <paramref name="height"/> and sink again, each in <paramref name="seconds"/>, for ever.
/// </summary>
public sealed class Bobbing(float height, float seconds) : Component
{
    protected override void OnStart() => Transform
        .TweenAnchoredPosition(Transform.AnchoredPosition + new Vector2(0, height), seconds)
        .Eased(Ease.InOutSine)
        .Looped(kind: LoopKind.Yoyo);
}
