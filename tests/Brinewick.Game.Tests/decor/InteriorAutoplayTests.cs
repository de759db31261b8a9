/*
 * Lets the automatic player run a prepared save in the real game scene and checks that it spends
 * on wallpaper, floor and furniture without going below its reserve. The save is written to the
 * store before the scene starts, and the equipped designs are set beside it. The outcome is read
 * from the same static state the game uses.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Decor;

public sealed class InteriorAutoplayTests
{
    [Fact]
    public void A_wealthy_player_furnishes_its_hall_and_keeps_its_reserve()
    {
        using var host = new HeadlessHost(Autoplay.FrameSeconds);
        SettingsStore.Use(new InMemoryKeyValueStore());
        // A returning player at rank 8 with a new aquarium's hall and two million in gold.
        EncryptedPrefs.SetInt("NEW_PLAYER_01", 1);
        // Gold is stored as text, unlike the whole numbers around it.
        EncryptedPrefs.SetString("MY_GOLD", "2000000");
        EncryptedPrefs.SetInt("INVEST_LEVEL", 8);
        EncryptedPrefs.SetInt("PLAY_DAY", 2);
        EncryptedPrefs.SetInt("HEART_VALUE", 200);
        foreach (var key in (string[])["INTERIOR_HAVE_11", "INTERIOR_HAVE_21"])
            EncryptedPrefs.SetInt(key, 1);
        (UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX) = (11, 21);
        // A fixed seed keeps the run, and so the purchases, repeatable.
        GameRandom.InitState(3);
        GameScene.Register(host.Runtime.Scenes);
        BootScenes.Start(host.Runtime.Scenes, GameScene.SceneName);

        var player = Autoplay.Play(host, 1);

        // A null reason means that nothing halted the player early; the checks below rely on a
        // full run.
        Assert.Null(player.stopReason);
        // The next design of each kind is bought and equipped while six times its price is spendable.
        Assert.True(UIInteriorList.WALL_EQUIP_INDEX > 11 && UIInteriorList.FLOOR_EQUIP_INDEX > 21,
            Autoplay.InteriorSummary());
        // What hangs on the wall must also be owned.
        Assert.Equal(1, UIInteriorList.GetInteriorHaveCount(UIInteriorList.WALL_EQUIP_INDEX));
        Assert.True(UIFunitureList.GetFunitureCount(FunitureTable.TrashBin) >= 1, Autoplay.InteriorSummary());
        Assert.True(Global.GetMyGold() >= Autoplay.ReserveGold());
        Assert.Contains("Lv.", Autoplay.InteriorSummary(), StringComparison.Ordinal);
    }
}
