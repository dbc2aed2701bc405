/*
 * Narrows a screen to what the present tutorial step waits for. PerformStep picks the action.
 * Where the player must use a control, the action hides the next button, which would cover the
 * screen, then switches controls on or off and usually adds an arrow. Actions that lead elsewhere
 * also set nextScene, which opens once the server accepts the step's report.
 */
using static Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game;

// The actions that leave the player one control on a screen, and point at it.
public sealed partial class TutorialManager
{
    const int EventTab = 2;

    /// <summary>Locks the bottom bar to the button of <paramref name="scene"/>, whose report then opens that scene.</summary>
    public void GoAnyScene(MySceneManager.Scene scene)
    {
        var arrow = NewArrow(Owner);
        pointers.Add(arrow);
        GlobalMenuManager.Instance?.SetTutorialUI(scene, arrow);
        HideNext();
        nextScene = scene;
    }

    public void GoGiftScene()
    {
        GlobalMenuManager.Instance?.SetTutorialUI(Title, null);
        if (Named(HomeTopButtonList, "Button") is { } giftBox)
        {
            giftBox.Interactable = true;
            PointAt(giftBox.Owner, left: true);
        }
        HideNext();
        // Set even when no gift button was found, so the next accepted report still opens the gift
        // scene.
        nextScene = Gift;
    }

    public void CheckGift() => OfferReceiveAll();

    public void ReceiveGift() => LeadHome(EnableOnly(GiftBoxButtonList, "HomeButton"), oneTap: true);

    public void CheckAndReceiveInGiftScene() => OfferReceiveAll(ReceiveGift);

    /// <summary>The first row's receive button carries the step on from the tab.</summary>
    public void CheckAndReceiveInQuestScene() => OfferEventTab();

    public void CheckInQuestScene() => OfferEventTab(LeaveQuestScene);

    /// <summary>
    /// Skips destroyed buttons; when several live ones share a name, the last in the list wins.
    /// </summary>
    static Button? Named(List<Button> buttons, string name) => buttons.FindLast(each => each.IsAlive && each.Owner.Name == name);

    static Button? EnableOnly(List<Button> buttons, string name)
    {
        var chosen = Named(buttons, name);
        // Without a match chosen is null, so every button in the list is switched off.
        buttons.ForEach(button => button.Interactable = button == chosen);
        return chosen;
    }

    void AwaitUseOf(SceneObject? target)
    {
        HideNext();
        if (target.Exists())
            PointAt(target!);
    }

    /// <param name="oneTap">The button disables itself when it is used.</param>
    void LeadHome(Button? home, bool oneTap = false)
    {
        HideNext();
        // Without a live button, nextScene stays as it was.
        if (home is not { IsAlive: true })
            return;
        (nextScene, home.Interactable) = (Home, true);
        HoldArrowAt(home.Owner, over: true);
        if (oneTap)
            home.Clicked += () => home.Interactable = false;
    }

    void OfferReceiveAll(Action? onUsed = null)
    {
        HideNext();
        if (EnableOnly(GiftBoxButtonList, "AllReceiveButton") is not { } receive)
            return;
        // The arrow goes first, then onUsed runs; adding a null onUsed changes nothing.
        receive.Clicked += HoldArrowAt(receive.Owner, over: true).Destroy;
        receive.Clicked += onUsed;
    }

    void LockQuestTabs() => QuestTabList.ForEach(tab => tab.Owner.TryGet<Toggle>()?.Interactable = false);

    void OfferEventTab(Action? onOpened = null)
    {
        HideNext();
        LockQuestTabs();
        QuestButtonList.ForEach(button => button.Interactable = false);
        if (QuestTabList.FindLast(each => each is { IsAlive: true, m_tabID: EventTab }) is not { } tab)
            return;

        var toggle = tab.Owner.Get<Toggle>();
        toggle.Interactable = true;
        // A tab that is already on counts as opened: onOpened runs at once and no arrow is shown.
        // In step 10 that sends the report straight away.
        if (toggle.IsOn)
        {
            onOpened?.Invoke();
            return;
        }
        var holder = HoldArrowAt(tab.Owner, over: false);
        tab.onCheck += Opened;

        void Opened(int tabID)
        {
            // Unsubscribing first makes this run once, so a later check of the tab cannot report
            // or lead home again.
            tab.onCheck -= Opened;
            holder.Destroy();
            onOpened?.Invoke();
        }
    }

    void LeaveQuestScene() => LeadHome(Named(QuestButtonList, "GoHome"));

    void LeaveGachaScene()
    {
        GachaBackObj?.Destroy();
        GachaBannerButton?.Interactable = false;
        LeadHome(GachaHomeButton, oneTap: true);
    }

    /// <summary>Points at something to try on. Once the outfit has changed, the scene points at its save button itself.</summary>
    void SuggestGarment()
    {
        HideNext();
        if (Scenes.FindFirst<DressupSceneManager>() is not { } scene || scene.IsChangedEquip())
            return;
        var unworn = scene.m_itemList.Cells.Where(cell => cell.Owner.Active && !User.equipItemIDList.Contains(cell.m_itemID));
        // The leftmost garment gets the arrow; when all active ones are worn, there is none to
        // point at.
        if (unworn.MinBy(cell => cell.Transform.Position.X) is not { } garment)
            return;
        Run(RemoveOnChange(HoldArrowAt(garment.Owner, over: true)));

        IEnumerator<Wait> RemoveOnChange(SceneObject arrow)
        {
            // Ends as well when something else destroys the arrow, so the wait does not outlive
            // it.
            yield return Wait.While(() => arrow.IsAlive && !scene.IsChangedEquip());
            arrow.Destroy();
        }
    }

    void LeaveDressupScene() => LeadHome(EnableOnly(DressUpButtonList, "GoHome"));

    /// <summary>
    /// Leaves the next button alone, so a tap goes on; step 52 switches the home button on again.
    /// </summary>
    void LockSocialScene()
    {
        SNSTabList.ForEach(tab => tab.Interactable = false);
        SNSHomeButton?.Interactable = false;
    }
}
