using System.Collections;

namespace Ribbonfall.Game;

/// <summary>Records in the ascending order of their keys. They are added and changed, and never removed.</summary>
public sealed class SortedRecords<T>(Func<int, T> create) : IReadOnlyCollection<T> where T : class
{
    readonly SortedList<int, T> records = [];

    public int Count => records.Count;

    public T? Find(int key) => records.GetValueOrDefault(key);

    public T FindOrAdd(int key) => Find(key) ?? (records[key] = create(key));

    public IEnumerator<T> GetEnumerator() => records.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
