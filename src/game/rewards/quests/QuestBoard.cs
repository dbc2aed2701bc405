/*
 * Shows one daily or event quest and receives its reward. SetQuestInf picks the background and
 * leaves the rest to ShowProgress. QuestBoardBase wires the button to Receive, which asks the
 * server and removes the row only after a successful reply. Build lists the backgrounds in the
 * order of QUEST_CATEGORY, because the category number is their index.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The row of a daily or an event quest.</summary>
public sealed class QuestBoard : QuestBoardBase
{
    public enum QUEST_CATEGORY { NON, STAGE, AVATAR, SNS, BEGINER, OTHER }

    /// <summary>By category.</summary>
    public SceneObject[] m_bgList = [];

    public override void SetQuestInf(JsonObject dict)
    {
        m_quest_id = dict.Int("quest_id");
        // A category past the end of the list falls back to NON: with six backgrounds, 3 shows the
        // sns picture and 6 the plain one.
        var category = dict.Int("category") < m_bgList.Length ? dict.Int("category") : (int)QUEST_CATEGORY.NON;
        foreach (var (index, background) in m_bgList.Index())
            background.Active = index == category;
        ShowProgress(dict, reward: "compl_item");
        // ShowProgress has to run first, since it sets m_receivable from the quest's status.
        m_receiveBtn.Interactable = m_receivable;
    }

    public override void Receive()
    {
        if (m_quest_id == 0)
            return;
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_9);
        RequestReward("quest.gift", result =>
        {
            var root = GameManager.Instance;
            // After a failure the row stays, so the reward can be asked for again; the dialog is
            // given RestoreStep to bring the tutorial back.
            void Explain() => root.dialogManager.DrawDialog("受取りに失敗しました", root.tutorialManager.RestoreStep);
            if (!ApiRequestManager.Instance.Succeeded(result, Explain))
                return;
            SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_8);
            root.tutorialManager.SendTutorialData();
            Owner.Destroy();
        });
    }

    internal static SceneObject Build()
    {
        SceneObject[] backgrounds =
        [
            Background("plain", "クエスト", 0x8F6A48),
            Background("stage", "パズル", 0x2A6FB0),
            Background("avatar", "きがえ", 0x7444B8),
            Background("sns", "ひろば", 0xA82A55),
            Background("beginner", "はじめて", 0x1C7A62),
            Background("other", "おたのしみ", 0xB06A12),
        ];
        return new QuestBoard { m_bgList = backgrounds }.Assemble(height: 208, textTop: 20, backgrounds);
    }

    static SceneObject Background(string category, string caption, uint outline) =>
        Theme.Picture(category, $"{Pictures}row_{category}").Fill().Hidden().Holding(
            Theme.Icon("Icon", $"{Pictures}icon_{category}", 108).AtTopLeft(PatchMiddle, 86),
            Theme.Outlined("Caption", caption, 22, Color.Hex(outline)).Sized(120, 36).AtBottomLeft(PatchMiddle, 46));
}
