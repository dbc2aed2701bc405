using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

// The records and blocks that many replies share.
public partial class SNSDataManager
{
    /// <summary>Adds or updates a post. Null for an object that names none.</summary>
    public SnsPostDataModel? SnsPostDataModel(JsonObject? result)
    {
        if (result?.Has("idx") != true)
            return null;
        var post = m_postList.FindOrAdd(result.Int("idx"));
        post.SetData(result);
        return post;
    }

    public void AddOptionData(JsonObject? dict)
    {
        foreach (var (idx, option) in Numbered(dict))
            m_optionList.FindOrAdd(idx).SetData(option);
    }

    /// <summary>Adds or updates a player. What the reply leaves out stays as it is.</summary>
    public void AddUserData(int user_id, JsonObject dictionary)
    {
        var user = m_userInf.FindOrAdd(user_id);
        user.name = dictionary.Text("name", user.name);
        user.code = dictionary.Text("code", user.code);
        user.comment = dictionary.Text("comment", user.comment);
        if (dictionary.List("avatar_items") is { } items)
            user.avatar_items = [.. items.Ints().Order()];
    }

    /// <summary>Takes in whatever a reply's rows refer to: posts, attachments, the player's own marks, and players.</summary>
    public void ReadPostOptionData(JsonObject search)
    {
        foreach (var (_, post) in search.Object("posts") ?? [])
            SnsPostDataModel(post as JsonObject);
        AddOptionData(search.Object("options"));
        m_myGoodList.UnionWith(search.List("goods")?.Ints() ?? []);
        m_myQuotesList.UnionWith(search.List("quotes")?.Ints() ?? []);
        foreach (var (id, user) in Numbered(search.Object("users")))
            AddUserData(id, user);
    }

    static IEnumerable<(int Key, JsonObject Record)> Numbered(JsonObject? block)
    {
        foreach (var (key, value) in block ?? [])
        {
            if (int.TryParse(key, out var number) && value is JsonObject record)
                yield return (number, record);
        }
    }
}
