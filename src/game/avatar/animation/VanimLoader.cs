namespace Ribbonfall.Game;

/// <summary>
/// The animation objects of the active scene, counted by reference. They stand far apart on layers that the main camera
/// skips, and are seen only through their own cameras. An id means something only to the loader that issued it.
/// </summary>
public sealed class VanimLoader : Component
{
    public const string s_objectName = "VanimLoader";

    const float Spacing = 2048;
    const int BodyLayer = (int)LayerSetting.LAYER_NUM.VANIM_LOADER, PartsLayer = (int)LayerSetting.LAYER_NUM.VANIM_LOADER_PARTS;

    static VanimLoader? instance;

    readonly SortedList<int, VanimCache> m_vanimCacheList = [];
    bool m_initialized;

    public static VanimLoader? GetInstance(bool canCreate)
    {
        if (!instance.Exists())
            instance = canCreate ? Scenes.Add(new SceneObject(s_objectName)).Add<VanimLoader>() : null;
        return instance;
    }

    /// <summary>
    /// Starts a load, or joins one. The caller owes a <see cref="RemoveLoadedObject"/>, also if the load fails.
    /// </summary>
    /// <param name="assetBundleID">0 for an object below "Animation/" in the app.</param>
    /// <param name="allowDuplicate">Asks for an object that nobody else will be given.</param>
    public int RequestLoadObject(string vanimObjName, int assetBundleID, bool partsFlag, bool allowDuplicate)
    {
        var shared = m_vanimCacheList.Values.FirstOrDefault(entry => entry.Serves(vanimObjName, assetBundleID));
        if (shared is not null && !allowDuplicate)
        {
            shared.m_reference++;
            return shared.m_id;
        }

        var id = 1;
        while (m_vanimCacheList.ContainsKey(id))
            id++;
        var layer = partsFlag ? PartsLayer : BodyLayer;
        m_vanimCacheList[id] = new VanimCache(id, vanimObjName, assetBundleID, layer, allowDuplicate);
        Run(Load(m_vanimCacheList[id]));
        return id;
    }

    /// <summary>Whether the load has ended, well or not. An id without an entry has failed.</summary>
    public bool IsLoaded(int id, out bool errorFlag)
    {
        var entry = GetVanimCache(id);
        errorFlag = entry is null || entry.m_errorFlag;
        return errorFlag || entry!.m_intialized;
    }

    public bool IsLoadedAll(out bool errorFlag)
    {
        errorFlag = m_vanimCacheList.Values.Any(entry => entry.m_errorFlag);
        return m_vanimCacheList.Values.All(entry => entry.m_errorFlag || entry.m_intialized);
    }

    public void RemoveLoadedObject(int id)
    {
        if (GetVanimCache(id) is not { } entry || --entry.m_reference > 0)
            return;
        entry.m_vanim?.Destroy();
        m_vanimCacheList.Remove(id);
    }

    /// <summary>Forgets every entry. The objects stay until the scene ends.</summary>
    public void RemoveLoadedObjectAll() => m_vanimCacheList.Clear();

    public VanimControl? GetVanimControl(int id) => GetVanimCache(id)?.m_vanim?.Get<VanimControl>();

    public VanimCache? GetVanimCache(int id) => IsAlive ? m_vanimCacheList.GetValueOrDefault(id) : null;

    protected override void OnStart()
    {
        Owner.Layer = BodyLayer;
        Camera.Main?.CullingMask &= ~(1 << BodyLayer | 1 << PartsLayer);
        m_initialized = true;
    }

    IEnumerator<Wait> Load(VanimCache entry)
    {
        // The load holds the entry too, in case its requester lets go before the end.
        entry.m_reference++;
        yield return Wait.Until(() => m_initialized);

        var control = new VanimControl
        {
            m_resourceName = (entry.m_assetBundleID == 0 ? "Animation/" : "") + entry.m_vanimObjName,
            m_assetBundleId = entry.m_assetBundleID,
        };
        var name = entry.m_vanimObjName.Split('/')[^1];
        entry.m_vanim = Owner.AddChild(new SceneObject(name, control) { Layer = entry.m_layerNum }.At(x: entry.m_id * Spacing));
        yield return Wait.Until(() => control.m_initializeFlag || control.m_errorFlag);

        control.SetAnimation(0, KeyframePlayer.Endless);
        (entry.m_intialized, entry.m_errorFlag) = (control.m_initializeFlag, control.m_errorFlag);
        if (GetVanimCache(entry.m_id) == entry)
            RemoveLoadedObject(entry.m_id);
    }

    public sealed class VanimCache(int id, string name, int assetBundleID, int layer, bool allowDuplicate)
    {
        public bool m_intialized, m_errorFlag;
        public int m_reference = 1;
        public readonly int m_id = id;
        public SceneObject? m_vanim;
        public readonly int m_layerNum = layer;
        public readonly string m_vanimObjName = name;
        public readonly int m_assetBundleID = assetBundleID;
        public readonly bool m_allowDuplicate = allowDuplicate;

        public bool Serves(string objectName, int bundleID) =>
            !m_errorFlag && !m_allowDuplicate && m_vanimObjName == objectName && m_assetBundleID == bundleID;
    }
}
