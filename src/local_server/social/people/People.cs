namespace Ribbonfall.LocalServer;

/// <summary>Whom a command may be aimed at.</summary>
static class People
{
    public static int OfficialId(Call call) => call.Content.Constant("MANAGE_USER_ID");

    /// <summary>The player that "tuid" names.</summary>
    public static int Named(Call call) => PublicUser.Of(call, call.Parameters.Int("tuid")).UserId;

    /// <summary>The player that "tuid" names, who must be neither the sender nor the official account.</summary>
    public static int NamedOther(Call call)
    {
        var id = Named(call);
        Refusal.Unless(id != call.Player.Id && id != OfficialId(call), ResultCode.NotAllowed);
        return id;
    }

    public static void RequireMutualFollow(Call call, int otherId) =>
        Refusal.Unless(new Relations(call, call.Player.Id).IsMutualWith(otherId), ResultCode.NotMutualFollowers);
}
