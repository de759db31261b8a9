namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    // A careful player picks up every coin as it falls and always has a piece of trash in hand while any waits: the
    // least dirty first, as fresh trash gives the most cleanliness back, and the oldest of those. With none waiting
    // it takes over a piece a cleaner is still walking to, before it lies long enough to smell.
    private static void PickUp(GameManager manager)
    {
        var coins = manager.lst_PickGold;
        for (var i = coins.Count - 1; i >= 0; i--)
            coins[i].SetPickObject(PickObject.GoldIndex);
        if (PickTrash.m_bUserPickTrashState)
            return;
        var trash = LeastDirty(manager.lst_PickTrash01) ?? LeastDirty(TrashCleanersWalkTo());
        trash?.SetPickTrash();
    }

    private static PickTrash? LeastDirty(IEnumerable<PickTrash> pieces)
    {
        PickTrash? best = null;
        foreach (var trash in pieces)
        {
            if (best is null || trash.iTrashDirtyStep < best.iTrashDirtyStep)
                best = trash;
        }
        return best;
    }

    private static IEnumerable<PickTrash> TrashCleanersWalkTo() =>
        PickTrash.CleanersOnDuty()
            .Select(cleaner => cleaner is { IsAlive: true } ? cleaner._currentPickTrash : null)
            .OfType<PickTrash>()
            .Where(trash => trash is { IsAlive: true, bTrashFlag_Worker: false });

    // The next day waits until the hall is clean: no trash waits, nor is being cleaned by the player or a cleaner.
    private static bool HallIsClean(GameManager manager) =>
        manager.lst_PickTrash01.Count == 0 && !PickTrash.m_bUserPickTrashState
        && !PickTrash.CleanersOnDuty().Any(cleaner => cleaner is { IsAlive: true, _currentPickTrash.IsAlive: true });

    // The tips as settled, coins collected at the close included, read before the settlement is confirmed.
    private static void NoteTips(AutoplayDay today)
    {
        if (UICalculate.DaySettlement.Parse(UICalculate.CALC_SETTLEMENT) is { } settled && settled.Day == today.Day)
            today.Tips = settled.TipProfit + settled.TipBonus;
    }
}
