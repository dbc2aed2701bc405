/*
 * Draws one history entry as a card and turns a tap on it into the matching dialog. Build makes
 * the card from code, SetIdx fills it from the cached entry for an index, and OnPanelClic looks
 * that entry up again through m_idx, so the card holds no copy of the entry itself.
 */
using static Ribbonfall.Game.SNSDataManager.History;

namespace Ribbonfall.Game;

/// <summary>An entry of the history. A tap opens the post or the player that it is about.</summary>
public sealed class SNSHistoryBoard : SNSContentsBoardBase
{
    public const string Path = "Prefabs/Item/HistoryBoard";

    /// <summary>The room above the text, and below it for the date.</summary>
    const float Padding = 80;

    public Label m_text = null!, m_dttmText = null!;

    public override void SetIdx(int idx)
    {
        // A repeated index skips the layout work below, so an entry that changes under the same
        // index is not redrawn by this call.
        if (idx == m_idx)
            return;
        base.SetIdx(idx);
        if (Cache.GetHistoryData(idx) is not { } entry)
            return;
        (m_text.Text, m_dttmText.Text) = (entry.text, entry.create_dttm);
        Find<Image>("Disc/Icon").Texture = SocialTheme.Texture(IconOf(entry.type));
        Find("Chevron").Active = entry.type != TYPE.UNKNOWN;
        // The text's fitted height depends on the words just set, so the layout is rebuilt before
        // the row is sized.
        Layout.Rebuild(Owner);
        SetContentSize(Padding);
    }

    public void OnPanelClic()
    {
        // Replies, quotes and likes keep the post to open in param_1, while a follow keeps the
        // player in param_0. A missing entry or another type matches no case, and the tap does
        // nothing.
        switch (Cache.GetHistoryData(m_idx))
        {
            case { type: TYPE.REPLY or TYPE.QUOTE or TYPE.GOOD } entry:
                BaseScene?.OpenPostDeteilDialog(entry.param_1);
                break;
            case { type: TYPE.FOLLOW } entry:
                BaseScene?.OpenProfileDialog(entry.param_0);
                break;
        }
    }

    static string IconOf(TYPE type) => type switch
    {
        TYPE.REPLY => "reply_on",
        TYPE.QUOTE => "spread_on",
        TYPE.GOOD => "like_on",
        TYPE.FOLLOW => "follow",
        _ => "history",
    };

    [Template(Path)]
    static SceneObject Build()
    {
        var text = Theme.Body("Text", size: 24, alignment: Alignment.TopLeft).Pivoted(0.5f, 1)
            .Stretched(Vector2.UnitY, Vector2.One, new Vector2(118, -58), new Vector2(-52, -26))
            .With(new SizeFitter { Height = true }).Where<Label>(label => label.KeepsPhrases = true);
        var date = Theme.Line("Date", size: 24, alignment: Alignment.Left).Colored(Palette.SoftInk)
            .AcrossBottom(32, bottom: 18, sides: 118);
        var row = new SNSHistoryBoard
        {
            m_text = text.Get<Label>(), m_dttmText = date.Get<Label>(), m_minHeight = 116, m_fixedObjct = [text.Transform],
        };
        return Theme.Card("").Sized(688, row.m_minHeight).With(row).Tappable().OnClick(row.OnPanelClic).Holding(
            SocialTheme.Icon("Disc", "face_ground", 78).AtLeft(62, y: 2).Holding(Theme.Icon("Icon", null, 56)),
            text, date, SocialTheme.Chevron());
    }
}
