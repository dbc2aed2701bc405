using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>What the rows of quests and of orders share: a text, a gauge, the reward and the button that receives it.</summary>
public abstract class QuestBoardBase : Component
{
    protected const string Pictures = "Image/Quest/";

    /// <summary>The middle of the coloured patch on a row's left, and where its texts begin and end.</summary>
    protected const float PatchMiddle = 70, TextLeft = 156, TextRight = 132;

    const int CompleteStatus = 2;

    public Label m_questText = null!, m_countText = null!;
    public Slider m_gauge = null!;
    public Button m_receiveBtn = null!;
    public ItemIconImage m_itemIcon = null!;

    /// <summary>0 for none.</summary>
    public int m_quest_id { get; protected set; }

    public bool m_receivable { get; private set; }

    public abstract void SetQuestInf(JsonObject dict);

    public abstract void Receive();

    protected override void OnStart() => m_receiveBtn.Clicked += Receive;

    /// <param name="reward">How the names of the reward's three keys begin.</param>
    protected void ShowProgress(JsonObject dict, string reward)
    {
        var (now, required) = (dict.Int("now_progress"), dict.Int("req_num"));
        m_questText.Text = dict.Text("start_text", m_questText.Text);
        m_countText.Text = $"{now}/{required}";
        m_gauge.Value = required == 0 ? 0 : (float)now / required;
        m_gauge.Fill!.Owner.Active = m_gauge.Value > 0;
        m_receivable = dict.Int("status") == CompleteStatus;
        Find("Complete").Active = m_receivable;

        var kind = dict.Int($"{reward}_kind");
        if (dict.Has($"{reward}_kind") && Enum.IsDefined((AppDefine.ITEM_KIND_TYPE)kind))
            m_itemIcon.Show(kind, dict.Int($"{reward}_id"), dict.Int($"{reward}_num"));
    }

    protected void RequestReward(string command, Action<ApiRequestManager.Result> onReply) =>
        ApiRequestManager.Instance.Request(command, new() { ["quest_ids"] = $"{m_quest_id}" }, onReply, sslflag: true);

    /// <summary>The row: the shared parts, over the <paramref name="ground"/>.</summary>
    protected SceneObject Assemble(float height, float textTop, params IEnumerable<SceneObject> ground)
    {
        // Spaced so that three lines of an order's wording fit above the gauge at full size.
        m_questText = Theme.Body("Text", size: 25, alignment: Alignment.Left)
            .Fill(left: TextLeft, top: textTop, right: TextRight, bottom: 80).Get<Label>();
        (m_questText.KeepsPhrases, m_questText.LineSpacing) = (true, 1.25f);
        m_countText = Theme.Outlined("Count", size: 24).Get<Label>();
        m_gauge = Theme.Gauge("Gauge", 286).AtBottomLeft(TextLeft + 141, 54).Holding(m_countText.Owner).Get<Slider>();
        m_itemIcon = ItemIconImage.Build("Icon", 80).At().Get<ItemIconImage>();
        m_receiveBtn = AsRowButton(Theme.MainButton("ReceiveButton", "受け取る", 180, 72));
        return new SceneObject(GetType().Name, this).Sized(654, height).Holding(ground).Holding(
            m_questText.Owner,
            m_gauge.Owner,
            Theme.Slot("Reward").Sized(100, 100).AtTopRight(74, 66).Holding(m_itemIcon.Owner),
            Theme.Icon("Complete", Pictures + "complete", 56).AtBottomLeft(TextLeft + 262, 55),
            m_receiveBtn.Owner);
    }

    protected static Button AsRowButton(SceneObject button) => button.AtBottomRight(110, 50).Get<Button>();
}
