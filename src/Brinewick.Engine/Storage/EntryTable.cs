/*
 * Typed reads go through one kind-checking lookup, so a value of another kind counts as missing
 * and yields the caller's default. Set and Remove change only the dictionary; EntryTableStore
 * validates keys and keeps the change before calling them.
 */
namespace Brinewick.Engine.Storage;

/// <summary>The in-memory copy of a store's entries, answering every read without touching the disk.</summary>
internal sealed class EntryTable
{
    private readonly Dictionary<string, StoreValue> _entries;

    public EntryTable() => _entries = new Dictionary<string, StoreValue>(StringComparer.Ordinal);

    /// <summary>
    /// Adopts the dictionary without copying it, so its comparer decides key matching;
    /// StoreDatabase builds it with the same ordinal comparer as above.
    /// </summary>
    public EntryTable(Dictionary<string, StoreValue> loaded) => _entries = loaded;

    public int Count => _entries.Count;

    public IEnumerable<string> Keys => _entries.Keys;

    public int GetInt(string key, int defaultValue) =>
        TryGet(key, StoreValueKind.Integral, out var value) ? value.IntValue : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        TryGet(key, StoreValueKind.FloatingPoint, out var value) ? value.FloatValue : defaultValue;

    public string GetString(string key, string defaultValue) =>
        TryGet(key, StoreValueKind.Text, out var value) ? value.TextValue : defaultValue;

    public bool TryGetValue(string key, out StoreValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.TryGetValue(key, out value);
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.ContainsKey(key);
    }

    public void Set(string key, StoreValue value) => _entries[key] = value;

    public void Remove(string key) => _entries.Remove(key);

    /// <summary>
    /// On a kind mismatch, value still holds the stored entry, so only the result may decide its
    /// use: GetFloat on integer 5 with default 1 returns 1.
    /// </summary>
    private bool TryGet(string key, StoreValueKind kind, out StoreValue value) =>
        TryGetValue(key, out value) && value.Kind == kind;
}
