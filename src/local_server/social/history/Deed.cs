namespace Ribbonfall.LocalServer;

/// <summary>What one player did to another, by its "type" on the wire. The game opens nothing for the last two.</summary>
enum Deed { Reply = 10, Spread = 11, Like = 12, Follow = 20, Message = 30, Present = 31 }

static class Deeds
{
    /// <summary>The text of the history row and of the push message.</summary>
    public static string Told(this Deed deed, string actorName) => deed switch
    {
        Deed.Reply => $"{actorName}さんがあなたの投稿に返信しました。",
        Deed.Spread => $"{actorName}さんがあなたの投稿を拡散しました。",
        Deed.Like => $"{actorName}さんがあなたの投稿にいいねしました。",
        Deed.Follow => $"{actorName}さんにフォローされました。",
        Deed.Message => $"{actorName}さんからメッセージが届きました。",
        Deed.Present => $"{actorName}さんからプレゼントが届きました。",
        _ => throw new ArgumentOutOfRangeException(nameof(deed)),
    };

    public static PushCategory Category(this Deed deed) => deed switch
    {
        Deed.Reply => PushCategory.Reply,
        Deed.Spread => PushCategory.Spread,
        Deed.Like => PushCategory.Good,
        Deed.Follow => PushCategory.Follow,
        Deed.Message => PushCategory.DirectMessage,
        Deed.Present => PushCategory.Present,
        _ => throw new ArgumentOutOfRangeException(nameof(deed)),
    };
}
