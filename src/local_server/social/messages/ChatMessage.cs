/*
 * Carries one stored message from the queries in Chats, which fill its properties from the columns
 * by name, to the game's wire form.
 */
namespace Ribbonfall.LocalServer;

/// <summary>A row of the chat_messages table.</summary>
sealed record ChatMessage
{
    public int Id { get; init; }
    public int ChatId { get; init; }
    public int SenderId { get; init; }
    public string Text { get; init; } = "";
    public long CreatedAt { get; init; }

    public object ToWire(Call call) =>
        new { idx = Id, chat_idx = ChatId, user_id = SenderId, text = Text, create_dttm = call.DateText(CreatedAt) };
}
