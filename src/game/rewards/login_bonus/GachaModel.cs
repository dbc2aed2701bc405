using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The login roulette: its prizes in the order of the wheel's slots, and the one that the server chose.</summary>
public sealed class GachaModel(JsonObject dictionary)
{
    public readonly int prize_id = dictionary.Int("prize_id", -1);
    public readonly List<GachaPrizeModel> prizeModelList = [.. dictionary.Rows("prizes").Select(ReadPrize)];

    static GachaPrizeModel ReadPrize(JsonObject row) =>
        row.Has("id") && row.Has("item_kind") && row.Has("item_id") && row.Has("item_num")
            ? row.ReadInto(new GachaPrizeModel())
            : throw new BadReplyException("A prize of the roulette is incomplete.");

    public sealed class GachaPrizeModel
    {
        public int id, item_kind, item_id, item_num;
    }
}
