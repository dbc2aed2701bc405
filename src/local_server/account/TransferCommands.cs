namespace Ribbonfall.LocalServer;

/// <summary>Moving an account to another device.</summary>
static class TransferCommands
{
    [Command("user.issue_transfer")]
    public static Reply IssueTransfer(Call call)
    {
        TransferCodes.Issue(call);
        return GetTransfer(call);
    }

    /// <summary>The id is 0 when there is no unused code.</summary>
    [Command("user.get_transfer")]
    public static Reply GetTransfer(Call call)
    {
        var (id, code) = TransferCodes.Show(call) ?? (0, "");
        return Reply.Of(new { transfer = new { id, code } });
    }

    /// <summary>Both fields come as typed, so an id that is no number is a wrong try like any other.</summary>
    [Command("transfer", Access.LoggedIn)]
    public static Reply Transfer(Call call)
    {
        int? id = int.TryParse(TypedText.Fold(call.Parameters.Text("id")), out var number) ? number : null;
        var password = TypedText.Fold(call.Parameters.Text("code"));
        Refusal.Unless(TransferTries.AreLeft(call, id), ResultCode.TooManyTransferTries);
        if (TransferCodes.Redeem(call, id, password) is not { } playerId)
        {
            TransferTries.CountWrong(call, id);
            return Reply.Refused(ResultCode.WrongTransferCode);
        }
        Devices.Bind(call, playerId);
        return PlayerRecord.Of(call, call.Player);
    }
}
