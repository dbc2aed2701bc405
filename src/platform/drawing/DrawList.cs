namespace Ribbonfall.Platform;

/// <summary>Things in drawing order. Equals keep the order they have, which at first is the order they came in.</summary>
sealed class DrawList<T>(Comparison<T> compare)
{
    public List<T> Items { get; } = [];

    // An insertion sort: stable, free of allocation, and quick on a list that was in order a frame ago.
    public List<T> Sort()
    {
        for (var i = 1; i < Items.Count; i++)
        {
            for (var j = i; j > 0 && compare(Items[j - 1], Items[j]) > 0; j--)
                (Items[j - 1], Items[j]) = (Items[j], Items[j - 1]);
        }
        return Items;
    }
}
