/*
 * Checks which milestone events reach the attribution service and under which customer id. Stage
 * clears and a purchase are reported through sourcetrackManager, and the test device records what
 * was sent, in order.
 */
namespace Ribbonfall.Game.Tests;

public class AttributionTests
{
    [Fact]
    public void Milestones_are_reported_under_the_id_of_whoever_is_logged_in()
    {
        using var world = new World();
        var game = world.StartReadyMade().WithBlankScenes().LogIn();
        // Of these seven stages only 100, 150 and 1000 may produce an event; nearby values such as
        // 110 and 1050 must stay silent.
        foreach (var stage in new[] { 0, 9, 100, 110, 150, 1000, 1050 })
            game.Root.sourcetrackManager.StageClear(stage);
        game.Root.sourcetrackManager.Billing(480, "diamond_520");

        var id = game.User.userID;
        // The app-opened event carries id 0 because it is sent before anyone has logged in.
        Assert.Equal(
            [
                "st_app_opened 0", $"st_login {id}",
                $"st_stage100_achieved {id}", $"st_stage150_achieved {id}", $"st_stage1000_achieved {id}",
                $"{IAttribution.Purchase} {id}",
            ],
            game.TestDevice.Attribution.Events.Select(sent => $"{sent.Name} {sent.CustomerId}"));
        // The purchase was reported last, so index ^1 picks it; the price travels as text.
        Assert.Equal(
            new Dictionary<string, string>
            {
                [IAttribution.Revenue] = "480", [IAttribution.ContentId] = "diamond_520", [IAttribution.Currency] = "JPY",
            },
            game.TestDevice.Attribution.Events[^1].Values);
    }
}
