namespace Ribbonfall.Game;

/// <summary>A cell of a stamp sheet.</summary>
public sealed class LoginBonusItemModel() : MasterRow<LoginBonusItemModel>(Table)
{
    static readonly MasterTable<LoginBonusItemModel> Table =
        new(11, "loginBonusItem", "login_bonus_item",
            () => ref DataManager.m_app_loginBonusItemModel, versions => ref versions.loginBonusItem);

    public int login_bonus_id = -1;

    /// <summary>The day of the cell, from 1.</summary>
    public int cond = -1;

    public int item_kind = -1, item_id = -1, item_num = -1;
}
