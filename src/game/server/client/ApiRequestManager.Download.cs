namespace Ribbonfall.Game;

public sealed partial class ApiRequestManager
{
    /// <summary>How far the present bundle download has come, in percent.</summary>
    public static float progressVar;

    /// <summary>
    /// Fetches the bundle at a catalog path into the bundle folder, and tells the callback whether it is there. It runs
    /// beside the commands, without an overlay or a time limit.
    /// </summary>
    public IEnumerator<Wait> DownloadAssetBundle(string filename, Action<bool> callback)
    {
        if (AppDownloadData.FileNameOf(filename) is not { } target)
        {
            Log.Error($"\"{filename}\" cannot be a bundle's path.");
            callback(false);
            yield break;
        }

        var address = $"{DataManager.constData.DOWNLOAD_APP_URL}abundle/and/{filename}";
        using var request = Device.Http.Get(address);
        progressVar = 0;
        while (!request.IsDone)
        {
            yield return Wait.NextFrame;
            progressVar = request.Progress * 100;
            Log.Info($"Progress - {progressVar}%. from {address}");
        }

        if (request.Result is not { } bytes)
        {
            Log.Error(request.Error!);
            callback(false);
            yield break;
        }
        Log.Info("DONE!");
        callback(DeviceFiles.Attempt(() => DeviceFiles.Bundles.WriteBytes(target, bytes)));
    }
}
