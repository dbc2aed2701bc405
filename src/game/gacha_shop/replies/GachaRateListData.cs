using System.Globalization;
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The reply of "gacha.get_rate": one entry for each of the detail's prizes, in their order.</summary>
public sealed class GachaRateListData
{
    public readonly List<GachaRateData> gachaRateListData;

    public GachaRateListData(JsonObject reply, List<GachaDetailData.GachaPrizeData> prizes)
    {
        var rates = reply.Object("prizes") ?? throw new BadReplyException("The reply holds no rates.");
        gachaRateListData = prizes.ConvertAll(prize => new GachaRateData(rates, prize.id));
    }

    public sealed class GachaRateData
    {
        public readonly int id;

        /// <summary>In percent; 0 for a prize that the reply does not name.</summary>
        public readonly float rate;

        public GachaRateData(JsonObject prizes, int id)
        {
            this.id = id;
            if (prizes.Object($"{id}") is { } entry &&
                !float.TryParse(entry.Text("rate"), NumberStyles.Float, CultureInfo.InvariantCulture, out rate))
                throw new BadReplyException($"Prize {id} has no rate.");
        }
    }
}
