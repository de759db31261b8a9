namespace Brinewick.Engine.Storage;

/// <summary>
/// A settings store that answers every read from its in-memory table of entries. A kind of store decides only
/// where a write is kept before the table takes it.
/// </summary>
public abstract class EntryTableStore : IKeyValueStore, IDayHistoryStore
{
    private readonly EntryTable _table;

    private protected EntryTableStore(EntryTable table) => _table = table;

    /// <inheritdoc/>
    public int Count => _table.Count;

    /// <summary>Gets every key held, in no particular order.</summary>
    public IEnumerable<string> Keys => _table.Keys;

    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue) => _table.GetInt(key, defaultValue);

    /// <inheritdoc/>
    public float GetFloat(string key, float defaultValue) => _table.GetFloat(key, defaultValue);

    /// <inheritdoc/>
    public string GetString(string key, string defaultValue) => _table.GetString(key, defaultValue);

    /// <inheritdoc/>
    public bool TryGetValue(string key, out StoreValue value) => _table.TryGetValue(key, out value);

    /// <inheritdoc/>
    public bool HasKey(string key) => _table.HasKey(key);

    /// <inheritdoc/>
    /// <exception cref="StoreWriteException">A store kept in a file could not write; the old value stays.</exception>
    public void SetInt(string key, int value) => SetAll(new StoreEntry(key, StoreValue.FromInt(value)));

    /// <inheritdoc/>
    /// <exception cref="StoreWriteException">A store kept in a file could not write; the old value stays.</exception>
    public void SetFloat(string key, float value) => SetAll(new StoreEntry(key, StoreValue.FromFloat(value)));

    /// <inheritdoc/>
    /// <exception cref="StoreWriteException">A store kept in a file could not write; the old value stays.</exception>
    public void SetString(string key, string value) => SetAll(new StoreEntry(key, StoreValue.FromText(value)));

    /// <inheritdoc/>
    /// <exception cref="StoreWriteException">A store kept in a file could not write; every old value stays.</exception>
    public void SetAll(params ReadOnlySpan<StoreEntry> entries)
    {
        StoreArguments.Validate(entries);
        // The table changes only after the write is kept, so reads never show what the store lacks.
        Keep(entries);
        foreach (var entry in entries)
            _table.Set(entry.Key, entry.Value);
    }

    /// <inheritdoc/>
    /// <exception cref="StoreWriteException">A store kept in a file could not remove it; the key stays.</exception>
    public void DeleteKey(string key) => DeleteKeys(key);

    /// <inheritdoc/>
    /// <exception cref="StoreWriteException">A store kept in a file could not remove them; every key stays.</exception>
    public void DeleteKeys(params ReadOnlySpan<string> keys)
    {
        StoreArguments.Validate(keys);
        KeepRemoval(keys);
        foreach (var key in keys)
            _table.Remove(key);
    }

    /// <inheritdoc/>
    public abstract IReadOnlyList<DayRecord> ReadHistory();

    /// <inheritdoc/>
    /// <exception cref="StoreWriteException">A store kept in a file could not write; every old value and row stays.</exception>
    public void SetAllWithDay(DayRecord record, params ReadOnlySpan<StoreEntry> entries)
    {
        ArgumentNullException.ThrowIfNull(record);
        StoreArguments.Validate(entries);
        KeepWithDay(entries, record);
        foreach (var entry in entries)
            _table.Set(entry.Key, entry.Value);
    }

    /// <summary>Keeps validated <paramref name="entries"/> and <paramref name="record"/> together, or throws and keeps none.</summary>
    private protected abstract void KeepWithDay(ReadOnlySpan<StoreEntry> entries, DayRecord record);

    /// <summary>Keeps validated <paramref name="entries"/> wherever the store lives, or throws and keeps none.</summary>
    private protected abstract void Keep(ReadOnlySpan<StoreEntry> entries);

    /// <summary>Removes validated <paramref name="keys"/> wherever the store lives, or throws and removes none.</summary>
    private protected abstract void KeepRemoval(ReadOnlySpan<string> keys);
}
