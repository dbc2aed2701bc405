namespace Ribbonfall.Platform;

/// <summary>Something that answers a touch on its object's graphics or its children's. The nearest one takes the touch.</summary>
public abstract class Control : Component
{
    const float PressedScale = 0.94f;
    const float ScaleSpeed = 1.2f;

    bool held;

    private protected Control() { }

    /// <summary>A control that is not interactable still swallows the touch.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it turns grey while it is not interactable.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>Whether it dips under the finger. Only the drawing does, so its transform stays the game's.</summary>
    public bool ShowsPress { get; set; } = true;

    /// <summary>Interactable, running, and in no locked group.</summary>
    public bool Responds
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.TryGet<Group>() is { Locked: true })
                    return false;
            }
            return Interactable && IsRunning;
        }
    }

    internal float PressScale { get; private set; } = 1;

    internal void Press(Vector2 position)
    {
        held = Responds;
        if (held)
            OnPress(position);
    }

    internal void Lift() => held = false;

    internal void Click()
    {
        if (Responds)
            OnClick();
    }

    protected override void OnUpdate()
    {
        var step = ScaleSpeed * Clock.Delta;
        PressScale = Math.Clamp(PressScale + (held && ShowsPress ? -step : step), PressedScale, 1);
    }

    protected override void OnDisable() => (held, PressScale) = (false, 1);

    private protected virtual void OnPress(Vector2 position) { }

    private protected virtual void OnClick() { }
}
