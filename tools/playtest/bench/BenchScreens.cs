using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
using static Ribbonfall.Game.GachaRewardEffect;
using Scene = Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Playtest;

/// <summary>The screens that the bench times, each brought about as a player would see it.</summary>
sealed class BenchScreens(FrameMeter meter)
{
    const int RainbowFrames = 150;

    // About as long as a row takes: the floor's frames are short, and a third of a second of them catches the machine's
    // moment rather than the picture's cost.
    const int FloorFrames = 2400;
    const int QuietCompiles = 20;
    static readonly TimeSpan SettleAtMost = TimeSpan.FromSeconds(60);

    /// <summary>One full-screen picture and nothing else: what every other screen is measured against.</summary>
    public BenchRow Floor()
    {
        using var game = new Headless();
        Scenes.Add(Canvas.Named("Floor").Holding(Theme.Picture("Picture", "Image/Title/background").Fill()));
        return meter.Measure("floor", game, measured: FloorFrames);
    }

    /// <summary>The other rows in the bench's order, all played by one player, who is left for more.</summary>
    public List<BenchRow> Game(GameDriver game)
    {
        Settle(game);
        List<BenchRow> rows = [HomeWithVisitor(game), BoardAtRest(game), DoubleRainbow(game), Wardrobe(game)];
        var (posts, ranking) = (Posts(game), Ranking(game));
        // The show comes last, since it leaves its sheet's effect behind.
        return [.. rows, GachaShow(game), posts, ranking];
    }

    /// <summary>
    /// Plays home in the window until the runtime has about stopped compiling: in the first half minute after logging in,
    /// the game's and the server's code is compiled, and tuned, on the processors that draw, and whichever row came
    /// first would be timed with it.
    /// </summary>
    void Settle(GameDriver game)
    {
        var started = Stopwatch.StartNew();
        var (compiled, since) = (JitInfo.GetCompiledMethodCount(), Stopwatch.StartNew());
        while (started.Elapsed < SettleAtMost)
        {
            meter.Frame(game);
            if (since.Elapsed < TimeSpan.FromSeconds(1))
                continue;
            var now = JitInfo.GetCompiledMethodCount();
            if (now - compiled < QuietCompiles)
                break;
            (compiled, since) = (now, Stopwatch.StartNew());
        }
        Console.WriteLine($"# settled after {started.Elapsed.TotalSeconds:0} s");
    }

    BenchRow HomeWithVisitor(GameDriver game)
    {
        var stage = () => Scenes.FindFirst<HomeAvatarController>()!;
        game.Until(() => stage() is { m_avatarText_Other.Opacity: 1, usersData.IsNavigator: false }, seconds: 900);
        game.Tap(new Vector2(10, 900));
        return meter.Measure("home_visitor", game);
    }

    BenchRow BoardAtRest(GameDriver game)
    {
        var stage = PuzzleTour.Plain(18, "1,24,4,12,110,7").Put(1, 0, 130, 120, 130, 110, 130, 120, 130);
        BoardDriver.Play(game, stage, stageID: 12);
        game.Wait(3);
        return meter.Measure("board_rest", game);
    }

    /// <summary>
    /// The second of two, timed from the swap. The first, drawn in the window as every row's warm-up is, would count the
    /// compiling of its code and the first drawing of its art.
    /// </summary>
    BenchRow DoubleRainbow(GameDriver game)
    {
        var stage = PuzzleTour.Plain(5, "9,8000,3,30").Put(3, 5, PieceCatalog.Rainbow, PieceCatalog.Rainbow);
        BoardDriver.Play(game, stage).Swipe(3, 5, GridCell.Right);
        for (var frame = 0; frame < 4 * Clock.StepsPerSecond; frame++)
            meter.Frame(game);
        game.Root.dialogManager.ClearAllDialog();
        BoardDriver.Play(game, stage).Swipe(3, 5, GridCell.Right);
        return meter.Measure("double_rainbow", game, warmUp: 0, measured: RainbowFrames);
    }

    BenchRow Wardrobe(GameDriver game)
    {
        game.GoTo(Scene.Dressup);
        var turner = new WheelTurner(game, game.Find("Items").GetInTree<ScrollView>());
        return meter.Measure("wardrobe_scroll", game, turner.Turn);
    }

    BenchRow Posts(GameDriver game)
    {
        game.Wire.Next("user.get_sns", Timeline(500));
        game.OpenTimeline();
        var turner = new WheelTurner(game, game.Find<SNSScroll>("HomePanel/Posts").m_scrollRect);
        return meter.Measure("posts_500_scroll", game, turner.Turn);
    }

    BenchRow Ranking(GameDriver game)
    {
        game.GoTo(Scene.Ranking);
        game.Wait(0.5);
        game.Tap(game.All("RankingBoard")[1]);
        game.Wait(2);
        var turner = new WheelTurner(game, Scenes.FindFirst<RankingPopup>()!.Find<ScrollView>("List"));
        return meter.Measure("ranking_list", game, turner.Turn);
    }

    /// <summary>The show's clips, one after another, over home.</summary>
    BenchRow GachaShow(GameDriver game)
    {
        game.GoTo(Scene.Home);
        var effects = game.Root.effectManager;
        effects.PlayEffectData(EffectManager.EffectPosition.CenterPos, "GachaRewardEffect");
        var sheet = Scenes.Add(Canvas.Named("Sheet", CanvasOrder.Dialogs)
            .Holding(new SceneObject("Stage", new Image { Texture = effects.GetRenderTexture() }).Fill()));
        game.Step(2);

        var player = effects.GetObject()!.GetInTree<KeyframePlayer>();
        player.PlayEnded -= effects.GetObject()!.Get<GachaRewardEffect>().PlayEndFunction;
        var clips = Enum.GetValues<AnimationPattern>();
        var next = 0;
        var row = meter.Measure("gacha_show", game, () =>
        {
            if (!player.IsPlaying)
                player.Play((int)clips[next++ % clips.Length], times: 1);
        });
        sheet.Destroy();
        return row;
    }

    static Fault Timeline(int count) => Faults.Body(JsonSerializer.Serialize(new
    {
        res_code = 0,
        timeline0 = new { list = Enumerable.Range(1, count).Select(idx => new { idx, text = new string('あ', idx * 37 % 140) }) },
    }));
}
