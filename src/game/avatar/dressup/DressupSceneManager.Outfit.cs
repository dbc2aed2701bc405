namespace Ribbonfall.Game;

// The outfit that is being tried on, and the rules of what goes with what.
public sealed partial class DressupSceneManager
{
    /// <summary>What the doll wears now, saved or not.</summary>
    public List<int> m_avatarItemIDList { get; private set; } = [];

    /// <summary>Puts an item on, and asks first if things of another kind would come off. A refusal is silent.</summary>
    public void SetEquipID(int avatarItemID)
    {
        List<int> removeItemIDs = [], removeCategoryIDs = [];
        if (!CanEquipItem(avatarItemID, removeItemIDs, removeCategoryIDs))
            return;

        void PutOn() => Wear(m_avatarItemIDList.Except(removeItemIDs).Append(avatarItemID));
        if (removeCategoryIDs.Count == 0)
        {
            PutOn();
            return;
        }

        var names = DataManager.m_app_avatarItem.Where(item => removeItemIDs.Contains(item.id)).Select(item => "\n" + item.name);
        Confirm("このアイテムを装着すると、以下のアイテムが外れます。\nよろしいですか？" + string.Concat(names), () =>
        {
            PutOn();
            m_status = STATUS.LOOP;
        });
    }

    public void RemoveEquipID(int avatarItemID)
    {
        if (Item(avatarItemID) is not null && !StaysOn(avatarItemID))
            Wear(m_avatarItemIDList.Where(id => id != avatarItemID));
    }

    public void RemoveAllEquip() => Wear(m_avatarItemIDList.Where(StaysOn));

    public void ResetEquip()
    {
        m_avatarItemIDList = [.. SavedOutfit];
        RewriteEquip();
    }

    public void RemoveAllEquipButton()
    {
        if (ButtonActive())
            RemoveAllEquip();
    }

    public void ResetEquipButton()
    {
        if (ButtonActive())
            ResetEquip();
    }

    public bool CanEquipItem(int avatarItemID, List<int> removeItemIDs, List<int> removeCategoryIDs) =>
        !m_avatarItemIDList.Contains(avatarItemID) && CanEquipItem(Item(avatarItemID), removeItemIDs, removeCategoryIDs);

    public bool CanEquipItem(AvatarItemModel? itemModel, List<int> removeItemIDs, List<int> removeCategoryIDs) =>
        itemModel is not null && CanEquipCategory(itemModel.category_id, removeItemIDs, removeCategoryIDs);

    /// <summary>
    /// Adds to the lists the worn items that share a slot with the category, and the other categories among them.
    /// </summary>
    public bool CanEquipCategory(int categoryID, List<int> removeItemIDs, List<int> removeCategoryIDs)
    {
        if (Category(categoryID) is null)
            return false;

        var displaced = m_avatarItemIDList.Select(Item).OfType<AvatarItemModel>()
            .Where(worn => SlotsOf(worn.category_id).Intersect(SlotsOf(categoryID)).Any()).ToList();
        removeItemIDs.AddRange([.. displaced.Select(worn => worn.id).Except(removeItemIDs)]);
        removeCategoryIDs.AddRange([.. displaced.Select(worn => worn.category_id).Except([categoryID, .. removeCategoryIDs])]);
        return !removeCategoryIDs.Exists(id => Category(id) is { required: 1 });
    }

    public bool IsChangedEquip() => !m_avatarItemIDList.SequenceEqual(SavedOutfit);

    public void RewriteEquip()
    {
        m_saveButton.Interactable = m_restButton.Interactable = IsChangedEquip();
        m_avatarControl.SetAvatarItemIDs(m_avatarItemIDList);
        Owner.GetInTree<ChangingPuff>().Burst();
        Play(SoundManager.SE_File.SE_6);
        m_itemList.UpdateStatus();
        m_ArrowObj?.Active = true;
    }

    static AvatarItemModel? Item(int id) => DataManager.m_app_avatarItem.Find(row => row.id == id);

    static AvatarCategoryModel? Category(int id) => DataManager.m_app_avatarCategory.Find(row => row.id == id);

    static IEnumerable<int> SlotsOf(int categoryID) =>
        DataManager.m_app_avatarCategorySet.Where(link => link.category_id == categoryID).Select(link => link.parts_set_id);

    /// <summary>
    /// Any mark of "required" keeps an item from being taken off, though only a 1 keeps it from being displaced.
    /// </summary>
    static bool StaysOn(int itemID) => Item(itemID) is { } item && Category(item.category_id) is { required: not 0 };

    void Wear(IEnumerable<int> outfit)
    {
        m_avatarItemIDList = [.. outfit.Order()];
        RewriteEquip();
    }
}
