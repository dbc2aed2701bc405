namespace Ribbonfall.Platform;

/// <summary>A component that is drawn: in the world or on a canvas.</summary>
public abstract class Visual : Component
{
    private protected Visual() { }

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws in the object's own space, where the painter has been placed.</summary>
    internal abstract void Paint(Painter painter);

    /// <summary>
    /// Whether it would paint all of the drawing opaquely, placed by <paramref name="matrix"/>, so that nothing behind it
    /// can show. It may answer false when it cannot tell cheaply.
    /// </summary>
    internal virtual bool Hides(Painter painter, Matrix3x2 matrix) => false;
}
