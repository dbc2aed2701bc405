/*
 * Presents the prize once the wheel has landed. LoginRouletteDialog opens it and calls
 * DrowRewardPanel, which starts the effect, fills in the prize and fades the panel in. The button,
 * wired in DrawDialog, fades it out and removes the roulette beneath. The effect lives outside the
 * panel, so both closing and destruction end it.
 */
namespace Ribbonfall.Game;

/// <summary>Shows the roulette's prize over the reward effect. Its button closes the roulette as well.</summary>
public sealed class LoginRewardDialog : DialogViewBase
{
    const float FadeSeconds = 0.3f;

    static readonly Color Velvet = Color.Hex(0x8A3F78);

    LoginRouletteDialog? managerRoulette;
    RewardEffect? rewardEffect;
    Group group = null!;
    /// <summary>
    /// Set once and never cleared, as a closing panel ends in Owner.Destroy.
    /// </summary>
    bool isClosing;

    public override void DrawDialog() => Find<Button>("Button").Clicked += () =>
    {
        // The panel starts its own fade first, and the roulette then goes at once, so the panel
        // fades out over the scene behind both.
        ExitRewardPanel();
        managerRoulette?.DestroyObj();
    };

    /// <param name="model">None when the server's prize is not on the wheel.</param>
    public void DrowRewardPanel(LoginRouletteDialog manager, GachaModel.GachaPrizeModel? model)
    {
        managerRoulette = manager;
        var effects = GameManager.Instance.effectManager;
        effects.PlayEffectData(EffectManager.EffectPosition.CenterPos, "RewardEffect");
        rewardEffect = effects.GetObject()?.Get<RewardEffect>();
        // The effect plays on a stage of its own, and the panel shows that stage's picture.
        Find<Image>("Effect").Texture = effects.GetRenderTexture();

        // Without a prize the name stays empty and the icon keeps the scale of 0 from Build, so
        // only the title, the effect and the button are seen.
        if (model is not null)
        {
            Find<Label>("Name/Text").Text = RewardNames.Of(model.item_kind, model.item_id);
            var image = Find<ItemIconImage>("ItemIconImage");
            image.Show(model.item_kind, model.item_id, model.item_num);
            // The icon grows from 0 after 0.15 seconds and is at full size after 0.55.
            image.Transform.TweenScale(1, 0.4f, delay: 0.15f).Eased(Ease.OutBack);
        }
        // Normally unlocks the panel. If closing has begun before the fade-in ends, isClosing is
        // true and the lock stays.
        group.TweenOpacity(1, FadeSeconds).Then(() => group.Locked = isClosing);
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_2);
    }

    public void ExitRewardPanel()
    {
        // A second call must not start another fade or destroy the panel again.
        if (isClosing)
            return;
        isClosing = group.Locked = true;
        // The effect stops at once, not with the panel 0.3 seconds later. OnDestroy calls
        // EndEffect again.
        EndEffect();
        group.TweenOpacity(0, FadeSeconds).Then(Owner.Destroy);
    }

    protected override void OnCreate() => group = Owner.Get<Group>();

    // The effect's stage outlives every scene, so a panel that is cleared away must not leave its effect there.
    protected override void OnDestroy() => EndEffect();

    void EndEffect()
    {
        // There may be no effect, if none was found at the start, or it may already be gone by the
        // second call.
        if (rewardEffect.Exists())
            rewardEffect.ExitLoopNow();
    }

    [Template("Prefabs/Dialog/LoginRewardDialog")]
    static SceneObject Build() => Theme.DialogOf<LoginRewardDialog>(
            new SceneObject("Effect", new Image { TakesTouches = false }).Fill(),
            Theme.Outlined("Title", "おめでとう！", 68, Palette.DeepPink).At(y: 420).Sized(640, 100),
            ItemIconImage.Build("ItemIconImage", 184).Scaled(0),
            Theme.Ribbon("Name", "", 580).At(y: -250),
            Theme.MainButton("Button", "OK", 300).Sounding(SoundManager.SE_File.Decision).At(y: -390))
        .Colored(Velvet)
        .Where<Group>(group => group.Locked = true);
}
