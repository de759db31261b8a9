using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game;
using Brinewick.Game.Foundation;

namespace Brinewick.Bench;

/// <summary>
/// The saved-state path the game uses on every change: a digest-checked write committed to the SQLite store,
/// a digest-checked read from its in-memory copy, and opening a store the size of a long-played save.
/// </summary>
[MemoryDiagnoser]
public class StoreBenchmarks : IDisposable
{
    private const int SavedKeys = 3000;

    private string _root = "";
    private string _liveDirectory = "";
    private string _savedDirectory = "";
    private SqliteKeyValueStore? _live;
    private GameRuntime? _game;
    private int _value;

    [GlobalSetup]
    public void Setup()
    {
        _root = Path.Combine(Path.GetTempPath(), "brinewick-bench-" + Guid.NewGuid().ToString("N"));
        _liveDirectory = Path.Combine(_root, "live");
        _savedDirectory = Path.Combine(_root, "saved");
        _game = new GameRuntime();

        using (var saved = SqliteKeyValueStore.Open(_savedDirectory).Store)
            Fill(saved);

        _live = SqliteKeyValueStore.Open(_liveDirectory).Store;
        Fill(_live);
    }

    /// <summary>Releases what the setup made; the benchmark runner calls it once after the last case.</summary>
    [GlobalCleanup]
    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;
        _game?.Dispose();
        _live?.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Benchmark]
    public void SetInt() => EncryptedPrefs.SetInt("PLAY_DAY", ++_value);

    [Benchmark]
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The benchmark runner measures instance methods only.")]
    public int GetInt() => EncryptedPrefs.GetInt("HEART_VALUE");

    /// <summary>3,000 keys written through the prefs, so 9,000 entries with their digests.</summary>
    [Benchmark]
    public int OpenSavedStore()
    {
        using var store = SqliteKeyValueStore.Open(_savedDirectory).Store;
        return store.Count;
    }

    private void Fill(SqliteKeyValueStore store)
    {
        _game!.Store = store;
        for (var i = 0; i < SavedKeys; i++)
            EncryptedPrefs.SetInt("SAVED_KEY_" + i, i);
        EncryptedPrefs.SetInt("HEART_VALUE", 30);
    }
}
