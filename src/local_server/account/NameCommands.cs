/*
 * Checks a typed name or makes it the player's; both commands use TypedText.Name, and change_name
 * stores and returns what that gives back.
 */
namespace Ribbonfall.LocalServer;

static class NameCommands
{
    [Command("check_name", Access.LoggedIn)]
    public static Reply CheckName(Call call)
    {
        TypedText.Name(call, call.Parameters.Text("name"));
        return Reply.Ok();
    }

    [Command("user.change_name")]
    public static Reply ChangeName(Call call)
    {
        call.Player.Name = TypedText.Name(call, call.Parameters.Text("name"));
        return Reply.Of(new { call.Player.Name });
    }
}
