using System.Globalization;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;

namespace Brinewick.Desktop.Tests;

/// <summary>
/// A played run killed with SIGKILL while a day is open, then started again: the day is played again from before
/// its opening, heart included, and once.
/// </summary>
public sealed class OpenDayKillTests : IDisposable
{
    private const int SigKill = 9;
    private const int DaysBeforeTheKill = 2;
    // A kill lands in an open day most of the time; one between two days is tried again.
    private const int Attempts = 30;
    private const int LongestWaitMilliseconds = 60;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-open-day-" + Guid.NewGuid().ToString("N"));
    private readonly Random _random = new();

    private string Saves => Path.Combine(_folder, "saves");

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_run_killed_in_an_open_day_replays_that_day_once_with_the_heart_it_had_before_opening()
    {
        var (day, heartLeft, heartTaken, heartAtLastDayEnd) = KillInAnOpenDay();
        var heartBefore = heartLeft + heartTaken;
        Assert.True(heartTaken > 0, "the opening took no heart");
        // Between two days the player fishes a few casts at most, one heart each, and may check into the large
        // hospital before opening; in the killed day it may have tapped heart balloons, whose hearts stay with the save
        // like every value changed on the way.
        var tappedAtMost = Brinewick.Game.Visitors.HumanAI.HeartBalloonsPerDay(Brinewick.Game.Visitors.UIInvestManager.MaxInvestLevel);
        Assert.InRange(heartBefore, heartAtLastDayEnd - Autoplay.CastsPerBreak,
            heartAtLastDayEnd + Brinewick.Game.Staff.HospitalRules.LargeStayHeart + tappedAtMost);

        using (var restart = DesktopChild.Start(_folder, ["--headless", "--scene", "Game", "--frames", "10", "--data-dir", Saves]))
        {
            Assert.Equal(0, restart.WaitForExit());
            Assert.True(restart.LogSays($"Day {day} was opened and never finished"), "the restart does not say the day is replayed");
        }
        Assert.Equal((day, heartBefore), (Stored("PLAY_DAY"), Stored("HEART_VALUE")));

        using var replay = DesktopChild.Start(_folder, ["--headless", "--autoplay", "--days", "1", "--data-dir", Saves]);
        Assert.Equal(0, replay.WaitForExit());
        Assert.Equal(day, replay.LastDayPrinted());
        Assert.Equal(day + 1, Stored("PLAY_DAY"));
    }

    /// <summary>
    /// Plays and kills runs over one save until a kill lands while a day is open. Returns that day, the heart the
    /// save holds and the heart its opening took, and the heart printed for the day before.
    /// </summary>
    private (int Day, int HeartLeft, int HeartTaken, int HeartAtLastDayEnd) KillInAnOpenDay()
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            using var game = DesktopChild.Start(_folder, ["--headless", "--autoplay", "--days", "100000", "--data-dir", Saves]);
            game.WaitFor(() => DayLines(game).Count >= DaysBeforeTheKill, $"{DaysBeforeTheKill} days");
            Thread.Sleep(_random.Next(LongestWaitMilliseconds));
            game.Signal(SigKill);
            Assert.Equal(128 + SigKill, game.WaitForExit());

            var day = Stored("PLAY_DAY");
            if (Stored("OPENED_DAY") != day)
                continue;
            var lastDayEnd = DayLines(game)[^1];
            Assert.Equal(day - 1, Field(lastDayEnd, 1));
            return (day, Stored("HEART_VALUE"), Stored("OPENED_DAY_HEART"), Field(lastDayEnd, 5));
        }
        Assert.Fail($"none of {Attempts} kills landed in an open day");
        return default;
    }

    private static List<string> DayLines(DesktopChild game) =>
        [.. game.Output.Where(line => line.StartsWith("day ", StringComparison.Ordinal))];

    // "day    12  sunny   opened     heart  117  gold ...": the day is field 1, the heart field 5.
    private static int Field(string dayLine, int index) =>
        int.Parse(dayLine.Split(' ', StringSplitOptions.RemoveEmptyEntries)[index], CultureInfo.InvariantCulture);

    // The value as the save holds it, read as the next start reads it.
    private int Stored(string key)
    {
        using var store = SqliteKeyValueStore.Open(Saves).Store;
        return store.GetInt(key, 0);
    }
}
