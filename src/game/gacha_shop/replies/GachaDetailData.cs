using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The reply of "gacha.get_detail".</summary>
public sealed class GachaDetailData(JsonObject reply)
{
    /// <summary>Only the first is shown.</summary>
    public readonly List<GachaData> gachaDataList = reply.Rows("gacha").ConvertAll(row => new GachaData(row));

    public readonly List<ProductsData> productsDataList = reply.Rows("products").ConvertAll(row => new ProductsData(row));
    public List<GachaPrizeData> gachaPrizeDataList = reply.Rows("prizes").ConvertAll(row => new GachaPrizeData(row));

    /// <summary>A drawn item carries no prize id, so its prize is the first with its item id, whatever the kind.</summary>
    public GachaPrizeData? PrizeOf(GachaExecListData.GachaPrizeData drawn) =>
        gachaPrizeDataList.Find(prize => prize.item_id == drawn.item_id);

    public sealed class GachaData
    {
        public int id;
        public string? name, ed_dttm, image_path, text;

        public GachaData(JsonObject row) => row.ReadInto(this);
    }

    /// <summary>A way to pull.</summary>
    public sealed class ProductsData
    {
        public int id, payment_type, price;
        public string? name;

        public ProductsData(JsonObject row) => row.ReadInto(this);
    }

    public class GachaPrizeData
    {
        public const int HighestRarity = 5;

        public int id, rarity, item_kind, item_id, item_num;

        /// <summary>The player has it already.</summary>
        public bool acquired;

        public GachaPrizeData(JsonObject row) => row.ReadInto(this).acquired = row.Flag(nameof(acquired));
    }
}
