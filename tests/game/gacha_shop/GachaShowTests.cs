/*
 * Plays the show that follows a pull, from the curtain through each prize to the list of results,
 * and checks clips, texts, dialogs and the clean-up at the end. The constructor opens the snow
 * gacha, after which a test starts a show with Pull, or with Draw when it needs particular prizes.
 * Await steps the game until the effect is in a given loop state, and RevealNext taps and waits
 * for the next prize. CloseResults then ends the show and checks that effect and music are back to
 * normal.
 */
using System.Text.Json;
using static Ribbonfall.Game.GachaRewardEffect;
using static Ribbonfall.Game.GachaRewardEffect.AnimationPattern;

namespace Ribbonfall.Game.Tests;

public sealed class GachaShowTests : OnTheGachaScene
{
    const string Show = "GachaAnimationDialog";

    public GachaShowTests() => OpenSnowGacha();

    /// <summary>
    /// Looked up anew on each use, since every pull starts another effect. It still yields the
    /// object after its end, which lets the tests ask IsAlive.
    /// </summary>
    SceneObject Effect => game.Root.effectManager.GetObject()!;

    [Fact]
    public void A_ten_pull_is_tapped_through_to_its_results()
    {
        Pull(ten: true);
        Await(LoopState.Loop_2);
        List<string> shown = [];
        for (var i = 0; i < 10; i++)
        {
            RevealNext();
            // Gives the prize time to come out in full before its name is read.
            game.Wait(1);
            shown.Add(game.TextOf("ObjectPos/Text"));
        }
        game.Tap(Show);
        Assert.Equal(shown, Texts("GachaGetItemObject/Text"));

        Await(LoopState.Loop_4);
        CloseResults();
        // Ten pulls cost 900 of the 1200 diamonds.
        Assert.Equal(300, Diamonds);
        Assert.IsType<GachaPullDialog>(Assert.Single(game.Dialogs));
    }

    [Fact]
    public void Rarer_prizes_get_a_special_curtain_and_a_grand_entrance_and_taps_cut_no_clip_short()
    {
        var player = Draw(FrostTights, CrystalShoes);
        // Enum values double as clip indexes, and the casts of ClipIndex below rest on this.
        Assert.All(Enum.GetValues<AnimationPattern>(), clip => Assert.Equal((int)clip, player.IndexOfClip($"{clip}")));
        Assert.False(game.Has("SkipButton"));
        List<AnimationPattern> clips = [];
        // The limit makes a show that is stuck fail the test instead of hanging it.
        for (var taps = 0; taps < 500 && !game.Has("GachaResultDialog"); taps++)
        {
            game.Tap(Show);
            clips.Add((AnimationPattern)player.ClipIndex);
        }
        // Except also drops repeats and keeps the order of first appearance, so each clip counts
        // once however many taps it lasted. The waiting clips are left out because taps may or may
        // not catch them. REWARD_ON belongs to the two-star tights, REWARD_ON_A to the four-star
        // shoes.
        Assert.Equal(
            [CURTAIN_ON, CURTAIN_WAIT, CURTAIN_OFF, OPEN, REWARD_ON, REWARD_ON_A, REWARD_OFF],
            clips.Except([STAND_BY, REWARD_WAIT, REWARD_WAIT_A]));
        CloseResults();

        player = Draw(FrostTights, SnowDress);
        Await(LoopState.Off);
        // A five-star prize among the draws replaces CURTAIN_OFF by one of three variants.
        Assert.Contains((AnimationPattern)player.ClipIndex, new[] { CURTAIN_OFF_A, CURTAIN_OFF_B, CURTAIN_OFF_C });
    }

    [Fact]
    public void A_prize_that_comes_twice_is_new_twice_in_the_show_and_once_in_the_results()
    {
        Draw(SnowDress, SnowDress, FrostTights);
        Await(LoopState.Loop_2);
        RevealNext();
        Assert.True(game.Has("ObjectPos/NewIcon"));

        // Before all five stars are out.
        game.Tap(Show);
        game.Wait(1);
        // The tap has moved on to the second dress, and nothing of the first may linger: no name,
        // and stars still at scale 0.
        Assert.Equal("", game.TextOf("ObjectPos/Text"));
        Assert.All(game.All("Star/star"), star => Assert.Equal(0, star.Transform.LocalScale.X));
        Await(LoopState.Loop_3);
        Assert.True(game.Has("ObjectPos/NewIcon"));

        game.Tap("SkipButton");
        // The results mark the first of the two dresses as new and not its repeat.
        Assert.Equal([true, false, true], game.All("GachaGetItemObject").Select(row => row.Find("NewIcon").Active));
    }

    [Fact]
    public void Closing_the_results_early_and_twice_ends_everything_once()
    {
        game.User.tutorial_id = 40;
        Draw(FrostTights);
        var sent = game.Wire.Last("user.set_tutorial");
        // In the tutorial the pull travels as user.set_tutorial, and the mark to resume from is
        // already 43 while the show is running.
        Assert.Equal(("40", "51", 43), (sent["id"], sent["product_id"], TutorialManager.ResumeMark));
        Await(LoopState.Loop_2);
        RevealNext();
        game.Tap(Show);

        // The point is kept because the button goes away during the taps, which then land on
        // whatever is there.
        var ok = game.Find("Base/Button").Transform.WorldRect.Center;
        for (var i = 0; i < 9; i++)
            game.Tap(ok);
        game.Wait(1);
        // One step forward, 40 to 41, shows that the nine taps finished the show a single time.
        Assert.Equal((41, 0, false), (game.User.tutorial_id, game.Dialogs.Count, Effect.IsAlive));
    }

    [Fact]
    public void Hammering_on_OK_does_not_pay_for_another_pull()
    {
        Draw(FrostTights);
        Await(LoopState.Loop_2);
        RevealNext();
        game.Tap("SkipButton");

        var ok = game.Find("Base/Button").Transform.WorldRect.Center;
        // Ten taps 0.15 seconds apart go on for 1.5 seconds, beyond the closing of the results, so
        // the later ones fall on the dialog underneath.
        for (var i = 0; i < 10; i++)
        {
            game.Tap(ok);
            game.Wait(0.15);
        }
        Assert.False(game.Has("GachaResultDialog"));
        Assert.Single(game.Wire.Commands, "gacha.exec");
    }

    [Fact]
    public void A_prize_is_taken_from_the_gift_box_and_worn()
    {
        Pull(ten: true);
        Await(LoopState.Loop_2);
        RevealNext();
        game.Tap("SkipButton");
        // The server chooses these prizes itself, so the test takes the first one marked as new.
        var prize = game.All("GachaGetItemObject").First(row => row.Find("NewIcon").Active).GetInTree<ItemIconImage>().m_itemID;
        CloseResults();
        game.Tap("GachaPullDialog/Button");
        game.Tap("TopUI/HomeButton");
        game.Tap("BottomUI/HomeButton");
        game.WaitFor(MySceneManager.Scene.Home);
        Assert.Equal(1, game.User.present.CurrentValue);

        game.Tap("GiftBox/Button");
        game.WaitFor(MySceneManager.Scene.Gift);
        game.Tap("AllReceiveButton");
        game.Until(() => game.Has("Empty"));

        game.GoTo(MySceneManager.Scene.Dressup);
        game.Tap("Tabs/all");
        game.TapGarment(prize);
        // Putting the garment on may or may not raise a question, depending on which prize was
        // drawn.
        if (game.Message is not null)
            game.Yes();
        game.Until(Scenes.FindFirst<DressupSceneManager>()!.ButtonActive);
        game.Tap("SaveEquip");
        game.No();
        // A fresh login reads the outfit back from the server, which proves that it was saved
        // there.
        Assert.Contains(prize, game.LogIn().User.equipItemIDList);
    }

    /// <summary>Pulls, and has the server answer with these items.</summary>
    KeyframePlayer Draw(params int[] items)
    {
        // The property names become the JSON keys, so they must stay spelled as the server spells
        // them.
        var prizes = items.Select(item_id => new { item_kind = 11, item_id, item_num = 1 });
        game.Wire.Next(
            TutorialManager.IsOn ? "user.set_tutorial" : "gacha.exec",
            Faults.Body(JsonSerializer.Serialize(new { res_code = 0, prizes })));
        Pull();
        game.Until(() => game.Has(Show));
        return Effect.GetInTree<KeyframePlayer>();
    }

    /// <summary>
    /// Has comes first because Effect has no object to offer until the show has opened.
    /// </summary>
    void Await(LoopState state) =>
        game.Until(() => game.Has(Show) && Effect.Get<GachaRewardEffect>().GetLoopState() == state);

    void RevealNext()
    {
        game.Tap(Show);
        Await(LoopState.Loop_3);
    }

    void CloseResults()
    {
        game.Tap("Base/Button");
        game.Wait(0.5);
        Assert.Equal((false, SoundManager.BGM_File.BGM_3), (Effect.IsAlive, SoundManager.Instance.GetNowBGM()));
    }
}
