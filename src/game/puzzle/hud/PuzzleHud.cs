/*
 * Shows the state of a play and passes clicks on to Main. OnCreate gathers the parts from the
 * built tree, and Init then ties them to one stage, so it has to come after. During play, Show
 * takes the turns and score, ShowArmed redraws the item buttons and the explanation, and Tint
 * recolours the top and bottom bars. The order icons need no call after Init, as they poll their
 * slots.
 */
namespace Ribbonfall.Game;

/// <summary>The display around the board: turns, orders, score, the doll, the items and the pause button.</summary>
public sealed partial class PuzzleHud : Component
{
    public static readonly Color Dimmed = new(0.33f, 0.33f, 0.33f);

    /// <summary>With this few turns left, their count beats.</summary>
    const int FewTurns = 5;

    /// <summary>
    /// The position in this list ties an item to its button: entry 0 is "Item1", and so on. The
    /// template, Init and ShowArmed all count on the same order.
    /// </summary>
    static readonly int[] Items = [Main.KnockOutItem, Main.SwitchItem, Main.RandomItem];

    (Graphic Graphic, Color Own)[] tinted = [];
    Counter _turnText = null!, _scoreText = null!;
    OrderIcon[] _orderIcon = [];
    SceneObject[] _itemIcon = [];
    Button _pauseButton = null!;
    Label _stageText = null!;
    SceneObject _explainPanel = null!, _orderScorePanel = null!;
    /// <summary>
    /// The endless pulse of the turn dial, kept so that the next change of the turns can stop it.
    /// </summary>
    Tween? beat;

    /// <summary>Holds what is drawn over the board. Touches pass through it.</summary>
    public SceneObject Effects { get; private set; } = null!;

    public PuzzleDoll Doll { get; private set; } = null!;

    /// <summary>
    /// Meant to run once for a display, because each call adds further click handlers to the
    /// buttons.
    /// </summary>
    public void Init(Main main)
    {
        _stageText.Text = $"ステージ{main._stageID}";
        // Zip ends with the shorter list, so an icon without a slot stays hidden as it was built.
        foreach (var (icon, slot) in _orderIcon.Zip(main.Orders.Slots))
            icon.Follow(slot);
        _orderScorePanel.Active = main.Orders.HasScoreTarget;
        _orderScorePanel.Find<Label>("Text").Text = CommonFunc.ConvertSpriteText($"{main.Orders._orderScore}");

        _pauseButton.Clicked += main.Pause;
        foreach (var (button, itemID) in _itemIcon.Zip(Items))
            button.Get<Button>().Clicked += () => main.OnPushItemButton(itemID);
        Doll.avatarControl.SetAvatarItemIDs(DataManager.userData.equipItemIDList);
    }

    /// <summary>Costs nothing while the numbers stay the same.</summary>
    public void Show(int turn, int score)
    {
        // The score comes before the early return, so it is still updated when the turns have not
        // changed.
        _scoreText.Show(score);
        if (!_turnText.Show(turn))
            return;
        // Each change of the turns puts the dial back to full size and ends the old pulse. From 5
        // to 4 a new pulse starts; at 0, or when the turns rise above 5 again, the dial rests.
        var dial = Find("Top/Turn").Scaled(1).Transform;
        beat?.Stop();
        if (turn is > 0 and <= FewTurns)
            beat = dial.TweenScale(1.07f, 0.45f).Eased(Ease.InOutSine).Looped(kind: LoopKind.Yoyo);
    }

    /// <summary>Lights the armed item and explains it; with none, shows how many of each the player has.</summary>
    public void ShowArmed(int? armedID)
    {
        foreach (var (index, itemID) in Items.Index())
        {
            var button = _itemIcon[index];
            // An item without a row in the player's list counts as 0.
            var count = DataManager.userData.supportItemList.Find(item => item.support_item_id == itemID)?.num ?? 0;
            button.Find<Label>("Text").Text = CommonFunc.ConvertSpriteText($"{count}");
            // With 3 in stock the badge shows 3 while nothing is armed and hides while any item is
            // armed. With 0 the plus sign shows in both cases.
            button.Find("Text").Active = button.Find("Badge").Active = armedID is null && count != 0;
            button.Find("PlusImage").Active = count == 0;
            // The badge is measured from its text, so this must follow the writing of the count.
            CountBadge.Fit(button.Find("Badge"), button.Find("Text"), narrowest: 48, right: 28);
            Find($"Bottom/Items/Item{index + 1}backLight").Active = itemID == armedID;
            // Lifts the armed button out of a tint. A later call of Tint would colour it again.
            if (itemID == armedID)
                button.Get<Image>().Color = button.Find<Image>("Icon").Color = Color.White;
        }
        // With nothing armed no row matches, and the null closes the panel.
        DrawExplainWindow(DataManager.m_app_supportItem.Find(row => row.id == armedID));
    }

    /// <summary>
    /// Works from the colours noted in OnCreate and not from the current ones, so calls do not add
    /// up: a factor of 0.33 given twice still yields 0.33 of the own colour, and white brings it
    /// back.
    /// </summary>
    public void Tint(Color color)
    {
        foreach (var (graphic, own) in tinted)
            graphic.Color = own * color;
    }

    /// <summary>
    /// Takes in the pause button as well, since that also lies under "Bottom".
    /// </summary>
    public void DisableButtons()
    {
        foreach (var button in Find("Bottom").AllInTree<Button>())
            (button.Interactable, button.GreysOut) = (false, false);
    }

    protected override void OnCreate()
    {
        (Effects, Doll, _explainPanel) = (Find("Effects"), Find<PuzzleDoll>("Avatar"), Find("ExplainPanel"));
        (_turnText, _scoreText) = (Find<Counter>("Top/Turn/Text"), Find<Counter>("Top/Score/Text"));
        (_stageText, _orderScorePanel) = (Find<Label>("Top/StageBase/Stage"), Find("Top/Order/Slots/ScorePanel"));
        // Tree order is the order of the template, and Init pairs the icons with the slots by it.
        _orderIcon = [.. Owner.AllInTree<OrderIcon>()];
        _itemIcon = [.. Items.Select((_, index) => Find($"Bottom/Items/Item{index + 1}"))];
        _pauseButton = Find<Button>("Bottom/PauseButton");
        // Notes each colour before anything is tinted. The doll and the explanation lie outside
        // both bars and so keep their colours, as do the lights behind the items.
        tinted = [.. Find("Top").AllInTree<Graphic>().Concat(Find("Bottom").AllInTree<Graphic>())
            .Where(graphic => !graphic.Owner.Name.EndsWith("backLight"))
            .Select(graphic => (graphic, graphic.Color))];
    }

    void DrawExplainWindow(SupportItemDataModel? item)
    {
        _explainPanel.Active = item is not null;
        if (item is null)
            return;
        _explainPanel.Find<Label>("itemName").Text = item.name;
        _explainPanel.Find<Label>("explain").Text = CommonFunc.Instance.GetItemExplain(item.id);
        _explainPanel.Find<Image>("Slot/Icon").Texture = CommonFunc.Instance.GetItemImage(item.id);
    }
}
