namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    /// <summary>
    /// Whether a careful player keeps fish <paramref name="fish"/>: its tank has room, or it is worth more than the
    /// weakest fish on show there, which then makes room for it.
    /// </summary>
    public static bool IsWorthKeeping(int fish)
    {
        var zone = FishManager.GetFishZone(fish);
        if (FishManager.m_iFishTotalExhibitCount[zone] < FishManager.ExhibitLimit(zone))
            return true;
        return WeakestOnShow(zone) is { } weakest && ValueOf(weakest) < ValueOf(fish);
    }

    /// <summary>
    /// Shows the most valuable fish of zone <paramref name="zone"/>: stored fish fill the room left, each stored fish
    /// worth more than the weakest on show takes its place (the weaker one is sold), and what cannot be shown is sold.
    /// A fish is only ever sold for a better one or when the tank has no room for it.
    /// </summary>
    private static void ArrangeExhibits(FishManager keeper, int zone)
    {
        while (BestStored(zone) is { } stored && Rearranged(keeper, zone, stored))
        {
        }
    }

    // One step towards the best show; whether it changed the stock, so a keeper that refuses cannot hold the player.
    private static bool Rearranged(FishManager keeper, int zone, int stored)
    {
        var before = (FishManager.m_iFishTotalHaveCount[zone], FishManager.m_iFishTotalExhibitCount[zone]);
        if (FishManager.m_iFishTotalExhibitCount[zone] < FishManager.ExhibitLimit(zone))
            keeper.ExhibitFish(stored);
        else if (WeakestOnShow(zone) is { } weakest && ValueOf(weakest) < ValueOf(stored))
            TakeOffShow(keeper, weakest);
        else
            SellStored(keeper, zone);
        return before != (FishManager.m_iFishTotalHaveCount[zone], FishManager.m_iFishTotalExhibitCount[zone]);
    }

    private static void ArrangeAllExhibits()
    {
        if (FishManager._incetance is not { } keeper || UIFishingManager.iFishingStep != UIFishingManager.StepIdle)
            return;
        for (var zone = 0; zone < FishManager.ZoneCount; zone++)
            ArrangeExhibits(keeper, zone);
    }

    // Selling a species whose every fish is on show takes one off show; any stored ones of it go first.
    private static void TakeOffShow(FishManager keeper, int fish)
    {
        for (var left = Stored(fish); left > 0; left--)
            keeper.SellFish(fish);
        keeper.SellFish(fish);
    }

    private static void SellStored(FishManager keeper, int zone)
    {
        foreach (var species in FishManager.SpeciesOfZone(zone))
        {
            for (var left = Stored(species.Index); left > 0; left--)
                keeper.SellFish(species.Index);
        }
    }

    private static int? BestStored(int zone) => Best(zone, fish => Stored(fish) > 0, highest: true);

    private static int? WeakestOnShow(int zone) =>
        Best(zone, fish => FishManager.GetFishExhibitCount(fish) > 0, highest: false);

    private static int? Best(int zone, Func<int, bool> holds, bool highest)
    {
        int? best = null;
        foreach (var species in FishManager.SpeciesOfZone(zone))
        {
            if (!holds(species.Index))
                continue;
            if (best is not { } found || (highest ? ValueOf(species.Index) > ValueOf(found) : ValueOf(species.Index) < ValueOf(found)))
                best = species.Index;
        }
        return best;
    }

    private static int Stored(int fish) => FishManager.GetFishHaveCount(fish) - FishManager.GetFishExhibitCount(fish);

    private static int ValueOf(int fish) => FishManager.GetFishManageValue(fish);
}
