namespace Ribbonfall.Platform;

/// <summary>Something drawn in its object's rectangle on a canvas.</summary>
public abstract class Graphic : Visual
{
    private protected Graphic() { }

    /// <summary>Whether a touch on the rectangle lands here, however transparent it is, or passes to what lies behind.</summary>
    public bool TakesTouches { get; set; } = true;

    /// <summary>Whether it may draw far outside its rectangle, and so must be drawn even when that is out of sight.</summary>
    internal virtual bool MayOverflow => false;
}
