namespace Embertrail.Game;

/// <summary>Collects the faults of one table, each with its file and row.</summary>
public sealed class TableCheck(Catalogue catalogue, string file, ICollection<string> faults)
{
    /// <summary>Another table, for checking references into it.</summary>
    public T Table<T>() where T : ITable => catalogue.Table<T>();

    public void That(bool holds, object row, string otherwise)
    {
        if (!holds)
        {
            faults.Add($"{file}, row {row}: {otherwise}");
        }
    }

    /// <summary>The list has rows, and no two share a key.</summary>
    public void Keys<TKey>(string list, IEnumerable<TKey> keys) where TKey : notnull
    {
        var counts = keys.CountBy(key => key).ToList();
        That(counts.Count > 0, list, "is empty");
        counts.ForEach(count => That(count.Value == 1, count.Key, "appears more than once"));
    }

    /// <summary>Every value of the enumeration has exactly one row.</summary>
    public void Covers<TKey>(string list, IEnumerable<TKey> keys) where TKey : struct, Enum =>
        Covers(list, keys, Enum.GetValues<TKey>());

    public void Covers<TKey>(string list, IEnumerable<TKey> keys, IEnumerable<TKey> wanted) where TKey : notnull
    {
        var present = keys.ToList();
        Keys(list, present);
        foreach (var key in wanted)
        {
            That(present.Contains(key), key, $"is missing from {list}");
        }
    }

    /// <summary>The cost curve divides by the growth rate less one.</summary>
    public void Growth(object row, float rate) => That(rate > 1, row, "the growth rate must be above 1");
}
