namespace Ribbonfall.Game;

/// <summary>A puff of powder and sparkles. It covers the moment in which the doll is hidden to change.</summary>
public sealed class ChangingPuff : Component
{
    const float Seconds = 0.4f;

    public static SceneObject Build() =>
        Theme.Icon("Puff", "Image/Dressup/puff", 620).Colored(Color.White.WithAlpha(0)).With<ChangingPuff>();

    public void Burst()
    {
        var image = Owner.Get<Image>();
        (image.Color, Transform.LocalScale) = (Color.White, new Vector2(0.9f));
        image.TweenOpacity(0, Seconds).Eased(Ease.InOutSine);
        Transform.TweenScale(1.1f, Seconds);
    }
}
