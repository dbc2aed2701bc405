/*
 * Turns a view's progress into the thumb's anchors, and a drag on the bar back into a position of
 * the view. Show supplies the view, axis and share that dragging relies on; before its first call
 * a drag moves nothing.
 */
namespace Ribbonfall.Platform;

/// <summary>Shows where a <see cref="ScrollView"/> stands, and lets the finger move it. The thumb hides when all fits.</summary>
public sealed class ScrollBar : Control, IDraggable
{
    const float SmallestThumb = 0.08f;

    readonly Transform thumb;
    ScrollView? view;
    Axis axis;
    float share;

    public ScrollBar(Transform thumb) => (this.thumb, ShowsPress) = (thumb, false);

    bool IDraggable.Accepts(Axis direction) => Responds && share < 1;

    void IDraggable.BeginDrag(Vector2 position) { }

    void IDraggable.Drag(Vector2 position)
    {
        var along = ((Transform.ToLocal(position) - Transform.Rect.Min) / Transform.Rect.Size)[(int)axis];
        // The thumb's middle goes to the finger, and its travel is 1 - share: with a share of 0.2,
        // 0.1 along the bar gives 0 and 0.9 gives 1.
        var progress = Math.Clamp((along - share / 2) / (1 - share), 0, 1);
        view?.NormalizedPosition = view.NormalizedPosition.WithElement((int)axis, progress);
    }

    void IDraggable.EndDrag() { }

    internal void Show(ScrollView owner, Axis direction, float visibleShare, float progress)
    {
        (view, axis, share) = (owner, direction, Math.Max(SmallestThumb, visibleShare));
        // Vertical progress runs down from the top but anchors run up, so it is flipped: progress
        // 0 with share 0.2 starts at 0.8. Clamping keeps the thumb on the bar while the list is
        // pulled past an end.
        var start = (1 - share) * Math.Clamp(axis == Axis.Horizontal ? progress : 1 - progress, 0, 1);
        thumb.AnchorMin = Vector2.Zero.WithElement((int)axis, start);
        thumb.AnchorMax = Vector2.One.WithElement((int)axis, start + share);
        thumb.Owner.Active = share < 1;
    }
}
