using Brinewick.Engine.Core;

namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    /// <summary>The least gold the player keeps in hand whatever it buys.</summary>
    public const long GoldReserve = 300;

    /// <summary>The days of rent and wages the player keeps in hand whatever it buys.</summary>
    public const int ReserveDays = 3;

    // Each facility upgrade the player buys, best first, with how many times its price the spendable gold must
    // cover: the rod brings up better fish, experienced staff better cards, the bin and the training keep the hall
    // clean and the tips coming. The reel only saves waiting, the spray only slows trash a cleaner sweeps anyway.
    private static readonly (int Upgrade, int Cover)[] FacilitiesByWorth =
    [
        (EtcUpgradeManager.FishingRod, 3),
        (EtcUpgradeManager.ExperiencedStaff, 10),
        (EtcUpgradeManager.TrashBin, 20),
        (EtcUpgradeManager.ServiceTraining, 20),
    ];

    [NotCopied] private int _upgradedOnDay;

    /// <summary>
    /// The gold a careful player keeps in hand whatever it buys: the rent and the wages of <see cref="ReserveDays"/>
    /// days, and never less than <see cref="GoldReserve"/>.
    /// </summary>
    public static long ReserveGold() =>
        Math.Max(GoldReserve,
            ((long)SettlementRules.DailyRent(UIInvestManager.m_iInvestLevel) + StaffPayroll.DayWages()) * ReserveDays);

    /// <summary>
    /// The gold free for bait and facility upgrades: beyond the reserve, and beyond the price of the expansion a full
    /// tank waits for, since a tank with no room turns every good catch away.
    /// </summary>
    public static long SpendableGold() => Global.GetMyGold() - ReserveGold() - SavingForATank() - SavingForAParkShop();

    /// <summary>Once between two days: a full tank is expanded when the rank and the gold allow, then the facilities that pay are bought.</summary>
    private void BuyUpgrades()
    {
        if (_upgradedOnDay == GameManager.m_iPlayDay || UIManager._incetance is not { } views)
            return;
        _upgradedOnDay = GameManager.m_iPlayDay;
        while (ExpandAFullTank(views) || BuyAFacility(views))
        {
        }
    }

    // The tank and facility pages open from the menu, which keeps them locked until the first rise.
    private static bool ExpandAFullTank(UIManager views)
    {
        if (UIMainMenu.IsLocked(UIMainMenu.ButtonKind.BOWL_MANAGER, views))
            return false;
        for (var zone = 0; zone < FishManager.ZoneCount; zone++)
        {
            if (ExpansionAwaited(zone) is not { } price || Global.GetMyGold() - ReserveGold() - SavingForAParkShop() < price)
                continue;
            if (views._uiBowlManagerContainer?._uiBowlManager[zone] is not { } page)
                continue;
            var level = UIBowlManager.GetTankLevel(zone);
            page._uiBowlUpgradeList?.InitBowlUpgradeSelect(UIBowlManager.TankUpgradeIndex(zone));
            page.SetUpgrade();
            if (UIBowlManager.GetTankLevel(zone) > level)
            {
                ArrangeAllExhibits();
                return true;
            }
        }
        return false;
    }

    private static bool BuyAFacility(UIManager views)
    {
        if (UIMainMenu.IsLocked(UIMainMenu.ButtonKind.INTEGRATION_MANAGER, views) || views._uiAcuaEtcList is not { } list)
            return false;
        foreach (var (upgrade, cover) in FacilitiesByWorth)
        {
            var level = EtcUpgradeManager.GetEtcUpgrade(upgrade);
            if (level >= EtcUpgradeManager.UPGRADE_MAX_LEVEL(upgrade) || !EtcUpgradeManager.RankAllows(UIInvestManager.m_iInvestLevel, level))
                continue;
            if (EtcUpgradeManager.UPGRADE_PRICE(upgrade, level) * cover > SpendableGold())
                continue;
            list.InitEtcUpgrade(upgrade);
            list.BuyEtcUpgrade();
            if (EtcUpgradeManager.GetEtcUpgrade(upgrade) > level)
                return true;
        }
        return false;
    }

    private static long SavingForATank()
    {
        long saving = 0;
        for (var zone = 0; zone < FishManager.ZoneCount; zone++)
            saving += ExpansionAwaited(zone) ?? 0;
        return saving;
    }

    // The price of the next expansion of a full tank in an open zone, once the rank allows it; none otherwise.
    private static int? ExpansionAwaited(int zone)
    {
        var upgrade = UIBowlManager.TankUpgradeIndex(zone);
        var level = UIBowlManager.GetTankLevel(zone);
        if (!ZoneRules.IsOpen(zone, UIInvestManager.m_iInvestLevel) || UIBowlManager.Refusal(upgrade, level) is not null)
            return null;
        if (FishManager.m_iFishTotalExhibitCount[zone] < FishManager.ExhibitLimit(zone))
            return null;
        return TankUpgradeTable.PriceOf(upgrade, level);
    }
}
