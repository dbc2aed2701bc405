namespace Ribbonfall.Game;

/// <summary>A slot that a category takes up. Categories that share one displace each other.</summary>
public sealed class AvatarCategorySetModel() : MasterRow<AvatarCategorySetModel>(Table)
{
    static readonly MasterTable<AvatarCategorySetModel> Table =
        new(9, "avatarCategorySet", "avatar_category_set",
            () => ref DataManager.m_app_avatarCategorySet, versions => ref versions.avatarCategorySet);

    public int category_id = -1, num = -1, parts_set_id = -1;
}
