namespace Ribbonfall.Game;

/// <summary>A support item: 1 to 3 are chosen at the start, 100 to 102 are used on the board, 200 gives life.</summary>
public sealed class SupportItemDataModel() : MasterRow<SupportItemDataModel>(Table)
{
    static readonly MasterTable<SupportItemDataModel> Table =
        new(2, "supportItem", "support_item", () => ref DataManager.m_app_supportItem, versions => ref versions.supportItem);

    public int id = -1;
    public string name = "";

    /// <summary>0 for an item that gives life.</summary>
    public int type = -1;

    public int eff_qty = -1, percentage = -1, eff_qty_1 = -1, percentage_1 = -1;
    public string st_dttm = "", ed_dttm = "", image_path = "";
}
