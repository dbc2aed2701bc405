namespace Ribbonfall.Game;

// Other animation objects, hung on this one's parts.
public partial class VanimControl
{
    static readonly Vector2 PartsSize = new(1024);

    readonly List<PartsObject> m_partsObjectList = [];

    /// <summary>The cell maps and sub-parts that are still loading.</summary>
    public int m_loadingResourcesCount =>
        cellMapLoads.Count(load => load.IsRunning) + m_partsObjectList.Count(part => part.m_partsObject is null);

    public int GetLoadingResourcesCount() => m_loadingResourcesCount;

    public static SceneObject? GetPartsObject(SceneObject? parent, string partsName) =>
        parent?.Tree().Skip(1).FirstOrDefault(node => node.Name == partsName);

    public SceneObject? GetPartsObject(string partsName) => GetPartsObject(m_goCharacter, partsName);

    /// <summary>Loads another object and shows it on a part. Nothing is shown if it fails, or if there is no such part.</summary>
    public void AddPartsObject(string partsName, string name, int assetBundleID)
    {
        var part = new PartsObject(VanimLease.Shared(name, assetBundleID), partsName);
        m_partsObjectList.Add(part);
        Run(Attach(part));
    }

    /// <summary>Removes all that hangs on a part, or is loading for it.</summary>
    public void RemovePartsObject(string partsName) =>
        m_partsObjectList.FindAll(part => part.m_partsName == partsName).ForEach(Detach);

    public void RemovePartsObjectAll() => m_partsObjectList.ToList().ForEach(Detach);

    protected override void OnDestroy() => RemovePartsObjectAll();

    Wait WaitFor(VanimLease other) => Wait.Until(() => other.IsSettled && (m_initializeFlag || m_errorFlag));

    IEnumerator<Wait> Attach(PartsObject part)
    {
        yield return WaitFor(part.Lease);
        if (part.Lease.Control is not { } control || GetPartsObject(part.m_partsName) is not { } hook)
        {
            Detach(part);
            yield break;
        }

        var image = new Image { Texture = control.CreateRenderTexture(PartsSize, PartsSize.Y / 2, Vector2.Zero) };
        part.m_partsObject = hook.AddChild(
            new SceneObject("parts object", image) { Layer = hook.Layer }.Sized(PartsSize.X, PartsSize.Y));
    }

    void Detach(PartsObject part)
    {
        part.m_partsObject?.Destroy();
        part.Lease.Dispose();
        m_partsObjectList.Remove(part);
    }

    sealed class PartsObject(VanimLease lease, string partsName)
    {
        public readonly VanimLease Lease = lease;
        public readonly string m_partsName = partsName;

        /// <summary>The image that shows it; null while it loads.</summary>
        public SceneObject? m_partsObject;
    }
}
