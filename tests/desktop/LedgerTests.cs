/*
 * Changes a player's diamonds directly in the database and expects Ledger.Check to notice that the
 * balance no longer matches what presents, purchases or commands account for.
 */
using Ribbonfall.Playtest;

namespace Ribbonfall.Desktop.Tests;

public class LedgerTests
{
    /// <summary>
    /// The second row raises the balance by 200 while the presents received hold only 100; the
    /// third credits 120 for a purchase worth 60.
    /// </summary>
    [Theory]
    [InlineData("UPDATE players SET diamonds = diamonds + 5", "", "diamonds changed by 5 outside any command")]
    [InlineData("UPDATE players SET diamonds = diamonds + 200; INSERT INTO presents (player_id, item_kind, item_id, item_num, text, created_at, received_at) VALUES ({0}, 0, 0, 100, '', 0, 1)",
        "present.receive", "received presents of 100 diamonds, and the gift box gave 200")]
    [InlineData("UPDATE players SET diamonds = diamonds + 120; INSERT INTO purchases VALUES ('order', {0}, 'diamond_60', 1)",
        "billing.verify_android", "purchases are worth 60 diamonds, and 120 were credited")]
    public void FindsWhatWasLostOrDoubled(string change, string command, string found)
    {
        using var world = new World();
        var player = world.Server.CreateReadyMadePlayer().UserId;
        var ledger = new Ledger(world.DatabasePath);
        ledger.Open();
        // This check must pass, so that the failure below can only come from the change.
        ledger.Check(new HashSet<int> { player });

        var before = ledger.Count();
        world.Sql(string.Format(change, player));
        // Entering the counts from before and after ties the change to a command; without that it
        // counts as made outside any.
        if (command != "")
            ledger.Enter(command, before, ledger.Count());
        Assert.Contains(found, Assert.Throws<MonkeyFailure>(() => ledger.Check(new HashSet<int> { player })).Message);
    }
}
