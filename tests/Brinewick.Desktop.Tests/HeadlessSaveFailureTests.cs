using System.Globalization;
using Brinewick.Engine.Storage;

namespace Brinewick.Desktop.Tests;

/// <summary>
/// A played run whose save stops taking writes part-way, as on a full disk (the file may not grow beyond a limit
/// the system enforces): the run ends with one line and exit code 1, and the save keeps every day saved before.
/// </summary>
public sealed class HeadlessSaveFailureTests : IDisposable
{
    private const int DaysSavedBefore = 5;

    // The log may grow by a few pages only; the file and its log are far larger once a game is under way.
    private const string FileSizeLimit = "trap '' XFSZ; ulimit -f 48";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-full-" + Guid.NewGuid().ToString("N"));

    private string Saves => Path.Combine(_folder, "saves");

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_run_whose_writes_fail_stops_with_one_line_and_exit_1_and_loses_nothing_saved_before()
    {
        using (var before = DesktopChild.Start(_folder, ["--headless", "--autoplay", "--days", DaysSavedBefore.ToString(CultureInfo.InvariantCulture), "--data-dir", Saves]))
            Assert.Equal(0, before.WaitForExit());

        // The runtime maps its code twice through a file unless told not to; that file would hit the limit first.
        var limited = new Dictionary<string, string?> { ["DOTNET_EnableWriteXorExecute"] = "0" };
        using var game = DesktopChild.Start(_folder, ["--headless", "--autoplay", "--days", "100000", "--data-dir", Saves], limited, FileSizeLimit);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("Progress cannot be saved", Assert.Single(game.Errors));
        Assert.DoesNotContain(game.Output, line => line.StartsWith("autoplay:", StringComparison.Ordinal));

        var reopened = SqliteKeyValueStore.Open(Saves);
        using var store = reopened.Store;
        Assert.False(reopened.WasUnreadable, reopened.UnreadableReason);
        Assert.True(store.GetInt("PLAY_DAY", 0) > DaysSavedBefore, $"the save is back at day {store.GetInt("PLAY_DAY", 0)}");
    }
}
