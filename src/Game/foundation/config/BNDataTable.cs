using System.Reflection;

namespace AethraClash.Game;

/// <summary>The rows of one table. Most are read by position; the key is the member that the file names.</summary>
public abstract class BNDataTable<TRecord>
    where TRecord : class
{
    PropertyInfo? primaryKeyInfo;

    public required string primaryKeyName { get; init; }

    public required IReadOnlyList<TRecord> records { get; init; }

    /// <summary>The first row with this key, or null.</summary>
    public TRecord? GetRecord(object key)
    {
        for (var i = 0; i < records.Count; i++)
        {
            if (KeyOf(records[i]).CompareTo(key) == 0)
                return records[i];
        }
        return null;
    }

    /// <summary>
    /// Every row with this key, or null; the rows must be in key order. Those before the row that the search hits
    /// come nearest first.
    /// </summary>
    public List<TRecord>? GetRecords(object key)
    {
        var hit = BinarySearch(key);
        if (hit < 0)
            return null;

        bool Matches(TRecord record) => Compare(record, key) == 0;
        return [.. records.Take(hit).Reverse().TakeWhile(Matches), .. records.Skip(hit).TakeWhile(Matches)];
    }

    public IComparable KeyOf(TRecord record)
    {
        primaryKeyInfo ??=
            typeof(TRecord).GetProperty(primaryKeyName)
            ?? throw new MissingMemberException(typeof(TRecord).Name, primaryKeyName);
        return (IComparable)primaryKeyInfo.GetValue(record)!;
    }

    int BinarySearch(object key)
    {
        var (low, high) = (0, records.Count - 1);
        while (low <= high)
        {
            var middle = low + (high - low) / 2;
            var order = Compare(records[middle], key);
            if (order == 0)
                return middle;
            (low, high) = order > 0 ? (low, middle - 1) : (middle + 1, high);
        }
        return ~low;
    }

    int Compare(TRecord record, object key)
    {
        try
        {
            return KeyOf(record).CompareTo(key);
        }
        catch (ArgumentException error)
        {
            throw new InvalidOperationException("Comparing threw an exception.", error);
        }
    }
}
