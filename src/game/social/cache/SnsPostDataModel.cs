using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>A post. A reply is a post with a parent, and a spread is a post that points at another.</summary>
public sealed class SnsPostDataModel
{
    public const int OutfitOption = 1, PictureOption = 2;

    public int idx, user_id;

    /// <summary>Anything but 0 is a deleted post.</summary>
    public int status;

    public string text = "", create_dttm = "";

    /// <summary>The post that this one answers, and the one that it spreads; 0 for none.</summary>
    public int parent_idx, quote_idx;

    /// <summary>How many replies, likes and spreads it has.</summary>
    public int child_num, good_num, quote_num;

    /// <summary>The kind of attachment; 0 for none.</summary>
    public int option;

    public bool IsDeleted => status != 0;

    /// <summary>What the reply leaves out stays as it is.</summary>
    public void SetData(JsonObject result) => result.ReadInto(this);
}
