namespace Ribbonfall.Game;

// How every screen gets a bundle. These routines run on the object that needs it.
public sealed partial class DataDownloadManager
{
    /// <summary>Downloads those of the bundles that are missing, without a closing message. They may still be missing after it.</summary>
    public IEnumerator<Wait> FetchBundles(params int[] ids)
    {
        var missing = ids.Where(id => !IsDataFileExists(id)).ToList();
        while (missing.Count > 0 && isDownloadData)
        {
            // What another screen is already fetching is not tried twice, or one failure would be reported once for each picture.
            if (!viewCompleteDialog)
                missing.RemoveAll(id => requestDataList.Exists(entry => entry.id == id));
            yield return Wait.While(() => isDownloadData);
            missing.RemoveAll(IsDataFileExists);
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
}
