namespace Ribbonfall.Game;

/// <summary>How often each id has been counted, in the order in which they first were.</summary>
public sealed class Tally
{
    readonly OrderedDictionary<int, int> counts = [];

    public string Keys => string.Join(',', counts.Keys);
    public string Values => string.Join(',', counts.Values);

    public int this[int id] => counts.TryGetValue(id, out var count) ? count : 0;

    public void Count(int id) => counts[id] = this[id] + 1;
}
