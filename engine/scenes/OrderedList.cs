namespace Mosswick.Engine;

/// <summary>A set that stays sorted by a rank, which no two items share.</summary>
internal sealed class OrderedList<T>(Func<T, long> rank)
{
    private readonly List<T> items = [];
    private readonly Comparer<T> byRank = Comparer<T>.Create((a, b) => rank(a).CompareTo(rank(b)));

    public int Count => items.Count;

    public T this[int index] => items[index];

    /// <summary>Adds the item if it is wanted and missing, and removes it if it is present and not wanted.</summary>
    public void Keep(T item, bool wanted)
    {
        var index = items.BinarySearch(item, byRank);
        if (wanted && index < 0) items.Insert(~index, item);
        else if (!wanted && index >= 0) items.RemoveAt(index);
    }

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();
}
