namespace Ribbonfall.Platform;

/// <summary>
/// Where the host puts input, with positions in screen pixels. A frame takes at most one press or release, so that code
/// which polls the <see cref="Pointer"/> sees both halves of even the quickest tap.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<(Action<TouchRouter> Deliver, bool EndsFrame)> events = [];

    public void Move(Vector2 position) => events.Enqueue((touch => touch.Move(position), false));

    public void Press(Vector2 position) => events.Enqueue((touch => touch.Press(position), true));

    public void Release(Vector2 position) => events.Enqueue((touch => touch.Release(position), true));

    /// <param name="notches">Positive y turns the wheel away from the player; positive x is to the right.</param>
    public void Wheel(Vector2 position, Vector2 notches) => events.Enqueue((_ => TouchRouter.Wheel(position, notches), false));

    public void Type(string text) => events.Enqueue((touch => touch.Focus?.Type(text), false));

    /// <summary>What the input method shows but has not committed; empty when it has finished.</summary>
    public void Compose(string text) => events.Enqueue((touch => touch.Focus?.Compose(text), false));

    public void Key(EditKey key, bool shift = false) => events.Enqueue((touch => touch.Focus?.Press(key, shift), false));

    internal void Deliver(TouchRouter touch)
    {
        touch.BeginFrame();
        while (events.TryDequeue(out var next))
        {
            Callback.Guard(next.Deliver, touch);
            if (next.EndsFrame)
                break;
        }
    }
}
