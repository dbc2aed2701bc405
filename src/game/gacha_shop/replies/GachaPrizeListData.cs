using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>A reply that holds nothing but prizes. No command answers so at present.</summary>
public sealed class GachaPrizeListData(JsonObject reply)
{
    public readonly List<GachaPrizeData> gachaPrizeDataList = reply.Rows("list").ConvertAll(row => new GachaPrizeData(row));

    public sealed class GachaPrizeData(JsonObject row) : GachaDetailData.GachaPrizeData(row);
}
