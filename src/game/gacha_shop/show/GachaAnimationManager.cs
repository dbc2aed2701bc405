/*
 * Runs the show of a pull on top of a GachaRewardEffect. Init finds the parts and wires the taps;
 * SetGachaManager must follow with the manager and the draw before a tap can work. A tap goes
 * through Next to the effect, which signals when an entrance has ended, and Reveal then shows the
 * first remaining item and removes it. With none left, or on skip, Finish closes the curtain and
 * calls the manager for the results, whose end signal leads to Exit.
 */
namespace Ribbonfall.Game;

/// <summary>The show of a pull: the curtain, then one prize for each tap, then the results.</summary>
public sealed partial class GachaAnimationManager : PanelDialog
{
    const int GrandRarity = 4;
    const float GrowSeconds = 0.2f, ShrinkSeconds = 0.1f, StarInterval = 0.1f;

    GachaManager gachaManager = null!;

    /// <summary>The items that are still to be revealed.</summary>
    GachaExecListData gachaExecListData = null!;

    /// <summary>
    /// Null until SetGachaData has run, so OnDestroy has to cope with a dialog that goes before
    /// that.
    /// </summary>
    SceneObject? effectObj;
    GachaRewardEffect effect = null!;
    SceneObject skipButton = null!, stars = null!, newIcon = null!, namePlate = null!;
    List<Transform> starRectList = [];
    AvatarControl avatar = null!;
    Label itemName = null!;
    Routine? starAnimation;
    bool isOver;

    protected override bool AnswersAtOnce => true;
    protected override bool OnlyFades => true;

    List<GachaExecListData.GachaPrizeData> Remaining => gachaExecListData.gachaPrizeDataList;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        (stars, newIcon, namePlate) = (Find("ObjectPos/Star"), Find("ObjectPos/NewIcon"), Find("ObjectPos/NamePlate"));
        (avatar, itemName) = (Find<AvatarControl>("ObjectPos/AvatarObject"), Find<Label>("ObjectPos/Text"));
        starRectList = [.. stars.Children.Select(star => star.Transform)];
        Owner.Get<Button>().Clicked += Next;
        // The lambda reads effect at the tap, because the field is still null while Init runs.
        skipButton = Wire("SkipButton", () => Finish(effect.ExitLoopEnd)).Owner.Hidden();
        ClearStage(seconds: 0);
        SoundManager.Instance.PlayBGM(SoundManager.BGM_File.BGM_4);
    }

    /// <summary>The effect is the dialog's picture, so it stays until that has faded.</summary>
    public override void Exit() => Close(() =>
    {
        // In its result loop the effect destroys itself here. If the outro is still playing, this
        // changes no state and OnDestroy removes the effect.
        effect.ExitLoopNow(0, "");
        SoundManager.Instance.PlayBGM(SoundManager.BGM_File.BGM_3);
    });

    /// <param name="draw">At least one item.</param>
    public void SetGachaManager(GachaManager manager, GachaExecListData draw)
    {
        // The manager is stored first because SetGachaData reads its detail, and the reward signal
        // can be subscribed to only after SetGachaData has assigned effect.
        gachaManager = manager;
        SetGachaData(draw);
        manager.OnGachaResultEndSubject.Subscribe(_ => Exit()).AddTo(this);
        effect.OnGachaRewardSubject.Subscribe(_ => Reveal()).AddTo(this);
    }

    public void SetGachaData(GachaExecListData draw)
    {
        var effects = GameManager.Instance.effectManager;
        effects.PlayEffectData(EffectManager.EffectPosition.CenterPos, "GachaRewardEffect");
        effectObj = effects.GetObject()!;
        (effect, gachaExecListData) = (effectObj.Get<GachaRewardEffect>(), draw);
        Find<Image>("Stage").Texture = effects.GetRenderTexture();

        // One prize of the highest rarity anywhere in the draw is enough for a special curtain.
        var hasTopPrize = Remaining.Exists(drawn =>
            gachaManager.gachaDetailData.PrizeOf(drawn)?.rarity == GachaDetailData.GachaPrizeData.HighestRarity);
        effect.SetGachaReward(
            Remaining.Count, hasTopPrize ? Dice.Range(0, GachaRewardEffect.SpecialCurtains) : GachaRewardEffect.PlainCurtain);
        // The effect is still in its intro, so this only stores the first item's pattern; a tap in
        // the stand-by loop opens the stage.
        StartGachaAnimation();
        DrawDialog();
    }

    /// <summary>Asks for the next item's entrance, which follows the item's own rarity and not the prize's.</summary>
    public void StartGachaAnimation()
    {
        // Needs at least one remaining item. Rarity 4 gives the grand pattern and 3 the plain one;
        // an unknown item yields null, which compares as false. A tap during an entrance picks the
        // same item again, since Reveal has not removed it yet.
        var isGrand = OutfitRules.Item(Remaining[0].item_id)?.rarity >= GrandRarity;
        effect.ExitLoopNow(Remaining.Count, isGrand ? GachaRewardEffect.GrandPattern : "");
        ClearStage(ShrinkSeconds);
    }

    /// <summary>
    /// Stars start 0.1 seconds apart but grow for 0.2, so they overlap. With rarity 3 they start at
    /// about 0, 0.1 and 0.2 seconds, and the name and plate follow at 0.3, while the last star is
    /// still growing.
    /// </summary>
    public IEnumerator<Wait> StarAnimation(GachaDetailData.GachaPrizeData prize)
    {
        GachaLook.ShowStars(stars, prize.rarity);
        foreach (var star in starRectList.Take(prize.rarity))
        {
            star.TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
            yield return Wait.For(WaitDOVirtual(StarInterval));
        }
        if (OutfitRules.Item(prize.item_id) is not { } item)
            yield break;
        (itemName.Text, namePlate.Active) = (item.name, true);
        namePlate.GetInTree<ItemIconImage>().Show(prize.item_kind, prize.item_id, prize.item_num);
    }

    public IEnumerator<Wait> WaitDOVirtual(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    // The effect layer outlives every dialog, and the effect may be in any state when this one goes.
    protected override void OnDestroy() => effectObj?.Destroy();

    void Reveal()
    {
        skipButton.Active = true;
        avatar.Transform.TweenScale(1, GrowSeconds);
        if (gachaManager.gachaDetailData.PrizeOf(Remaining[0]) is { } prize)
        {
            avatar.SetAvatarItemIDs([prize.item_id]);
            avatar.SetAnimation(AvatarControl.ANIMATION_TYPE.HAPPY, loop: false);
            starAnimation = Run(StarAnimation(prize));
            newIcon.Active = !prize.acquired;
        }
        // Removed even when no prize matched, or the show could not move on. The list is the
        // draw's own, so a holder of that draw sees it shrink.
        Remaining.RemoveAt(0);
    }

    void Next()
    {
        if (Remaining.Count == 0)
            Finish(() => effect.ExitLoopNow(0, ""));
        else if (!isOver)
            StartGachaAnimation();
    }

    void Finish(Action closeCurtain)
    {
        // Both the skip button and further taps after the last item lead here, but the results are
        // asked for once.
        if (isOver)
            return;
        (isOver, skipButton.Active) = (true, false);
        ClearStage(ShrinkSeconds);
        closeCurtain();
        gachaManager.OnGachaResult();
    }

    void ClearStage(float seconds)
    {
        // Stopped before the parts shrink, or it would go on growing stars and show the old name
        // over the next item.
        starAnimation?.Stop();
        (itemName.Text, namePlate.Active, newIcon.Active) = ("", false, false);
        foreach (var part in starRectList.Append(avatar.Transform))
            part.TweenScale(0, seconds);
    }
}
