/*
 * Presents a stage's orders and collects the start items for it. Init wires the buttons and
 * empties the selection, and DrawDialog then fills the slots and connects each item's toggle and
 * lock. A toggle changes the static SelectedItemIDList, which SettingStageDialog reads when it
 * sends the start request and again when the reply arrives. An item that has run out is bought
 * through ItemShop, and the reply refreshes its slot and selects it.
 */
namespace Ribbonfall.Game;

/// <summary>Shows what a stage asks for, and lets the player choose start items for it.</summary>
public sealed partial class StageStartDialogView : PanelDialog
{
    /// <summary>
    /// Both the number of order slots and the highest start item id.
    /// </summary>
    const int Slots = 3;

    /// <summary>The start items in the order chosen. The list outlives the dialog, for the board to place them.</summary>
    public static List<int> SelectedItemIDList = [];

    /// <summary>
    /// Kept because the reply's callback receives only the result, not the item that it was for.
    /// </summary>
    public int boughtItemID = -1;

    Button playButton = null!, closeButton = null!;
    Action? OnPushPlay, OnPushClose;

    protected override float ClosingSeconds => 0.2f;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        playButton = Wire("PanelBase/Button_0", OnPushPlayButton);
        closeButton = Wire("PanelBase/CloseButton", OnPushCloseButton);
        // The list is static, so the choices for an earlier stage would otherwise carry over.
        SelectedItemIDList = [];
    }

    public void DrawDialog(List<PuzzleOrderDataModel> orderList, int stageID, Action? OnPlay, Action? OnClose)
    {
        Open();
        (OnPushPlay, OnPushClose) = (OnPlay, OnClose);
        Find<Label>("PanelBase/StageBase/Stage").Text = $"ステージ {stageID}";
        ShowOrders(orderList);
        for (var itemID = 1; itemID <= Slots; itemID++)
        {
            ShowItem(itemID);
            // In the tutorial the items are shown but their toggles and locks do nothing.
            if (!TutorialManager.IsOn)
                WireItem(itemID);
        }
        if (TutorialManager.IsOn)
            PointAtPlay();
    }

    public void OnPushPlayButton() => Answer(OnPushPlay);

    public void OnPushCloseButton() => Answer(OnPushClose);

    /// <summary>
    /// The Contains check keeps each id single. Choosing 2, then 1, then dropping 2 and choosing it
    /// again gives 1, 2.
    /// </summary>
    public void ChangeToggle(bool isOn, int itemID)
    {
        if (!isOn)
            SelectedItemIDList.Remove(itemID);
        else if (!SelectedItemIDList.Contains(itemID))
            SelectedItemIDList.Add(itemID);
        ItemSlot(itemID).Find("Check").Active = isOn;
    }

    public void BuySupportItem(int itemID)
    {
        boughtItemID = itemID;
        ItemShop.Buy(itemID, GetBuySupportItemResult);
    }

    public void GetBuySupportItemResult(ApiRequestManager.Result result)
    {
        // ReceiveItem comes first so that the purchase is booked even if this dialog has gone by
        // the time the reply arrives.
        if (!ItemShop.ReceiveItem(result, boughtItemID) || !IsAlive)
            return;
        // The new count has to unlock the toggle before it is turned on. The selection itself
        // changes in ChangeToggle, which WireItem ties to the toggle.
        ShowItem(boughtItemID);
        ItemSlot(boughtItemID).Get<Toggle>().IsOn = true;
    }

    // As on the board, a score target leaves room for one other order, which takes the first slot.
    void ShowOrders(List<PuzzleOrderDataModel> orders)
    {
        var scoreBoard = Find("PanelBase/Order/ScoreBoard");
        Find("PanelBase/Order/None").Active = orders.Count == 0;
        // Orders beyond the third are not shown. With one score target among three, the last of
        // the other two remains: a target that comes first or second sends later orders to slot 0,
        // and one that comes third hides slot 0 and leaves slot 1.
        foreach (var (index, order) in orders.Take(Slots).Index())
        {
            var amount = CommonFunc.ConvertSpriteText($"{order.param_2}");
            if (order.param_1 is <= 0 or 2)
            {
                scoreBoard.Active = true;
                scoreBoard.Find<Label>("Score").Text = amount;
                // At index 1, slot 0 holds the one order before the target and stays. At index 0
                // it is still empty, and the next order turns it on again.
                if (index != 1)
                    OrderSlot(0).Active = false;
                continue;
            }

            var slot = OrderSlot(scoreBoard.Active ? 0 : index);
            slot.Active = true;
            slot.Find<Image>("Picture").Texture = CommonFunc.GetPieceImage(order.param_1, byIDInGame: false);
            slot.Find<Label>("Count").Text = amount;
        }
    }

    void ShowItem(int itemID)
    {
        // An item that the player has never held has no row and counts as 0.
        var count = DataManager.userData.supportItemList.Find(held => held.support_item_id == itemID)?.num ?? 0;
        var slot = ItemSlot(itemID);
        slot.Find<Image>("Picture").Texture = CommonFunc.Instance.GetItemImage(itemID);
        slot.Find<Image>("Picture").Color = Color.White.WithAlpha(count > 0 ? 1 : 0.45f);
        slot.Find<Label>("Count").Text = CommonFunc.ConvertSpriteText($"{count}");
        CountBadge.Fit(slot.Find("CountBase"), slot.Find("Count"), narrowest: 60, right: 16, inset: 8);
        // All three follow the count, and the lock takes the opposite state, so a slot offers
        // either choosing or buying.
        slot.Get<Toggle>().Interactable = slot.Find("Count").Active = slot.Find("CountBase").Active = count > 0;
        slot.Find("LockIcon").Active = count <= 0;
    }

    /// <summary>
    /// Adds handlers on each call, so it must run once per dialog, whereas ShowItem may be
    /// repeated.
    /// </summary>
    void WireItem(int itemID)
    {
        var slot = ItemSlot(itemID);
        slot.Get<Toggle>().ValueChanged += isOn => ChangeToggle(isOn, itemID);
        slot.Find<Button>("LockIcon").Clicked += () =>
            manager.DrawDialog(Template.Load("Prefabs/Dialog/BuySupportItemDialog"), () => BuySupportItem(itemID), null, itemID);
    }

    void PointAtPlay()
    {
        var arrow = Template.Load("Prefabs/Item/TutorialArrow").Instantiate(playButton.Owner);
        arrow.Transform.LocalPosition = new Vector2(100, -100);
        // With the items unwired too, play is the only way on.
        closeButton.Interactable = false;
    }

    SceneObject OrderSlot(int index) => Find($"PanelBase/Order/Order{index + 1}");

    SceneObject ItemSlot(int itemID) => Find($"PanelBase/Item/Item{itemID}");
}
