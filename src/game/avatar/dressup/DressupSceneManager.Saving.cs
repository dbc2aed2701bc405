/*
 * Sends the tried-on outfit to the server and, once it is accepted, makes it the player's saved
 * one and offers to share it. SaveEquipIDs sets the status to WAIT, and it stays so through the
 * reply and the share question, until FinishSaving or a failed save calls Resume. The share
 * window's buttons go through ShowShareWindow, which turns presses away during that time.
 */
using static Ribbonfall.Game.AvatarControl;
using static Ribbonfall.Game.SoundManager;

namespace Ribbonfall.Game;

// Saving the outfit, and showing the saved one to others.
public sealed partial class DressupSceneManager
{
    public void SaveEquipButton()
    {
        if (ButtonActive() && SaveEquipIDs())
            m_ArrowObj?.Destroy();
    }

    /// <summary>False when there was nothing to save.</summary>
    public bool SaveEquipIDs()
    {
        if (!IsChangedEquip())
        {
            Play(SE_File.SE_10);
            return false;
        }

        // Each id is followed by a comma, the last one too: 3 and 5 give "3,5,".
        var ids = string.Concat(m_avatarItemIDList.Select(id => $"{id},"));
        ApiRequestManager.Instance.Request("avatar.change", new() { ["ids"] = ids }, SaveEquipIDsResult, sslflag: true);
        m_avatarControl.SetAnimation(ANIMATION_TYPE.STOP, loop: true);
        m_status = STATUS.WAIT;
        Play(SE_File.SE_9);
        return true;
    }

    public void SaveEquipIDsResult(ApiRequestManager.Result result)
    {
        // After a failure the outfit stays on but unsaved, and Resume lets the player try again.
        if (!ApiRequestManager.Instance.SucceededOrExplain(result, onOk: () => Resume(ANIMATION_TYPE.SAD)))
            return;

        // This must come first: SavedOutfit reads this list, so the counts, the buttons and
        // IsChangedEquip below rely on it. The copy keeps the two lists apart.
        DataManager.userData.equipItemIDList = [.. m_avatarItemIDList];
        foreach (var owned in DataManager.userData.avatarItemList.Where(owned => SavedOutfit.Contains(owned.avatar_item_id)))
            owned.equipped_cnt++;
        RewriteEquip();
        m_shareBtton.Interactable = SavedOutfit.Count > 0;
        Dialogs.DrawDialog("きがえを保存しました\n\nタイムラインにコーデを\nシェアしますか？",
            OnYes: () => OpenSnsPopup().Get<ShareAvatarDialog>().OnCloseDialog += FinishSaving,
            OnNo: FinishSaving);
    }

    public void OpenShareButton()
    {
        if (ShowShareWindow(true))
            Play(SE_File.SE_9);
    }

    public void CloseShareButton()
    {
        if (ShowShareWindow(false))
            Play(SE_File.SE_10);
    }

    public void OpwnOwnSNSBtn()
    {
        if (ShowShareWindow(false))
            OpenSnsPopup();
    }

    public void OpenShareDialog()
    {
        if (!ShowShareWindow(false))
            return;
        Dialogs.DrawDialog(Template.Load("Prefabs/Dialog/SNSShareDialog"));
        Play(SE_File.SE_9);
    }

    /// <summary>
    /// Checks no status itself: after a save it opens while the status is still WAIT, and a
    /// ButtonActive test would block it.
    /// </summary>
    public SceneObject OpenSnsPopup()
    {
        Play(SE_File.SE_9);
        return Dialogs.DrawDialog(Template.Load("Prefabs/Dialog/ShareAvatarDialog"));
    }

    /// <summary>False when the press does not count.</summary>
    bool ShowShareWindow(bool shown)
    {
        if (!ButtonActive())
            return false;
        m_shareWindow.Active = shown;
        return true;
    }

    void FinishSaving()
    {
        Resume(ANIMATION_TYPE.HAPPY);
        if (TutorialManager.IsOn)
            Tutorial.SendTutorialData();
    }

    void Resume(ANIMATION_TYPE mood)
    {
        m_avatarControl.SetAnimation(mood, loop: false);
        m_status = STATUS.LOOP;
    }
}
