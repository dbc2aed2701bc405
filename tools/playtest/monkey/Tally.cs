namespace Ribbonfall.Playtest;

/// <summary>How many of something a player holds, such as "diamonds" or "avatar item 1201".</summary>
sealed class Tally : Dictionary<(int Player, string What), long>
{
    public long Of(int player, string what) => TryGetValue((player, what), out var amount) ? amount : 0;

    public void Add(int player, string what, long amount) => this[(player, what)] = Of(player, what) + amount;

    public void Add(Tally other)
    {
        foreach (var ((player, what), amount) in other)
            Add(player, what, amount);
    }

    /// <summary>What was gained or lost from one tally to the other, without the things that did not change.</summary>
    public static Tally Change(Tally from, Tally to)
    {
        var change = new Tally();
        foreach (var key in from.Keys.Union(to.Keys))
        {
            if (to.GetValueOrDefault(key) - from.GetValueOrDefault(key) is not 0 and var amount)
                change[key] = amount;
        }
        return change;
    }
}
