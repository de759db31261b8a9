using Brinewick.Engine.Core;

namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    /// <summary>The most days a careful player waits for a shop's upgrade to pay for itself through its added pay.</summary>
    public const int ParkPaybackDays = 150;

    /// <summary>The pearls the player keeps in hand whatever the park asks for.</summary>
    public const int ParkPearlReserve = 10;

    /// <summary>
    /// The heart a festival day with a show must leave after its opening: the show makes it the best day to open,
    /// so the player opens it on less heart than it would rest on, but not on its last.
    /// </summary>
    public const int ShowDayHeartLeft = 40;

    /// <summary>The gold a pearl must bring back in ticket sales before the player spends it on a show.</summary>
    public const int GoldPerShowPearl = 100;

    [NotCopied] private int _parkBoughtOnDay;

    // A new shop pays for itself within a few weeks, faster than anything else the gold buys, so once half its price
    // is in hand the rest is kept for it rather than spent on bait and upgrades.
    private static long SavingForAParkShop()
    {
        var next = Enumerable.Range(1, ParkShopTable.ShopCount).FirstOrDefault(shop => !UIParkShopManager.IsBuilt(shop));
        if (next == 0)
            return 0;
        var price = UIParkShopManager.iParkShopPrice(next, 0);
        return Global.GetMyGold() * 2 >= price ? price : 0;
    }

    /// <summary>The level of each park shop, 0 for one not built, as "1/1/0/0/0/0".</summary>
    public static string ParkSummary() =>
        string.Join('/', Enumerable.Range(1, ParkShopTable.ShopCount).Select(UIParkShopManager.GetParkShopLevel));

    /// <summary>
    /// Between two days: the next shop is built as soon as the spare gold pays for it, and once all stand the
    /// upgrades that pay for themselves soonest are bought; then, on a festival day, the show that brings back most
    /// for its pearls is booked and opens the day, on a heart that leaves enough for the days after. Whether it
    /// opened the day.
    /// </summary>
    private bool ManagePark(GameManager manager)
    {
        if (UIManager._incetance is not { _uiParkShopManager: { } shops } views)
            return false;
        if (_parkBoughtOnDay != GameManager.m_iPlayDay)
        {
            _parkBoughtOnDay = GameManager.m_iPlayDay;
            while (BuildNextShop(shops) || UpgradeAShop(shops))
            {
            }
            // Done with the shops, the player closes their panel, which a new shop's notice brings back when it goes.
            shops.HideParkShop();
        }
        return views._uiParkEventList is { } shows && OpenWithAShow(manager, shows);
    }

    // Shops are built in their order: each costs more and pays more, and every one pays for itself within weeks, sooner
    // than a tank expansion does, so the gold saved for a tank may build one.
    private static bool BuildNextShop(UIParkShopManager shops)
    {
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
        {
            if (UIParkShopManager.IsBuilt(shop))
                continue;
            if (UIParkShopManager.iParkShopPrice(shop, 0) > Global.GetMyGold() - ReserveGold())
                return false;
            shops.SetShopUpgrade(shop);
            CloseShopNotice();
            return UIParkShopManager.IsBuilt(shop);
        }
        return false;
    }

    // While a shop is still to be built the gold is saved for it: no upgrade pays back as fast as a new shop.
    private static bool UpgradeAShop(UIParkShopManager shops)
    {
        var best = 0;
        var bestDays = (double)ParkPaybackDays;
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
        {
            var level = UIParkShopManager.GetParkShopLevel(shop);
            if (level < 1)
                return false;
            if (PaybackDays(shop, level) is { } days && days <= bestDays && Affords(UIParkShopManager.iParkShopPrice(shop, level)))
                (best, bestDays) = (shop, days);
        }
        if (best == 0)
            return false;
        var before = UIParkShopManager.GetParkShopLevel(best);
        shops.SetShopUpgrade(best);
        return UIParkShopManager.GetParkShopLevel(best) > before;
    }

    // A pearl step pays back at once in the player's eyes: pearls buy nothing else the park needs.
    private static double? PaybackDays(int shop, int level)
    {
        if (level > UIParkShopManager.LastUpgradableLevel)
            return null;
        var price = UIParkShopManager.iParkShopPrice(shop, level);
        if (price < 0)
            return 0;
        var gain = UIParkShopManager.iParkShopDailyPay(shop, level + 1) - UIParkShopManager.iParkShopDailyPay(shop, level);
        return gain > 0 ? (double)price / gain : null;
    }

    private static bool Affords(int price) =>
        price < 0 ? Global.MY_JEWEL + price >= ParkPearlReserve : price <= SpendableGold();

    private static void CloseShopNotice()
    {
        if (UIManager._incetance?._uiNewParkShopNotice is { ShownShop: > 0 } notice)
            notice.CloseNotice();
    }

    private bool OpenWithAShow(GameManager manager, UIParkEventList shows)
    {
        var day = UIDayWorkPopup.PresentedDay(UICaldendar.GetCalendarDay());
        if (CalendarRules.KindOf(day) != DayKind.Holiday || InvestorsComeToday(day) || _popup is not { } popup)
            return false;
        var cost = -manager.ApplyWeatherToHeartCost(UICaldendar.HEART_DECREASE[day]);
        if (GameManager.m_iHeartValue < cost + ShowDayHeartLeft || BestShow(manager, day) is not { } show)
            return false;

        var today = new AutoplayDay(GameManager.m_iPlayDay, manager.GetTodayWeather(), Global.GetMyGold());
        _tally.Begin(today);
        manager.SetOpenPopup();
        popup.ShowEventList();
        shows.SetEventChoise(show);
        shows.PlayEvent();
        if (!manager.bDayOpenState)
        {
            shows.gameObject.SetActive(false);
            popup.HideDayWorkPopup();
            return false;
        }
        today.choice = AutoplayChoice.Opened;
        _today = today;
        return true;
    }

    // The show whose extra ticket sales, over the pearls it costs, are the most, if they beat what a pearl is worth.
    private static int? BestShow(GameManager manager, int day)
    {
        var dayPopularity = CalendarRules.Popularity(CalendarRules.KindOf(day));
        var without = TicketSalesWith(manager, dayPopularity, 0);
        int? best = null;
        var bestPerPearl = (double)GoldPerShowPearl;
        for (var show = 1; show <= ParkEventTable.EventCount; show++)
        {
            var pearls = ParkEventTable.Price(show);
            if (Global.MY_JEWEL - pearls < ParkPearlReserve)
                continue;
            var perPearl = (TicketSalesWith(manager, dayPopularity, ParkEventTable.PopularValue(show)) - without) / pearls;
            if (perPearl >= bestPerPearl)
                (best, bestPerPearl) = (show, perPearl);
        }
        return best;
    }

    // The day's visitors and ticket price as the day and a show would make them, asked of the game's own rules.
    private static double TicketSalesWith(GameManager manager, int dayPopularity, int showPopularity)
    {
        var (day, show) = (GameManager.m_iPopuplar_Day, GameManager.m_iPopuplar_Event01);
        (GameManager.m_iPopuplar_Day, GameManager.m_iPopuplar_Event01) = (dayPopularity, showPopularity);
        var sales = (double)manager.GetDay_GuestCount() * manager.GetTicketPrice(true);
        (GameManager.m_iPopuplar_Day, GameManager.m_iPopuplar_Event01) = (day, show);
        return sales;
    }
}
