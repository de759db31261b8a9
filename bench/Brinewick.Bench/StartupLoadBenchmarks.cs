using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game;
using Brinewick.Game.Foundation;

namespace Brinewick.Bench;

/// <summary>
/// The start-up load over a long-played save: every key family of the saved state filled, read back into
/// the static mirrors from the SQLite store's in-memory copy.
/// </summary>
[MemoryDiagnoser]
public class StartupLoadBenchmarks : IDisposable
{
    private string _directory = "";
    private SqliteKeyValueStore? _store;
    private GameRuntime? _game;

    [GlobalSetup]
    public void Setup()
    {
        _directory = Path.Combine(Path.GetTempPath(), "brinewick-bench-" + Guid.NewGuid().ToString("N"));
        _store = SqliteKeyValueStore.Open(_directory).Store;
        _game = new GameRuntime { Store = _store };
        FullSave.Write();
        Console.WriteLine($"// full save: {_store.Count} entries");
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
        _store?.Dispose();
        Directory.Delete(_directory, recursive: true);
    }

    [Benchmark]
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The benchmark runner measures instance methods only.")]
    public void StartupLoadOfAFullSave() => StartupLoad.Run();
}
