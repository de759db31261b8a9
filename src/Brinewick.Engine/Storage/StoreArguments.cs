namespace Brinewick.Engine.Storage;

/// <summary>Argument checks shared by the stores, made before anything is written so a bad batch writes nothing.</summary>
internal static class StoreArguments
{
    public static void Validate(ReadOnlySpan<StoreEntry> entries)
    {
        foreach (var entry in entries)
            ArgumentNullException.ThrowIfNull(entry.Key, nameof(entries));
    }

    public static void Validate(ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            ArgumentNullException.ThrowIfNull(key, nameof(keys));
    }
}
