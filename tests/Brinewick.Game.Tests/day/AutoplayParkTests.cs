/*
 * Plays a single scripted day on a headless host and checks what the player did in the park. The
 * tests go through PlayOneDay, which fills a new store, starts the game scene, runs frames until
 * the player is finished, and hands back the shop levels with the day's line. State that lasts
 * only part of the day has to be caught by the callback that runs on each frame.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Day;

/// <summary>The scripted player in the park: the shops it builds and upgrades, and the shows it books.</summary>
public sealed class AutoplayParkTests
{
    [Fact]
    public void A_player_with_gold_to_spare_builds_the_shops_in_order_as_far_as_the_gold_goes()
    {
        var levels = PlayOneDay(gold: 1_000_000, playDay: 2, prepare: null, out _);

        Assert.Equal([1, 1, 1, 0, 0, 0], levels);
    }

    [Fact]
    public void Once_every_shop_stands_the_player_buys_the_upgrades_that_pay_for_themselves_and_keeps_its_reserve()
    {
        var levels = PlayOneDay(gold: 60_000_000, playDay: 2, prepare: () =>
        {
            for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
                UIParkShopManager.SetParkShopLevel(shop, 1);
        }, out var line);

        // Without at least one upgrade the loop below would skip every shop and prove nothing.
        Assert.Contains(levels, level => level > 1);
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
        {
            // The level the last upgrade started from: a shop at 3 gives 2, so the price at 2 is
            // weighed against the daily pay gained from 2 to 3. A shop still at 1 gives 0 and is
            // skipped, as it bought nothing.
            var last = levels[shop - 1] - 1;
            if (last < 1)
                continue;
            var gain = ParkShopTable.DailyPay(shop, last + 1) - ParkShopTable.DailyPay(shop, last);
            Assert.True(ParkShopTable.Price(shop, last) <= (long)gain * Autoplay.ParkPaybackDays, $"shop {shop} raised to {levels[shop - 1]}");
        }
        Assert.DoesNotContain("stopped", line);
    }

    [Fact]
    public void On_a_festival_day_with_heart_and_pearls_to_spare_the_player_books_a_show_and_opens()
    {
        var festival = Enumerable.Range(1, 29).First(day => CalendarRules.KindOf(day) == DayKind.Holiday && !CalendarRules.IsInvestDay(day));
        var shows = new HashSet<int>();
        PlayOneDay(gold: 1_000, playDay: festival, prepare: () => Global.MY_JEWEL = 200, out var line,
            eachFrame: () => shows.Add(GameManager.m_iPopuplar_Event01));

        Assert.Contains(" opened ", line);
        // The set keeps distinct values, so the frames at zero count once, and a second show of
        // another popularity would fail here.
        Assert.Single(shows, popularity => popularity > 0);
        Assert.Contains(shows.Max(), ParkEventTable.PopularValues);
        Assert.Equal(0, GameManager.m_iPopuplar_Event01);
    }

    // A returning player past the tutorial on play day playDay with the gold, full heart and whatever prepare adds, played for one
    // day with eachFrame looking on every frame; the shops' levels as the day ends, and the day's line.
    private static int[] PlayOneDay(long gold, int playDay, Action? prepare, out string line, Action? eachFrame = null)
    {
        using var host = new HeadlessHost(Autoplay.FrameSeconds);
        SettingsStore.Use(new InMemoryKeyValueStore());
        EncryptedPrefs.SetInt("NEW_PLAYER_01", 1);
        EncryptedPrefs.SetInt("TUTORIAL_FLAG", 1);
        EncryptedPrefs.SetString("MY_GOLD", gold.ToString(System.Globalization.CultureInfo.InvariantCulture));
        EncryptedPrefs.SetInt("INVEST_LEVEL", 1);
        EncryptedPrefs.SetInt("PLAY_DAY", playDay);
        EncryptedPrefs.SetInt("HEART_VALUE", 200);
        // Runs after the common values and before the scene starts, so a test can add to them or
        // replace them in time for the game to load them.
        prepare?.Invoke();
        GameRandom.InitState(4);
        GameScene.Register(host.Runtime.Scenes);
        BootScenes.Start(host.Runtime.Scenes, GameScene.SceneName);

        var lines = new List<string>();
        var player = Autoplay.Create(1);
        player.dayPlayed += lines.Add;
        // The callback comes before the finish check, so the last frame is seen too; the frame
        // limit ends a day that never finishes.
        Assert.True(host.RunUntil(() =>
        {
            eachFrame?.Invoke();
            return player.IsFinished;
        }, maxFrames: 5_000));
        line = lines.Single();
        // The levels are read before the host is disposed on return.
        return [.. Enumerable.Range(1, ParkShopTable.ShopCount).Select(UIParkShopManager.GetParkShopLevel)];
    }
}
