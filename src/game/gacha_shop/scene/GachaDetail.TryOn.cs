/*
 * Keeps the outfit being tried on as a list of item ids and leaves to OutfitRules what may be worn
 * together. Putting on, taking off and resetting each work out a new outfit and pass it to Wear,
 * which stores it and redraws the doll.
 */
namespace Ribbonfall.Game;

// Trying prizes on. Nothing of it is saved or sent.
public sealed partial class GachaDetail
{
    public List<int> m_avatarItemIDList { get; private set; } = [];

    static List<int> SavedOutfit => DataManager.userData.equipItemIDList;

    /// <summary>Whatever is in the way comes off unasked, and a refusal is silent.</summary>
    public void SetEquipID(int avatarItemID)
    {
        // CanEquipItem fills this with the worn items that are in the way. With 2, 5 and 9 worn
        // and 5 in the way of 7, the new outfit is 2, 7, 9.
        List<int> removeItemIDs = [];
        if (CanEquipItem(avatarItemID, removeItemIDs, []))
            Wear(m_avatarItemIDList.Where(id => !removeItemIDs.Contains(id)).Append(avatarItemID).Order());
    }

    public bool CanEquipItem(int avatarItemID, List<int> removeItemIDs, List<int> removeCategoryIDs) =>
        OutfitRules.CanEquipItem(m_avatarItemIDList, avatarItemID, removeItemIDs, removeCategoryIDs);

    public bool CanEquipItem(AvatarItemModel? itemModel, List<int> removeItemIDs, List<int> removeCategoryIDs) =>
        OutfitRules.CanEquipItem(m_avatarItemIDList, itemModel, removeItemIDs, removeCategoryIDs);

    public bool CanEquipCategory(int categoryID, List<int> removeItemIDs, List<int> removeCategoryIDs) =>
        OutfitRules.CanEquipCategory(m_avatarItemIDList, categoryID, removeItemIDs, removeCategoryIDs);

    public void RemoveAllEquip() => Wear(m_avatarItemIDList.Where(OutfitRules.StaysOn).Order());

    public void ResetEquip() => Wear(SavedOutfit);

    public void RewriteEquip()
    {
        resetButton.Interactable = IsChangedEquip();
        m_avatarControl.SetAvatarItemIDs(m_avatarItemIDList);
        Owner.GetInTree<ChangingPuff>().Cover(m_avatarControl);
    }

    /// <summary>
    /// The order counts: 3, 7 and 7, 3 would differ. SetEquipID and RemoveAllEquip sort by id
    /// before storing.
    /// </summary>
    public bool IsChangedEquip() => !m_avatarItemIDList.SequenceEqual(SavedOutfit);

    void Wear(IEnumerable<int> outfit)
    {
        // The spread makes a new list, so the saved outfit itself is not shared after a reset.
        m_avatarItemIDList = [.. outfit];
        RewriteEquip();
    }
}
