namespace Ribbonfall.Game;

/// <summary>Leads a new player through the game, on a canvas of its own above the menus.</summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>The guide, while she is on the screen.</summary>
    public Component? navi;

    bool sendingTutorialData;

    /// <summary>Whether the player is still in the tutorial.</summary>
    public static bool IsOn => DataManager.userData.tutorial_id >= 0;

    /// <summary>Called for every scene that has loaded. No guide appears yet.</summary>
    public void CreateNavi() { }

    public void DestoryNavi()
    {
        navi?.Owner.Destroy();
        navi = null;
    }

    /// <summary>Hangs a pointing arrow on <paramref name="obj"/>; it goes when that does.</summary>
    public void SetArrowObj(SceneObject obj, bool leftPosition, bool overPosition)
    {
        if (!IsOn)
            return;
        var arrow = Template.Load("Prefabs/Item/TutorialArrow").Instantiate(obj);
        arrow.Name = TutorialArrow.InstanceName;
        arrow.Transform.LocalPosition = new Vector2(leftPosition ? -50 : 50, overPosition ? 150 : -150);
        arrow.Transform.LocalScale = new Vector2(leftPosition ? -1 : 1, overPosition ? -1 : 1);
    }

    /// <summary>Called by a screen that has moved the player's step on by itself.</summary>
    public void CheckTutorial() { }

    /// <summary>Reports a step as done; -1 is the present one. False when nothing was sent.</summary>
    public bool SendTutorialData(int tutorialID = -1, string name = "", Button? button = null)
    {
        if (!IsOn || sendingTutorialData)
            return false;
        sendingTutorialData = true;
        var step = tutorialID == -1 ? DataManager.userData.tutorial_id : tutorialID;
        Dictionary<string, string> parameters = new() { ["id"] = $"{step}" };
        if (name != "")
            parameters["name"] = name;
        ApiRequestManager.Instance.Request("user.set_tutorial", parameters, SendTutorialResult, sslflag: true,
            onAbandoned: () => sendingTutorialData = false);
        MarkReported(step);
        return true;
    }

    public void SendTutorialResult(ApiRequestManager.Result result)
    {
        sendingTutorialData = false;
        if (!ApiRequestManager.Instance.SucceededOrExplain(result))
            return;
        DataManager.userData.name = result.Json.Text("name", DataManager.userData.name);
        DataManager.userData.tutorial_id++;
    }

    internal static SceneObject Build() => Canvas.Named("TutorialCanvas", CanvasOrder.Tutorial).With<TutorialManager>();
}
