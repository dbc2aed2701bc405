/*
 * Builds the picture of a reward chest and plays its motions for the dialog that owns it. The
 * dialog calls Init first, since the opening sequence ends by calling back into it. Beckon plays
 * while a chest waits to be opened; TreasureOpen then runs one sequence, in which Burst swaps the
 * lids halfway and the dialog is told after a last pause.
 */
namespace Ribbonfall.Game;

/// <summary>The chest in its dialog. It tells the dialog when its opening has played.</summary>
public sealed class AnimationScript : Component
{
    const string Pictures = "Image/Chest/";
    const int Sparkles = 9;

    CycleGiftDialog manager = null!;

    Transform Chest => Find("Chest").Transform;

    public void Init(CycleGiftDialog manager) => this.manager = manager;

    /// <summary>A chest that can be opened has the dialog to itself, shines, and breathes.</summary>
    public void Beckon()
    {
        // Build leaves the chest at scale 0.94 with its rays at 0.45 opacity, so a chest that
        // waits stands out by growing and by full rays.
        Owner.Scaled(1.08f).AtTop(252);
        Find<Image>("Rays").Color = Color.White;
        Find("Rays").Transform.TweenRotation(-360, 24).Eased(Ease.Linear).Looped();
        Chest.TweenScale(new Vector2(0.97f, 1.04f), 0.6f).Eased(Ease.InOutSine).Looped(kind: LoopKind.Yoyo);
    }

    /// <summary>It rattles down to where the button was, crouches, and springs open.</summary>
    public void TreasureOpen() => new Sequence(this)
        .Append(() => Chest.PunchPosition(new Vector2(14, 0), 0.6f, swings: 8))
        .Join(() => Transform.TweenAnchoredPosition(Transform.AnchoredPosition - new Vector2(0, 70), 0.6f))
        .Append(() => Chest.TweenScale(new Vector2(1.12f, 0.8f), 0.2f))
        .Call(Burst)
        .Append(() => Chest.TweenScale(1, 0.3f).Eased(Ease.OutBack))
        .Join(() => Chest.PunchPosition(new Vector2(0, 60), 0.3f, swings: 1))
        .Pause(1)
        .Call(OnResulWindow);

    public void OnResulWindow() => manager.OnResultWindow();

    /// <summary>
    /// The pivot lies near the foot, so the squashing and stretching tweens move the top and hardly
    /// the base. It sits 19 above the bottom edge (0.05 of 380) and the centre 171 above that, so y
    /// -171 centres the chest.
    /// </summary>
    internal static SceneObject Build(string name) => new SceneObject(name, new AnimationScript()).Scaled(0.94f).Holding(
        Theme.Icon("Rays", Pictures + "rays", 440).At(y: -24).Colored(Color.White.WithAlpha(0.45f)),
        new SceneObject("Chest").Sized(400, 380).Pivoted(0.5f, 0.05f).At(y: -171).Holding(
            Theme.Picture("OpenLid", Pictures + "lid_open").Hidden(),
            Theme.Picture("Lid", Pictures + "lid_closed"),
            Theme.Picture("Body", Pictures + "body")));

    void Burst()
    {
        (Find("Chest/Lid").Active, Find("Chest/OpenLid").Active) = (false, true);
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_2);
        Find("Rays").Transform.TweenScale(1.15f, 0.3f);
        for (var i = 0; i < Sparkles; i++)
        {
            // Spreads the sparkles evenly over half a turn, ends included, which is why it divides
            // by 8 and not 9: 0 flies to (230, 0), 4 to (0, 170) and 8 to (-230, 0).
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (Sparkles - 1));
            var sparkle = Owner.AddChild(Theme.Sparkle().Scaled(i % 2 == 0 ? 1.1f : 0.7f));
            sparkle.Transform.TweenAnchoredPosition(new Vector2(230 * cos, 170 * sin), 0.7f).Eased(Ease.OutCubic);
            // The delay equals the flight time, so a sparkle fades only once it has arrived.
            sparkle.Get<Image>().TweenOpacity(0, 0.4f, delay: 0.7f);
        }
    }
}
