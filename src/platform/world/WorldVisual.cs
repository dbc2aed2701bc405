namespace Ribbonfall.Platform;

/// <summary>Something that cameras see. A higher sorting order is in front; within one order, the less deep.</summary>
public abstract class WorldVisual : Visual
{
    private protected WorldVisual() { }

    public int SortingOrder { get; set; }

    /// <summary>The object's depth, taken once for each sorting.</summary>
    internal float SortingDepth { get; private set; }

    /// <summary>Its place in the world, taken once for each drawing: every camera that films it asks.</summary>
    internal Matrix3x2 DrawnMatrix { get; private set; }

    /// <summary>What it may draw on in the world, for the drawing under way; null for anywhere.</summary>
    internal Rect? DrawnBounds { get; private set; }

    /// <summary>What it may draw on, in its own space; null for anywhere.</summary>
    internal abstract Rect? Bounds { get; }

    /// <summary>Takes its depth and place before a drawing. Nothing moves while the world is drawn.</summary>
    internal void TakePlace()
    {
        SortingDepth = Transform.Depth;
        DrawnMatrix = Transform.WorldMatrix;
        DrawnBounds = Bounds?.Transformed(DrawnMatrix);
    }

    /// <summary>Whether it may draw on a part of the world that a view sees.</summary>
    internal bool MayShowIn(Rect seen) => DrawnBounds is not { } bounds ||
        bounds.Left < seen.Right && seen.Left < bounds.Right && bounds.Bottom < seen.Top && seen.Bottom < bounds.Top;

    /// <summary>
    /// Puts down all that decides what it draws, so that a film of it can be kept while that stays the same. False when
    /// it cannot tell, and must be filmed afresh each time.
    /// </summary>
    internal virtual bool Sign(FilmSignature signature) => false;

    protected override void OnEnable() => Runtime.Current.Renderer.World.Items.Add(this);

    protected override void OnDisable() => Runtime.Current.Renderer.World.Items.Remove(this);
}
