namespace Ribbonfall.Game;

/// <summary>Something that the puzzle sells for diamonds. It is looked up by the support item that it gives.</summary>
public sealed class ShopProductModel() : MasterRow<ShopProductModel>(Table)
{
    static readonly MasterTable<ShopProductModel> Table =
        new(3, "shopProduct", "shop_product", () => ref DataManager.m_app_shopProduct, versions => ref versions.shopProduct);

    public int id = -1;
    public string name = "";
    public int price = -1, item_kind = -1, item_id = -1, item_num = -1;
    public string image_path = "";
}
