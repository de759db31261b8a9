/*
 * Drives BGM_Sound through ambient passages and the music switch, with a recorder in place of the
 * audio device. BGM_SubPlay lowers the music and brings in one of two ambient loops, BGM_SubStop
 * reverses that, and SOUNDBGM_OFF and SOUNDBGM_ON switch the music. The fades need time, so each
 * test acts, runs the host and only then reads volumes and active loops. Settings and the current
 * UIManager are static, so the constructor resets both before each test.
 */
using Brinewick.Engine.Audio;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Presentation;
using Brinewick.Game.UI;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Presentation;

public sealed class BgmSoundTests : IDisposable
{
    private readonly SoundRecorder _device = new();
    private readonly HeadlessHost _host;

    public BgmSoundTests()
    {
        _host = new HeadlessHost(frameSeconds: 0.05f, audio: _device);
        // An empty in-memory store keeps settings saved by another test from deciding whether
        // music is on here.
        SettingsStore.Use(new InMemoryKeyValueStore());
        UIManager._incetance = null;
    }

    public void Dispose() => _host.Dispose();

    private static bool[] Ambients(BGM_Sound player) => [.. player.g_SubBGM.Select(ambient => ambient!.activeSelf)];

    /// <summary>
    /// Indexes 1 and 2 share the first loop and 3 takes the second. Index 4 has no loop, yet the
    /// music is still turned down.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    [InlineData(4, false, false)]
    public void An_ambient_passage_turns_the_music_down_then_plays_the_loop_of_its_index(int index, bool lake, bool deep)
    {
        var player = BGM_Sound.Create();

        player.BGM_SubPlay(index);
        _host.RunSeconds(1f);

        Assert.InRange(player._audioSource!.volume, 0.17f, 0.2f);
        Assert.Equal([lake, deep], Ambients(player));
    }

    [Fact]
    public void With_music_switched_off_an_ambient_passage_fades_the_music_and_plays_no_loop()
    {
        // The value 1 means music is switched off; it is set before the player is created, so the
        // player starts out in that state.
        Global.BGM_CHK = 1;
        var player = BGM_Sound.Create();

        player.BGM_SubPlay(2);
        _host.RunSeconds(1f);

        Assert.InRange(player._audioSource!.volume, 0.17f, 0.2f);
        Assert.Equal([false, false], Ambients(player));
    }

    [Fact]
    public void Leaving_an_ambient_passage_stops_the_loops_and_brings_the_music_back_up_to_its_ceiling()
    {
        var player = BGM_Sound.Create();
        player.BGM_SubPlay(3);
        _host.RunSeconds(1f);

        player.BGM_SubStop();
        _host.RunSeconds(1f);

        Assert.Equal(0.5f, player._audioSource!.volume);
        Assert.Equal([false, false], Ambients(player));
    }

    [Fact]
    public void Leaving_before_the_fade_down_ended_does_not_start_the_loop_afterwards()
    {
        var player = BGM_Sound.Create();
        player.BGM_SubPlay(1);
        // Stops 0.2 s in, while the fade down is still running; the 1.5 s that follow would be
        // long enough for a late loop start to show.
        _host.RunSeconds(0.2f);

        player.BGM_SubStop();
        _host.RunSeconds(1.5f);

        Assert.Equal([false, false], Ambients(player));
        Assert.Equal(0.5f, player._audioSource!.volume);
    }

    [Fact]
    public void The_ambient_loop_crossfades_with_the_music_both_ways_without_a_hole()
    {
        var player = BGM_Sound.Create();
        var loop = player.g_SubBGM[0]!.GetComponent<AudioSource>()!;
        var music = player._audioSource!;

        player.BGM_SubPlay(1);
        _host.RunSeconds(0.3f);
        // Sampled 0.3 s into the change, when both sources must be heard at once: the music is
        // already below 0.5 but not yet down, and the loop has begun to rise.
        var entering = (music.volume, loop.volume);
        _host.RunSeconds(1f);
        var settled = loop.volume;
        player.BGM_SubStop();
        _host.RunSeconds(0.3f);
        // The loop object must still be active here, since switching it off at once would cut the
        // sound instead of fading it.
        var leaving = (music.volume, loop.volume, player.g_SubBGM[0]!.activeSelf);

        Assert.True(entering.Item1 is > 0.2f and < 0.5f && entering.Item2 is > 0f and < 0.35f, $"entering {entering}");
        Assert.True(settled is > 0f and < 0.5f, $"the loop settles at {settled}, not under the music");
        Assert.True(leaving.Item1 is > 0.2f and < 0.5f && leaving.Item2 > 0f && leaving.Item3, $"leaving {leaving}");
    }

    [Theory]
    [InlineData(UIManager.CURRENT_VIEW.FISING_LAKE, true, false)]
    [InlineData(UIManager.CURRENT_VIEW.FISHING_OCEAN, true, false)]
    [InlineData(UIManager.CURRENT_VIEW.FISHING_DEEPSEA, false, true)]
    [InlineData(UIManager.CURRENT_VIEW.ACUARIUM, false, false)]
    public void Switching_music_on_brings_back_the_ambient_loop_of_the_zone_on_show(UIManager.CURRENT_VIEW view, bool lake, bool deep)
    {
        var player = BGM_Sound.Create();
        var views = new GameObject("Views").AddComponent<UIManager>();
        UIManager._incetance = views;
        // The view is set before the switch is used, because the loop to bring back is chosen from
        // the view on show; the aquarium view has none.
        views._currentView = view;
        player.SOUNDBGM_OFF();

        player.SOUNDBGM_ON();

        Assert.Equal([lake, deep], Ambients(player));
        Assert.True(player._audioSource!.enabled);
    }

    [Fact]
    public void Music_chosen_while_switched_off_starts_when_it_is_switched_on()
    {
        Global.BGM_CHK = 1;
        var player = BGM_Sound.Create();

        player.SOUNDPLAY_BGM(player._bgm_Clip[1]);
        Assert.Empty(_device.Played);
        player.SOUNDBGM_ON();

        // Exactly one clip has started, the one chosen while the music was off, so the choice is
        // remembered and no other clip plays first.
        Assert.Equal([player._bgm_Clip[1]], _device.Clips);
    }
}
