using System.Reflection;
using System.Runtime.InteropServices;

namespace Quorvex.Game.Core;

/// <summary>An authored table, searchable by the field that <see cref="primaryKeyName"/> names.</summary>
public abstract class BNDataTable<TRecord>
    where TRecord : class
{
    public List<TRecord> records = [];
    public string primaryKeyName = "";
    private FieldInfo? primaryKeyInfo;

    /// <summary>The first record with that key. The table need not be sorted.</summary>
    public TRecord? GetRecord(object value)
    {
        ArgumentNullException.ThrowIfNull(records, "array");
        return records.Find(record => Compare(record, value) == 0);
    }

    /// <summary>All records with that key in a table sorted by key, or null. Those before the hit come nearest first.</summary>
    public List<TRecord>? GetRecords(object value)
    {
        ArgumentNullException.ThrowIfNull(records, "array");
        var hit = Search(value);
        if (hit < 0)
            return null;
        return [.. records.Take(hit).Reverse().TakeWhile(Matches), .. records.Skip(hit).TakeWhile(Matches)];

        bool Matches(TRecord record) => Compare(record, value) == 0;
    }

    private int Search(object value)
    {
        try
        {
            return CollectionsMarshal.AsSpan(records).BinarySearch(new Sought(this, value));
        }
        catch (Exception error)
        {
            throw new InvalidOperationException("Comparing threw an exception.", error);
        }
    }

    private int Compare(TRecord record, object value)
    {
        primaryKeyInfo ??=
            typeof(TRecord).GetField(primaryKeyName)
            ?? throw new ContentException($"{typeof(TRecord).Name} has no key field \"{primaryKeyName}\"");
        return ((IComparable)primaryKeyInfo.GetValue(record)!).CompareTo(value);
    }

    private sealed class Sought(BNDataTable<TRecord> table, object value) : IComparable<TRecord>
    {
        public int CompareTo(TRecord? record) => -table.Compare(record!, value);
    }
}
