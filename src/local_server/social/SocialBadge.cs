namespace Ribbonfall.LocalServer;

static class SocialBadge
{
    /// <summary>Whether the social button is marked: until the player has seen their history and read their messages.</summary>
    public static bool IsOn(Call call, int playerId) =>
        new History(call, playerId).HasUnseen || new Chats(call, playerId).HasUnread;
}
