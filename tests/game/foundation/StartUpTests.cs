/*
 * Runs the game twice in one world and checks that the second login finds the player and the item
 * tables already stored, without requesting any data command again.
 */
using static Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void A_second_run_in_one_process_finds_the_tables_that_the_first_one_stored()
    {
        using var world = new World();
        world.StartReadyMade(name: "みみ").LogIn();

        var game = world.Start().LogIn();

        Assert.True(game.IsShowing(Home));
        Assert.Equal("みみ", game.User.name);
        Assert.NotEmpty(DataManager.m_app_avatarItem);
        Assert.DoesNotContain(game.Wire.Commands, command => command.StartsWith("data."));
    }
}
