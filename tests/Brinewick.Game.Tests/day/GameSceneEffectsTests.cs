/*
 * Starts the real game scene through GalleryRig and checks that its visual effects are wired to
 * GameManager, appear where they should and clear themselves. The store lives in a field beside
 * the rig, so a test can end one run and start another on the same saved data. Game and Hud look
 * up the current manager on each use, so they follow such a restart.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Presentation;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Day;

// The game scene's pearl bursts, centred value texts, shutter flash and update notice, as a new player meets them.
public sealed class GameSceneEffectsTests : IDisposable
{
    private readonly InMemoryKeyValueStore _store = new();
    /// <summary>
    /// Not readonly, because a test may replace it with a second run. Dispose then ends whichever
    /// rig is current.
    /// </summary>
    private GalleryRig _rig;

    public GameSceneEffectsTests() => _rig = GalleryRig.StartGame(_store);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Fails with a clear message when the scene brought up no manager, rather than with a null
    /// reference further on.
    /// </summary>
    private static GameManager Game => GameManager._incetance ?? throw new InvalidOperationException("no game manager");

    private static CommonInfo Hud => Game._commonInfo ?? throw new InvalidOperationException("no HUD");

    [Fact]
    public void The_scene_gives_the_game_manager_every_effect_and_the_notice_with_only_the_notice_showing()
    {
        Assert.NotNull(Game._poolPearlEffect);
        Assert.NotNull(Game._poolItemText_Center);
        Assert.False(Game.g_CameraShutterFade!.activeSelf);
        Assert.True(Game.g_UpdateNotice!.activeInHierarchy);
        Assert.All(Game._poolPearlEffect.g_Object, burst => Assert.False(burst!.activeSelf));
        Assert.All(Game._poolItemText_Center.g_Object, text => Assert.False(text!.activeSelf));
        Assert.Empty(_rig.Problems);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void Gaining_pearls_bursts_on_the_pearl_counter_and_the_burst_clears_itself(int pearls, int bursts)
    {
        // SetPearl takes a change, not a total. This first gain has a burst of its own, and the
        // second that follows lets it clear so that only the next one is counted.
        Hud.SetPearl(10);
        _rig.Host.RunSeconds(1f);

        Hud.SetPearl(pearls);

        var shown = Game._poolPearlEffect!.g_Object.Where(burst => burst!.activeSelf).ToArray();
        // A gain makes one burst whatever its size, so 4 pearls give 1 and not 4. Zero or a loss
        // gives none.
        Assert.Equal(bursts, shown.Length);
        foreach (var burst in shown)
            Assert.Equal(Hud.image_Pearl!.transform.position, burst!.transform.position);
        _rig.Host.RunSeconds(1f);
        Assert.All(Game._poolPearlEffect.g_Object, burst => Assert.False(burst!.activeSelf));
    }

    [Fact]
    public void A_centred_value_text_floats_up_from_its_point_with_its_icon_over_its_number()
    {
        var at = new Vector3(120, -80, 0);

        Game.ShowItemText_CENTER(at, 1, 1200);

        var text = Game._poolItemText_Center!.g_Object.Select(shown => shown!.GetComponent<pool_child>()!).Single(shown => shown.gameObject.activeSelf);
        Assert.Equal("+1,200", text.text_Value!.text);
        Assert.Equal(HorizontalAlign.Center, text.text_Value.horizontalAlign);
        Assert.Equal(text.transform.position.X, text.image_icon!.transform.position.X, 3);
        Assert.True(text.image_icon.transform.position.Y > text.text_Value.transform.position.Y);
        // The text starts 40 above the given point and ends 110 above it: −80 + 40 = −40 and −80 +
        // 110 = 30, with X unchanged.
        Assert.Equal((new Vector3(120, -40, 0), new Vector3(120, 30, 0)), (text._tweenPosition!.from, text._tweenPosition.to));
    }

    [Fact]
    public void The_shutter_flashes_white_over_the_screen_and_fades_away_without_taking_presses()
    {
        Game.VirtualPicture();
        _rig.Host.Step();

        var shutter = Game.g_CameraShutterFade!;
        var flash = shutter.GetComponentInChildren<Image>()!;
        Assert.True(shutter.activeInHierarchy);
        Assert.Equal(Canvas.referenceSize, flash.size);
        // A frame has already been stepped, so the fade may have begun; the check allows for that
        // instead of asking for full opacity.
        Assert.True(flash.alpha > 0.8f, $"the flash should start nearly opaque, not at {flash.alpha}");
        // As a raycast target, an image of full screen size would swallow presses meant for the
        // game while it fades.
        Assert.False(flash.raycastTarget);

        _rig.Host.RunSeconds(1f);
        Assert.False(shutter.activeSelf);
    }

    [Fact]
    public void The_update_notice_shows_until_it_is_closed_and_stays_closed_in_the_next_run()
    {
        var close = Game.g_UpdateNotice!.GetComponentInChildren<Button>()!;

        _rig.Tap(close);

        Assert.False(Game.g_UpdateNotice.activeSelf);
        Assert.Equal(1, GameManager.UPDATE_NOTICE);

        _rig.Dispose();
        // The same store goes into the second run, so only the saved mark can keep the notice
        // closed there. The first rig is disposed before this one starts.
        _rig = GalleryRig.StartGame(_store);
        Assert.False(Game.g_UpdateNotice!.activeSelf);
    }
}
