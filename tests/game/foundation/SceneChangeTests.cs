/*
 * Follows the scene manager through changes of scene, together with the cover and the tip that
 * hide them. A single load closes the cover, replaces what was loaded and lets the new scene open
 * it again, while an additive load puts a scene on top. For the tip's timing, ChangeToSlowScene
 * loads an empty scene, so the cover stays closed until a test lifts it.
 */
using static Ribbonfall.Game.MySceneManager.Scene;
using SceneName = Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game.Tests;

public class SceneChangeTests : OnBlankScenes
{
    MySceneManager Manager => Root.sceneManager;
    FadeTips Tips => Root.fadeManager.tips;

    [Fact]
    public void A_scene_is_replaced_behind_the_cover_which_keeps_touches_from_the_old_one()
    {
        var button = Show(Theme.MainButton("Button", "OK").Where<Button>(it => it.Clicked += () => Assert.Fail("Pressed.")));
        Manager.LoadSceneAdditive(Login);
        game.Step(2);
        List<string> loaded = [];
        // The handler is set after Login has loaded, so the list holds only what the change to
        // Home reports.
        Manager.SceneLoadHandler = loaded.Add;

        Manager.LoadSceneSingle(Home);
        game.Tap(button);
        game.Until(() => !button.IsAlive);
        // The old button has to live until the cover is all but closed, or the player would see
        // the scene vanish.
        Assert.Equal(1, Root.fadeManager.group.Opacity, 0.15);

        game.WaitFor(Home);
        Assert.Equal(["Home"], loaded);
        Assert.Equal(["Home"], Manager.AdditiveSceneList);
        Assert.Null(Scenes.Named("Login"));
        Assert.True(game.Find<Canvas>("MenuCanvas").Enabled && game.Has("HomeTopMenu") && game.Has("GlobalMenu"));

        game.GoTo(Gacha);
        Assert.False(game.Find<Canvas>("MenuCanvas").Enabled);
    }

    /// <summary>
    /// Changes into or out of the puzzle show the tip at once, the one to Gacha shows it after a
    /// wait, and the one from Home to Title never does.
    /// </summary>
    [Theory]
    [InlineData(Puzzle, Title, true, true)]
    [InlineData(Home, Puzzle, true, true)]
    [InlineData(Home, Gacha, false, true)]
    [InlineData(Home, Title, false, false)]
    public void The_tip_shows_at_once_after_a_wait_or_never(SceneName from, SceneName to, bool atOnce, bool later)
    {
        game.GoTo(from);
        ChangeToSlowScene(to);

        // The delayed tip has to appear between 1.9 s and 2.4 s after the change.
        game.Wait(1.9);
        Assert.Equal(atOnce ? 1 : 0, Tips.m_group.Opacity);
        game.Wait(0.5);
        Assert.Equal(later ? 1 : 0, Tips.m_group.Opacity);

        Root.fadeManager.FadeIn(0.3f);
        // Halfway through the uncovering the tip has to be gone already.
        game.Wait(0.15);
        Assert.Equal(0, Tips.m_group.Opacity);
    }

    [Fact]
    public void A_dialog_over_the_cover_calls_off_the_tip_and_can_be_answered()
    {
        var answered = false;
        ChangeToSlowScene(Gacha);
        game.Wait(1);

        Root.dialogManager.DrawDialog("エラー", () => answered = true);
        // Three seconds after the change the tip would long have been up, had the dialog not
        // called it off.
        game.Wait(2);
        Assert.Equal(0, Tips.m_group.Opacity);
        game.Ok();

        Assert.True(answered);
        Assert.Equal(1, Root.fadeManager.group.Opacity);
    }

    [Fact]
    public void A_scene_on_top_loads_once_until_it_is_unloaded_and_is_never_the_active_one()
    {
        List<string> loaded = [];
        Manager.SceneLoadHandler = loaded.Add;

        Manager.LoadSceneAdditive(Login);
        // The second request comes before a frame has run, while the first may still be loading,
        // and must not add another copy.
        Manager.LoadSceneAdditive(Login);
        game.Step(2);
        var first = Assert.Single(game.All("Login"));
        Assert.True(game.IsShowing(Title));

        Manager.UnLoadSceneAdditive(Login);
        Manager.LoadSceneAdditive(Login);
        game.Step(2);
        Assert.NotSame(first, Assert.Single(game.All("Login")));
        Assert.Equal(["Login", "Login"], loaded);
    }

    // The scene never lifts the cover by itself.
    void ChangeToSlowScene(SceneName scene)
    {
        // Registering under the scene's own path makes the manager build this empty object in
        // place of the real scene.
        Template.Register(Scenes.TemplateFolder + scene, () => new SceneObject(""));
        Manager.LoadSceneSingle(scene);
    }
}
