namespace Ribbonfall.Platform;

/// <summary>Something that cameras see. A higher sorting order is in front; within one order, the less deep.</summary>
public abstract class WorldVisual : Visual
{
    private protected WorldVisual() { }

    public int SortingOrder { get; set; }

    /// <summary>The object's depth, taken once for each sorting.</summary>
    internal float SortingDepth { get; set; }

    /// <summary>What it may draw on, in its own space; null for anywhere.</summary>
    internal abstract Rect? Bounds { get; }

    /// <summary>
    /// Puts down all that decides what it draws, so that a film of it can be kept while that stays the same. False when
    /// it cannot tell, and must be filmed afresh each time.
    /// </summary>
    internal virtual bool Sign(FilmSignature signature) => false;

    protected override void OnEnable() => Runtime.Current.Renderer.World.Items.Add(this);

    protected override void OnDisable() => Runtime.Current.Renderer.World.Items.Remove(this);
}
