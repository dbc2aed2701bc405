namespace Ribbonfall.LocalServer;

/// <summary>How residents respond to the sender, so that one player alone has company.</summary>
static class ResidentManners
{
    public static void FollowBack(Call call, int followedId)
    {
        if (IsResident(followedId) && new Relations(call, followedId).Add(Relation.Follow, call.Player.Id))
            new History(call, call.Player.Id).Add(Deed.Follow, followedId);
    }

    /// <summary>One of the residents who follow the sender likes their new post.</summary>
    public static void Admire(Call call, int postId)
    {
        var friends = new Relations(call, call.Player.Id).Incoming(Relation.Follow).Where(IsResident).ToList();
        if (friends is [])
            return;
        var friendId = friends[call.Random.Next(friends.Count)];
        Posts.Like(call, friendId, postId);
        new History(call, call.Player.Id).Add(Deed.Like, friendId, postId);
    }

    /// <summary>A resident says their lines of rules/resident_answers.json in turn. The first, a greeting, only once.</summary>
    public static void Answer(Call call, int receiverId, ChatMessage message)
    {
        var answers = call.Content.Rules<Dictionary<string, string[]>>("resident_answers");
        if (!IsResident(receiverId) || !answers.TryGetValue(call.Players.Get(receiverId).Name, out var lines))
            return;
        var lastSaid = call.Db.ExecuteScalar<string?>(
            "SELECT text FROM chat_messages WHERE chat_id = @ChatId AND sender_id = @receiverId ORDER BY id DESC LIMIT 1",
            new { message.ChatId, receiverId });
        var next = Array.IndexOf(lines, lastSaid) + 1;
        new Chats(call, receiverId).Send(call.Player.Id, lines[next < lines.Length ? next : 1]);
    }

    static bool IsResident(int playerId) => playerId <= Residents.LastId;
}
