/*
 * Sends one spare avatar item to another user for diamonds. Open draws the dialog and sets the
 * receiver, Init binds the widgets, and DrawDialog fills the list and clears the choice. A tapped
 * cell reports to SelectItem, which alone changes m_selectedItemID. SendPresent checks the balance
 * and asks the player, Send makes the request, and OnSent brings the local balance and item count
 * up to date.
 */
namespace Ribbonfall.Game;

/// <summary>Gives one avatar item to a mutual follower, for a fee in diamonds.</summary>
public sealed partial class SendPresentDialog : DialogViewBase
{
    public int m_toUserID;

    LiteScroll itemList = null!;
    AvatarItemIcon m_selectedIcon = null!;
    Label m_ItemNameLabel = null!, m_costText = null!, m_haveBilling = null!;
    Button m_sendBtn = null!;

    /// <summary>0 while nothing is chosen.</summary>
    public int m_selectedItemID { get; private set; }

    static UserDataModel User => DataManager.userData;
    static ApiRequestManager Client => ApiRequestManager.Instance;

    public static void Open(int toUserID) => GameManager.Instance.dialogManager
        .DrawDialog(Template.Load("Prefabs/Dialog/SendPresentDialog")).Get<SendPresentDialog>().m_toUserID = toUserID;

    /// <summary>How many of an item can be given away: the copy that is worn stays.</summary>
    public static int Spare(int itemID) =>
        (User.avatarItemList.Find(owned => owned.avatar_item_id == itemID)?.num ?? 0) -
        (User.equipItemIDList.Contains(itemID) ? 1 : 0);

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        itemList = Find<LiteScroll>("PanelBase/Items");
        // Each cell gets this dialog, to report taps to it and to read the choice from it. The
        // template has to be set before MakeList.
        itemList.m_itemSumple = new Template(() => PresentItemCell.Build(CellSize, this));
        m_selectedIcon = Find<AvatarItemIcon>("PanelBase/Choice/Item");
        m_ItemNameLabel = Find<Label>("PanelBase/Choice/Name");
        m_costText = Find<Label>("PanelBase/Cost/Text");
        m_haveBilling = Find<Label>("PanelBase/Have/Text");
        m_sendBtn = Find<Button>("PanelBase/SendBtn");
        m_sendBtn.Clicked += SendPresent;
        Find<Button>("PanelBase/Exit").Clicked += Exit;
        // A change of balance, such as the one in OnSent, rewrites the numbers, and AddTo ends the
        // subscription with the dialog.
        User.haveBillingItem.Subscribe(_ => SetCostText()).AddTo(this);
    }

    public override void DrawDialog()
    {
        Owner.Get<Group>().TweenOpacity(1, 0.2f);
        // An item owned twice and worn has one spare and is listed; one owned once and worn has
        // none and is left out.
        itemList.itemIdlist = [.. User.avatarItemList.Select(owned => owned.avatar_item_id).Where(id => Spare(id) > 0).Order()];
        itemList.MakeList();
        Find("PanelBase/Empty").Active = itemList.itemIdlist is [];
        // Comes after MakeList, because SelectItem also updates the cells.
        SelectItem(0);
    }

    public void SetCostText() => (m_costText.Text, m_haveBilling.Text) =
        ($"{AppDefine.PRESENT_SEND_COST}", $"{User.haveBillingItem.CurrentValue}");

    public void SelectItem(int itemID)
    {
        // Set before UpdateStatus, since the cells read it to find out which of them is marked.
        m_selectedItemID = itemID;
        m_sendBtn.Interactable = itemID != 0;
        m_selectedIcon.SetItemID(itemID);
        m_ItemNameLabel.Text = itemID == 0 ? "未選択" : DataManager.m_app_avatarItem.Find(row => row.id == itemID)?.name ?? "???";
        itemList.UpdateStatus();
    }

    public void SendPresent()
    {
        var cost = AppDefine.PRESENT_SEND_COST;
        // A balance equal to the cost is enough.
        if (User.haveBillingItem.CurrentValue < cost)
            manager.DrawDialog("ダイヤが不足してます。\n購入しますか？", OpenShop, OnNo: null);
        else
            manager.DrawDialog($"プレゼントを贈るには\n{cost}ダイヤ必要です\n\nプレゼントを贈りますか？", Send, OnNo: null);
    }

    public void Exit() => Owner.Destroy();

    /// <summary>
    /// The receiver is read here and not in Init, because Open sets it only after the dialog has
    /// been drawn. A user who is not in the cache leaves the line empty.
    /// </summary>
    protected override void OnStart() => Find<Label>("PanelBase/Choice/To").Text =
        SNSDataManager.Instance.GetUserInf(m_toUserID) is { } receiver ? $"{receiver.name}さんへ" : "";

    void OpenShop() => manager.DrawDialog(Template.Load("Prefabs/Dialog/ShopDialog"));

    void Send()
    {
        // Kept in a local, so that another choice made during the request does not change which
        // item is counted down.
        var itemID = m_selectedItemID;
        var gift = new Dictionary<string, string>
        {
            ["tuid"] = $"{m_toUserID}",
            ["kind"] = $"{(int)AppDefine.ITEM_KIND_TYPE.KIND_AVATAR_ITEM}",
            ["id"] = $"{itemID}",
            ["num"] = "1",
        };
        Client.Request("present.send", gift, result => OnSent(result, itemID), sslflag: true);
    }

    void OnSent(ApiRequestManager.Result result, int itemID)
    {
        if (!Client.SucceededOrExplain(result))
            return;
        var diamonds = User.haveBillingItem.CurrentValue;
        // The answer holds the new balance, while the call takes a difference: 500 now and 450 in
        // the answer give -50. An answer without money_0 gives 0 and changes nothing.
        User.ChangeBillingItem(result.Json.Int("money_0", diamonds) - diamonds);
        User.avatarItemList.Find(owned => owned.avatar_item_id == itemID)?.num -= 1;
        manager.DrawDialog("プレゼントを贈りました。", Exit);
    }
}
