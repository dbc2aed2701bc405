namespace Ribbonfall.Game;

// A game stopped in the middle of the tutorial may be ahead of what the server recorded. The login sends the missed steps again.
public sealed partial class TutorialManager
{
    const int FirstStageEnd = 17, SecondStageEnd = 29, GachaShowStart = 41, GachaShowEnd = 42;

    /// <summary>The last step that was dispatched.</summary>
    public int beforeTutorialID = -1;

    /// <summary>The step from which a game restarted after its last report goes on.</summary>
    public static int ResumeMark
    {
        get => Device.Preferences.GetInt(CommonFunc.GetReturnStepKey());
        set => Device.Preferences.SetInt(CommonFunc.GetReturnStepKey(), value);
    }

    static List<int> MissedSteps => GameManager.Instance.failedTutorialIDList;

    /// <summary>Forgets how far an earlier player on this device came.</summary>
    public static void ClearProgressMarks()
    {
        ResumeMark = 0;
        Device.Preferences.SetInt(CommonFunc.GetAddAvatarKey(), 0);
    }

    public void InitializeBeforeTutorialID() => beforeTutorialID = -1;

    /// <summary>Puts the player on the step to resume at, and lists the steps that the server missed.</summary>
    public void Resume()
    {
        var user = DataManager.userData;
        MissedSteps.Clear();
        if (DataManager.m_app_TutorialDataModel.Find(row => row.id == user.tutorial_id + 1) is not { } next)
            return;

        InitializeBeforeTutorialID();
        var isAhead = next.return_step < ResumeMark;
        MissedSteps.AddRange(CouldNotSendTutorialID(next.id, isAhead ? ResumeMark : -1));
        user.tutorial_id = isAhead ? ResumeMark : MissedSteps.LastOrDefault(next.return_step);
    }

    /// <summary>
    /// The steps from <paramref name="tutorialID"/> to just before <paramref name="returnStep"/>. For -1, those that the
    /// server has seen done without their report: a guided stage that raised the level, or the free pull.
    /// </summary>
    public List<int> CouldNotSendTutorialID(int tutorialID, int returnStep)
    {
        var level = DataManager.userData.level.CurrentValue;
        var last = tutorialID switch
        {
            _ when returnStep != -1 => returnStep - 1,
            <= FirstStageEnd when level != 1 => FirstStageEnd,
            > FirstStageEnd and <= SecondStageEnd when level != 2 => SecondStageEnd,
            GachaShowStart or GachaShowEnd => GachaShowEnd,
            _ => tutorialID - 1,
        };
        return [.. Enumerable.Range(tutorialID, Math.Max(0, last - tutorialID + 1))];
    }

    /// <summary>Reports a missed step; -1 is the first of the list. False when nothing was sent.</summary>
    public bool SendFailedTutorialData(int tutorialID = -1, string name = "", List<int>? idx = null)
    {
        if (!IsOn || sendingTutorialData || (tutorialID == -1 && MissedSteps.Count == 0))
            return false;

        var step = tutorialID == -1 ? MissedSteps[0] : tutorialID;
        Dictionary<string, string> parameters = new() { ["id"] = $"{step}" };
        if (name != "")
            parameters["name"] = name;
        if (idx is not null)
            parameters["idx"] = string.Join(',', idx);
        ApiRequestManager.Instance.Request("user.set_tutorial", parameters, SendFailedTutorialResult, sslflag: true);
        MarkReported(step);
        return true;
    }

    /// <summary>A refusal leads to the title: sending the step again would only be refused again.</summary>
    public void SendFailedTutorialResult(ApiRequestManager.Result result)
    {
        var (client, user) = (ApiRequestManager.Instance, DataManager.userData);
        sendingTutorialData = false;
        if (!client.Succeeded(result, () => client.FailToTitle(CommonFunc.Instance.CheckServerErrorCode(client.server_res_code))))
            return;

        user.name = result.Json.Text("name", user.name);
        userRegisterBase.Active = false;
        if (MissedSteps is [var only])
            user.tutorial_id = only + 1;
        if (MissedSteps.Count > 0)
            MissedSteps.RemoveAt(0);
    }

    /// <summary>Moves the resume mark past a step that must not be played twice.</summary>
    static void MarkReported(int step)
    {
        if (step is FirstStageEnd or SecondStageEnd)
            ResumeMark = step + 1;
        else if (step is 19 or 22 or 31 or 34 or 44 or 48)
            ResumeMark = step + 2;
    }
}
