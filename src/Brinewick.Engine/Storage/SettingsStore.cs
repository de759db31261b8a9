namespace Brinewick.Engine.Storage;

/// <summary>
/// The settings store the game reads and writes, installed by the host at start-up (or by a test) and shared
/// by the whole run.
/// </summary>
public static class SettingsStore
{
    private static IKeyValueStore? _current;

    /// <summary>Gets the store in use.</summary>
    /// <exception cref="InvalidOperationException">No store has been installed with <see cref="Use"/>.</exception>
    public static IKeyValueStore Current =>
        _current ?? throw new InvalidOperationException("No settings store is in use; the host installs one with SettingsStore.Use at start-up.");

    /// <summary>Makes <paramref name="store"/> the store in use. The caller keeps ownership and disposes it.</summary>
    public static void Use(IKeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        _current = store;
    }
}
