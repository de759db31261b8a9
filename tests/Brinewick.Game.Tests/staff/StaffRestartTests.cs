/*
 * Plays the game scene twice over one in-memory store. The first run seats three workers, puts
 * each on a different job and ends with its using block; the second must bring the assignments
 * back and is checked without the test stepping a frame.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.Tests.Gallery;

namespace Brinewick.Game.Tests.Staff;

/// <summary>Workers put to work in one run of the game scene are back at work in the next.</summary>
public sealed class StaffRestartTests
{
    [Fact]
    public void Workers_at_work_when_the_game_ends_are_on_the_map_again_and_count_from_the_first_frame()
    {
        var store = new InMemoryKeyValueStore();
        using (GalleryRig.StartGame(store))
        {
            StaffHallRig.Seat(1, 17);
            StaffHallRig.Seat(2, 13);
            StaffHallRig.Seat(3, 15);
            GameState.Running.Staff.Promotions.SetBought(5);
            GameState.Running.Staff.Tickets.SetBought(2);
            Assert.True(StaffOffice.Assign(1, StaffJob.Promotion, 5));
            Assert.True(StaffOffice.Assign(2, StaffJob.Ticket, 2));
            Assert.True(StaffOffice.Assign(3, StaffJob.TrashCan, 1));
        }

        using var next = GalleryRig.StartGame(store);

        Assert.Equal(35, GameManager.m_iPopular_Worker);
        // In the order of slots 2, 3 and 1: workers 13 and 15 share a grade at 5900, and worker 17
        // earns 16000.
        Assert.Equal(5900 + 5900 + 16000, StaffPayroll.DayWages());
        var views = next.State.UI.Manager!;
        Assert.Equal((35, 17), Figure(views._uiPromotionManager!._currentHumanWorker[4]));
        Assert.Equal((11, 13), Figure(next.State.Visitors.Manager!._ticketBooth!._currentHumanWorker[1]));
        Assert.Equal((21, 15), Figure(views._uiTrashCanManager!._currentHumanWorker[0]));
        Assert.Equal(2, Game.Visitors.TicketBooth.WindowCount());
    }

    /// <summary>
    /// A missing or destroyed figure gives (0, 0), which matches no worker at a job, so the
    /// comparison fails with readable values rather than an exception.
    /// </summary>
    private static (int Job, int Worker) Figure(HumanWorker? figure) =>
        figure is { IsAlive: true } ? (figure.iAlbalType, figure.iWorkerIndex) : (0, 0);
}
