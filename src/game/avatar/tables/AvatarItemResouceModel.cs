namespace Ribbonfall.Game;

/// <summary>What an item puts on one slot of the body.</summary>
public sealed class AvatarItemResouceModel() : MasterRow<AvatarItemResouceModel>(Table)
{
    static readonly MasterTable<AvatarItemResouceModel> Table =
        new(5, "avatarItemResouce", "avatar_item_resouce",
            () => ref DataManager.m_app_avatarItemResouce, versions => ref versions.avatarItemResouce);

    public int avatar_item_id = -1;

    /// <summary>0 for every slot of the item's category.</summary>
    public int parts_set_id = -1;

    /// <summary>0 for an object that ships with the game.</summary>
    public int asset_bundle_id = -1;

    public string obj_name = "", cellmap_name = "";

    /// <summary>A copy that dresses another slot.</summary>
    public AvatarItemResouceModel OnSlot(int partsSetID)
    {
        var copy = (AvatarItemResouceModel)MemberwiseClone();
        copy.parts_set_id = partsSetID;
        return copy;
    }
}
