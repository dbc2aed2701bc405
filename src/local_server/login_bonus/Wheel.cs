namespace Ribbonfall.LocalServer;

/// <summary>A wheel of rules/login_roulette.json. The game has wheels of six slots and of eight, and of no other size.</summary>
sealed record Wheel(Wheel.Slot[] Slots)
{
    /// <param name="Weight">Its chance, against the other slots' weights.</param>
    public sealed record Slot(int Weight, Reward Reward);

    sealed record Rules(Slot[] Weekday, Slot[] Weekend);

    public static Wheel OfToday(Call call)
    {
        var rules = call.Content.Rules<Rules>("login_roulette");
        var slots = call.Today.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday ? rules.Weekend : rules.Weekday;
        return slots.Length is 6 or 8 ? new Wheel(slots) : throw new InvalidDataException("A wheel needs 6 or 8 prizes.");
    }

    /// <summary>The index of the slot that wins.</summary>
    public int Draw(Random random)
    {
        var roll = random.Next(Slots.Sum(slot => slot.Weight));
        var index = 0;
        while (roll >= Slots[index].Weight)
            roll -= Slots[index++].Weight;
        return index;
    }

    public object ToWire(int won) => new
    {
        prize_id = won + 1,
        prizes = Slots.Select((slot, i) => new { id = i + 1, slot.Reward.ItemKind, slot.Reward.ItemId, slot.Reward.ItemNum }),
    };
}
