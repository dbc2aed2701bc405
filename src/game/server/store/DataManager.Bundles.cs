using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

public partial class DataManager
{
    /// <summary>The catalog of bundles, by ascending id.</summary>
    public static List<AppDownloadData> m_app_data = [];

    /// <summary>The bundles that have been opened, by file name.</summary>
    public static List<AssetBundleData> m_assetbundle_List { get; private set; } = [];

    public static void SetAppDownloadData(List<AppDownloadData> datas, JsonArray lists) =>
        datas.AddRange(lists.Records<AppDownloadData>());

    /// <summary>Forgets every open bundle. Assets already taken from them stay usable.</summary>
    public static void AssetBundleDataInit()
    {
        m_assetbundle_List.ForEach(entry => entry.assetBundle?.Unload());
        m_assetbundle_List = [];
    }

    /// <summary>
    /// Hands the callback the bundle of that file name, opened once however many ask, or null. A file that does not open is
    /// deleted, so that it is fetched again.
    /// </summary>
    public static IEnumerator<Wait> AssetBundleDataSet(string name, Action<Bundle?> callback)
    {
        var entry = m_assetbundle_List.Find(cached => cached.name == name);
        if (entry is null && Folder.IsFileName(name) && DeviceFiles.Bundles.Exists(name))
            m_assetbundle_List.Add(entry = new AssetBundleData(name));

        yield return Wait.While(() => entry is { completeLoaded: false });
        if (entry is { assetBundle: null } && m_assetbundle_List.Contains(entry))
            DiscardBundle(name);
        callback(entry?.assetBundle);
    }

    /// <summary>Deletes a bundle's file, and forgets what was opened from it: its next use fetches and opens a new one.</summary>
    internal static void DiscardBundle(string name)
    {
        m_assetbundle_List.RemoveAll(cached => cached.name == name);
        DeviceFiles.Attempt(() => DeviceFiles.Bundles.Delete(name));
    }

    /// <summary>The load belongs to the entry and not to whoever asked first, who may be destroyed before it ends.</summary>
    public sealed class AssetBundleData(string name)
    {
        public readonly string name = name;

        readonly Job<Bundle> load = Bundle.Open(DeviceFiles.Bundles, name);

        public Bundle? assetBundle => load.Result;
        public bool completeLoaded => load.IsDone;
    }
}
