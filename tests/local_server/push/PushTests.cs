/*
 * Checks that push messages go from RaisePush, which names a player, to TakePushMessages, which
 * names a device token. The login ties the two together, and stored messages are shared by the
 * servers of one world.
 */
namespace Ribbonfall.LocalServer.Tests;

public sealed class PushTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task A_message_reaches_its_device_once_through_any_server_unless_its_category_is_off()
    {
        var (device, id) = await LogIn("mine");
        await LogIn("theirs");
        await device.Ok("user.set_notification", ("types", "3,1,3"));
        // An unknown type refuses the whole list: the types read back are still those set before,
        // sorted and without the repeat.
        Assert.NotEqual(0, await device.Code("user.set_notification", ("types", "2,9")));
        Assert.Equal("1,3", (await device.Ok("user.get_notification")).Text("off_types"));

        var otherWindow = world.StartServer();
        foreach (var category in new[] { PushCategory.Reply, PushCategory.Good, PushCategory.DirectMessage })
            otherWindow.RaisePush(id, category, $"{category}");
        Assert.Empty(world.Server.TakePushMessages("theirs"));
        Assert.Equal(["Reply", "DirectMessage"], world.Server.TakePushMessages("mine").Select(message => message.Body));
        // Taking a message removes it, so a second call finds nothing.
        Assert.Empty(world.Server.TakePushMessages("mine"));
    }

    [Fact]
    public async Task Stale_messages_and_those_of_a_tokens_former_player_never_arrive()
    {
        var (_, former) = await LogIn("token");
        world.Server.RaisePush(former, PushCategory.Follow, "stale");
        world.Sql("UPDATE push_messages SET raised_at = raised_at - 61");
        // A new player logs in with the same token, which from now on no longer belongs to the
        // former one.
        await LogIn("token");
        world.Server.RaisePush(former, PushCategory.Follow, "not theirs");
        Assert.Empty(world.Server.TakePushMessages("token"));
    }

    async Task<(Device, int PlayerId)> LogIn(string token)
    {
        // A ready-made player spares the registration; fcm_reg_id is what binds the token to the
        // player.
        var (device, player) = (world.NewDevice(), world.Server.CreateReadyMadePlayer());
        await device.Ok("login", ("uuid", player.Uuid), ("os", "Linux"), ("fcm_reg_id", token));
        return (device, player.UserId);
    }
}
