namespace Ribbonfall.Platform;

/// <summary>Moves a content object inside its parent, the viewport, with inertia and elastic ends.</summary>
public sealed class ScrollView(Transform content) : Component, IDraggable
{
    const float WheelNotch = 120;
    const float FlyingSpeed = 300;

    readonly ScrollAxis[] axes = [new(), new()];
    Vector2 grabbedAt;
    Vector2? reported;
    bool dragging;

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever that changes.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>Raised when the wheel is turned on at an end: a mouse's way of pulling the list. True at the start.</summary>
    public event Action<bool>? WheeledPastEnd;

    public Transform Content => content;
    public Transform Viewport => content.Owner.Parent!.Transform;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollBar? HorizontalBar { get; set; }
    public ScrollBar? VerticalBar { get; set; }

    /// <summary>
    /// From 0 at the left or bottom to 1 at the right or top, and beyond while the list is pulled past an end. Content that
    /// fits the view rests at the left or top, and a pull on it counts in view lengths. Setting it stops the list.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(Progress(Axis.Horizontal), 1 - Progress(Axis.Vertical));
        set
        {
            StopMoving();
            SetOffset(Axis.Horizontal, value.X * Range(Axis.Horizontal));
            SetOffset(Axis.Vertical, (1 - value.Y) * Range(Axis.Vertical));
            Report();
        }
    }

    public void ScrollToStart() => NormalizedPosition = Vector2.UnitY;

    public void StopMoving() => Array.ForEach(axes, axis => axis.Stop());

    bool IDraggable.Accepts(Axis direction) =>
        Scrolls(direction) || Owner.Parent?.TryGetInParents<ScrollView>()?.Scrolls(direction) != true;

    void IDraggable.BeginDrag(Vector2 position)
    {
        (dragging, grabbedAt) = (true, Viewport.ToLocal(position));
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
            axes[(int)axis].Grab(Offset(axis), Range(axis), View(axis));
    }

    void IDraggable.Drag(Vector2 position)
    {
        var pull = (Viewport.ToLocal(position) - grabbedAt) * new Vector2(-1, 1);
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
            SetOffset(axis, axes[(int)axis].Pulled(pull[(int)axis], Range(axis), View(axis)));
    }

    void IDraggable.EndDrag()
    {
        dragging = false;
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
            axes[(int)axis].LetGo(Offset(axis), Clock.Delta);
    }

    /// <summary>Stops the list under a finger. True when it was flying.</summary>
    internal bool Catch()
    {
        var flying = axes.Any(axis => Math.Abs(axis.Velocity) > FlyingSpeed);
        StopMoving();
        return flying;
    }

    internal void TurnWheel(Vector2 notches)
    {
        var axis = Vertical ? Axis.Vertical : Axis.Horizontal;
        var distance = WheelNotch * (Vertical ? -notches.Y : notches.X - notches.Y);
        if (distance < 0 ? Offset(axis) < 0.5f : distance > 0 && Offset(axis) > Range(axis) - 0.5f)
            Callback.Run(WheeledPastEnd, distance < 0);
        else
            axes[(int)axis].Wheel(distance);
    }

    protected override void OnUpdate()
    {
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            // Content may sit anywhere across the list; springing there would give it a speed that swallows every tap.
            if (!Scrolls(axis))
                axes[(int)axis].Stop();
            else if (dragging)
                axes[(int)axis].Track(Offset(axis), Clock.Delta);
            else
                SetOffset(axis, axes[(int)axis].Coast(Offset(axis), Range(axis), Clock.Delta));
            var bar = axis == Axis.Horizontal ? HorizontalBar : VerticalBar;
            bar?.Show(this, axis, View(axis) / (View(axis) + Range(axis)), Progress(axis));
        }
        Report();
    }

    protected override void OnDisable() => StopMoving();

    bool Scrolls(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    float View(Axis axis) => Math.Max(1, Viewport.Rect.Size[(int)axis]);

    float Range(Axis axis) => Math.Max(0, content.Rect.Size[(int)axis] - View(axis));

    // Read from the rectangles each time, so that the game may move or resize the content as it likes.
    float Offset(Axis axis) => axis == Axis.Horizontal
        ? Viewport.Rect.Left - (content.LocalPosition.X + content.Rect.Left)
        : content.LocalPosition.Y + content.Rect.Top - Viewport.Rect.Top;

    void SetOffset(Axis axis, float offset)
    {
        if (Scrolls(axis))
            content.AnchoredPosition += (offset - Offset(axis)) * (axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY);
    }

    float Progress(Axis axis)
    {
        var (offset, range) = (Offset(axis), Range(axis));
        if (!Scrolls(axis) || Math.Abs(offset) <= 0.01f)
            return 0;
        if (range == 0)
            return offset / View(axis) + (offset > 0 ? 1 : 0);
        return Math.Abs(offset - range) <= 0.01f ? 1 : offset / range;
    }

    void Report()
    {
        var (before, now) = (reported ?? Vector2.UnitY, NormalizedPosition);
        reported = now;
        if (now != before)
            Callback.Run(ValueChanged, now);
    }
}
