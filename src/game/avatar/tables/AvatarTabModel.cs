namespace Ribbonfall.Game;

/// <summary>A tab of the wardrobe. Its name is the key of its pictures.</summary>
public sealed class AvatarTabModel() : MasterRow<AvatarTabModel>(Table)
{
    static readonly MasterTable<AvatarTabModel> Table =
        new(6, "avatarTabs", "avatar_tab", () => ref DataManager.m_app_avatarTab, versions => ref versions.avatarTab);

    public int id = -1;
    public string name = "";
    public int sort = -1;
}
