/*
 * Wraps a device and its player's identity, so that a social test reads as one person acting on
 * another. Join creates and logs in the player; To and On put the other player's id or a post's
 * idx before the remaining fields, and all successful calls end in Ok.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.LocalServer.Tests;

/// <summary>A logged-in player, with short words for what the social tests do again and again.</summary>
sealed record Member(Device Device, int Id, string Code, string PushToken)
{
    public static async Task<Member> Join(World world, string name)
    {
        // The token is made from the name, so two members of one world need different names to
        // keep their pushes apart.
        var (device, token) = (world.NewDevice(), $"token of {name}");
        var uuid = world.Server.CreateReadyMadePlayer(name).Uuid;
        var login = await device.Ok("login", ("uuid", device.Uuid = uuid), ("os", "Linux"), ("fcm_reg_id", token));
        return new Member(device, login.Int("user_id"), login.Text("code"), token);
    }

    public Task<JsonNode> Ok(string api, params (string, object)[] fields) => Device.Ok(api, fields);

    public Task<JsonNode> To(Member other, string api, params (string, object)[] fields) =>
        Ok(api, [("tuid", other.Id), .. fields]);

    public Task<JsonNode> On(int post, string api, params (string, object)[] fields) => Ok(api, [("idx", post), .. fields]);

    /// <summary>
    /// The api is compared along with the code only so that a failure names the call.
    /// </summary>
    public async Task Refused(ResultCode code, string api, params (string, object)[] fields) =>
        Assert.Equal((api, code), (api, (ResultCode)await Device.Code(api, fields)));

    public async Task Befriend(Member other)
    {
        await To(other, "follow.add");
        await other.To(this, "follow.add");
    }

    /// <returns>The new post's idx.</returns>
    public async Task<int> Post(string text, int? replyTo = null)
    {
        await (replyTo is { } parent ? On(parent, "board.post_reply", ("text", text)) : Ok("board.post_tweet", ("text", text)));
        // Posting is followed by a look at the player's own profile, whose newest entry, reply or
        // not, comes first.
        return (await To(this, "user.get_profile")).List("timeline")[0].Int("idx");
    }

    /// <summary>The first page's posts, newest first; a spread as the text of its target behind a "+".</summary>
    public async Task<string[]> Timeline()
    {
        // A spread of a post "cat" reads "+cat".
        var page = await Ok("user.get_sns");
        return [.. page.BothStreams().Select(post => post.Int("quote_idx") is > 0 and var target
            ? "+" + page["posts"]![$"{target}"]!.Text("text")
            : post.Text("text"))];
    }

    public async Task<List<JsonNode>> History() => (await Ok("user.history_list")).List("history");

    public async Task<int> Badge() => (await Ok("user.get_home"))["badge"]!.Int("sns");
}
