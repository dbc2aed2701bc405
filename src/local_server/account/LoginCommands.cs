namespace Ribbonfall.LocalServer;

/// <summary>A device's way in: identity, login, registration.</summary>
static class LoginCommands
{
    [Command("issue_uuid", Access.Anyone)]
    public static Reply IssueUuid(Call call) => Reply.Of(new { uuid = Devices.Issue(call) });

    /// <summary>A device that has not registered gets a session too, and a blank record with the user id 0.</summary>
    [Command("login", Access.Anyone)]
    public static Reply Login(Call call)
    {
        var identity = call.Parameters.Text("uuid");
        var pushToken = call.Parameters.OptionalText("fcm_reg_id", maxLength: 4096);
        var device = Devices.Find(call, identity) ?? throw new Refusal(ResultCode.UnknownIdentity);
        if (Devices.TakeTransferNotice(call, device.Id))
            return Reply.Refused(ResultCode.TakenOver);

        Devices.SetPushToken(call, device.Id, pushToken);
        var player = device.PlayerId is { } id ? call.Players.Get(id) : new Player();
        var reply = PlayerRecord.Of(call, player).With(new
        {
            flag = true,
            registered = device.PlayerId != null,
            play_flag = Plays.IsOpen(call, player.Id) ? 1 : 0,
        });
        reply.NewSession = Sessions.Begin(call, device.Id, identity);
        return reply;
    }

    /// <summary>The name is optional, since the tutorial asks for it.</summary>
    [Command("register", Access.LoggedIn)]
    public static Reply Register(Call call)
    {
        Refusal.Unless(call.Session.PlayerId == null, ResultCode.AlreadyRegistered);
        var name = call.Parameters.OptionalText("name") is { Length: > 0 } typed ? TypedText.Name(call, typed) : null;
        var player = call.Options.RegisterReadyMade ? NewPlayers.CreateReadyMade(call, name) : NewPlayers.Create(call, name);
        Devices.Bind(call, player.Id);
        return PlayerRecord.Of(call, player);
    }
}
