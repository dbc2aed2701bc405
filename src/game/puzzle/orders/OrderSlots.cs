namespace Ribbonfall.Game;

/// <summary>What a stage asks for: up to three orders, or a score and one order.</summary>
public sealed class OrderSlots
{
    public const int Count = 3;

    /// <summary>In the order progress, the type that marks the score.</summary>
    public const int ScoreType = -1;

    public OrderSlot[] Slots { get; } = [new(), new(), new()];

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
                var slot = Slots[HasScoreTarget ? 0 : index];
                (slot.PieceID, slot.Type) = (OrderCodes.GameID(code), OrderCodes.TypeOf(code) ?? -1);
                (slot.Remaining, slot.Full, slot.IsShown) = (count, count, true);
            }
        }
    }

    /// <summary>Only the first slot of a type ever counts.</summary>
    public void SubtractOrderCount(int orderType)
    {
        if (Array.Find(Slots, slot => slot.Type == orderType) is { Remaining: > 0 } open)
            open.Remaining--;
    }

    public bool AreMet(int score) => !Slots.Any(slot => slot.IsOpen) && score >= _orderScore;

    /// <summary>Type, remaining and full count of each order, and then the score in the same form.</summary>
    public List<int> Progress(int score)
    {
        var triples = Slots.Where(slot => slot.Full != 0).SelectMany(slot => new[] { slot.Type, slot.Remaining, slot.Full });
        return HasScoreTarget ? [.. triples, ScoreType, score, _orderScore] : [.. triples];
    }
}
