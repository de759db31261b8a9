using Brinewick.Engine.Storage;

namespace Brinewick.Game.Tests.Day;

/// <summary>
/// A store that lets a set number of writes through and then dies like a killed process: that write and every
/// later one throw and never land. Reads keep answering from what landed.
/// </summary>
internal sealed class SettlementDyingStore(IKeyValueStore inner, int writesLeft) : IKeyValueStore, IDayHistoryStore
{
    public bool Died { get; private set; }

    public int Count => inner.Count;

    public int GetInt(string key, int defaultValue) => inner.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => inner.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue) => inner.GetString(key, defaultValue);

    public bool TryGetValue(string key, out StoreValue value) => inner.TryGetValue(key, out value);

    public bool HasKey(string key) => inner.HasKey(key);

    public void SetInt(string key, int value) => SetAll(new StoreEntry(key, StoreValue.FromInt(value)));

    public void SetFloat(string key, float value) => SetAll(new StoreEntry(key, StoreValue.FromFloat(value)));

    public void SetString(string key, string value) => SetAll(new StoreEntry(key, StoreValue.FromText(value)));

    public void SetAll(params ReadOnlySpan<StoreEntry> entries)
    {
        Spend();
        inner.SetAll(entries);
    }

    public IReadOnlyList<DayRecord> ReadHistory() => ((IDayHistoryStore)inner).ReadHistory();

    // The entries and the row are one write: a kill keeps both out.
    public void SetAllWithDay(DayRecord record, params ReadOnlySpan<StoreEntry> entries)
    {
        Spend();
        ((IDayHistoryStore)inner).SetAllWithDay(record, entries);
    }

    public void DeleteKey(string key) => DeleteKeys(key);

    public void DeleteKeys(params ReadOnlySpan<string> keys)
    {
        Spend();
        inner.DeleteKeys(keys);
    }

    private void Spend()
    {
        if (writesLeft-- > 0)
            return;
        Died = true;
        throw new KilledException();
    }

    public sealed class KilledException() : Exception("The process was killed.");
}
