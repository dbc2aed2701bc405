namespace Ribbonfall.Game;

/// <summary>
/// Shows its object only once <paramref name="overlay"/> has been up for a moment. Most replies take a frame or two, and
/// the screen would flash at each. Touches are blocked from the start all the same.
/// </summary>
public sealed class SlowReveal(Group overlay) : Component
{
    const float GraceSeconds = 0.25f, FadeSeconds = 0.2f;

    float shownFor;

    protected override void OnUpdate()
    {
        shownFor = overlay.Opacity > 0 ? shownFor + Clock.Delta : 0;
        Owner.Get<Group>().Opacity = Math.Clamp((shownFor - GraceSeconds) / FadeSeconds, 0, 1);
    }
}
