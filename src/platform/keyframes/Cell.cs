namespace Ribbonfall.Platform;

/// <summary>One drawing that a part can show.</summary>
abstract class Cell(string name)
{
    public string Name => name;

    /// <summary>Draws in the artist's coordinates, where the painter has been placed.</summary>
    public abstract void Paint(Painter painter);

    /// <summary>Whether it is opaque all over the drawing, placed by <paramref name="matrix"/>.</summary>
    public virtual bool Hides(Painter painter, Matrix3x2 matrix) => false;
}
