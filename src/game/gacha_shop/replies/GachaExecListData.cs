using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>What a pull brought, in the order of the draw.</summary>
public sealed class GachaExecListData(JsonObject reply)
{
    public readonly List<GachaPrizeData> gachaPrizeDataList = reply.Rows("prizes").ConvertAll(row => new GachaPrizeData(row));

    public sealed class GachaPrizeData
    {
        public int rarity, item_kind, item_id, item_num;

        public GachaPrizeData(JsonObject row) => row.ReadInto(this);
    }
}
