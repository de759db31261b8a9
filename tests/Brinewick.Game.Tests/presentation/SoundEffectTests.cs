/*
 * Exercises the sound-effect manager: how it hands out channels, delays and mutes clips, and which
 * manager counts as the live one. A PlaySound call goes through a channel to the SoundRecorder,
 * whose list of voices the tests read back. Because the recorder reports no hardware, clips end
 * only as the host advances the game clock. Settings and the live manager are static, so the store
 * is replaced before a test creates a manager.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Engine.Audio;
using Brinewick.Game.Foundation;
using Brinewick.Game.Presentation;

namespace Brinewick.Game.Tests.Presentation;

public sealed class SoundEffectTests : IDisposable
{
    private readonly SoundRecorder _device = new();
    private readonly HeadlessHost _host;

    public SoundEffectTests()
    {
        // Frames last 0.05 s, so the waits below are whole numbers of frames with a margin around
        // the moment tested.
        _host = new HeadlessHost(frameSeconds: 0.05f, audio: _device);
        SettingsStore.Use(new InMemoryKeyValueStore());
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void With_every_channel_playing_a_further_effect_is_dropped_and_the_others_play_on()
    {
        var manager = Sound_EffectManager.Create();
        // One clip more than there are channels. Take returns fewer without an error if the list
        // is too short, and the first assertion then fails because no clip was dropped.
        var clips = SoundClips.Effects.Take(Sound_EffectManager.ChannelCount + 1).ToArray();

        foreach (var clip in clips)
            manager.PlaySound(clip);

        Assert.Equal(clips[..^1], _device.Clips);
        Assert.All(_device.Played, voice => Assert.False(voice.Stopped));
        Assert.All(manager._soundEffect, channel => Assert.True(channel.isBusy));
    }

    [Fact]
    public void A_channel_is_taken_again_once_its_clip_has_ended()
    {
        var manager = Sound_EffectManager.Create();
        foreach (var clip in SoundClips.Effects.Take(Sound_EffectManager.ChannelCount))
            manager.PlaySound(clip);

        // Runs 1.1 s against clips of 1 s, so the channels are free again and the search, starting
        // from the front, settles on channel 0.
        _host.RunSeconds(_device.ClipSeconds + 0.1f);
        manager.PlaySound(SoundClips.UnLock);

        Assert.Equal(SoundClips.UnLock, _device.Played[^1].Clip);
        Assert.Equal(SoundClips.UnLock, manager._soundEffect[0]._audioSource!.clip);
    }

    [Fact]
    public void A_delayed_effect_keeps_its_channel_while_it_waits_so_nothing_it_would_cut_off_starts_there()
    {
        // Fishing reserves channel 0 until 0.5 s and the button click holds channel 1 for 1 s, so
        // at 0.3 s GetCoin finds no channel. The device lists clips by when they start, which puts
        // Fishing second.
        var manager = Sound_EffectManager.Create(channels: 2);

        manager.PlaySound(SoundClips.Fishing, 0.5f);
        manager.PlaySound(SoundClips.ButtonBase01);
        _host.RunSeconds(0.3f);
        manager.PlaySound(SoundClips.GetCoin);
        _host.RunSeconds(0.3f);

        Assert.Equal([SoundClips.ButtonBase01, SoundClips.Fishing], _device.Clips);
        Assert.All(_device.Played, voice => Assert.False(voice.Stopped));
        Assert.Equal(SoundClips.Fishing, manager._soundEffect[0]._audioSource!.clip);
    }

    [Fact]
    public void A_delay_counts_in_game_time()
    {
        var manager = Sound_EffectManager.Create();
        // At half speed the 0.5 s delay lasts 1 s of host time: after 0.9 s only 0.45 s of game
        // time has passed, after 1.1 s it is 0.55 s.
        Time.timeScale = 0.5f;
        try
        {
            manager.PlaySound(SoundClips.Fishing, 0.5f);
            _host.RunSeconds(0.9f);
            Assert.Empty(_device.Played);
            _host.RunSeconds(0.2f);
            Assert.Equal([SoundClips.Fishing], _device.Clips);
        }
        finally
        {
            // Restored even when an assertion fails, so half speed is not left behind in the
            // static clock.
            Time.timeScale = 1f;
        }
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 0f)]
    public void A_new_manager_follows_the_stored_effects_switch_and_muted_effects_still_take_channels(int sfxChk, float volume)
    {
        // Set before Create, since the new manager takes its volume from it: 0 means on and 1
        // means muted. With one channel, the single recorded voice shows that a muted clip still
        // blocks the next.
        Global.SFX_CHK = sfxChk;
        var manager = Sound_EffectManager.Create(channels: 1);

        manager.PlaySound(SoundClips.ButtonBuy);
        manager.PlaySound(SoundClips.ButtonSell);

        Assert.Equal(volume, Assert.Single(_device.Played).Volume);
    }

    [Fact]
    public void Effects_switched_off_and_on_again_reach_every_channel()
    {
        var manager = Sound_EffectManager.Create();

        manager.SOUNDEFFECT_OFF();
        Assert.All(manager._soundEffect, channel => Assert.Equal(0f, channel._audioSource!.volume));
        manager.SOUNDEFFECT_ON();
        Assert.All(manager._soundEffect, channel => Assert.Equal(1f, channel._audioSource!.volume));
    }

    [Fact]
    public void The_live_manager_is_the_one_shown_last_and_goes_when_it_is_destroyed()
    {
        var first = Sound_EffectManager.Create();
        var second = Sound_EffectManager.Create();
        Assert.Same(second, Sound_EffectManager._incetance);

        // Showing a manager again makes it the live one. Destroying it leaves null and does not
        // hand the role back to the second manager, which still exists.
        first.gameObject.SetActive(false);
        first.gameObject.SetActive(true);
        Assert.Same(first, Sound_EffectManager._incetance);

        GameObject.Destroy(first.gameObject);
        _host.Step();
        Assert.Null(Sound_EffectManager._incetance);
    }

    [Theory]
    [InlineData(1, SoundClips.ButtonBase01)]
    [InlineData(2, SoundClips.ButtonBase02)]
    [InlineData(3, SoundClips.ButtonBase03)]
    [InlineData(11, SoundClips.ButtonTab01)]
    [InlineData(4, null)]
    [InlineData(0, null)]
    [InlineData(12, null)]
    public void A_sound_button_plays_its_numbered_click_and_other_numbers_play_nothing(int index, string? clip)
    {
        // The button is never given this manager and has to find it by itself.
        Sound_EffectManager.Create();
        var button = new GameObject("button").AddComponent<PlaySoundButton>();

        button.PlaySound(index);

        Assert.Equal(clip is null ? [] : [clip], _device.Clips);
    }

    [Fact]
    public void The_named_clips_are_the_game_clip_names_in_their_listed_order()
    {
        var manager = Sound_EffectManager.Create();
        // Compares both the value and the name of each public instance string field with the clip
        // list, so renaming, reordering or adding such a field fails here. It relies on GetFields
        // returning them in declaration order.
        var named = typeof(Sound_EffectManager).GetFields()
            .Where(field => field.FieldType == typeof(string) && !field.IsStatic)
            .Select(field => ((string)field.GetValue(manager)!, field.Name));

        Assert.Equal(SoundClips.Effects.Select(clip => (clip, clip)), named);
    }
}
