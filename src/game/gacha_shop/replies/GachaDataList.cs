/*
 * Turns the JSON rows of the gacha list into typed records, each filled by ReadInto from its own
 * row as it is constructed.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The "list" of "gacha.list".</summary>
public sealed class GachaDataList(JsonArray list)
{
    public readonly List<GachaData> gachaDataList = list.Rows().ConvertAll(row => new GachaData(row));

    public sealed class GachaData
    {
        public int id, type, category;
        public string? name, ed_dttm, banner_path;

        public GachaData(JsonObject row) => row.ReadInto(this);
    }
}
