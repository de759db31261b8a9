using Brinewick.Engine.Storage;

namespace Brinewick.Game.Services;

/// <summary>
/// A store that holds back what the game writes while it grants a purchase, so the offline store can write it in one
/// go with the transaction's completion: after a kill either the pearls and the completion are both saved or neither
/// is, and the purchase is delivered exactly once. Reads see the held-back writes. A removal, which no grant makes,
/// goes through at once.
/// </summary>
internal sealed class GrantWrites(IKeyValueStore inner) : IKeyValueStore
{
    private readonly Dictionary<string, StoreValue> _held = new(StringComparer.Ordinal);

    /// <summary>The writes held back, to be written with the completion.</summary>
    public IEnumerable<StoreEntry> Held => _held.Select(entry => new StoreEntry(entry.Key, entry.Value));

    public int Count => inner.Count + _held.Keys.Count(key => !inner.HasKey(key));

    public int GetInt(string key, int defaultValue) =>
        TryGetValue(key, out var value) && value.Kind == StoreValueKind.Integral ? value.IntValue : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        TryGetValue(key, out var value) && value.Kind == StoreValueKind.FloatingPoint ? value.FloatValue : defaultValue;

    public string GetString(string key, string defaultValue) =>
        TryGetValue(key, out var value) && value.Kind == StoreValueKind.Text ? value.TextValue : defaultValue;

    public bool TryGetValue(string key, out StoreValue value) =>
        _held.TryGetValue(key, out value) || inner.TryGetValue(key, out value);

    public bool HasKey(string key) => _held.ContainsKey(key) || inner.HasKey(key);

    public void SetInt(string key, int value) => SetAll(new StoreEntry(key, StoreValue.FromInt(value)));

    public void SetFloat(string key, float value) => SetAll(new StoreEntry(key, StoreValue.FromFloat(value)));

    public void SetString(string key, string value) => SetAll(new StoreEntry(key, StoreValue.FromText(value)));

    public void SetAll(params ReadOnlySpan<StoreEntry> entries)
    {
        foreach (var entry in entries)
            _held[entry.Key] = entry.Value;
    }

    public void DeleteKey(string key) => DeleteKeys(key);

    public void DeleteKeys(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            _held.Remove(key);
        inner.DeleteKeys(keys);
    }
}
