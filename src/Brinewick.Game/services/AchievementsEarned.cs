namespace Brinewick.Game.Services;

/// <summary>
/// What each achievement asks for, read from the saved game: the first fish caught, the first day opened, the first
/// worker hired, rank 5 and a finished collection set. Each is reported to the game services once it is true.
/// </summary>
public static class AchievementsEarned
{
    private const int RisingStarRank = 5;

    /// <summary>Whether achievement <paramref name="number"/> (1..5) is earned by the game as it stands.</summary>
    public static bool IsEarned(int number) => number switch
    {
        1 => FishManager.Species.Any(species => FishManager.GetFishNewCheck(species.Index) > 0),
        2 => DayOpening.OPENED_DAY > 0,
        3 => Enumerable.Range(1, StaffState.SlotCount).Any(slot => WorkerManager.GetMyHaveWorker(slot) > 0),
        4 => UIInvestManager.m_iInvestLevel >= RisingStarRank,
        5 => UICollectManager.Sets.Any(UICollectManager.IsSetComplete),
        _ => false,
    };

    /// <summary>Reports every earned achievement not reported yet, so the list shows what the player has done.</summary>
    public static void ReportNew()
    {
        for (var number = 1; number <= AchievementTable.Count; number++)
        {
            if (!LocalGameServices.IsAchieved(number) && IsEarned(number))
                Cs_AchievementManager.Instance.AchievementComplete(number);
        }
    }
}
