namespace Ribbonfall.Driver;

public sealed partial class GameDriver
{
    /// <summary>Takes a device that has an identity from its first frame to the home screen. No bundle is downloaded.</summary>
    public GameDriver LogIn()
    {
        Step();
        var (client, tables, catalog) = (Root.apiRequestManager, Root.masterDataManager, Root.dataDownloadManager);
        void Send(Action command)
        {
            command();
            Until(() => client.server_request);
        }

        User.uuid = DeviceFiles.Read<string>(DeviceFiles.Identity);
        Send(() => client.Request("login", new() { ["uuid"] = User.uuid, ["os"] = "", ["fcm_reg_id"] = "" }, Root.GetLogin, true));
        if (!tables.CheckMstDataVersion())
        {
            Send(tables.getMasterVersion);
            tables.getMastarData();
            Until(() => tables.loadMDataEnd);
        }
        tables.setMasterData(false);
        User.SetItemList();
        if (Root.constDataManager.CheckConstDataVersion())
            DataManager.SetGameConstData();
        else
            Send(Root.constDataManager.GetConstData);
        catalog.LoadAppDataVersion();
        if (!catalog.CheckAppDataVersion())
            Send(() => catalog.SetAppDataRequest(""));
        GoTo(MySceneManager.Scene.Home);
        return this;
    }
}
