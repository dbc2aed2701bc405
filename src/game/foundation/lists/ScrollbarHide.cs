/*
 * Listens to the scroll view's position, shows its bars on a noticeable move and hides them after
 * a short rest. Every counted move schedules its own hide, and m_ref counts the hides still to
 * come, so the bars go only with the last one. A subclass that overrides OnStart must call the
 * base, which remembers the bars before they are detached.
 */
namespace Ribbonfall.Game;

/// <summary>Shows the bars of its object's scroll view only while the view moves.</summary>
public class ScrollbarHide : Component
{
    const float SmallestMove = 0.05f, LingerSeconds = 0.2f;

    Vector2 m_prevPos;
    int m_ref;
    ScrollBar? m_scrollbarHorizontal, m_scrollbarVertical;

    public void EnableScrollBar(Vector2 position)
    {
        if (Vector2.Distance(m_prevPos, position) < SmallestMove)
            return;
        // Updated only for a counted move, so a slow drag adds up until it reaches the threshold.
        m_prevPos = position;
        if (m_ref++ == 0)
            ShowBars(true);
        After(LingerSeconds, DisableScrollBar);
    }

    public void DisableScrollBar()
    {
        if (--m_ref <= 0)
            ShowBars(false);
    }

    protected override void OnStart()
    {
        if (Owner.TryGet<ScrollView>() is not { } view)
            return;
        (m_scrollbarHorizontal, m_scrollbarVertical, m_prevPos) = (view.HorizontalBar, view.VerticalBar, view.NormalizedPosition);
        view.ValueChanged += EnableScrollBar;
        // Stands for one pending hide, which the next call uses up, so the bars begin hidden with
        // the count at 0.
        m_ref = 1;
        DisableScrollBar();
    }

    void ShowBars(bool shown)
    {
        var view = Owner.Get<ScrollView>();
        (view.HorizontalBar, view.VerticalBar) = shown ? (m_scrollbarHorizontal, m_scrollbarVertical) : (null, null);
        m_scrollbarHorizontal?.Owner.Active = shown;
        m_scrollbarVertical?.Owner.Active = shown;
    }
}
