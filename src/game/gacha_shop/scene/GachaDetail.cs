/*
 * Runs the detail page from opening to closing. The manager publishes a gacha's details, and Show
 * fills in the title and prizes, puts the saved outfit on the doll and fades the page in. A tapped
 * prize calls SelectGachaPrize, which tries it on and then tells the prizes which one is marked.
 * Exit clears the prizes and fades the page out. In the tutorial, the pull and back buttons are
 * enabled in turn, not together.
 */
namespace Ribbonfall.Game;

/// <summary>The page of one gacha, over the list of banners.</summary>
public sealed partial class GachaDetail : GachaManager.Component
{
    const float FadeSeconds = 0.2f;

    public AvatarControl m_avatarControl = null!;

    /// <summary>The parent of the prizes.</summary>
    public SceneObject instance = null!;

    public Template prizeObject = null!;

    GachaManager manager = null!;
    GachaDetailData gachaDetailData = null!;
    Group group = null!;
    Button backButton = null!, pullButton = null!, resetButton = null!;

    public Subject<GachaDetailData.GachaPrizeData> OnSelectGachaPrizeSubject { get; } = new();

    static TutorialManager Tutorial => GameManager.Instance.tutorialManager;

    public override void Init(GachaManager manager)
    {
        (this.manager, group) = (manager, Owner.Get<Group>());
        Wire("TopUI/GachaPrizeButton", manager.GetGachaPrizeList);
        Wire("Buttons/Castooff", RemoveAllEquip);
        backButton = Wire("TopUI/HomeButton", Exit);
        pullButton = Wire("BottomUI/Button", OpenPullDialog);
        resetButton = Wire("Buttons/Reset", ResetEquip);
        // The buttons are wired before this subscription because Show uses them: ResetEquip sets
        // resetButton by way of RewriteEquip.
        manager.OnGachaDetailSubject.Subscribe(Show).AddTo(this);

        if (!TutorialManager.IsOn)
            return;
        backButton.Clicked += () => Tutorial.SendTutorialData();
        // Opening the pull dialog has switched the pull button off, so a refused pull must offer
        // it again or the tutorial could not go on.
        manager.OnGachaRefusedSubject.Subscribe(_ => OfferFreePull(true)).AddTo(this);
        OfferFreePull(true);
        var arrowHolder = backButton.Owner.AddChild(new SceneObject("ArrowHolder"));
        arrowHolder.Transform.LocalDepth = -1;
        Tutorial.SetGachaBackObj(arrowHolder);
    }

    /// <summary>
    /// Only appends to the container; the prizes of the previous gacha are removed in Exit.
    /// </summary>
    public void GachaPrizesListCreate()
    {
        foreach (var prize in gachaDetailData.gachaPrizeDataList)
            prizeObject.Instantiate(instance).Get<PrizeItem>().SetGachaPrize(this, prize);
        Find<ScrollView>("SafeAreaPadding/BottomUI/Scroll View").ScrollToStart();
    }

    /// <summary>The mark moves to the prize even when it cannot be put on.</summary>
    public void SelectGachaPrize(GachaDetailData.GachaPrizeData prize)
    {
        SetEquipID(prize.item_id);
        Log.Info("選択アイテム：" + prize.item_id);
        OnSelectGachaPrizeSubject.OnNext(prize);
    }

    /// <summary>While it fades in, the page keeps touches from the banners but does not answer them.</summary>
    public void DrawDialog()
    {
        group.TakesInput = group.Locked = true;
        group.TweenOpacity(1, FadeSeconds).Then(() => group.Locked = false);
    }

    public void Exit()
    {
        // The prizes go at once, not with the fade, which leaves the container empty for the next
        // Show.
        instance.DestroyChildren();
        // Input ends before the fade does, so the page stops taking touches during those 0.2
        // seconds.
        group.TakesInput = false;
        group.TweenOpacity(0, FadeSeconds);
    }

    Button Wire(string path, Action onClick)
    {
        var button = Find<Button>("SafeAreaPadding/" + path);
        button.Clicked += onClick;
        return button;
    }

    void Show(GachaDetailData detail)
    {
        // Stored first, because GachaPrizesListCreate and the pull dialog read the field and not
        // the argument.
        gachaDetailData = detail;
        // The first row exists: the manager turns away a reply without any gacha before publishing
        // it.
        Find<Label>("SafeAreaPadding/TopUI/Title/Text").Text = detail.gachaDataList[0].name ?? "";
        GachaPrizesListCreate();
        ResetEquip();
        DrawDialog();
    }

    void OpenPullDialog()
    {
        GameManager.Instance.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/GachaPullDialog"))
            .Get<GachaPullDialog>().SetDetailData(manager, gachaDetailData);
        // The way back opens as soon as the dialog is drawn, before any answer to the pull.
        if (TutorialManager.IsOn)
            OfferFreePull(false);
    }

    /// <summary>In the tutorial there is no way back before the pull, and no second pull after it.</summary>
    void OfferFreePull(bool offered)
    {
        (pullButton.Interactable, backButton.Interactable) = (offered, !offered);
        // An old arrow is removed in either case, so offering the pull again after a refusal does
        // not leave two.
        pullButton.Owner.TryFind(TutorialArrow.InstanceName)?.Destroy();
        if (offered)
            Tutorial.SetArrowObj(pullButton.Owner, leftPosition: true, overPosition: true);
    }
}
