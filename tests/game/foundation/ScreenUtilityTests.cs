/*
 * Tries three small screen helpers: fitting a picture into a box, hiding a panel while the player
 * is idle, and showing the log in a label.
 */
namespace Ribbonfall.Game.Tests;

public class ScreenUtilityTests : OnBlankScenes
{
    [Theory]
    [InlineData(200, 100, 300, 150)]
    [InlineData(100, 400, 75, 300)]
    public void A_picture_is_fitted_whatever_its_anchors(int width, int height, float fittedWidth, float fittedHeight)
    {
        // Fill stretches the anchors to the parent, yet the final size must be the fitted one. For
        // 200 by 100 the smaller scale is 300 / 200 = 1.5, which gives 300 by 150.
        var image = Show(new SceneObject("Picture", new Image { Texture = Texture.Blank(width, height) }).Fill()).Get<Image>();

        image.FixAspect(new Vector2(300));

        Assert.Equal(new Vector2(fittedWidth, fittedHeight), image.Transform.Size);
    }

    [Fact]
    public void A_panel_hides_while_the_player_is_idle_and_the_touch_that_wakes_it_presses_nothing()
    {
        game.GoTo(MySceneManager.Scene.Home);
        var presses = 0;
        var panel = Show(Theme.MainButton("Panel", "OK").With<Group>().With<UIListView>());
        panel.Get<Button>().Clicked += () => presses++;
        panel.Get<UIListView>().Init(null!);

        // The idle signal comes after 30 s. The next tap only brings the panel back, and the one
        // after it counts as a press.
        game.Wait(30.2);
        Assert.Equal(0, panel.Get<Group>().Opacity);
        game.Tap(panel);
        game.Wait(0.2);
        Assert.Equal((0, 1), (presses, panel.Get<Group>().Opacity));

        game.Tap(panel);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void The_log_display_colours_filters_and_keeps_the_newest_lines()
    {
        var label = Show(Theme.Body("Log", size: 20).At().Sized(600, 200).With<LogDisplay>()).Get<Label>();

        for (var line = 0; line < 10; line++)
            Log.Info($"line {line}");
        Log.Info("[OVRPlugin] noise");
        Log.Warning("careful");

        Assert.Matches(@"\] line 9\n\[[^\]]+:\d{3}\] <color=yellow>careful</color>\n$", label.Text);
        Assert.True(label.Fits);
    }
}
