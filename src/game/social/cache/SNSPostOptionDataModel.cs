using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The attachment of the post with the same idx.</summary>
public sealed class SNSPostOptionDataModel(int idx)
{
    public int idx { get; } = idx;
    public List<int>? avatar_items { get; private set; }

    /// <summary>A file name among the notice pictures.</summary>
    public string image_path { get; private set; } = "";

    /// <summary>Keeps nothing of an earlier reply.</summary>
    public void SetData(JsonObject result)
    {
        avatar_items = result.List("avatar_items")?.Ints().Order().ToList();
        image_path = result.Text("image_path");
    }
}
