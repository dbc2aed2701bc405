namespace Ribbonfall.Game;

/// <summary>Keeps the server's constants on the device, and fetches them when their version differs, up or down.</summary>
public sealed class ConstDataManager : Component
{
    const string Failure = "定数取得エラーが発生しました";

    public Subject<Unit> OnComplete { get; } = new();
    public int serverConstVer => DataManager.commonResponseData.const_ver;

    /// <summary>Loads the stored constants into the store. True when they are the server's.</summary>
    public bool CheckConstDataVersion()
    {
        var version = DeviceFiles.ReadVersion(DeviceFiles.ConstVersion);
        var found = DeviceFiles.TryRead(DeviceFiles.ConstData, out ConstData? stored);
        DataManager.gameData.SetConstVersion(found ? version : DeviceFiles.NoVersion);
        DataManager.SetConstData(stored ?? new ConstData());
        if (found && version == serverConstVer)
            return true;

        CommonFunc.Instance.deleteConstFile(false);
        return false;
    }

    public void GetConstData() => ApiRequestManager.Instance.Request("data.get_const", [], GetRequestConstData, sslflag: false);

    public void GetRequestConstData(ApiRequestManager.Result result)
    {
        if (!ApiRequestManager.Instance.SucceededOrTitle(result, Failure))
            return;
        if (result.Json.Object("const") is { } fetched)
            DataManager.SetConstData(fetched);
        DataManager.SetGameConstData();

        // The data goes first: a version without its data would count as current.
        if (DeviceFiles.TryWrite(DeviceFiles.ConstData, DataManager.constData))
            DeviceFiles.TryWrite(DeviceFiles.ConstVersion, serverConstVer);
        DataManager.gameData.SetConstVersion(serverConstVer);
        OnComplete.OnNext(Unit.Default);
    }
}
