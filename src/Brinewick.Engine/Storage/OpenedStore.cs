namespace Brinewick.Engine.Storage;

/// <summary>A store file opened by <see cref="StoreRecovery"/>, with what had to be done to get there.</summary>
internal sealed record OpenedStore(
    StoreDatabase Database,
    Dictionary<string, StoreValue> Entries,
    string? UnreadableReason = null,
    string? MovedAsidePath = null,
    string? RestoredBackupPath = null);
