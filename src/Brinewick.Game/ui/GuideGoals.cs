using System.Collections.Immutable;

namespace Brinewick.Game.UI;

/// <summary>
/// The guide's 23 goals in order: the text each shows, and the hint pointers its help button raises (a goal without
/// hints has no help button). Each goal needs one clear.
/// </summary>
public static class GuideGoals
{
    /// <summary>A goal: the number of its text and the hint pointers of its help button.</summary>
    public readonly record struct Goal(int Text, ImmutableArray<int> Hints);

    /// <summary>The last goal.</summary>
    public const int LastGoal = 22;

    /// <summary>The clears a goal needs.</summary>
    public const int ClearsNeeded = 1;

    /// <summary>The pearls a collected goal pays.</summary>
    public const int RewardPearls = 2;

    /// <summary>Every goal, by its number.</summary>
    public static readonly ImmutableArray<Goal> All =
    [
        new(TextIds.CatchAFish, []),
        new(TextIds.DisplayAFish, [0]),
        new(TextIds.OpenTheAquarium, [1]),
        new(TextIds.TapToCollectTickets, []),
        new(TextIds.HireAWorker, [2]),
        new(TextIds.AssignATicketWorker, [2, 3]),
        new(TextIds.PickUpTrash, []),
        new(TextIds.PlaceAnAquaticPlant, [4]),
        new(TextIds.ReachRank2, []),
        new(TextIds.UpgradeTankSize, [4]),
        new(TextIds.CatchAFish, []),
        new(TextIds.AssignACleaningWorker, [2, 5]),
        new(TextIds.BuyWallpaper, [6]),
        new(TextIds.CollectHeartsFromGuests, []),
        new(TextIds.CatchAFish, []),
        new(TextIds.BuyATrashBin, [6]),
        new(TextIds.ReachRank3, []),
        new(TextIds.CatchASpecialFish, []),
        new(TextIds.CollectTipsFromGuests, []),
        new(TextIds.AssignAPromotionWorker, [2, 7]),
        new(TextIds.OpenAShopInThePark, [8]),
        new(TextIds.Assign2TicketWorkers, []),
        new(TextIds.ReachRank5, []),
    ];

    /// <summary>Whether <paramref name="goal"/> is one of the guide's goals.</summary>
    public static bool IsGoal(int goal) => goal >= 0 && goal <= LastGoal;

    /// <summary>The clears goal <paramref name="goal"/> needs: 1 for every goal, 0 past the last.</summary>
    public static int ConditionValue(int goal) => IsGoal(goal) ? ClearsNeeded : 0;

    /// <summary>The hint pointers of goal <paramref name="goal"/>; none past the last.</summary>
    public static ImmutableArray<int> Hints(int goal) => IsGoal(goal) ? All[goal].Hints : [];

    /// <summary>
    /// Whether what goal <paramref name="goal"/> asks for is already true of the aquarium, so the goal counts as
    /// cleared the moment it becomes current.
    /// </summary>
    public static bool AlreadyDone(int goal) => goal switch
    {
        7 => DecoManager.GetDecoExhibitState(11) > 0 || DecoManager.GetDecoExhibitState(12) > 0,
        8 or 16 or 22 => UIInvestManager.m_iInvestLevel >= RankOf(goal),
        9 => UIBowlManager.GetBowlUpgradeLevel(1) > 0,
        12 => GuideSeams.WallOwned(12),
        15 => GuideSeams.FurnitureOwned(1),
        20 => GuideSeams.ParkShopLevel(1) > 0,
        _ => false,
    };

    /// <summary>The rank a rank goal asks for: 2 for goal 8, 3 for goal 16, 5 for goal 22; 0 for other goals.</summary>
    public static int RankOf(int goal) => goal switch
    {
        8 => 2,
        16 => 3,
        22 => 5,
        _ => 0,
    };
}
