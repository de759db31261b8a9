/*
 * Plays the settlement through the running game scene, over a SQLite store to tap the confirm
 * button and find the backup, and over an in-memory store that dies after a set number of writes.
 * StartRun disposes the current rig and starts another over the given store, so a second call acts
 * as a restart. PlayDay opens the day and steps frames until the settlement waits for its confirm.
 */
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Day;

/// <summary>
/// Whole days in the game scene: the game manager closes the day into the settlement, and the player's confirm
/// books it. Nobody visits yet, so a day at rank 1 costs its rent of 100.
/// </summary>
public sealed class SettlementGameSceneTests : IDisposable
{
    private const long NewPlayerGold = 500;
    private const long DayTotal = -100;

    private GalleryRig? _rig;

    public void Dispose()
    {
        // The rig goes first; the day, rank and last profit are statics that would otherwise carry
        // over into the next test.
        _rig?.Dispose();
        (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel, UICalculate.m_iYesterDayProfit) = (1, 0, 0);
    }

    private static UICalculate Settlement => UIManager._incetance?._uiCalculate ?? throw new InvalidOperationException("no settlement");

    [Fact]
    public void A_closed_day_waits_on_the_settlement_and_its_confirm_button_books_the_day_and_backs_it_up()
    {
        var folder = Path.Combine(Path.GetTempPath(), "brinewick-settled-day-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared inside the try, so the store is closed before the finally block deletes its
            // folder.
            using var store = SqliteKeyValueStore.Open(folder).Store;
            StartRun(store);
            PlayDay();

            Assert.True(Settlement.IsAwaitingConfirm);
            // Closing has already moved the game to day 2 while the gold is still 500; the confirm
            // changes only the gold.
            Assert.Equal((2, NewPlayerGold), (GameManager.PLAY_DAY, Global.GetMyGold()));
            _rig!.Host.RunSeconds(4);
            var confirm = Settlement.g_List[^1]!.GetComponent<Button>()!;
            _rig.Tap(confirm);
            // The second tap must neither take the 100 off again nor write a second backup.
            _rig.Tap(confirm);

            Assert.False(Settlement.IsAwaitingConfirm);
            Assert.Equal(NewPlayerGold + DayTotal, Global.GetMyGold());
            Assert.EndsWith("_day-1.db", Assert.Single(Directory.GetFiles(store.BackupFolder)));
            Assert.DoesNotContain(_rig.Problems, line => line.Contains("threw") || line.Contains("failed"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_game_killed_at_any_write_of_the_close_and_the_confirm_has_the_day_booked_once_or_plays_it_again()
    {
        var killPoints = 0;
        // Zero cuts the first write, one the second, and so on; the loop has no limit of its own
        // and ends with the first run that finishes without a kill.
        for (var writesLeft = 0; ; writesLeft++)
        {
            var inner = new InMemoryKeyValueStore();
            StartRun(inner);
            var dying = new SettlementDyingStore(inner, writesLeft);
            try
            {
                GameManager._incetance!.SetDayOpen();
                // The dying store comes in only once the day is open, so the writes counted are
                // those from there to the confirm.
                SettingsStore.Use(dying);
                // The wait also ends on Died, because a kill inside a frame need not surface here
                // as an exception.
                _rig!.Host.RunUntil(() => Settlement.IsAwaitingConfirm || dying.Died, maxFrames: 5_000);
                Settlement.HideCalculate();
            }
            catch (SettlementDyingStore.KilledException)
            {
            }
            if (!dying.Died)
                break;
            killPoints++;

            // The next run reads the inner store, which holds only the writes that landed.
            StartRun(inner);
            if (Settlement.IsAwaitingConfirm)
                Settlement.HideCalculate();
            var (day, gold) = (GameManager.PLAY_DAY, Global.GetMyGold());
            // Either nothing of the day remains (day 1, 500 gold) or all of it does (day 2, 400
            // gold); a new day with the old gold, or the reverse, fails.
            Assert.True((day, gold) == (1, NewPlayerGold) || (day, gold) == (2, NewPlayerGold + DayTotal),
                $"killed after {writesLeft} writes: day {day} with {gold} gold");
        }
        // Without this the test would pass even if the close and confirm wrote nothing.
        Assert.True(killPoints >= 3, $"only {killPoints} writes were cut");
    }

    // A run of the game over the store: the start-up load, then the game scene.
    private void StartRun(IKeyValueStore store)
    {
        _rig?.Dispose();
        _rig = GalleryRig.StartGame(store);
    }

    private void PlayDay()
    {
        GameManager._incetance!.SetDayOpen();
        Assert.True(_rig!.Host.RunUntil(() => Settlement.IsAwaitingConfirm, maxFrames: 5_000));
    }
}
