namespace Ribbonfall.Game;

/// <summary>What a stage asks for: up to three orders, or a score and one order.</summary>
public sealed class OrderSlots
{
    public const int Count = 3;

    /// <summary>In the order progress, the type that marks the score.</summary>
    public const int ScoreType = -1;

    /// <summary>For each slot: what counts it down, what is left of it, and what it asked for.</summary>
    internal readonly int[] _orderType = [-1, -1, -1], _orderCount = new int[Count], _startOrderCount = new int[Count];

    public OrderSlots() => Slots = [new(this, 0), new(this, 1), new(this, 2)];

    public OrderSlot[] Slots { get; }

    /// <summary>The score to reach; -1 for none.</summary>
    public int _orderScore { get; private set; } = -1;

    public bool HasScoreTarget => _orderScore != -1;

    /// <summary>The score's display leaves room for the first slot only, so every order after it goes there.</summary>
    public void SetClearConditions(IEnumerable<(int Code, int Count)> conditionData)
    {
        foreach (var (index, (code, count)) in conditionData.Take(Count).Index())
        {
            if (code is 0 or OrderCodes.ScoreTarget)
            {
                _orderScore = count;
                Slots[0].IsShown &= index == 1;
                Slots[1].IsShown = Slots[2].IsShown = false;
            }
            else if (code > 0)
            {
                var slot = HasScoreTarget ? 0 : index;
                (_orderType[slot], _orderCount[slot], _startOrderCount[slot]) = (OrderCodes.TypeOf(code) ?? -1, count, count);
                (Slots[slot].PieceID, Slots[slot].IsShown) = (OrderCodes.GameID(code), true);
            }
        }
    }

    /// <summary>For trying out a stage that has no orders: one or two colours, a thousand of each.</summary>
    public void SetClearConditions()
    {
        var colors = Enumerable.Range(0, PieceCatalog.Colors).OrderBy(_ => Dice.Range(0f, 1f));
        SetClearConditions(colors.Take(Dice.Range(1, Count)).Select(color => (color + 1, 1000)));
    }

    /// <summary>Only the first slot of a type ever counts.</summary>
    public void SubtractOrderCount(int orderType)
    {
        if (Array.IndexOf(_orderType, orderType) is >= 0 and var slot && _orderCount[slot] > 0)
            _orderCount[slot]--;
    }

    public bool AreMet(int score) => !Slots.Any(slot => slot.IsOpen) && score >= _orderScore;

    /// <summary>Type, remaining and full count of each order, and then the score in the same form.</summary>
    public List<int> Progress(int score)
    {
        // The type is also what the order is pictured by, and cloth would look like the bubbles whose type it shares.
        var triples = Slots.Where(slot => slot.Full != 0).SelectMany(slot =>
            new[] { OrderCodes.IsCloth(slot.PieceID) ? slot.PieceID : slot.Type, slot.Remaining, slot.Full });
        return HasScoreTarget ? [.. triples, ScoreType, score, _orderScore] : [.. triples];
    }
}
