namespace Brinewick.Game.Visitors;

public sealed partial class UIInvestManager
{
    /// <summary>The three conditions: manage value, workers holding a job, cleanliness.</summary>
    public const int ConditionCount = 3;

    /// <summary>The verdict of a passed condition in <see cref="InvestCheckState"/>.</summary>
    public const int Passed = 1;

    /// <summary>The last evaluation's verdict per condition: <see cref="Passed"/> or 0.</summary>
    public static int[] InvestCheckState => GameState.Running.Visitors.InvestCheckState;

    /// <summary>
    /// Judges the aquarium at the current rank: the manage value against the rank's need, the staff-room workers
    /// holding a job against the rank's need, and cleanliness above 0. Fills <see cref="InvestCheckState"/> and
    /// says whether all three passed; what the verdict stores is written by the result that follows.
    /// </summary>
    public static bool InvestState()
    {
        var (manage, workers, clean) = InvestRules.Check(m_iInvestLevel, GameManager.m_iManageValue,
            WorkersWithJob(), GameManager.m_iCleanValue);
        InvestCheckState[0] = manage ? Passed : 0;
        InvestCheckState[1] = workers ? Passed : 0;
        InvestCheckState[2] = clean ? Passed : 0;
        return manage && workers && clean;
    }

    /// <summary>The staff-room slots 1..16 whose worker holds a job (a working state above 0).</summary>
    public static int WorkersWithJob()
    {
        var working = 0;
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            if (UIWorkerWaitRoom.GetWorkingState(slot) > 0)
                working++;
        }
        return working;
    }

    // The fail counts after this evaluation: each failed condition one more than stored.
    private static int[] GrownFailCounts()
    {
        var counts = new int[ConditionCount];
        for (var condition = 0; condition < ConditionCount; condition++)
            counts[condition] = GetFailCount(condition) + (InvestCheckState[condition] == Passed ? 0 : 1);
        return counts;
    }
}
