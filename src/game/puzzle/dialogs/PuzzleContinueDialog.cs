/*
 * Fills the offer with the player's progress and the price of going on, and passes the answer to
 * two callbacks. Init wires the buttons and the balance; DrawDialog then stores the count and the
 * callbacks that the buttons read, writes the texts and opens the panel. No diamonds are spent
 * here: the callback leads to Main, which takes them once the server has agreed.
 */
using System.Globalization;

namespace Ribbonfall.Game;

/// <summary>Shows how far the player came, and offers more turns for diamonds.</summary>
public sealed partial class PuzzleContinueDialog : PanelDialog
{
    /// <summary>Every later continue has this one's price.</summary>
    const int LastRow = 10;

    int continueCount;
    Action? OnContinue, OnGiveUp;

    protected override float ClosingSeconds => 0.2f;

    /// <summary>
    /// Null when the table has no such row. A count of 12 looks up row 10.
    /// </summary>
    public static PuzzleContinueModel? RowFor(int continueCount) =>
        DataManager.m_app_puzzleContinueModel.Find(row => row.id == Math.Min(continueCount, LastRow));

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire("PanelBase/Button_0", OnPushContinueButton);
        Wire("PanelBase/Button_1", OnPushGiveUpButton);
        var balance = Find<Label>("PanelBase/Balance/Text");
        DataManager.userData.haveBillingItem.Subscribe(diamonds => balance.Text = diamonds.ToString("N0", CultureInfo.InvariantCulture)).AddTo(this);
    }

    /// <param name="orderList">See <see cref="OrderSlots.Progress"/>.</param>
    public void DrawDialog(int continueCount, List<int> orderList, Action? OnContinue, Action? OnGiveUp)
    {
        (this.continueCount, this.OnContinue, this.OnGiveUp) = (continueCount, OnContinue, OnGiveUp);
        if (RowFor(continueCount) is { } row)
        {
            // The price is a label nested in another of the same name, and both must carry the
            // same text.
            foreach (var price in Find("PanelBase/Button_0/diaCount").AllInTree<Label>())
                price.Text = $"-{row.amount}";
            Find<Label>("PanelBase/Offer").Text = $"あと{row.turn}手ふやして\nつづけますか？";
        }
        // Three numbers make one entry, so the list's length must be a multiple of three.
        foreach (var (index, triple) in orderList.Chunk(3).Take(OrderSlots.Count).Index())
            ShowProgress(index, triple[0], triple[1], triple[2]);

        var doll = Find<AvatarControl>("PanelBase/AvatarObject");
        doll.SetAvatarItemIDs(DataManager.userData.equipItemIDList);
        Open();
    }

    /// <summary>It stays open when the diamonds are short, for the player to come back to from the shop.</summary>
    public void OnPushContinueButton()
    {
        OnContinue?.Invoke();
        if (RowFor(continueCount) is { } row && DataManager.userData.haveBillingItem.CurrentValue >= row.amount)
            Exit();
    }

    public void OnPushGiveUpButton() => Answer(OnGiveUp);

    static string Fraction(int done, int full) =>
        CommonFunc.ConvertSpriteText($"{done}", nameof(DigitStyle.Pink)) + CommonFunc.ConvertSpriteText($"/{full}");

    /// <summary>
    /// Entries must come in list order, since scoreBoard.Active carries over from one call to the
    /// next. For an order, 3 remaining of 10 reads 7/10; for the score, the second number is shown
    /// as it stands.
    /// </summary>
    void ShowProgress(int index, int type, int remaining, int full)
    {
        var scoreBoard = Find("PanelBase/Order/ScoreBoard");
        if (type == OrderSlots.ScoreType)
        {
            scoreBoard.Active = true;
            scoreBoard.Find<Label>("Score").Text = Fraction(remaining, full);
            // This can hide Order1 but not show it: a score at index 1 leaves the order that entry
            // 0 put there.
            Find("PanelBase/Order/Order1").Active &= index == 1;
        }
        else if (type >= 0)
        {
            // Index 1 goes to Order2, but to Order1 when the score came first.
            var order = Find($"PanelBase/Order/Order{(scoreBoard.Active ? 0 : index) + 1}");
            order.Active = true;
            order.Find<Image>("Image").Texture = OrderCodes.Picture(type);
            order.Find<Label>("Count").Text = Fraction(full - remaining, full);
            order.Find("Xmark").Active = remaining != 0;
        }
    }
}
