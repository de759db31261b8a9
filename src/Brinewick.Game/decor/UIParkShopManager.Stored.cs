namespace Brinewick.Game.Decor;

/// <summary>
/// The park shops' stored levels under "PARK_SHOP_LEVEl_0" and the shop index (the lower-case l is the stored
/// spelling), their in-memory mirror, and the rules under the names the rest of the game reads them by.
/// </summary>
public sealed partial class UIParkShopManager
{
    private static readonly StoredIntFamily StoredLevels = new("PARK_SHOP_LEVEl_", ParkShopTable.IsShop, digits: 2);

    /// <summary>Level by shop index 1..6, 0 while not built; entry 0 is not used.</summary>
    public static int[] m_iParkShopLevel => GameState.Running.Park.ShopLevels;

    public static int PARK_SHOP_LEVEl_01 { get => StoredLevels[1]; set => StoredLevels[1] = value; }
    public static int PARK_SHOP_LEVEl_02 { get => StoredLevels[2]; set => StoredLevels[2] = value; }
    public static int PARK_SHOP_LEVEl_03 { get => StoredLevels[3]; set => StoredLevels[3] = value; }
    public static int PARK_SHOP_LEVEl_04 { get => StoredLevels[4]; set => StoredLevels[4] = value; }
    public static int PARK_SHOP_LEVEl_05 { get => StoredLevels[5]; set => StoredLevels[5] = value; }
    public static int PARK_SHOP_LEVEl_06 { get => StoredLevels[6]; set => StoredLevels[6] = value; }

    /// <summary>The price of the step from <paramref name="_shopLevel"/> to the next level; negative means pearls.</summary>
    public static int iParkShopPrice(int _shopIndex, int _shopLevel) => ParkShopTable.Price(_shopIndex, _shopLevel);

    /// <summary>Gold a day of the shop at <paramref name="_shopLevel"/>.</summary>
    public static int iParkShopDailyPay(int _shopIndex, int _shopLevel) => ParkShopTable.DailyPay(_shopIndex, _shopLevel);

    /// <summary>Popularity of the shop at <paramref name="_shopLevel"/>.</summary>
    public static int iParkShopPopularValue(int _shopIndex, int _shopLevel) => ParkShopTable.Popularity(_shopIndex, _shopLevel);

    /// <summary>The shop's name in the current language; empty for an index that is no shop.</summary>
    public static string GetParkShopName(int _shopIndex) =>
        ParkShopTable.IsShop(_shopIndex)
            ? Cs_Localization_UITEXT.GetGameText(ParkShopTable.Shops[_shopIndex - 1].NameText, "", "", "")
            : string.Empty;

    /// <summary>The in-memory level of the shop; 0 for an index that is no shop.</summary>
    public static int GetParkShopLevel(int _shopIndex) => ParkShopTable.IsShop(_shopIndex) ? m_iParkShopLevel[_shopIndex] : 0;

    /// <summary>Sets the in-memory level and writes the shop's key; indexes outside 1..6 change nothing.</summary>
    public static void SetParkShopLevel(int _shopIndex, int _level)
    {
        if (!ParkShopTable.IsShop(_shopIndex))
            return;
        m_iParkShopLevel[_shopIndex] = _level;
        StoredLevels[_shopIndex] = _level;
    }

    /// <summary>The stored level of the shop as the key holds it; 0 for indexes without a key.</summary>
    public static int TempGetParkShopLevel(int _shopIndex) => StoredLevels[_shopIndex];

    /// <summary>
    /// The start-up load's step for the park shops: every level from the store, a level outside 0..51 brought into
    /// range, said in the log and stored so; the shops' popularity is counted from them.
    /// </summary>
    public static void LoadParkShopLevels()
    {
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
            m_iParkShopLevel[shop] = StoredLevels.LoadWithin(shop, 0, ParkShopTable.MaxLevel);
        ParkManager.CountShopPopularity();
    }

    /// <summary>Whether shop <paramref name="_shopIndex"/> is built.</summary>
    public static bool IsBuilt(int _shopIndex) => GetParkShopLevel(_shopIndex) >= 1;

    /// <summary>The park's gold a day: the pay of every shop at its level.</summary>
    public static int TotalDailyPay()
    {
        var pay = 0;
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
            pay += iParkShopDailyPay(shop, GetParkShopLevel(shop));
        return pay;
    }

    /// <summary>The park's popularity: that of every shop at its level.</summary>
    public static int TotalPopularValue()
    {
        var popularity = 0;
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
            popularity += iParkShopPopularValue(shop, GetParkShopLevel(shop));
        return popularity;
    }
}
