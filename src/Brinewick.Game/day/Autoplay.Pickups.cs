namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    // A careful player picks up every coin as it falls and always has a piece of trash in hand while any waits: the
    // least dirty first, as fresh trash gives the most cleanliness back, and the oldest of those.
    private static void PickUp(GameManager manager)
    {
        var coins = manager.lst_PickGold;
        for (var i = coins.Count - 1; i >= 0; i--)
            coins[i].SetPickObject(PickObject.GoldIndex);
        if (!PickTrash.m_bUserPickTrashState && LeastDirtyTrash(manager) is { } trash)
            trash.SetPickTrash();
    }

    private static PickTrash? LeastDirtyTrash(GameManager manager)
    {
        PickTrash? best = null;
        foreach (var trash in manager.lst_PickTrash01)
        {
            if (best is null || trash.iTrashDirtyStep < best.iTrashDirtyStep)
                best = trash;
        }
        return best;
    }

    // The next day waits until the hall is clean: opening forgets the waiting trash, which would then lie for good.
    private static bool HallIsClean(GameManager manager) =>
        manager.lst_PickTrash01.Count == 0 && !PickTrash.m_bUserPickTrashState;

    // The tips as settled, coins collected at the close included, read before the settlement is confirmed.
    private static void NoteTips(AutoplayDay today)
    {
        if (UICalculate.DaySettlement.Parse(UICalculate.CALC_SETTLEMENT) is { } settled && settled.Day == today.Day)
            today.Tips = settled.TipProfit + settled.TipBonus;
    }
}
