namespace Brinewick.Engine.Storage;

/// <summary>A settings store that lives only as long as the object: for tests and throwaway runs.</summary>
public sealed class InMemoryKeyValueStore : IKeyValueStore
{
    private readonly EntryTable _table = new();

    /// <inheritdoc/>
    public int Count => _table.Count;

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
    public void SetInt(string key, int value) => SetAll(new StoreEntry(key, StoreValue.Int(value)));

    /// <inheritdoc/>
    public void SetFloat(string key, float value) => SetAll(new StoreEntry(key, StoreValue.Float(value)));

    /// <inheritdoc/>
    public void SetString(string key, string value) => SetAll(new StoreEntry(key, StoreValue.Text(value)));

    /// <inheritdoc/>
    public void SetAll(params ReadOnlySpan<StoreEntry> entries)
    {
        StoreArguments.Validate(entries);
        foreach (var entry in entries)
            _table.Set(entry.Key, entry.Value);
    }

    /// <inheritdoc/>
    public void DeleteKey(string key) => DeleteKeys(key);

    /// <inheritdoc/>
    public void DeleteKeys(params ReadOnlySpan<string> keys)
    {
        StoreArguments.Validate(keys);
        foreach (var key in keys)
            _table.Remove(key);
    }
}
