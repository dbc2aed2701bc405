namespace Ribbonfall.Game;

/// <summary>
/// One hold on an animation object. It is given back once, and to the loader that issued it: ids are used again, so a
/// second release, or one into the next scene, would destroy somebody else's object.
/// </summary>
public sealed class VanimLease : IDisposable
{
    readonly VanimLoader loader = VanimLoader.GetInstance(canCreate: true)!;

    VanimLease(string name, int assetBundleID, bool shared) =>
        Id = loader.RequestLoadObject(name, assetBundleID, partsFlag: shared, allowDuplicate: !shared);

    /// <summary>0 once it has been given back.</summary>
    public int Id { get; private set; }

    /// <summary>Whether the load has ended, well or not.</summary>
    public bool IsSettled => loader.IsLoaded(Id, out _);

    /// <summary>The loaded object; null while it loads, and when it has failed.</summary>
    public VanimControl? Control => loader.IsLoaded(Id, out var failed) && !failed ? loader.GetVanimControl(Id) : null;

    /// <summary>An object of the app that the holder may pose and dress as it likes.</summary>
    public static VanimLease Private(string name) => new(name, assetBundleID: 0, shared: false);

    /// <summary>An object that is only looked at or copied from, and so serves everyone who asks for it.</summary>
    public static VanimLease Shared(string name, int assetBundleID) => new(name, assetBundleID, shared: true);

    public void Dispose()
    {
        loader.RemoveLoadedObject(Id);
        Id = 0;
    }
}
