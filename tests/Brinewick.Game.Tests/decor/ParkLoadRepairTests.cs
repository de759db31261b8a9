/*
 * Checks that loading the shop levels repairs a stored value outside 0 to 51, in memory and in the
 * store alike, and warns about it once. A value already in range passes through without a warning.
 */
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Decor;

public sealed class ParkLoadRepairTests
{
    [Theory]
    [InlineData(-4, 0)]
    [InlineData(52, 51)]
    [InlineData(int.MaxValue, 51)]
    [InlineData(37, 37)]
    public void A_stored_level_outside_the_table_is_brought_into_range_with_one_log_line_and_stored_so(int stored, int loaded)
    {
        var store = new InMemoryKeyValueStore();
        using var game = new BareGame(store);
        EncryptedPrefs.SetInt("PARK_SHOP_LEVEl_03", stored);
        var warnings = new List<string>();
        using (Log.Listen((level, line) =>
               {
                   if (level >= LogLevel.Warning)
                       warnings.Add(line);
               }))
        {
            UIParkShopManager.LoadParkShopLevels();
        }

        Assert.Equal(loaded, UIParkShopManager.GetParkShopLevel(3));
        Assert.Equal(loaded, EncryptedPrefs.GetInt("PARK_SHOP_LEVEl_03"));
        // Only warnings that name this key are counted, so other log lines cannot upset the
        // result.
        Assert.Equal(stored == loaded ? 0 : 1, warnings.Count(line => line.Contains("PARK_SHOP_LEVEl_03")));
        // The other shops have no stored level, so the total is shop 3's popularity alone.
        Assert.Equal(ParkShopTable.Popularity(3, loaded), GameManager.m_iPopular_ParkShop);
    }
}
