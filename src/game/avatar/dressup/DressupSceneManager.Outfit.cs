/*
 * Changes the outfit that is being tried on and brings the screen in line with it. Putting on and
 * taking off go through Wear, which sorts the ids, while a reset copies the saved list as it is;
 * both end in RewriteEquip, which updates the buttons, the doll, the sound and the item list. The
 * list is replaced and not edited in place, and nothing here changes the saved outfit.
 */
namespace Ribbonfall.Game;

// The outfit that is being tried on.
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

        // Runs at once or after a yes. With 3 and 8 worn, and 5 displacing 8, Except leaves 3,
        // Append gives 3, 5, and Wear sorts the result.
        void PutOn() => Wear(m_avatarItemIDList.Except(removeItemIDs).Append(avatarItemID));
        // An item that only replaces others of its own category adds no category to the list, so
        // that swap needs no question.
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
        if (OutfitRules.Item(avatarItemID) is not null && !OutfitRules.StaysOn(avatarItemID))
            Wear(m_avatarItemIDList.Where(id => id != avatarItemID));
    }

    /// <summary>
    /// Ids that the item table does not know come off too, since StaysOn is false for them.
    /// </summary>
    public void RemoveAllEquip() => Wear(m_avatarItemIDList.Where(OutfitRules.StaysOn));

    public void ResetEquip()
    {
        // A copy in the saved order, so that IsChangedEquip, which compares position by position,
        // turns false.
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
        OutfitRules.CanEquipItem(m_avatarItemIDList, avatarItemID, removeItemIDs, removeCategoryIDs);

    public bool CanEquipItem(AvatarItemModel? itemModel, List<int> removeItemIDs, List<int> removeCategoryIDs) =>
        OutfitRules.CanEquipItem(m_avatarItemIDList, itemModel, removeItemIDs, removeCategoryIDs);

    public bool CanEquipCategory(int categoryID, List<int> removeItemIDs, List<int> removeCategoryIDs) =>
        OutfitRules.CanEquipCategory(m_avatarItemIDList, categoryID, removeItemIDs, removeCategoryIDs);

    public bool IsChangedEquip() => !m_avatarItemIDList.SequenceEqual(SavedOutfit);

    public void RewriteEquip()
    {
        m_saveButton.Interactable = m_restButton.Interactable = IsChangedEquip();
        m_avatarControl.SetAvatarItemIDs(m_avatarItemIDList);
        Owner.GetInTree<ChangingPuff>().Cover(m_avatarControl);
        Play(SoundManager.SE_File.SE_6);
        m_itemList.UpdateStatus();
        m_ArrowObj?.Active = true;
    }

    void Wear(IEnumerable<int> outfit)
    {
        m_avatarItemIDList = [.. outfit.Order()];
        RewriteEquip();
    }
}
