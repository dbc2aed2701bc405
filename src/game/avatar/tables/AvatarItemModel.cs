/*
 * Holds one row of the item table: outfits list its id, and its category_id decides through
 * OutfitRules which worn items it displaces.
 */
namespace Ribbonfall.Game;

/// <summary>Something to wear.</summary>
public sealed class AvatarItemModel() : MasterRow<AvatarItemModel>(Table)
{
    static readonly MasterTable<AvatarItemModel> Table =
        new(4, "avatarItem", "avatar_item", () => ref DataManager.m_app_avatarItem, versions => ref versions.avatarItem);

    public int id = -1;
    public string name = "";
    public int category_id = -1, rarity = -1;
    public string thumbnail_path = "";
}
