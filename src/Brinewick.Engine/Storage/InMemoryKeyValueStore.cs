namespace Brinewick.Engine.Storage;

/// <summary>A settings store that lives only as long as the object: for tests and throwaway runs.</summary>
public sealed class InMemoryKeyValueStore : EntryTableStore
{
    private readonly SortedDictionary<int, DayRecord> _history = [];

    /// <summary>Creates an empty store.</summary>
    public InMemoryKeyValueStore()
        : base(new EntryTable())
    {
    }

    internal InMemoryKeyValueStore(EntryTable table)
        : base(table)
    {
    }

    // The table is the whole store: there is nowhere else to keep a write.
    private protected override void Keep(ReadOnlySpan<StoreEntry> entries)
    {
    }

    private protected override void KeepRemoval(ReadOnlySpan<string> keys)
    {
    }

    /// <inheritdoc/>
    public override IReadOnlyList<DayRecord> ReadHistory() => [.. _history.Values];

    private protected override void KeepWithDay(ReadOnlySpan<StoreEntry> entries, DayRecord record) =>
        _history[record.Day] = record;
}
