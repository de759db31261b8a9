using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Storage;

/// <summary>
/// The settings store of <see cref="GameRuntime.Running"/> under its usual static names, for code with no object
/// at hand; each runtime has its own (<see cref="GameRuntime.Store"/>).
/// </summary>
public static class SettingsStore
{
    /// <summary>Gets the running game's store.</summary>
    /// <exception cref="InvalidOperationException">No game is running on this thread, or its store was never installed.</exception>
    public static IKeyValueStore Current =>
        Running().Store ?? throw new InvalidOperationException("No settings store is in use; the host installs one with SettingsStore.Use at start-up.");

    /// <summary>Makes <paramref name="store"/> the running game's store. The caller keeps ownership and disposes it.</summary>
    /// <exception cref="InvalidOperationException">No game is running on this thread.</exception>
    public static void Use(IKeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        Running().Store = store;
    }

    private static GameRuntime Running() => GameRuntime.Running ?? throw new InvalidOperationException(
        "No settings store is in use: no game is running on this thread, and each game keeps its own store.");
}
