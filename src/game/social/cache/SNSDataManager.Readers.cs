/*
 * Turns list replies into records in the shared cache plus the keys to find them by. Each reader
 * picks its block and passes it to ReadRows, which filters the rows, stores them and returns their
 * keys. Most readers then go through WithSharedBlocks, which merges the posts, options, marks and
 * players that the rows refer to. A BadReplyException passes through to the caller, and what was
 * stored before it stays.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

// A reader stores every record of a reply, and answers with the keys of the reply's own rows, in the reply's order.
public partial class SNSDataManager
{
    /// <summary>Both streams together, newest first. A stream's cursor is 0 when it has nothing older.</summary>
    public List<int> ReadHomeTimeLineData(JsonObject search, ref int old_idx0, ref int old_idx1)
    {
        // Each cursor is taken from its own stream before the merge. With more set on both, keys
        // 9, 5 and 8, 3 give cursors 5 and 3, and the list 9, 8, 5, 3.
        List<int> keys =
            [.. ReadStream(search.Object("timeline0"), out old_idx0), .. ReadStream(search.Object("timeline1"), out old_idx1)];
        return WithSharedBlocks(search, [.. keys.OrderDescending()]);
    }

    public List<int> ReadTimeLineData(JsonObject search, ref bool more) =>
        WithSharedBlocks(search, ReadPosts(search.Object("timeline"), out more));

    public List<int> ReadProfileData(JsonObject search, ref bool more)
    {
        // Without the check for user_id, Int would fall back to 0 and the record would be stored
        // under player 0.
        if (search.Object("user") is { } user && user.Has("user_id"))
            AddUserData(user.Int("user_id"), user);
        return ReadTimeLineData(search, ref more);
    }

    public List<int> ReadReplyData(JsonObject search, ref bool more)
    {
        // The post being answered is cached, but its key is not among those returned, which are
        // the replies' alone.
        SnsPostDataModel(search.Object("post"));
        return WithSharedBlocks(search, ReadPosts(search.Object("reply"), out more));
    }

    public List<int> ReadFollowList(JsonObject search, ref bool more) =>
        WithSharedBlocks(search, ReadRows(search, "user_id", out more, (id, _) => AddFollowUserID(id)));

    /// <summary>Reads the block list too.</summary>
    public List<int> ReadMuteList(JsonObject search, ref bool more) =>
        WithSharedBlocks(search, ReadRows(search, "user_id", out more));

    public List<int> ReadFollowerList(JsonObject search, ref bool more) =>
        WithSharedBlocks(search, ReadRows(search, "user_id", out more, (id, row) =>
        {
            // Zero or an absent key adds nothing, and does not withdraw a follow that is already
            // known.
            if (row.Int("follow") != 0)
                AddFollowUserID(id);
        }));

    /// <summary>
    /// The rows are themselves the player records, so they go straight to AddUserData and no shared
    /// blocks are read.
    /// </summary>
    public List<int> ReadFoundUserList(JsonObject search, ref bool more) => ReadRows(search, "user_id", out more, AddUserData);

    public List<int> ReadPrivateChatListData(JsonObject search, ref bool more) => WithSharedBlocks(
        search, ReadRows(search, "chat_idx", out more, (idx, row) => m_privateChatData.FindOrAdd(idx).SetData(row)));

    public List<int> ReadHistoryData(JsonObject search, ref bool more) =>
        ReadRows(search.Object("history"), "idx", out more, (idx, row) => m_historyList.FindOrAdd(idx).SetData(row));

    /// <summary>Reads a block of "list" and "more". A row without its key is skipped.</summary>
    static List<int> ReadRows(JsonObject? block, string key, out bool more, Action<int, JsonObject>? store = null)
    {
        more = block?.Flag("more") ?? false;
        // Entries that are not objects are dropped here, where Rows would throw. An absent block
        // gives no keys, and more is false.
        List<JsonObject> rows = [.. (block?.List("list") ?? []).OfType<JsonObject>().Where(row => row.Has(key))];
        // A key that is present but not a number throws here, after the rows before it have been
        // stored.
        rows.ForEach(row => store?.Invoke(row.Int(key), row));
        return rows.ConvertAll(row => row.Int(key));
    }

    List<int> ReadPosts(JsonObject? block, out bool more) => ReadRows(block, "idx", out more, (_, row) => SnsPostDataModel(row));

    List<int> ReadStream(JsonObject? stream, out int cursor)
    {
        var keys = ReadPosts(stream, out var more);
        // Relies on the oldest post coming last: keys 40, 37, 35 give 35 while more is set,
        // otherwise 0. An empty stream gives 0 either way.
        cursor = more ? keys.LastOrDefault() : 0;
        return keys;
    }

    List<int> WithSharedBlocks(JsonObject search, List<int> keys)
    {
        // The caller's rows are already stored by now, so a shared record with the same key is
        // applied after them.
        ReadPostOptionData(search);
        return keys;
    }
}
