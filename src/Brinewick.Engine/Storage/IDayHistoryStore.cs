namespace Brinewick.Engine.Storage;

/// <summary>A settings store that also keeps the history of settled days, written together with its entries.</summary>
public interface IDayHistoryStore
{
    /// <summary>Every day recorded so far, oldest first.</summary>
    IReadOnlyList<DayRecord> ReadHistory();

    /// <summary>
    /// Stores <paramref name="entries"/> and <paramref name="record"/> as one write: after a crash either all of them
    /// or none are found. A record for a day already recorded replaces it.
    /// </summary>
    void SetAllWithDay(DayRecord record, params ReadOnlySpan<StoreEntry> entries);
}
