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

    protected override void OnEnable() => Runtime.Current.Renderer.World.Items.Add(this);

    protected override void OnDisable() => Runtime.Current.Renderer.World.Items.Remove(this);
}
