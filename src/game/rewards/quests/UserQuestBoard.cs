/*
 * Shows one order with its orderer's name and avatar, and offers either to play or to receive.
 * SetQuestInf reads the order, and ShowProgress settles whether it is complete, which decides the
 * visible button. StartStage leads to the stage; Receive asks for the reward and removes the row
 * after a successful reply.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The row of an order. It leads to the order's stage until the order is complete.</summary>
public sealed class UserQuestBoard : QuestBoardBase
{
    public Button m_playBtn = null!;
    public Label m_userNameText = null!;
    public AvatarControl m_clientIcon = null!;

    /// <summary>0 for none.</summary>
    public int m_fromUserID, m_stageID;

    public override void SetQuestInf(JsonObject dict)
    {
        (m_quest_id, m_fromUserID, m_stageID) = (dict.Int("id"), dict.Int("from_user_id"), dict.Int("stage_id"));
        // May find nobody; the name is then blank and the avatar stays as it was built.
        var orderer = SNSDataManager.Instance.GetUserInf(m_fromUserID);
        m_userNameText.Text = orderer is null ? "" : $"{orderer.name}さんのオーダー";
        if (orderer is not null)
            m_clientIcon.SetAvatarItemIDs(orderer.avatar_items);
        ShowProgress(dict, reward: "to_item");
        // Both buttons sit in the same place, so exactly one is active. This relies on
        // ShowProgress having just set m_receivable.
        m_receiveBtn.Owner.Active = m_receivable;
        m_playBtn.Owner.Active = !m_receivable;
    }

    public override void Receive()
    {
        if (m_quest_id == 0)
            return;
        RequestReward("quest.user_gift", result =>
        {
            if (!ApiRequestManager.Instance.SucceededOrExplain(result))
                return;
            SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_8);
            Owner.Destroy();
        });
        // Answers the tap itself; the sound of success waits for the reply.
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_9);
    }

    public void StartStage()
    {
        if (m_stageID != 0)
            SettingStageDialog.StartStage(m_stageID);
    }

    protected override void OnStart()
    {
        // The base wires the receive button; without this call only the play button would respond.
        base.OnStart();
        m_playBtn.Clicked += StartStage;
    }

    internal static SceneObject Build()
    {
        var row = new UserQuestBoard
        {
            m_playBtn = AsRowButton(Theme.SideButton("PlayButton", "プレイ", 180, 72).Sounding(SoundManager.SE_File.Decision)),
            m_userNameText = Theme.Heading("Name", size: 25).Sized(366, 36).AtTopLeft(TextLeft + 183, 38).Get<Label>(),
            m_clientIcon = AvatarIcon.Round("Client", 112).AtTopLeft(PatchMiddle, 92).Get<AvatarControl>(),
        };
        row.m_userNameText.Alignment = Alignment.Left;
        // The wording starts at 58, where a quest's row has 20, to leave room above it for the
        // orderer's name.
        return row.Assemble(height: 228, textTop: 58,
            Theme.Picture("Background", Pictures + "row_order").Fill(),
            row.m_clientIcon.Owner, row.m_userNameText.Owner, row.m_playBtn.Owner);
    }
}
