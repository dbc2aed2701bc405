namespace Ribbonfall.Driver;

public sealed partial class GameDriver
{
    /// <summary>Logs in and goes to the social scene, without the push messages that would open dialogs at any moment.</summary>
    public GameDriver EnterSocialScene()
    {
        TestDevice.Push.Server = null;
        LogIn().GoTo(MySceneManager.Scene.Sns);
        return this;
    }

    /// <summary>In the social scene, finds a player by name and opens their profile.</summary>
    public void VisitProfile(string name)
    {
        Tap("Tabs/Search");
        Type("Name/Field", name);
        Tap("Name/Search");
        AwaitReplies();
        Tap(Scenes.Stage.AllInTree<FoundUserBoard>().First(row => row.IsRunning).Owner);
        AwaitReplies();
    }

    /// <summary>Chooses an entry of the user menu that <paramref name="opener"/> opens, and waits for that to close.</summary>
    public void ChooseFromUserMenu(string entry, string opener = "Card/Menu")
    {
        Tap(opener);
        AwaitReplies();
        Tap($"PanelBase/{entry}");
        Until(() => !Has(nameof(FollowMenuDialog)), what: "the user menu has closed");
    }

    /// <summary>In a conversation, writes a message and sends it.</summary>
    public void Say(string message)
    {
        Type("Writer/InputField", message);
        Tap("Writer/Send");
        AwaitReplies();
    }

    /// <summary>Pulls a list past its top or its bottom.</summary>
    public void PullPastEnd(string list, bool top)
    {
        var view = Find<ScrollView>(list);
        view.NormalizedPosition = top ? Vector2.UnitY : Vector2.Zero;
        Step(2);
        var (middle, pull) = (view.Transform.WorldRect.Center, new Vector2(0, top ? -600 : 600));
        Drag(middle, middle + pull, hold: true);
        Step(10);
        Lift();
        AwaitReplies();
        Wait(0.5);
    }

    /// <summary>Waits until no command is on its way, and what the replies opened has come to rest.</summary>
    public void AwaitReplies()
    {
        Until(() => !ApiRequestManager.Instance.server_signal_midst_flag, what: "every command has been answered");
        Wait(0.3);
    }
}
