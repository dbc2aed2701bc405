namespace Ribbonfall.Driver;

public sealed partial class GameDriver
{
    /// <summary>Logs in and goes to the social scene, without the push messages that would open dialogs at any moment.</summary>
    public GameDriver EnterSocialScene()
    {
        TestDevice.Push.Server = null;
        return LogIn().OpenTimeline();
    }

    /// <summary>In the social scene, finds a player by name and opens their profile.</summary>
    public void VisitProfile(string name)
    {
        Tap("Tabs/Search");
        Type("Name/Field", name);
        Tap("Name/Search");
        AwaitReplies();
        var found = Scenes.Stage.AllInTree<FoundUserBoard>().First(row => row.IsRunning).Owner;
        Until(() => CanTap(found));
        Tap(found);
        AwaitReplies();
    }

    /// <summary>Chooses an entry of the user menu that <paramref name="opener"/> opens, and waits for that to close.</summary>
    public void ChooseFromUserMenu(string entry, string opener = "Card/Menu")
    {
        Tap(opener);
        AwaitReplies();
        Wait(0.3);
        Tap($"PanelBase/{entry}");
        Until(() => !Has(nameof(FollowMenuDialog)), what: "the user menu has closed");
        AwaitReplies();
    }

    /// <summary>In a conversation, writes a message and sends it.</summary>
    public void Say(string message)
    {
        Type("Writer/InputField", message);
        Tap("Writer/Send");
        AwaitReplies();
    }
}
