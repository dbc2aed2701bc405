/*
 * Exercises the calls by which scenes hand their buttons and tabs to the tutorial manager, on
 * blank scenes holding only what a test shows. The manager's reaction depends on the user's
 * tutorial_id, so tests that need an active tutorial set the step before showing or passing a
 * control. Arrows are checked as scene objects below the control they point at.
 */
namespace Ribbonfall.Game.Tests;

public class TutorialHookTests : OnBlankScenes
{
    TutorialManager Tutorial => Root.tutorialManager;

    [Fact]
    public void After_the_tutorial_the_hooks_do_nothing()
    {
        var button = ShowButton("GoHome");
        // A tab with ToggleTabControl registers itself when shown, so it needs no call here, and
        // QuestTabList must still end up empty.
        Show(Theme.Tab("Tab", "タブ").With<ToggleTabControl>().AtTop(100));

        Tutorial.AddQuestButtonList(button);
        Tutorial.SetGachaBannerButton(button);
        // An object without a Button must be accepted without an exception.
        Tutorial.SetSNSHomeButton(new SceneObject("No button"));
        Tutorial.SetQuestReceiveButtonOnClick(button.Get<Button>());
        Tutorial.SetArrowObj(button, leftPosition: false, overPosition: true);
        game.Tap(button);

        Assert.Empty(Tutorial.QuestButtonList);
        Assert.Empty(Tutorial.QuestTabList);
        Assert.Null(Tutorial.GachaBannerButton);
        // The label is the only child left, which proves that no arrow was attached.
        Assert.Equal("Text", Assert.Single(button.Children).Name);
    }

    [Fact]
    public void The_controls_of_an_earlier_visit_are_dropped_when_the_next_registers()
    {
        game.User.tutorial_id = 0;
        Show(Theme.Tab("Old", "タブ").With<ToggleTabControl>());
        // The scene change separates the two visits. Old belongs to the scene that was left, so it
        // must be gone from the list once New registers.
        game.GoTo(MySceneManager.Scene.Quest);

        Show(Theme.Tab("New", "タブ").With<ToggleTabControl>());

        Assert.Equal("New", Assert.Single(Tutorial.QuestTabList).Owner.Name);
    }

    [Fact]
    public void The_last_banner_counts_and_a_tap_takes_its_arrow_away()
    {
        game.User.tutorial_id = 40;
        Tutorial.SetGachaBannerButton(ShowButton("First", y: 300));
        Tutorial.SetGachaBannerButton(ShowButton("Last"));
        Tutorial.SetArrowObj(Tutorial.GachaBannerButton!.Owner, leftPosition: true, overPosition: false);
        var arrow = game.Find("Last/TutorialArrow(Clone)");
        // The position is relative to the button, and the left placement mirrors the arrow on the
        // x axis only.
        Assert.Equal((new Vector2(-50, -150), new Vector2(-1, 1)), (arrow.Transform.LocalPosition, arrow.Transform.LocalScale));

        game.Tap("Last");

        Assert.False(arrow.IsAlive);
    }

    [Fact]
    public void Receiving_a_quest_reward_moves_the_arrow_to_the_way_home()
    {
        game.User.tutorial_id = 19;
        SceneObject home = ShowButton("GoHome", y: -400), other = ShowButton("Button", y: 400), receive = ShowButton("Receive");
        foreach (var button in new[] { home, other })
        {
            // Both start disabled, so a tappable home button at the end can only be the work of
            // the receive tap.
            button.Get<Button>().Interactable = false;
            Tutorial.AddQuestButtonList(button);
        }
        // The arrow sits in a holder beside the button's label. Taking it away must spare the
        // label, which the check for Receive/Text confirms.
        var holder = receive.AddChild(new SceneObject(TutorialArrow.HolderName));
        Tutorial.SetArrowObj(holder, leftPosition: false, overPosition: true);
        Tutorial.SetQuestReceiveButtonOnClick(receive.Get<Button>());

        game.Tap("Receive");

        Assert.Equal(home, Assert.Single(game.All(TutorialArrow.InstanceName)).Parent);
        Assert.True(game.Has("Receive/Text"));
        Assert.Equal((true, false), (Headless.CanTap(home), Headless.CanTap(other)));
    }

    static SceneObject ShowButton(string name, float y = 0) => Show(Theme.MainButton(name, "OK").At(y: y));
}
