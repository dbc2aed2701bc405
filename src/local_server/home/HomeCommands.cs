/*
 * Gathers the home screen's reply from banners, visitors, login bonuses, gifts, badges and chests,
 * each worked out for the calling player.
 */
namespace Ribbonfall.LocalServer;

static class HomeCommands
{
    /// <summary>"present" and the badges are 0 or 1, never counts: the game marks a button for exactly 1.</summary>
    [Command("user.get_home")]
    public static Reply GetHome(Call call) => Reply.Of(new
    {
        banners = Banners.OfToday(call),
        others = Visitors.For(call, call.Player),
        login_bonuses = new LoginBonuses(call, call.Player).Pending().Select(bonus => new { bonus.Id }),
        present = new GiftBox(call, call.Player.Id).HasWaiting ? 1 : 0,
        badge = Badges(call, QuestBadges.Of(call)),
        cycle_quest = new Chests(call, call.Player).ToWire(),
    });

    /// <summary>
    /// Takes the quest badges ready made, so both quest flags come from the same QuestBadges value.
    /// </summary>
    static object Badges(Call call, QuestBadges quests) => new
    {
        sns = SocialBadge.IsOn(call, call.Player.Id) ? 1 : 0,
        quest = quests.Any ? 1 : 0,
        quest_present = quests.HasReward ? 1 : 0,
    };
}
