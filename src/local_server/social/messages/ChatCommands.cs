namespace Ribbonfall.LocalServer;

/// <summary>Direct messages. Writing needs a mutual follow; what was written can be read until a block parts the two.</summary>
static class ChatCommands
{
    /// <summary>Always the sender's own list, whatever "tuid" says.</summary>
    [Command("private_chat.list")]
    public static Reply List(Call call)
    {
        var page = Mine(call).List(Page.Offset(call));
        var rows = page.ToWire(chat => new
        {
            chat_idx = chat.ChatId,
            user_id = chat.OtherId,
            new_reply = chat.Unread ? 1 : 0,
            post_dttm = call.DateText(chat.LastAt),
        });
        return Reply.Of(rows).With("users", PublicUser.ById(call, page.Rows.Select(chat => chat.OtherId)));
    }

    /// <summary>A reply without "chat" tells the game that there is no conversation.</summary>
    [Command("private_chat.reply_list")]
    public static Reply Read(Call call)
    {
        var (chats, otherId, before) = (Mine(call), Partner(call), Page.Cursor(call));
        if (chats.IdWith(otherId) is not { } chatId || new Relations(call, call.Player.Id).Parted().Contains(otherId))
            return Reply.Ok();
        if (before == Page.Top)
            chats.MarkRead(otherId);
        return Reply.Of(new
        {
            chat = new { idx = chatId },
            chat_idx = chatId,
            reply = chats.MessagesWith(otherId, before).ToWire(message => message.ToWire(call)),
        });
    }

    [Command("private_chat.post_reply")]
    public static Reply Send(Call call)
    {
        var otherId = Partner(call);
        People.RequireMutualFollow(call, otherId);
        var message = Mine(call).Send(otherId, WrittenText.Read(call, "text"));
        ResidentManners.Answer(call, otherId, message);
        return Reply.Of(new { reply = message.ToWire(call) });
    }

    static Chats Mine(Call call) => new(call, call.Player.Id);

    /// <summary>The game names a conversation by "idx" once it knows that, and until then by the other player.</summary>
    static int Partner(Call call) => call.Parameters.OptionalInt("idx") is { } chatId
        ? Mine(call).OtherIn(chatId) ?? throw new Refusal(ResultCode.NotAllowed)
        : People.NamedOther(call);
}
