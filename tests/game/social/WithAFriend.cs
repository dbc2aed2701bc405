namespace Ribbonfall.Game.Tests;

/// <summary>Starts on the profile of a resident who has just been followed, and has followed back.</summary>
public abstract class WithAFriend : IDisposable
{
    protected const int Refusal = 9999;

    protected readonly GameDriver game;

    readonly World world = new();

    protected WithAFriend()
    {
        game = world.StartReadyMade().EnterSocialScene();
        game.VisitProfile("こはる");
        game.ChooseFromUserMenu("FollowBtn");
    }

    public void Dispose() => world.Dispose();

    /// <summary>Sends a command past the screens, to set a scene quickly.</summary>
    protected void Command(string command, params (string Name, object Value)[] fields)
    {
        var api = ApiRequestManager.Instance;
        api.Request(command, fields.ToDictionary(each => each.Name, each => $"{each.Value}"),
            result => Assert.True(api.Succeeded(result)), sslflag: true);
        game.Until(() => !api.server_signal_midst_flag);
    }
}
