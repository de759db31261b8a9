using System.Collections.Immutable;

namespace Brinewick.Game.Decor;

/// <summary>
/// The park shops' fixed data and the rules made from it: what each of the six shops costs to build and to raise a
/// level, what it pays a day and the popularity it brings. Shop indexes run 1..6; a level of 0 means not built, and
/// a built shop has a level 1..<see cref="MaxLevel"/>.
/// </summary>
public static class ParkShopTable
{
    /// <summary>How many shops the park has.</summary>
    public const int ShopCount = 6;

    /// <summary>The highest level of a shop; no step leads beyond it.</summary>
    public const int MaxLevel = 51;

    /// <summary>Steps from these levels cost pearls, every other step costs gold.</summary>
    public const int PearlStepEvery = 10;

    private const float PriceGrowth = 1.1f;
    private const float PayGrowth = 1.14f;
    private const int LevelsPerPopularityStep = 4;

    /// <summary>One shop's level-1 figures.</summary>
    /// <param name="NameText">The text number of its name.</param>
    /// <param name="BuildPrice">Gold to build it.</param>
    /// <param name="DailyPay">Gold a day at level 1.</param>
    /// <param name="Popularity">Popularity at level 1.</param>
    /// <param name="PopularityStep">Popularity added every four levels.</param>
    public sealed record Shop(int NameText, int BuildPrice, int DailyPay, int Popularity, int PopularityStep);

    /// <summary>The shops by shop index − 1.</summary>
    public static readonly ImmutableArray<Shop> Shops =
    [
        new(TextIds.ConvenienceStore, 30000, 1800, 4, 1),
        new(TextIds.BurgerJoint, 150000, 10000, 5, 2),
        new(TextIds.IceCreamTruck, 465000, 40000, 6, 2),
        new(TextIds.BalloonStore, 1500000, 140000, 7, 2),
        new(TextIds.HatStore, 5000000, 400000, 8, 3),
        new(TextIds.GiftShop, 17000000, 1200000, 9, 3),
    ];

    /// <summary>Whether <paramref name="shop"/> is one of the six shop indexes.</summary>
    public static bool IsShop(int shop) => shop is >= 1 and <= ShopCount;

    /// <summary>A stored level brought into 0..<see cref="MaxLevel"/>.</summary>
    public static int LevelWithin(int level) => Math.Clamp(level, 0, MaxLevel);

    /// <summary>
    /// The price of the step from <paramref name="level"/> to the next: from 10, 20, 30, 40 and 50 it is
    /// 3 × (shop + level / 10) − 3 pearls, returned negative; otherwise the build price grown by 10 % a level, each
    /// step rounded up in single precision. 0 for an index that is no shop.
    /// </summary>
    public static int Price(int shop, int level)
    {
        if (!IsShop(shop))
            return 0;
        if (level > 0 && level % PearlStepEvery == 0 && level <= MaxLevel)
            return 3 - 3 * (shop + level / PearlStepEvery);
        var price = (float)Shops[shop - 1].BuildPrice;
        for (var step = 0; step < level; step++)
            price = MathF.Ceiling(price * PriceGrowth);
        return (int)price;
    }

    /// <summary>
    /// Gold a day at <paramref name="level"/>: 0 unless built; else the level-1 pay grown by 14 % a level, each step
    /// rounded up in single precision.
    /// </summary>
    public static int DailyPay(int shop, int level)
    {
        if (!IsShop(shop) || level <= 0)
            return 0;
        var pay = (float)Shops[shop - 1].DailyPay;
        for (var step = 1; step < level; step++)
            pay = MathF.Ceiling(pay * PayGrowth);
        return (int)pay;
    }

    /// <summary>Popularity at <paramref name="level"/>: 0 unless built; else the level-1 value and one step every four levels.</summary>
    public static int Popularity(int shop, int level)
    {
        if (!IsShop(shop) || level <= 0)
            return 0;
        var data = Shops[shop - 1];
        return data.Popularity + data.PopularityStep * ((level - 1) / LevelsPerPopularityStep);
    }

    /// <summary>The picture tier of a built level: one more every ten levels, 0..5.</summary>
    public static int TierOf(int level) => Math.Clamp(level / PearlStepEvery, 0, MaxLevel / PearlStepEvery);
}
