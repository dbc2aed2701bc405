namespace Ribbonfall.Game;

/// <summary>What goes with what, wherever something is tried on.</summary>
public static class OutfitRules
{
    /// <summary>The rule for an item: one that is worn already, or is unknown, cannot be put on again.</summary>
    public static bool CanEquipItem(List<int> outfit, int avatarItemID, List<int> removeItemIDs, List<int> removeCategoryIDs) =>
        !outfit.Contains(avatarItemID) && CanEquipItem(outfit, Item(avatarItemID), removeItemIDs, removeCategoryIDs);

    public static bool CanEquipItem(
        List<int> outfit, AvatarItemModel? itemModel, List<int> removeItemIDs, List<int> removeCategoryIDs) =>
        itemModel is not null && CanEquipCategory(outfit, itemModel.category_id, removeItemIDs, removeCategoryIDs);

    /// <summary>
    /// Adds to the lists the worn items that share a slot with the category, and the other categories among them.
    /// False when one of those is required.
    /// </summary>
    public static bool CanEquipCategory(List<int> outfit, int categoryID, List<int> removeItemIDs, List<int> removeCategoryIDs)
    {
        if (Category(categoryID) is null)
            return false;

        var displaced = outfit.Select(Item).OfType<AvatarItemModel>()
            .Where(worn => SlotsOf(worn.category_id).Intersect(SlotsOf(categoryID)).Any()).ToList();
        removeItemIDs.AddRange([.. displaced.Select(worn => worn.id).Except(removeItemIDs)]);
        removeCategoryIDs.AddRange([.. displaced.Select(worn => worn.category_id).Except([categoryID, .. removeCategoryIDs])]);
        return !removeCategoryIDs.Exists(id => Category(id) is { required: 1 });
    }

    /// <summary>
    /// Any mark of "required" keeps an item from being taken off, though only a 1 keeps it from being displaced.
    /// </summary>
    public static bool StaysOn(int itemID) => Item(itemID) is { } item && Category(item.category_id) is { required: not 0 };

    public static AvatarItemModel? Item(int id) => DataManager.m_app_avatarItem.Find(row => row.id == id);

    static AvatarCategoryModel? Category(int id) => DataManager.m_app_avatarCategory.Find(row => row.id == id);

    static IEnumerable<int> SlotsOf(int categoryID) =>
        DataManager.m_app_avatarCategorySet.Where(link => link.category_id == categoryID).Select(link => link.parts_set_id);
}
