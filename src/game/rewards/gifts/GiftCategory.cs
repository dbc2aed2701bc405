/*
 * Sorts presents into the filter's categories on the device: id 0 is the diamond, and other ids
 * are looked up in the support item table by type.
 */
namespace Ribbonfall.Game;

/// <summary>The device's own test of a category. It goes by the item's id alone.</summary>
public interface GiftCategory
{
    bool CheckConditionCategory(PresentDataModel giftModel);
}

public sealed class DiamondGiftCategory : GiftCategory
{
    public bool CheckConditionCategory(PresentDataModel giftModel) => giftModel.item_id == 0;
}

public abstract class SupportItemGiftCategory(int type) : GiftCategory
{
    /// <summary>
    /// An id missing from the table gives null, which equals no type, not even 0.
    /// </summary>
    public bool CheckConditionCategory(PresentDataModel giftModel) =>
        DataManager.m_app_supportItem.Find(row => row.id == giftModel.item_id)?.type == type;
}

public sealed class RecoveryGiftCategory() : SupportItemGiftCategory(0);

public sealed class ItemGiftCategory() : SupportItemGiftCategory(1);

public sealed class AvatarGiftCategory() : SupportItemGiftCategory(2);
