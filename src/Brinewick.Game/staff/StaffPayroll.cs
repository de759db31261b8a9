namespace Brinewick.Game.Staff;

/// <summary>
/// What the staff at work costs and how many work: every worker index found at a ticket, trash-can or promotion
/// position is paid its wage at the day's close. Workers idle in the staff room cost nothing.
/// </summary>
public static class StaffPayroll
{
    /// <summary>The day's wages in gold: the wage of every worker holding a position.</summary>
    public static int DayWages()
    {
        var wages = 0;
        foreach (var worker in WorkersHoldingPositions())
            wages += WorkerManager.GetWorkerPrice(worker);
        return wages;
    }

    /// <summary>How many workers hold a position.</summary>
    public static int WorkersAtWork() => WorkersHoldingPositions().Count();

    private static IEnumerable<int> WorkersHoldingPositions()
    {
        foreach (var job in StaffJob.All)
        {
            var positions = GameState.Running.Staff.PositionsOf(job);
            for (var position = 1; position <= job.PositionCount; position++)
            {
                if (positions.Workers[position] > 0)
                    yield return positions.Workers[position];
            }
        }
    }
}
