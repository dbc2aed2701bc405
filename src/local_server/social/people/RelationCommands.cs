/*
 * Handles follow, mute and block requests by adding, removing and reading relations through a
 * Relations object bound to the calling player. Simple switches go through Set and plain lists
 * through List, while ListReply finishes each list with its users block. Follow and Block stand
 * apart because they touch the other player too: one checks for blocks and writes history, the
 * other ends the follows of both sides.
 */
namespace Ribbonfall.LocalServer;

/// <summary>Follows, mutes and blocks. Asking for what is so already succeeds and changes nothing.</summary>
static class RelationCommands
{
    [Command("board.get_menu")]
    public static Reply GetMenu(Call call) => Mine(call).WithFlags(Reply.Ok(), People.NamedOther(call));

    [Command("follow.add")]
    public static Reply Follow(Call call)
    {
        var otherId = People.NamedOther(call);
        // Parted holds blocks made by either side, so it does not matter who blocked whom.
        Refusal.Unless(!Mine(call).Parted().Contains(otherId), ResultCode.NotAllowed);
        // Add is true only for a new row, so asking again puts no second entry in the other's
        // history.
        if (Mine(call).Add(Relation.Follow, otherId))
            new History(call, otherId).Add(Deed.Follow, call.Player.Id);
        ResidentManners.FollowBack(call, otherId);
        return Reply.Ok();
    }

    [Command("follow.delete")]
    public static Reply Unfollow(Call call) => Set(call, Relation.Follow, on: false);

    [Command("blacklist.register")]
    public static Reply Block(Call call)
    {
        var otherId = People.NamedOther(call);
        Mine(call).Add(Relation.Block, otherId);
        Mine(call).Remove(Relation.Follow, otherId);
        // The other's follow is a row of their own, so it takes a Relations bound to them. Mutes
        // stay as they were.
        new Relations(call, otherId).Remove(Relation.Follow, call.Player.Id);
        return Reply.Ok();
    }

    /// <summary>
    /// The follows that the block removed do not come back.
    /// </summary>
    [Command("blacklist.unregister")]
    public static Reply Unblock(Call call) => Set(call, Relation.Block, on: false);

    [Command("user.set_mute")]
    public static Reply SetMute(Call call) => Set(call, Relation.Mute, on: call.Parameters.OptionalInt("status") != 0);

    [Command("user.set_spread_mute")]
    public static Reply SetSpreadMute(Call call) =>
        Set(call, Relation.SpreadMute, on: call.Parameters.OptionalInt("status") != 0);

    [Command("follow.list")]
    public static Reply FollowList(Call call) => List(call, Relation.Follow);

    [Command("user.mute_list")]
    public static Reply MuteList(Call call) => List(call, Relation.Mute);

    [Command("blacklist.list")]
    public static Reply BlockList(Call call) => List(call, Relation.Block);

    [Command("follow.received_list")]
    public static Reply FollowerList(Call call) => ListReply(
        call,
        Mine(call).Incoming(Relation.Follow, Page.Offset(call), Page.Limit),
        id => new { user_id = id, follow = Mine(call).Has(Relation.Follow, id) ? 1 : 0 });

    static Relations Mine(Call call) => new(call, call.Player.Id);

    static Reply Set(Call call, Relation kind, bool on)
    {
        if (on)
            Mine(call).Add(kind, People.NamedOther(call));
        else
            Mine(call).Remove(kind, People.NamedOther(call));
        return Reply.Ok();
    }

    static Reply List(Call call, Relation kind) =>
        ListReply(call, Mine(call).Outgoing(kind, Page.Offset(call), Page.Limit), id => new { user_id = id });

    /// <summary>
    /// The users are looked up from the page's rows, so the block matches what the list names.
    /// </summary>
    static Reply ListReply(Call call, int[] ids, Func<int, object> row)
    {
        var page = Page.Of(ids);
        return Reply.Of(page.ToWire(row)).With("users", PublicUser.ById(call, page.Rows));
    }
}
