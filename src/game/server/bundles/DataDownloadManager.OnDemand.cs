namespace Ribbonfall.Game;

// How every screen gets a bundle. These routines run on the object that needs it.
public sealed partial class DataDownloadManager
{
    /// <summary>How many silent runs have tried each bundle. One that a change of scene cut off has not.</summary>
    readonly Dictionary<int, int> silentAttempts = [];

    /// <summary>Downloads those of the bundles that are missing, without a closing message. Some may stay missing.</summary>
    public IEnumerator<Wait> FetchBundles(params int[] ids)
    {
        var missing = ids.Where(id => !IsDataFileExists(id)).ToList();
        if (missing.Count > 0 && isDownloadData)
        {
            // What fails meanwhile is not tried again, or one failure would be reported once for each picture.
            var before = new Dictionary<int, int>(silentAttempts);
            yield return Wait.While(() => isDownloadData);
            missing.RemoveAll(id => IsDataFileExists(id) || silentAttempts.GetValueOrDefault(id) > before.GetValueOrDefault(id));
        }
        if (missing.Count == 0)
            yield break;

        SetRequestAppData(missing);
        AppDataDownloadStart(false);
        yield return Wait.While(() => isDownloadData);
    }

    /// <summary>Hands the callback a bundle, downloaded first if need be, or null when it cannot be had.</summary>
    public IEnumerator<Wait> LoadBundle(int id, Action<Bundle?> callback)
    {
        yield return Wait.For(FetchBundles(id));
        if (!IsDataFileExists(id))
        {
            callback(null);
            yield break;
        }
        yield return Wait.For(DataManager.AssetBundleDataSet(Entry(id)!.FileName!, bundle =>
        {
            Log.Info(bundle is null ? "error : load bundle" : "success : load bundle");
            callback(bundle);
        }));
    }

    void NoteSilentAttempts() =>
        requestDataList.ForEach(entry => silentAttempts[entry.id] = silentAttempts.GetValueOrDefault(entry.id) + 1);
}
