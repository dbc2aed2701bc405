/*
 * Takes pictures of the gacha, first as a player walks through it and then clip by clip. The first
 * tour logs in, opens a banner and its dialogs, pulls, and goes on to the results and the shop.
 * The second plays the reward effect on a sheet of its own, with no pull behind it. Both read the
 * effect from the game's effectManager.
 */
using static Ribbonfall.Game.GachaRewardEffect;

namespace Ribbonfall.Playtest;

static class GachaTour
{
    [Tour("Gacha")]
    static void Gacha(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        game.Tap("GachaButton");
        game.WaitFor(MySceneManager.Scene.Gacha);
        album.Take(game, "Gacha", after: 1);
        game.Tap("Tab_2");
        album.Take(game, "Gacha-seasons");
        game.Tap("Tab_3");
        album.Take(game, "Gacha-fantasy");

        game.Tap(game.All("GachaBanner")[2]);
        game.Wait(1);
        foreach (var prize in game.All("PrizeItem").Take(4))
        {
            game.Tap(prize);
            game.Wait(2);
        }
        album.Take(game, "Gacha-detail");

        game.Tap("GachaPrizeButton");
        album.Take(game, "GachaPrizeListDialog");
        game.Tap("RateButton");
        album.Take(game, "GachaRateDialog");
        game.Tap("GachaRateDialog/Button");
        game.Tap("TopUI/Button");
        game.Tap("BottomUI/Button");
        album.Take(game, "GachaPullDialog");

        game.Tap(game.All("Buttons/GachaButton")[1]);
        // Taps count for the show once the effect has reached the expected loop state, so the tour
        // waits on that state instead of a fixed time.
        AwaitState(game, LoopState.Loop_2);
        album.Take(game, "GachaAnimationDialog-curtain");
        HashSet<bool> seen = [];
        // A pull's rewards vary, so this taps on until both kinds of reward have been pictured, or
        // ten taps are spent. After plain, plain, grand it stops at the third tap with two
        // pictures; ten plain ones give one picture.
        for (var left = 10; left > 0 && seen.Count < 2; left--)
        {
            game.Tap("GachaAnimationDialog");
            AwaitState(game, LoopState.Loop_3);
            var isGrand = game.Find<KeyframePlayer>("gacha_effect").ClipIndex == (int)AnimationPattern.REWARD_WAIT_A;
            if (seen.Add(isGrand))
                album.Take(game, isGrand ? "GachaAnimationDialog" : "GachaAnimationDialog-plain", after: 2.5);
        }
        game.Tap("SkipButton");
        album.Take(game, "GachaResultDialog", after: 1.5);
        game.Tap("Base/Button");

        game.Wait(0.5);
        game.Tap(game.All("Buttons/GachaButton")[1]);
        album.Take(game, "ShopDialog", after: 3);
    }

    /// <summary>A few moments of every clip of the show.</summary>
    [Tour("GachaShow")]
    static void Show(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        var effects = game.Root.effectManager;
        effects.PlayEffectData(EffectManager.EffectPosition.CenterPos, "GachaRewardEffect");
        Scenes.Add(Canvas.Named("Sheet", CanvasOrder.Dialogs)
            .Holding(new SceneObject("Stage", new Image { Texture = effects.GetRenderTexture() }).Fill()));
        game.Step(2);

        var player = effects.GetObject()!.GetInTree<KeyframePlayer>();
        // Without this, the effect's own handler would run at the end of each clip and interfere
        // with the loop that picks the clips here.
        player.PlayEnded -= effects.GetObject()!.Get<GachaRewardEffect>().PlayEndFunction;
        foreach (var clip in Enum.GetValues<AnimationPattern>())
        {
            player.Play((int)clip, times: 1);
            // Eight pictures at most, 0.35 seconds apart. A clip of one second gives about three,
            // the last just after its end.
            for (var moment = 0; player.IsPlaying && moment < 8; moment++)
                album.Take(game, $"GachaRewardEffect-{(int)clip:00}-{clip}-{moment}", after: 0.35);
        }
    }

    /// <summary>
    /// While no effect object exists the comparison is with null and false, so the wait goes on
    /// until one appears in that state.
    /// </summary>
    static void AwaitState(GameDriver game, LoopState state) =>
        game.Until(() => game.Root.effectManager.GetObject()?.Get<GachaRewardEffect>().GetLoopState() == state);
}
