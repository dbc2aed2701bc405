namespace Ribbonfall.Game;

/// <summary>A puff of powder and sparkles. It stands in for the doll while she is hidden to change, however long.</summary>
public sealed class ChangingPuff : Component
{
    const float Seconds = 0.25f;

    Routine? covering;

    public static SceneObject Build() =>
        Theme.Icon("Puff", "Image/Dressup/puff", 620).Colored(Color.White.WithAlpha(0)).With<ChangingPuff>();

    public void Cover(AvatarControl doll)
    {
        covering?.Stop();
        covering = Run(Burst(doll.m_imageObj.Owner));
    }

    IEnumerator<Wait> Burst(SceneObject doll)
    {
        var image = Owner.Get<Image>();
        // Tweens of no length, which also take over from a puff that is still fading.
        image.TweenOpacity(1, 0);
        Transform.TweenScale(0.95f, 0);
        yield return Wait.Until(() => doll.Active);
        image.TweenOpacity(0, Seconds);
        Transform.TweenScale(1.1f, Seconds);
    }
}
