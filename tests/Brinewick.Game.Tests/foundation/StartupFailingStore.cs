/*
 * Wraps an in-memory store so that a test can make the write of one chosen key throw. The
 * single-value setters go through SetAll, which holds the only check, while reads and deletes pass
 * straight to the inner store.
 */
using Brinewick.Engine.Storage;

namespace Brinewick.Game.Tests.Foundation;

/// <summary>An in-memory store whose writes of one key fail, as a full disk would, until told otherwise.</summary>
public sealed class StartupFailingStore(string failingKey) : IKeyValueStore
{
    private readonly InMemoryKeyValueStore _inner = new();

    /// <summary>
    /// Starts true, so the first write of the key fails unless a test clears this beforehand.
    /// </summary>
    public bool Failing { get; set; } = true;

    public int Count => _inner.Count;

    public int GetInt(string key, int defaultValue) => _inner.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => _inner.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue) => _inner.GetString(key, defaultValue);

    public bool TryGetValue(string key, out StoreValue value) => _inner.TryGetValue(key, out value);

    public bool HasKey(string key) => _inner.HasKey(key);

    public void SetInt(string key, int value) => SetAll(new StoreEntry(key, StoreValue.FromInt(value)));

    public void SetFloat(string key, float value) => SetAll(new StoreEntry(key, StoreValue.FromFloat(value)));

    public void SetString(string key, string value) => SetAll(new StoreEntry(key, StoreValue.FromText(value)));

    public void SetAll(params ReadOnlySpan<StoreEntry> entries)
    {
        // The whole batch is checked before the inner store is touched, so a batch containing the
        // failing key stores none of its entries.
        foreach (var entry in entries)
        {
            if (Failing && entry.Key == failingKey)
                throw new IOException($"The disk is full writing {failingKey}.");
        }
        _inner.SetAll(entries);
    }

    public void DeleteKey(string key) => _inner.DeleteKey(key);

    public void DeleteKeys(params ReadOnlySpan<string> keys) => _inner.DeleteKeys(keys);
}
