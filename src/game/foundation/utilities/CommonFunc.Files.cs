namespace Ribbonfall.Game;

// Deleting never fails: what cannot be deleted stays, and is logged.
public sealed partial class CommonFunc
{
    static readonly string[] MasterFiles =
    [
        "avatarCategory", "avatarCategorySet", "avatarItem", "avatarItemResouce", "avatarPartsSet", "avatarTabs", "gachaprize",
        "loginbonus", "loginBonusItem", "loginBonusStep", "shopProduct", "supportItem", "resultCode", "homeBackground",
        "puzzleContinue", "puzzle_order", "navi_Comment", "puzzle_stage", "tutorial",
    ];

    string? internalFilesPath;

    public string getInternalFilesPath() => internalFilesPath ??= Device.Files.Root;

    /// <param name="kind">Has no effect.</param>
    public bool fileExists(string path, int kind = 0) => Device.Files.Exists($"{getInternalFilesPath()}/{path}");

    /// <summary>A full path must lie in the internal files folder too.</summary>
    public void fileDelete(string path, int kind = 0, bool fullPathFlag = false) =>
        DeviceFiles.Attempt(() => Device.Files.Delete(fullPathFlag ? path : $"{getInternalFilesPath()}/{path}"));

    public void deleteUUID() => fileDelete(DeviceFiles.Identity);

    public void deleteUserFile() => fileDelete(DeviceFiles.LoginState);

    public void deleteConstFile(bool versionFlag)
    {
        if (versionFlag)
            fileDelete(DeviceFiles.ConstVersion);
        fileDelete(DeviceFiles.ConstData);
    }

    public void deleteMasterFile(bool versionFlag)
    {
        if (versionFlag)
        {
            fileDelete(DeviceFiles.MasterDataVersion);
            fileDelete(DeviceFiles.TableVersions);
        }
        foreach (var file in MasterFiles)
            fileDelete(file);
    }

    /// <summary>Everything that the server can send again.</summary>
    public void deleteAllFile()
    {
        deleteMasterFile(true);
        deleteConstFile(true);
        fileDelete(DeviceFiles.Catalog);
        fileDelete(DeviceFiles.CatalogVersion);
        DeviceFiles.Attempt(() => DeviceFiles.Bundles.DeleteFolder());
    }

    /// <param name="path">Below the temporary cache folder, with a leading "/"; empty for all of it.</param>
    public void ClearCash(string path) => DeviceFiles.Attempt(() => Device.Cache.DeleteFolder(Device.Cache.Root + path));

    /// <param name="path">Below the internal files folder, with a leading "/".</param>
    public void CreateFolda(string path) => DeviceFiles.Attempt(() => Device.Files.CreateFolder(getInternalFilesPath() + path));
}
