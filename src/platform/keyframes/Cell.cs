namespace Ribbonfall.Platform;

/// <summary>One drawing that a part can show.</summary>
abstract class Cell(string name)
{
    public string Name => name;

    /// <summary>Draws in the artist's coordinates, where the painter has been placed.</summary>
    public abstract void Paint(Painter painter);
}
