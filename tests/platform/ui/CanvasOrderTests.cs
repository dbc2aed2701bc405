/*
 * Checks that the game's canvases have strictly rising orders from back to front. It starts the
 * whole game for one frame, collects the canvases on stage, adds those of the download scene,
 * which is built but not loaded, and looks each one up by name.
 */
namespace Ribbonfall.Platform.Tests;

public sealed class CanvasOrderTests
{
    [Fact]
    public void The_games_canvases_stack_from_the_scene_up_to_the_loading_overlay()
    {
        using var world = new World();
        world.Start().Step();
        var download = Template.Load("Scenes/Download").Build();
        var canvases = Scenes.Stage.AllInTree<Canvas>().Concat(download.AllInTree<Canvas>()).ToList();
        string[] backToFront = ["MenuCanvas", "TutorialCanvas", "FadeCanvas", "Download", "DialogCanvas", "LoadingCanvas"];

        // The leading 0 stands for the scene itself, so the first canvas must lie above it.
        var orders = backToFront.Select(name => canvases.First(canvas => canvas.Owner.Name == name).Order).Prepend(0).ToList();

        // Distinct drops repeated orders, so two canvases with the same one fail as well as two in
        // the wrong order.
        Assert.Equal(orders.Distinct().Order(), orders);
    }
}
