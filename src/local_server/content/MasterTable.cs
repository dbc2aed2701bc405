/*
 * Declares the master tables and turns their JSON files into complete rows. Each instance splits
 * its field lists once, and ReadRows passes every row of a file through Complete. The same rows
 * serve the game and, deserialized into records, the server's own rules.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ribbonfall.LocalServer;

/// <summary>One of the tables that every device keeps a copy of, with the names of its integer and its text fields.</summary>
sealed class MasterTable(int id, string key, string integers, string texts = "")
{
    const string Period = "st_dttm ed_dttm";
    const string Reward = "item_kind item_id item_num";

    public static readonly MasterTable
        SupportItem = new(2, "support_item", "id type eff_qty percentage eff_qty_1 percentage_1", $"name {Period} image_path"),
        ShopProduct = new(3, "shop_product", $"id price {Reward}", "name image_path"),
        AvatarItem = new(4, "avatar_item", "id category_id rarity", "name thumbnail_path"),
        AvatarItemResouce =
            new(5, "avatar_item_resouce", "avatar_item_id parts_set_id asset_bundle_id", "obj_name cellmap_name"),
        AvatarTab = new(6, "avatar_tab", "id sort", "name"),
        AvatarCategory = new(7, "avatar_category", "id tab_id required", "name"),
        AvatarPartsSet = new(8, "avatar_parts_set", "id anim flip", "default_cellmap"),
        AvatarCategorySet = new(9, "avatar_category_set", "category_id num parts_set_id"),
        LoginBonus = new(10, "login_bonus", "id type", Period),
        LoginBonusItem = new(11, "login_bonus_item", $"login_bonus_id cond {Reward}"),
        PuzzleContinue = new(13, "puzzle_continue", "id continue_count amount turn",
            "piece_id1 piece_id2 piece_id3 piece_id4 piece_id5 piece_id6"),
        PuzzleStage = new(14, "puzzle_stage", $"id turn {Reward} asset_bundle_id"),
        PuzzleOrder = new(15, "puzzle_order", "stage_id num param_1 param_2"),
        NaviComment = new(16, "navi_comment", "id", $"text {Period}"),
        HomeBackground = new(17, "home_background", "id", $"image_path {Period}"),
        ResultCode = new(18, "result_code", "code", "text"),
        Tutorial = new(19, "tutorial", "id step return_step", "text param_0"),
        PuzzleTip = new(20, "puzzle_tip", "stage_id", "image_path");

    /// <summary>
    /// Must stay below the tables: static fields are initialized in textual order, and a list built
    /// earlier would hold nulls. A table left out here gets no version and cannot be fetched.
    /// </summary>
    public static readonly IReadOnlyList<MasterTable> All =
    [
        SupportItem, ShopProduct, AvatarItem, AvatarItemResouce, AvatarTab, AvatarCategory, AvatarPartsSet, AvatarCategorySet,
        LoginBonus, LoginBonusItem, PuzzleContinue, PuzzleStage, PuzzleOrder, NaviComment, HomeBackground, ResultCode,
        Tutorial, PuzzleTip,
    ];

    readonly string[] integerFields = integers.Split(' ');
    /// <summary>
    /// Without RemoveEmptyEntries, a table with no texts would get one field with an empty name.
    /// </summary>
    readonly string[] textFields = texts.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public int Id => id;
    /// <summary>
    /// A request adds up the bits of the tables it wants: ids 2 and 3 give 4 + 8 = 12. Ids must be
    /// unique and below 31, since bit 31 makes an int negative and a shift by 32 wraps round to bit
    /// 0.
    /// </summary>
    public int Bit => 1 << id;
    public string Key => key;
    public string Path => $"master/{key}.json";

    /// <summary>
    /// Gives each row every field, 0 or "" where the file leaves one out, because the game reads an absent number as -1.
    /// A field that the table does not have, or one of the wrong type, is an error.
    /// </summary>
    public JsonArray ReadRows(byte[] file) => [.. JsonElement.Parse(file).EnumerateArray().Select(Complete)];

    /// <summary>
    /// Null is accepted for a text, which becomes "", but not for an integer, where GetInt32
    /// throws, as it does for a fraction or a quoted number.
    /// </summary>
    JsonObject Complete(JsonElement written)
    {
        var row = new JsonObject();
        foreach (var name in integerFields)
            row[name] = written.TryGetProperty(name, out var number) ? number.GetInt32() : 0;
        foreach (var name in textFields)
            row[name] = written.TryGetProperty(name, out var text) ? text.GetString() ?? "" : "";

        // The row holds exactly the declared names by now, so any other name in the file is stray.
        // Failing here exposes a misspelled field, which would otherwise be served as 0 or "".
        var stray = written.EnumerateObject().Select(field => field.Name).FirstOrDefault(name => !row.ContainsKey(name));
        return stray == null ? row : throw new InvalidDataException($"The table has no field \"{stray}\".");
    }
}
