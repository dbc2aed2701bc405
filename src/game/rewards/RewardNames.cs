/*
 * Turns a reward's kind and id into the name shown to the player; both diamond kinds share one
 * fixed name, whatever the id.
 */
using static Ribbonfall.Game.AppDefine;

namespace Ribbonfall.Game;

public static class RewardNames
{
    /// <summary>Stands for a reward that the tables do not know.</summary>
    public const string Unknown = "アイテム";

    /// <summary>
    /// An unlisted kind and an id without a row both give null here, so both end as Unknown.
    /// </summary>
    public static string Of(int itemKind, int itemID) => (ITEM_KIND_TYPE)itemKind switch
    {
        ITEM_KIND_TYPE.KIND_MONEY_0_GRATUITOUS or ITEM_KIND_TYPE.KIND_MONEY_0_ONEROUS => "ダイヤ",
        ITEM_KIND_TYPE.KIND_SUPPORT_ITEM => DataManager.m_app_supportItem.Find(row => row.id == itemID)?.name,
        ITEM_KIND_TYPE.KIND_AVATAR_ITEM => DataManager.m_app_avatarItem.Find(row => row.id == itemID)?.name,
        _ => null,
    } ?? Unknown;
}
