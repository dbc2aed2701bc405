using static Ribbonfall.Game.SoundManager.SE_File;

namespace Ribbonfall.Game;

// Pausing, giving up and clearing, and the one result that a play sends.
public sealed partial class Main
{
    /// <summary>The player had unlimited life when the stage was entered.</summary>
    public static bool unlimitedAP;

    /// <summary>What was destroyed and which specials were made, by server id.</summary>
    public readonly Tally usePieceList = new(), makePieceList = new();

    int doubleRainbowCount;
    bool isCleared, resultSent;

    static int EnteredStageID => Device.Preferences.GetInt("stageID", 1);

    public void AddUsePieceList(int pieceID) => usePieceList.Count(pieceID);

    public void AddMakePieceList(int pieceID) => makePieceList.Count(pieceID);

    public void Pause()
    {
        if (State != PlayState.Playing)
            return;
        (State, isPlayable) = (PlayState.Paused, false);
        Root.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/PuzzlePauseDialog"), _stageID, GiveUp,
            OnClose: () => After(0.5f, () => (State, isPlayable) = (PlayState.Playing, true)));
    }

    public void GiveUp()
    {
        if (State == PlayState.Ended)
            return;
        (State, isPlayable) = (PlayState.Ended, false);
        // A pending item must not report its use after the result.
        Motions.Stop();
        if (!unlimitedAP)
            User.ChangeAP(-1);
        SendStageResult(false);
    }

    /// <summary>The clear's presentation, which ends in its result.</summary>
    public void ClearMove()
    {
        (State, isPlayable) = (PlayState.Ended, false);
        hud.Doll.StepForward(1.5f);
        After(1.6f, () =>
        {
            hud.Doll.Celebrate(_scoreTotal);
            Play(SE_14);
            SendStageResult(true);
        });
    }

    /// <summary>In the tutorial, the presentation waits until the guide calls for it.</summary>
    void StageClear()
    {
        (State, isPlayable) = (PlayState.Ended, false);
        if (ArmedItem is not null)
            RemoveSelectItemButtonEffect();
        if (isTutorial)
        {
            EndTutorialEffect();
            Root.tutorialManager.SendTutorialData();
        }
        else
        {
            ClearMove();
        }
    }

    /// <summary>What every command of a play carries.</summary>
    static Dictionary<string, string> Signed(int stageID) => new()
    {
        ["stage_id"] = $"{stageID}",
        ["token"] = CommonFunc.GetHash($"{Device.Preferences.GetString("key")}_{stageID}_{AppDefine.SALT}"),
    };

    void SendStageResult(bool isClear)
    {
        if (resultSent)
            return;
        (resultSent, isCleared) = (true, isClear);
        Client.Request("puzzle.result", sslflag: true, callback: GetSendResultResult, ht: new(Signed(EnteredStageID))
        {
            ["score"] = $"{_scoreTotal}",
            ["medal_count"] = "0",
            ["is_clear"] = isClear ? "1" : "0",
            ["use_pieces_key"] = usePieceList.Keys,
            ["use_pieces_value"] = usePieceList.Values,
            ["make_pieces_key"] = makePieceList.Keys,
            ["make_pieces_value"] = makePieceList.Values,
            ["dbl_rainbow_count"] = $"{doubleRainbowCount}",
        });
    }

    void GetSendResultResult(ApiRequestManager.Result result)
    {
        // The tutorial goes on from a result, so without one it starts again from the title, where the server has it.
        if (isTutorial ? !Client.SucceededOrTitle(result) : !Client.SucceededOrExplain(result, onOk: GoHome))
            return;
        User.SetUserData(result.Json);
        if (result.Json.Has("next_stage_id"))
            User.ChangeLevel(result.Json.Int("next_stage_id"));
        if (isCleared)
            Root.sourcetrackManager.StageClear(EnteredStageID);

        if (isTutorial)
            Root.tutorialManager.SendTutorialData();
        else
            After(1.5f, GoHome);
    }

    static void GoHome()
    {
        SoundManager.Instance.StopBGM();
        Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Home);
    }
}
