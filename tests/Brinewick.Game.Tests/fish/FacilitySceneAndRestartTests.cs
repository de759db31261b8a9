/*
 * Follows upgrades beyond the page itself: through a restart on a SQLite store, and inside the
 * full game scene. The restart is played by closing the store and opening the same folder again
 * with a new rig. Both tests change static levels, which Dispose clears along with the folder.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Fish;

public sealed class FacilitySceneAndRestartTests : IDisposable
{
    /// <summary>
    /// A new name for each test instance, so that runs never open each other's database.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-facility-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Array.Clear(EtcUpgradeManager.m_iUpgradeLevel);
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Bought_levels_and_the_gold_paid_for_them_survive_a_restart()
    {
        // The block closes the store before the next one opens it, so the second half can only see
        // what was written to disk.
        using (var store = SqliteKeyValueStore.Open(_folder).Store)
        {
            using (new BareGame(store))
                StartupLoad.Run();
            using var rig = new FacilityRig(rank: 2, gold: 10_000, store);
            rig.Show();
            rig.Select(EtcUpgradeManager.PremiumReel);
            rig.Page.BuyEtcUpgrade();
            rig.Host.RunSeconds(0.5f);
            rig.Page.BuyEtcUpgrade();
        }

        using (var store = SqliteKeyValueStore.Open(_folder).Store)
        {
            using var rig = new FacilityRig(rank: 2, gold: null, store);
            // Has to come after the rig, which makes this store the current one and starts without
            // levels in memory. The rig is given no gold, so the amount comes from the store.
            StartupLoad.Run();
            UIAcuaEtcList.m_iCurrentSelectUpgradeIndex = EtcUpgradeManager.PremiumReel;
            rig.Show();

            Assert.Equal(2, EtcUpgradeManager.GetEtcUpgrade(EtcUpgradeManager.PremiumReel));
            // The second price is 850 times 1.35, rounded up to 1,148. That leaves 8,002, and the
            // next step is 1,550.
            Assert.Equal(10_000 - 850 - 1148, Global.GetMyGold());
            Assert.Equal("Lv.2 Premium Reel", rig.Page.text_Name!.text);
            Assert.Equal("1,550", rig.Page.text_Price!.text);
        }
    }

    [Fact]
    public void In_the_game_scene_the_page_is_in_the_directory_and_a_bigger_trash_bin_shows_on_the_hud_at_once()
    {
        using var rig = new GalleryRig();
        SettingsStore.Use(new InMemoryKeyValueStore());
        UserInfo.m_szUserLanguage = "English";
        Global.MY_GOLD = "5000";
        rig.LoadGameScene();
        UIInvestManager.m_iInvestLevel = 2;

        var page = UIManager._incetance!._uiAcuaEtcList!;
        UIManager._incetance._uiIntegrationManager!.ShowPanel();
        rig.Host.Step();
        rig.Tap(page._uiAcuaEtcSelect[EtcUpgradeManager.TrashBin]!);
        rig.Tap(page.g_EtcUpgradeBTN!.GetComponent<Brinewick.Engine.UI.Button>()!);

        Assert.DoesNotContain(rig.Problems, line => line.Contains("Game scene step"));
        Assert.Equal(1, EtcUpgradeManager.GetEtcUpgrade(EtcUpgradeManager.TrashBin));
        Assert.Equal(5000 - 820, Global.GetMyGold());
        // Only the maximum is checked, 20 plus the one level bought, because the test does not set
        // the current cleanliness.
        Assert.EndsWith("/21", GameManager._incetance!.text_CleanValue!.text);
        UIInvestManager.m_iInvestLevel = 0;
    }
}
