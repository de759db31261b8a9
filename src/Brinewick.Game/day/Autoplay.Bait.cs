namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    // Baits 1..6 fish the lake, 7..12 the ocean, 13..18 the deep sea.
    private const int BaitsPerZone = 6;

    /// <summary>
    /// The bait a careful player fishes zone <paramref name="zone"/> with: the best one the rank opens that still
    /// could bring up a fish worth showing, taken from stock or bought with gold beyond <paramref name="spendable"/>'s
    /// reserve; lower baits only stand in while the best cannot be paid. 0 when no bait is worth a cast there.
    /// </summary>
    public static int BaitFor(int zone, long spendable)
    {
        var first = zone * BaitsPerZone + 1;
        var best = Math.Min(UIInvestManager.m_iInvestLevel, first + BaitsPerZone - 1);
        for (var bait = best; bait >= first; bait--)
        {
            if (!CouldImprove(zone, bait))
                return 0;
            if (UIBaitList.GetBaitHaveCount(bait) > 0 || UIBaitList.GetBaitPrice(bait) <= spendable)
                return bait;
        }
        return 0;
    }

    /// <summary>The highest manage value a cast with <paramref name="bait"/> can bring up in zone <paramref name="zone"/>; 0 when it does not fish there.</summary>
    public static int BestCatchOf(int zone, int bait)
    {
        var groups = CatchTable.GroupsReached(zone, bait);
        return FishManager.SpeciesOfZone(zone)
            .Where(species => groups.Contains(species.Index % 100 / 10))
            .Select(species => species.ManageValue)
            .DefaultIfEmpty(0)
            .Max();
    }

    // A tank with room takes any fish; a full one only what beats its weakest.
    private static bool CouldImprove(int zone, int bait)
    {
        var best = BestCatchOf(zone, bait);
        if (best == 0)
            return false;
        if (FishManager.m_iFishTotalExhibitCount[zone] < FishManager.ExhibitLimit(zone))
            return true;
        return WeakestOnShow(zone) is { } weakest && ValueOf(weakest) < best;
    }

    // The bait is equipped through the list, and a piece bought there when none is left; whether one is in hand.
    private static bool EquipsBait(UIManager views, int bait)
    {
        if (views._uiBaitList is not { } list)
            return false;
        if (UIBaitList.EquippedBait() != bait)
            list.InitSelectBait(bait);
        if (UIBaitList.GetBaitHaveCount(bait) > 0)
            return true;
        UIBaitList.m_iCurrentSelectBaitIndex = bait;
        list.BuyBait();
        return UIBaitList.GetBaitHaveCount(bait) > 0;
    }
}
