/*
 * Follows one save from first launch through the opening comic, the park and the hall, then
 * restarts it. The steps build on each other, and the music clip playing is compared at each stop.
 */
using Brinewick.Engine.Audio;
using Brinewick.Game.Presentation;
using Brinewick.Game.UI;
using static Brinewick.Game.UI.UIManager.CURRENT_VIEW;

namespace Brinewick.Game.Tests.Journeys;

public sealed class OpeningComicJourneyTests : IDisposable
{
    private readonly JourneyRig _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Reads the clip from the audio source on each call, so every assertion sees what is playing
    /// at that moment.
    /// </summary>
    private static string Music => BGM_Sound.Instance._audioSource!.clip!;

    [Fact]
    public void A_new_player_reads_the_comic_once_and_after_the_park_the_hall_has_its_own_music_back()
    {
        _game.Launch();
        _game.Run(JourneyRig.LogoSeconds + JourneyRig.StartButtonSeconds);
        _game.Tap(Brinewick.Engine.Core.Component.FindObjectOfType<Brinewick.Game.Day.IntroManager>()!.g_GameStart[0]);
        _game.Run(0.5f);
        Assert.Equal(SoundClips.Music[2], Music);

        Assert.Equal(4, _game.ReadOpeningComic());
        Assert.Equal((1, SoundClips.Music[1]), (UIToonManager.TOON_FLAG, Music));
        _game.Walk(_game.Views.g_AcuaParkGoBTN);
        Assert.Equal((ACUAPARK, SoundClips.Music[0]), (_game.Views._currentView, Music));
        _game.Walk(_game.Views.g_AcuariumGoBTN);
        Assert.Equal((ACUARIUM, SoundClips.Music[1]), (_game.Views._currentView, Music));

        // The restart keeps the save, so the same call that returned 4 now returns 0.
        _game.Restart();
        Assert.Equal(0, _game.ReadOpeningComic());
        Assert.Equal(SoundClips.Music[1], Music);
        Assert.Empty(_game.Problems);
    }
}
