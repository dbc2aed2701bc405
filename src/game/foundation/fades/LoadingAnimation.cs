/*
 * Lays the child dots out in a row and gives each its own endless hop, delayed a little more from
 * one dot to the next.
 */
namespace Ribbonfall.Game;

/// <summary>The row of dots on the loading overlay, which hop one after another.</summary>
public sealed class LoadingAnimation : Component
{
    public const float DURATION = 1.5f;

    const int Dots = 8;
    const float Pitch = 25, Height = 30;

    protected override void OnStart()
    {
        var count = Owner.Children.Length;
        foreach (var (index, child) in Owner.Children.Index())
        {
            var (dot, rest) = (child.Transform, new Vector2((index - count / 2) * Pitch, 0));
            dot.AnchoredPosition = rest;
            // Each round lasts DURATION whatever the index, so the dots keep their spacing in
            // time. The two pauses add up to 0.75 s and the two moves to another 0.75 s; dot 2 of
            // 8 waits 0.1875 s before its hop and 0.5625 s after it. This needs as many children
            // as Dots.
            new Sequence(this)
                .Pause(DURATION / 2 * index / count)
                .Append(() => dot.TweenAnchoredPosition(rest with { Y = Height }, DURATION / 4))
                .Append(() => dot.TweenAnchoredPosition(rest, DURATION / 4))
                .Pause(DURATION / 2 * (Dots - index) / count)
                .Looped();
        }
    }

    internal static SceneObject Build() => new SceneObject("Dots", new LoadingAnimation()).Holding(
        Enumerable.Range(0, Dots).Select(index => Theme.Picture("Dot", "Image/Theme/dot")
            .Colored(Color.Lerp(Palette.Pieces[index % Palette.Pieces.Length], Color.White, 0.25f))));
}
