namespace Ribbonfall.Game;

public sealed partial class ApiRequestManager
{
    /// <summary>How far the present bundle download has come, in percent.</summary>
    public static float progressVar;

    // A large bundle may take as long as it needs, but one that brings nothing for this long would hold its screen for good.
    const float StallSeconds = 60;

    /// <summary>
    /// Fetches the bundle at a catalog path into the bundle folder, and tells the callback whether it is there. It runs
    /// beside the commands, without an overlay or a time limit, and gives up only when nothing arrives for a minute.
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
        var (received, stalledAt) = (-1L, 0.0);
        while (!request.IsDone)
        {
            yield return Wait.NextFrame;
            if (request.BytesReceived != received)
                (received, stalledAt) = (request.BytesReceived, Clock.Seconds + StallSeconds);
            else if (Clock.Seconds >= stalledAt)
            {
                Log.Error($"Nothing has come for {StallSeconds} s from {address}.");
                callback(false);
                yield break;
            }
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
