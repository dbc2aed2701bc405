namespace Ribbonfall.LocalServer;

static class ProfileCommands
{
    const int MostFound = 50;

    /// <summary>Every page carries the flags, because the game resets them with each reply.</summary>
    [Command("user.get_profile")]
    public static Reply GetProfile(Call call)
    {
        var user = PublicUser.Of(call, call.Parameters.Int("tuid"));
        var reply = new PostReply(call).Timeline(new PostLists(call).WrittenBy(user.UserId, Page.Cursor(call)));
        return new Relations(call, call.Player.Id).WithFlags(reply.With("user", user), user.UserId);
    }

    [Command("user.set_comment")]
    public static Reply SetComment(Call call)
    {
        call.Player.Comment = WrittenText.Read(call, "comment");
        return Reply.Of(new { call.Player.Comment });
    }

    /// <summary>By the whole code or by a part of the name. Nobody is found by someone whom they block.</summary>
    [Command("user.search")]
    public static Reply Search(Call call)
    {
        var code = TypedText.Fold(WrittenText.ReadUnchecked(call, "code"));
        var name = WrittenText.ReadUnchecked(call, "name");
        var blockers = new Relations(call, call.Player.Id).Incoming(Relation.Block);
        var matches = name == "" ? "code = @code" : "instr(lower(name), lower(@name))";
        var ids = call.Db.Query<int>(
            $"""
            SELECT id FROM players WHERE {matches} AND name <> '' AND id NOT IN @blockers
            ORDER BY name = @name DESC, id DESC LIMIT @MostFound
            """, new { code, name, blockers, MostFound }).AsList();
        var users = PublicUser.ById(call, ids);
        return Reply.Of(new { list = ids.Select(id => users[id]), more = false });
    }
}
