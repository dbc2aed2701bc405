namespace Ribbonfall.Game;

/// <summary>An arrow that nods towards a control. It points up and to the left, and is mirrored for other ways.</summary>
public sealed class TutorialArrow : Component
{
    public const string InstanceName = "TutorialArrow(Clone)", HolderName = "ArrowHolder";

    protected override void OnStart() =>
        Find("Picture").Transform.TweenAnchoredPosition(new Vector2(-16, 48), 0.45f)
            .Eased(Ease.InOutSine).Looped(kind: LoopKind.Yoyo);

    [Template("Prefabs/Item/TutorialArrow")]
    static SceneObject Build() => new SceneObject("TutorialArrow", new TutorialArrow(), new Group { TakesInput = false }).Holding(
        Theme.Icon("Picture", "Image/Tutorial/arrow", 128).Turned(18).At(-8, 24));
}
