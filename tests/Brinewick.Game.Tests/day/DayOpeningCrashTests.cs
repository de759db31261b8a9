using Brinewick.Engine.Storage;
using Brinewick.Game.Day;

namespace Brinewick.Game.Tests.Day;

public sealed class DayOpeningCrashTests
{
    private const int Day = 2;
    private const int HeartBefore = 148;
    // A sunny weekday's opening.
    private const int Cost = 22;

    /// <summary>
    /// The run is killed at every write from the opening to the next day; the next run either plays the day again
    /// with the heart it had before the opening, or has moved to the next day with the opening paid once.
    /// </summary>
    [Fact]
    public void A_run_killed_at_any_write_of_an_open_day_replays_it_with_its_heart_back_or_has_paid_it_once()
    {
        var killPoints = 0;
        for (var writesLeft = 0; ; writesLeft++)
        {
            using var rig = new GameManagerRig(WeatherType.Sunny, playDay: Day, heart: HeartBefore);
            var saved = SettingsStore.Current;
            var dying = new SettlementDyingStore(saved, writesLeft);
            SettingsStore.Use(dying);

            try
            {
                rig.Manager.SetDayOpen();
                // Writes of the running day that fail are the frame's errors; nothing after the kill lands.
                rig.RunUntilClosed();
            }
            catch (SettlementDyingStore.KilledException)
            {
            }
            if (!dying.Died)
                break;
            killPoints++;

            using var nextRun = new BareGame(saved);
            GameManager.LoadStoredValues();
            var expected = GameManager.PLAY_DAY == Day ? HeartBefore : HeartBefore - Cost;
            Assert.Equal(expected, GameManager.m_iHeartValue);
            Assert.Equal(expected, GameManager.HEART_VALUE);
            Assert.InRange(GameManager.PLAY_DAY, Day, Day + 1);
        }
        Assert.True(killPoints >= 2, $"only {killPoints} writes were cut");
    }
}
