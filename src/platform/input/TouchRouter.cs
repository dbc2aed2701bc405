/*
 * Follows one touch from press to release, fed by the input queue, which calls BeginFrame before
 * it delivers a frame's events. Press fixes the list of touched components, and the later steps
 * choose from that list even when the finger has left them. Move hands the touch to a draggable
 * once it has gone far enough, and Release clicks only if no draggable took it.
 */
namespace Ribbonfall.Platform;

/// <summary>Turns the finger into presses, clicks and drags on the object under it and those above that object.</summary>
sealed class TouchRouter
{
    const float DragThreshold = 15;

    Component[] touched = [];
    Control? pressed;
    IDraggable? dragged;
    Vector2 origin;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    public InputField? Focus { get; set; }

    public static void Wheel(Vector2 position, Vector2 notches) =>
        ComponentsAt(position).OfType<ScrollView>().FirstOrDefault()?.TurnWheel(notches);

    public void BeginFrame() => WentDown = WentUp = false;

    public void Press(Vector2 position)
    {
        Cancel();
        (origin, Position, IsDown, WentDown) = (position, position, true, true);
        touched = ComponentsAt(position);

        // The touch that stops a flying list does not also press the row under it.
        var catches = touched.OfType<ScrollView>().Count(list => list.Catch()) > 0;
        // Count has called Catch on every touched list, where Any would have stopped at the first
        // that answered true.
        pressed = catches ? null : touched.OfType<Control>().FirstOrDefault();
        if (Focus != pressed)
            Focus?.EndEditing();
        pressed?.Press(position);
        foreach (var watcher in touched.OfType<TouchWatcher>())
            watcher.Press();
    }

    public void Move(Vector2 position)
    {
        Position = position;
        if (!IsDown)
            return;
        // Moving by (12, 10) is a distance of about 15.6, enough to begin a horizontal drag. If
        // nothing accepts the direction, the next move asks again.
        if (dragged is null && Vector2.Distance(position, origin) > DragThreshold)
            BeginDrag(Vector2.Abs(position - origin));
        if (dragged is Component { IsRunning: true })
            dragged.Drag(position);
    }

    public void Release(Vector2 position)
    {
        if (!IsDown)
            return;
        // The last stretch of the movement reaches the drag, or may even begin one, before a click
        // is considered.
        Move(position);
        var clicked = dragged is null && ComponentsAt(position).OfType<Control>().FirstOrDefault() == pressed ? pressed : null;
        // The query holds the present array, so it still finds the watchers after Cancel has
        // replaced the field.
        var watchers = touched.OfType<TouchWatcher>();
        Cancel();
        WentUp = true;
        foreach (var watcher in watchers)
            watcher.Release();
        clicked?.Click();
    }

    /// <summary>Ends the touch without a click.</summary>
    public void Cancel()
    {
        pressed?.Lift();
        dragged?.EndDrag();
        (touched, pressed, dragged, IsDown) = ([], null, null, false);
    }

    void BeginDrag(Vector2 distance)
    {
        var direction = distance.X > distance.Y ? Axis.Horizontal : Axis.Vertical;
        dragged = touched.OfType<IDraggable>().FirstOrDefault(candidate => candidate.Accepts(direction));
        if (dragged is null)
            return;
        // A control that drags itself stays pressed; another one is lifted, and Cancel will lift
        // it again.
        if (dragged != pressed)
            pressed?.Lift();
        dragged.BeginDrag(origin);
    }

    static Component[] ComponentsAt(Vector2 position)
    {
        // Ordered from the object hit up to its root, so the first match of a type is the nearest
        // one.
        List<Component> found = [];
        for (var node = HitTest.At(position); node is not null; node = node.Parent)
            found.AddRange(node.Components.Where(component => component.IsRunning));
        return [.. found];
    }
}
