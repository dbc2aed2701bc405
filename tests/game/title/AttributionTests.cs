namespace Ribbonfall.Game.Tests;

public class AttributionTests
{
    [Fact]
    public void Milestones_are_reported_under_the_id_of_whoever_is_logged_in()
    {
        using var world = new World();
        var game = world.StartReadyMade().WithBlankScenes().LogIn();
        foreach (var stage in new[] { 0, 9, 100, 110, 150, 1000, 1050 })
            game.Root.sourcetrackManager.StageClear(stage);

        var id = game.User.userID;
        Assert.Equal(
            [
                "st_app_opened 0", $"st_login {id}",
                $"st_stage100_achieved {id}", $"st_stage150_achieved {id}", $"st_stage1000_achieved {id}",
            ],
            game.TestDevice.Attribution.Events.Select(sent => $"{sent.Name} {sent.CustomerId}"));
    }
}
