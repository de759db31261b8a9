using System.Globalization;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Foundation;

namespace Brinewick.Desktop.Tests;

/// <summary>
/// A played run over a save whose rank was forged far beyond the highest, its digest made whole: the start brings
/// the rank to the highest and says so, and the days end as days do instead of their clock running backwards.
/// </summary>
public sealed class ForgedRankRunTests : IDisposable
{
    private const int ForgedRank = 999;
    private const int HighestRank = 19;
    private const int Days = 2;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-forged-" + Guid.NewGuid().ToString("N"));

    private string Saves => Path.Combine(_folder, "saves");

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_played_run_over_a_rank_forged_to_999_plays_its_days_at_the_highest_rank()
    {
        using (var first = DesktopChild.Start(_folder, ["--headless", "--autoplay", "--days", "1", "--data-dir", Saves]))
            Assert.Equal(0, first.WaitForExit());
        Forge("INVEST_LEVEL", ForgedRank);

        using var game = DesktopChild.Start(_folder, ["--headless", "--autoplay", "--days", Days.ToString(CultureInfo.InvariantCulture), "--data-dir", Saves]);

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(Days, game.Output.Count(line => line.StartsWith("day ", StringComparison.Ordinal)));
        Assert.DoesNotContain(game.Output, line => line.Contains("stopped", StringComparison.Ordinal));
        Assert.True(game.LogSays($"INVEST_LEVEL reads {ForgedRank}"), "the log does not say the rank was brought in");
        Assert.Equal(HighestRank, Stored("INVEST_LEVEL"));
    }

    // Written as the game writes it, digest and all, into the save the first run left.
    private void Forge(string key, int value)
    {
        using var store = SqliteKeyValueStore.Open(Saves).Store;
        using var game = new GameRuntime { Store = store };
        EncryptedPrefs.SetInt(key, value);
    }

    private int Stored(string key)
    {
        using var store = SqliteKeyValueStore.Open(Saves).Store;
        using var game = new GameRuntime { Store = store };
        return EncryptedPrefs.GetInt(key);
    }
}
