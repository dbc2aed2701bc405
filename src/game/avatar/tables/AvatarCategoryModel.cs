namespace Ribbonfall.Game;

/// <summary>A kind of item, such as tops. Its name is the key of its picture.</summary>
public sealed class AvatarCategoryModel() : MasterRow<AvatarCategoryModel>(Table)
{
    static readonly MasterTable<AvatarCategoryModel> Table =
        new(7, "avatarCategory", "avatar_category",
            () => ref DataManager.m_app_avatarCategory, versions => ref versions.avatarCategory);

    public int id = -1;
    public string name = "";
    public int tab_id = -1;

    /// <summary>Set for a category that an outfit may not lose.</summary>
    public int required = -1;
}
