using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>A step of the tutorial.</summary>
public sealed class TutorialDataModel() : MasterRow<TutorialDataModel>(Table)
{
    static readonly MasterTable<TutorialDataModel> Table =
        new(19, "tutorial", "tutorial", () => ref DataManager.m_app_TutorialDataModel, versions => ref versions.tutorial);

    public int id = -1, step = -1;

    /// <summary>Where a player resumes whose last recorded step is the one before this.</summary>
    public int return_step = -1;

    /// <summary>"__NAME__" stands for the player's name.</summary>
    public string text = "";

    /// <summary>Avatar item ids, joined by commas.</summary>
    public string param_0 = "";

    /// <summary>Fresh rows also put the player on the step to resume at.</summary>
    public override void SetMstData(JsonObject search)
    {
        base.SetMstData(search);
        var user = DataManager.userData;
        if (DataManager.m_app_TutorialDataModel.Find(row => row.id == user.tutorial_id + 1) is { } next)
            user.tutorial_id = Math.Max(next.return_step, TutorialManager.ResumeMark);
    }
}
