/*
 * Keeps each conversation as two chat_sides rows, one per participant, which share the chat id and
 * last message id but have their own unread flag. Lookups go through the row whose player_id is
 * this player, and Send updates both rows. The messages themselves lie once in chat_messages,
 * found by chat id.
 */
namespace Ribbonfall.LocalServer;

/// <summary>One player's conversations. Nothing here leads to a conversation of two other people.</summary>
sealed class Chats(Call call, int playerId)
{
    readonly Relations relations = new(call, playerId);

    public bool HasUnread => call.Db.ExecuteScalar<bool>(
        "SELECT EXISTS (SELECT 1 FROM chat_sides WHERE player_id = @playerId AND unread AND other_id NOT IN @hidden)",
        new { playerId, hidden = relations.Unheard() });

    /// <summary>The one with the latest message first.</summary>
    public Page<(int ChatId, int OtherId, bool Unread, long LastAt)> List(long offset) =>
        Page.Of(call.Db.Query<(int, int, bool, long)>(
            """
            SELECT side.chat_id, other_id, unread, created_at FROM chat_sides side JOIN chat_messages ON id = last_message_id
            WHERE player_id = @playerId AND other_id NOT IN @parted ORDER BY last_message_id DESC LIMIT @Limit OFFSET @offset
            """, new { playerId, parted = relations.Parted(), offset, Page.Limit }));

    /// <summary>None until one of the two has written.</summary>
    public int? IdWith(int otherId) => call.Db.ExecuteScalar<int?>(
        "SELECT chat_id FROM chat_sides WHERE player_id = @playerId AND other_id = @otherId", new { playerId, otherId });

    /// <summary>None if the player is not in that conversation.</summary>
    public int? OtherIn(int chatId) => call.Db.ExecuteScalar<int?>(
        "SELECT other_id FROM chat_sides WHERE chat_id = @chatId AND player_id = @playerId", new { playerId, chatId });

    /// <summary>
    /// With no conversation IdWith gives null, and since chat_id = NULL matches nothing in SQL, the
    /// page is empty.
    /// </summary>
    public Page<ChatMessage> MessagesWith(int otherId, int before) => Page.Of(call.Db.Query<ChatMessage>(
        "SELECT * FROM chat_messages WHERE chat_id = @chatId AND id < @before ORDER BY id DESC LIMIT @Limit",
        new { chatId = IdWith(otherId), before, Page.Limit }));

    public void MarkRead(int otherId)
    {
        call.Db.Execute(
            "UPDATE chat_sides SET unread = 0 WHERE player_id = @playerId AND other_id = @otherId", new { playerId, otherId });
        // The message also left a row in the history, which lights the same social badge. Clearing
        // only the chat flag would keep that badge on.
        new History(call, playerId).MarkSeen(Deed.Message, otherId);
    }

    /// <summary>The first message begins the conversation. What the sender has not read yet stays unread.</summary>
    public ChatMessage Send(int otherId, string text)
    {
        // The chat id must exist before the message, and the message id before the sides that
        // point to it.
        var chatId = IdWith(otherId) ?? call.Db.ExecuteScalar<int>("INSERT INTO chats DEFAULT VALUES RETURNING id");
        var message = call.Db.QuerySingle<ChatMessage>(
            """
            INSERT INTO chat_messages (chat_id, sender_id, text, created_at) VALUES (@chatId, @playerId, @text, @Now) RETURNING *
            """, new { chatId, playerId, text, call.Now });
        // Inserts both sides the first time and updates them afterwards. The sender's side brings
        // 0, so its flag stays as it was (1 OR 0 is 1), while the receiver's brings 1 and becomes
        // unread. The values follow the table's column order.
        call.Db.Execute(
            """
            INSERT INTO chat_sides VALUES (@playerId, @otherId, @chatId, @Id, 0), (@otherId, @playerId, @chatId, @Id, 1)
            ON CONFLICT DO UPDATE SET last_message_id = @Id, unread = unread OR excluded.unread
            """, new { playerId, otherId, chatId, message.Id });
        // Here the receiver owns the history and the sender is the actor. Add does nothing if the
        // receiver has the sender hidden.
        new History(call, otherId).Add(Deed.Message, playerId);
        return message;
    }
}
