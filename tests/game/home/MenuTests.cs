/*
 * Drives the menus that are shared by the scenes and checks which buttons work, which carry a
 * mark, how they wake from idling and what the tutorial leaves open. xUnit builds the class anew
 * for each test, so each gets a World and a logged-in game of its own, and Dispose ends that
 * World. The tests act through GameDriver and read the outcome from the scene tree, from
 * GlobalMenuManager or from the commands on the wire.
 */
using static Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game.Tests;

public sealed class MenuTests : IDisposable
{
    readonly World world = new();
    readonly GameDriver game;

    // A download on demand is a scene load too, and would enable every button.
    public MenuTests() => game = world.StartReadyMade().LogIn(download: true);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_button_opens_its_scene_and_five_returns_leave_one_set_of_menus()
    {
        var first = GlobalMenuManager.Instance!;
        var firstCount = game.Find<Label>("Diamonds/Text");
        // Taken while the first menus are subscribed, so the same numbers must come back once the
        // last return to Home has put one new set in their place.
        var listeners = Listeners.Census();
        foreach (var (button, scene) in new[]
        {
            ("QuestButton", Quest), ("GachaButton", Gacha), ("SnsButton", Sns), ("GiftBox/Button", Gift), ("QuestButton", Quest),
        })
        {
            game.Tap(button);
            game.WaitFor(scene);
            Assert.All(GlobalMenuManager.Instance!.shortMenuButtons,
                each => Assert.Equal(each.scene != scene, each.button.Interactable));
            game.GoTo(Home);
        }

        Assert.False(first.IsAlive);
        Assert.Empty(Listeners.ChangedSince(listeners));
        Assert.Same(Assert.Single(game.All("GlobalMenu")), GlobalMenuManager.Instance!.Owner);
        Assert.Single(game.All("HomeTopMenu"));
        // ChangeBillingItem adds its argument, so the present balance is taken off to land on
        // 1,234,567. The label of the first menus must not follow, or it would still be
        // subscribed.
        game.User.ChangeBillingItem(1_234_567 - game.User.haveBillingItem.CurrentValue);
        Assert.Equal("1,234,567", game.TextOf("Diamonds/Text"));
        Assert.NotEqual(firstCount.Text, game.TextOf("Diamonds/Text"));
    }

    [Fact]
    public void A_mark_shows_for_exactly_one()
    {
        string[] buttons = ["QuestButton", "GachaButton", "SnsButton", "GiftBox"];
        (int Sns, int Quest, int Present, string[] Marked)[] cases =
            [(1, 0, 0, ["SnsButton"]), (2, 1, 1, ["QuestButton", "GiftBox"]), (0, 2, 2, [])];
        // A count of 2 hides a mark just as 0 does. "quest_present" stays 1 throughout while
        // GiftBox is marked in the second case alone, so its mark follows ChangePresent.
        foreach (var (sns, quest, present, marked) in cases)
        {
            DataManager.gameData.SetBadgeData(new() { ["sns"] = sns, ["quest"] = quest, ["quest_present"] = 1 });
            game.User.ChangePresent(present);
            Assert.Equal(marked, buttons.Where(button => game.Find<Image>($"{button}/Received").Color == Color.White));
        }
    }

    [Fact]
    public void The_touch_that_wakes_the_idle_menus_presses_nothing()
    {
        var bar = game.Root.commonMenuManager.bottomGroup;
        game.Until(() => bar.Opacity == 0, seconds: 31);
        // The bar is invisible here, yet the tap lands where QuestButton stands; it may restore
        // the opacity but not leave Home.
        game.Tap(game.Find("QuestButton"));
        game.Wait(1);
        Assert.True(game.IsShowing(Home));
        Assert.Equal(1, bar.Opacity);
    }

    [Fact]
    public void The_tutorial_locks_the_menus_to_one_button_which_reports_the_step()
    {
        game.User.tutorial_id = 50;
        game.GoTo(Home);
        Assert.All(["TopMenu/Button", "Diamonds/ShopButton", "GiftBox/Button"],
            path => Assert.False(game.Find<Button>(path).Interactable));

        var bar = GlobalMenuManager.Instance!;
        var rosette = bar.Owner.GetInTree<PuzzleStartButtonView>().Owner;
        List<SceneObject> buttons = [rosette, .. bar.shortMenuButtons.Select(button => button.Owner)];
        // SingleOrDefault throws if two buttons are open, so it also proves the rest locked; for
        // Title it must give null.
        foreach (var (scene, open) in new[] { (Puzzle, rosette), (Title, null), (Sns, game.Find("SnsButton")) })
        {
            var arrow = open is null ? null : Template.Load("Prefabs/Item/TutorialArrow").Instantiate();
            bar.SetTutorialUI(scene, arrow);
            Assert.Same(open, buttons.SingleOrDefault(button => button.Get<Button>().Interactable));
            Assert.Same(open, arrow?.Parent);
        }

        // With no answer to the step, Home must still be active a second after the command went
        // out.
        game.Wire.Next("user.set_tutorial", Faults.Silence);
        game.Tap("SnsButton");
        game.Until(() => game.Wire.Commands.Contains("user.set_tutorial"));
        game.Wait(1);
        Assert.True(game.Root.sceneManager.IsActive(Home));
    }
}
