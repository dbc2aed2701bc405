/*
 * Plays the show at a stage clear from a tree that is built once and stays hidden. Begin wakes it,
 * grows the rays, banner and score from nothing, and throws a batch of streamers, each of which
 * flies on its own tween and destroys itself when that ends.
 */
namespace Ribbonfall.Game;

/// <summary>The rays, banner, score and confetti around the doll at a clear.</summary>
sealed class ClearCelebration : Component
{
    const int Streamers = 36;

    static readonly string[] Colors = ["red", "yellow", "green", "blue", "purple"];

    public static SceneObject Build(string name) => new SceneObject(name, new ClearCelebration()).Hidden().Holding(
        Theme.Icon("Rays", BoardArt.Folder + "clear_rays", 760).At(y: -20),
        new SceneObject("Confetti"),
        Theme.Icon("Banner", BoardArt.Folder + "banner_clear", 450).At(y: 230),
        Theme.Bar("Score").Sized(450, 130).At(y: -280).Holding(
            Theme.Digits("Text", 60, DigitStyle.Gold).Fill(top: 10),
            Theme.Badge("Title", "スコア", 140).AtTop(2)));

    public void Begin(int score)
    {
        Owner.Active = true;
        var rays = Find("Rays").Scaled(0).Transform;
        rays.TweenScale(1, 0.4f);
        rays.TweenRotation(-360, 16).Eased(Ease.Linear).Looped();
        Find("Banner").Scaled(0).Transform.TweenScale(1, 0.45f).Eased(Ease.OutBack);
        Find("Score").Scaled(0).Transform.TweenScale(2 / 3f, 0.35f, delay: 0.2f).Eased(Ease.OutBack);
        Find<Label>("Score/Text").Text = CommonFunc.ConvertSpriteText($"{score}");
        // The colours are dealt in turn, so 36 streamers over five colours give red eight and the
        // others seven.
        for (var i = 0; i < Streamers; i++)
            Throw(Colors[i % Colors.Length]);
    }

    /// <summary>It bursts from behind the banner and flutters down.</summary>
    void Throw(string color)
    {
        var streamer = Theme.Icon("Streamer", $"{BoardArt.Folder}confetti_{color}", Dice.Range(20f, 34f));
        var (start, spin) = (new Vector2(0, 200), Dice.Range(-900f, 900f));
        var (burst, drop) = (new Vector2(Dice.Range(-250f, 250f), Dice.Range(-300f, 260f)), Dice.Range(900f, 1400f));
        Tween.Value(streamer, 0, 1, 3.5f, t =>
        {
            // The burst closes in on its full offset while the drop grows with the square of t, so
            // a streamer shoots out first and sinks later: at t = 0.1 it has about 80% of its
            // burst but only 1% of its drop.
            streamer.Transform.LocalPosition = start + burst * (1 - MathF.Exp(-16 * t)) - Vector2.UnitY * drop * t * t;
            streamer.Transform.Rotation = spin * t;
        }).Eased(Ease.Linear).Then(streamer.Destroy);
        Find("Confetti").AddChild(streamer.At(start.X, start.Y));
    }
}
