using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Day;

public sealed class SettlementCrashTests
{
    private const long StartGold = 1_000;
    private const long DayTotal = 2_270;

    /// <summary>
    /// The run is killed at every write from the settlement's showing to its confirmation; the next run either
    /// plays the day again with none of its gold booked, or has moved to the next day with the gold booked exactly
    /// once, and with one history row that matches it. A day played again is settled afresh, with what was sold the
    /// second time.
    /// </summary>
    [Fact]
    public void A_run_killed_at_any_write_of_the_settlement_books_the_day_once_or_plays_it_again()
    {
        var killPoints = 0;
        for (var writesLeft = 0; ; writesLeft++)
        {
            var inner = new InMemoryKeyValueStore();
            using var rig = new SettlementRig(inner, playDay: 5, gold: StartGold);
            var dying = new SettlementDyingStore(inner, writesLeft);
            SettingsStore.Use(dying);

            try
            {
                PlayDayOn(rig);
                rig.Settlement.HideCalculate();
            }
            catch (SettlementDyingStore.KilledException)
            {
            }
            if (!dying.Died)
                break;
            killPoints++;

            rig.Restart(inner);
            if (rig.Settlement.IsAwaitingConfirm)
            {
                Assert.Equal("2,270", rig.Settlement.text_TotalProfit!.text);
                rig.Settlement.HideCalculate();
            }

            var booked = DayTotal;
            if (GameManager.m_iPlayDay == 5)
            {
                Assert.Equal(StartGold, Global.GetMyGold());
                // A smaller day this time, so a settlement kept from the lost run would show.
                rig.SellTickets(4, 100);
                rig.CloseDay(-100, -100);
                rig.Settlement.HideCalculate();
                booked = 200;
            }
            Assert.Equal(6, GameManager.PLAY_DAY);
            Assert.Equal(StartGold + booked, Global.GetMyGold());
            // The history has the day once, as it was booked, whatever write the kill cut.
            var row = Assert.Single(inner.ReadHistory());
            Assert.Equal((5, booked, StartGold + booked), (row.Day, row.Net, row.GoldAfter));
        }
        Assert.True(killPoints >= 4, $"only {killPoints} writes were cut");
    }

    private static void PlayDayOn(SettlementRig rig)
    {
        rig.SellTickets(10, 235);
        rig.Settlement.iTipProfit += 120;
        rig.CloseDay(-100, -100);
    }
}
