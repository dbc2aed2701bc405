namespace Ribbonfall.Platform;

/// <summary>A component that is drawn: in the world or on a canvas.</summary>
public abstract class Visual : Component
{
    private protected Visual() { }

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws in the object's own space, where the painter has been placed.</summary>
    internal abstract void Paint(Painter painter);
}
