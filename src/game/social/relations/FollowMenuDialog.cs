/*
 * Offers to follow, mute, block, give a present to or report another player. SetParam stores the
 * target and its flags and shows the entries that apply, so Init must have wired the buttons
 * before it. Follows, mutes and blocks go through Change, which sends one command together with
 * the step that records the new state and then exits. An opener learns the outcome in its OnExit
 * handler, from the flags on this menu and from the follow list in the shared cache.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>What the player can do about another player. A change that the server accepts closes the menu.</summary>
public sealed partial class FollowMenuDialog : SocialMenu
{
    Button m_followBtn = null!, m_removeBtn = null!, m_blockBtn = null!, m_muteBtn = null!, m_quoteMuteBtn = null!;
    Button m_pressentBtn = null!, m_reportBtn = null!;

    public int m_user_id { get; private set; }
    public bool m_opp_follow { get; private set; }
    public bool m_block { get; private set; }
    public bool m_mute { get; private set; }
    public bool m_spread_mute { get; private set; }

    /// <summary>The post that can be reported; 0 for none.</summary>
    public int m_post_idx { get; private set; }

    public static FollowMenuDialog Open() =>
        GameManager.Instance.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/FollowMenuDialog")).Get<FollowMenuDialog>();

    /// <summary>Opens the menu with the flags of a "board.get_menu" reply.</summary>
    public static FollowMenuDialog Open(int user_id, JsonObject flags, int post_idx = 0)
    {
        // This must come before SetParam, which takes no follow argument and looks the follow up
        // in the cache.
        if (flags.Has("follow"))
            Cache.AddFollowUserID(user_id);
        var menu = Open();
        menu.SetParam(
            user_id, flags.Has("opp_follow"), flags.Has("block"), flags.Has("mute"), flags.Has("spread_mute"), post_idx);
        return menu;
    }

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        m_followBtn = Wire("PanelBase/FollowBtn", Follow);
        m_removeBtn = Wire("PanelBase/RemoveBtn", Remove);
        m_blockBtn = Wire("PanelBase/BlockBtn", Block);
        m_muteBtn = Wire("PanelBase/MuteBtn", Mute);
        m_quoteMuteBtn = Wire("PanelBase/QuoteMuteBtn", QuoteMute);
        m_pressentBtn = Wire("PanelBase/PressentBtn", Pressent);
        m_reportBtn = Wire("PanelBase/ReportBtn", OpenReport);
        InitReport();
    }

    public void SetParam(int user_id, bool opp_follow, bool block, bool mute, bool spread_mute, int post_idx)
    {
        (m_user_id, m_opp_follow, m_block, m_mute, m_spread_mute, m_post_idx) =
            (user_id, opp_follow, block, mute, spread_mute, post_idx);
        // The name is null for a user the cache does not hold; joined to the texts below it then
        // counts as empty.
        var (name, followed) = (Cache.GetUserInf(user_id)?.name, Cache.m_followIDList.Contains(user_id));

        // This entry and the next are opposites, so exactly one of them is shown.
        Show(m_followBtn, name + "さんをフォローする", !followed);
        Show(m_removeBtn, name + "さんをフォロー解除", followed);
        Show(m_blockBtn, name + (block ? "さんのブロックを解除" : "さんをブロック"));
        Show(m_muteBtn, name + (mute ? "さんのミュートを解除" : "さんをミュート"));
        Show(m_quoteMuteBtn, name + (spread_mute ? "さんの拡散をミュート解除" : "さんの拡散をミュート"));
        // A present needs follows in both directions, the same rule as on the profile.
        Show(m_pressentBtn, name + "さんにプレゼントを贈る", followed && opp_follow);
        Show(m_reportBtn, "投稿を通報する", post_idx != 0);
    }

    public void Follow() => Change("follow.add", () => Cache.AddFollowUserID(m_user_id));

    /// <summary>
    /// Hides an inherited member of the same name; a call through a base type reaches that one
    /// instead.
    /// </summary>
    public new void Remove() => Change("follow.delete", () => Cache.RemoveFollowUserID(m_user_id));

    /// <summary>
    /// The command is chosen from the flag as it is at the tap, and the flag flips only when the
    /// change is recorded. Lifting a block stops there, as it brings no follow back.
    /// </summary>
    public void Block() => Change(m_block ? "blacklist.unregister" : "blacklist.register", () =>
    {
        m_block = !m_block;
        if (!m_block)
            return;
        // The server has ended the follows in both directions.
        m_opp_follow = false;
        Cache.RemoveFollowUserID(m_user_id);
    });

    /// <summary>
    /// The undo argument is evaluated at the tap, before the flag flips. If m_mute is true,
    /// "status" is sent as "0" and the flag becomes false; if it is false, no status is sent.
    /// </summary>
    public void Mute() => Change("user.set_mute", () => m_mute = !m_mute, undo: m_mute);

    public void QuoteMute() => Change("user.set_spread_mute", () => m_spread_mute = !m_spread_mute, undo: m_spread_mute);

    public void Pressent() => SendPresentDialog.Open(m_user_id);

    static void Show(Button entry, string text, bool shown = true) =>
        (entry.Find<Label>("Text").Text, entry.Owner.Active) = (text, shown);

    void Change(string command, Action record, bool undo = false)
    {
        var fields = new Dictionary<string, string> { ["tuid"] = $"{m_user_id}" };
        if (undo)
            fields["status"] = "0";
        // Joined delegates run in order, so the new state is recorded before Exit, and whoever
        // handles OnExit reads the changed flags.
        Send(command, fields, record + Exit);
    }
}
