using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using Brinewick.Desktop.Hosting;

namespace Brinewick.Bench;

/// <summary>
/// Starting the game process until it has drawn the first frame of the title and quit: once with the
/// picture and sound cache of an earlier start, once with an empty cache, so everything is drawn and
/// synthesised first. Needs a display (run under a virtual screen); the run log of each start also
/// records the first frame's time alone, without the shutdown.
/// </summary>
[Config(typeof(ColdStartConfig))]
public class ColdStartBenchmarks
{
    private string _root = "";
    private string _gameAssembly = "";

    [GlobalSetup]
    public void Setup()
    {
        _root = Path.Combine(Path.GetTempPath(), "brinewick-coldstart-" + Guid.NewGuid().ToString("N"));
        _gameAssembly = typeof(DesktopGame).Assembly.Location;
        // Fills the cache the warm case starts from.
        Start("warm");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_root, recursive: true);

    [IterationSetup(Target = nameof(EmptyCache))]
    public void EmptyTheCache()
    {
        var cache = Path.Combine(_root, "empty", "cache");
        if (Directory.Exists(cache))
            Directory.Delete(cache, recursive: true);
    }

    [Benchmark(Description = "to the title's first frame, warm art cache")]
    public void WarmCache() => Start("warm");

    [Benchmark(Description = "to the title's first frame, empty art cache")]
    public void EmptyCache() => Start("empty");

    private void Start(string folder)
    {
        var home = Path.Combine(_root, folder);
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { _gameAssembly, "--scene", "Intro", "--smoke", Path.Combine(home, "shot.png"), "--frames", "1" },
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(home, "cache");
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home, "data");
        start.Environment["XDG_STATE_HOME"] = Path.Combine(home, "state");
        start.Environment["ALSOFT_DRIVERS"] = "null";

        using var game = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEnd();
        game.WaitForExit();
        if (game.ExitCode != 0)
            throw new InvalidOperationException($"the game exited with {game.ExitCode}: {errors}{output.Result}");
    }

    private sealed class ColdStartConfig : ManualConfig
    {
        public ColdStartConfig()
        {
            AddJob(Job.Default
                .WithInvocationCount(1)
                .WithUnrollFactor(1)
                .WithWarmupCount(1)
                .WithIterationCount(10));
        }
    }
}
