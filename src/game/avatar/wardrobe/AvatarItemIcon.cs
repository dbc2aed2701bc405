/*
 * Draws one item id as a picture with a count, and dims the cell when the id is unknown.
 * UpdateView takes m_itemID and asks the virtual Outfit and CountOf, so a subclass can change what
 * counts as worn or owned and keep the drawing. Assemble fills the fields that UpdateView relies
 * on, so every Build goes through it.
 */
namespace Ribbonfall.Game;

/// <summary>A grid cell that shows an owned item, marked when it is part of the saved outfit.</summary>
public class AvatarItemIcon : LiteScrollItemControl
{
    public SceneObject m_chackMark = null!;
    public ItemIconImage m_itemIcon = null!;

    protected virtual List<int> Outfit => DataManager.userData.equipItemIDList;

    public static SceneObject Build(float size) => Assemble(size, new AvatarItemIcon());

    public override void UpdateView()
    {
        // An id of 0, or one without an item row, cannot be pressed and gets no mark, even if the
        // outfit still lists it.
        var known = m_itemID != 0 && DataManager.m_app_avatarItem.Exists(row => row.id == m_itemID);
        Owner.Get<Button>().Interactable = known;
        Owner.Get<Group>().Opacity = known ? 1 : 0.4f;
        m_chackMark.Active = known && Outfit.Contains(m_itemID);
        m_itemIcon.Show((int)AppDefine.ITEM_KIND_TYPE.KIND_AVATAR_ITEM, m_itemID, known ? CountOf(m_itemID) : 0);
    }

    protected virtual int CountOf(int itemID) =>
        DataManager.userData.avatarItemList.Find(owned => owned.avatar_item_id == itemID)?.num ?? 0;

    protected static SceneObject Assemble(float size, AvatarItemIcon cell)
    {
        cell.m_itemIcon = ItemIconImage.Build("Icon", size * 0.75f).At(y: 2).Get<ItemIconImage>();
        cell.m_chackMark = Theme.Picture("Worn", "Image/Dressup/slot_worn").Inset(2).Hidden();
        return new SceneObject("Item", new Button { GreysOut = false }, new Group(), cell).Sized(size, size)
            .Holding(Theme.Slot("Slot").Inset(2), cell.m_itemIcon.Owner, cell.m_chackMark);
    }
}
