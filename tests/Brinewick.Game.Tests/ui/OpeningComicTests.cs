/*
 * Plays the opening comic in a full game scene and checks when each page offers its button, what
 * closing the comic sets off and what a restart brings back. The constructor starts one game, and
 * Restart disposes it and starts another over the same settings store, so the second game reads
 * what the first one saved. TurnPages moves through the comic as a player would, waiting for the
 * button and tapping it. Tests pass time through the host's frames, which lets them look just
 * before and just after a change is due.
 */
using Brinewick.Engine.Audio;
using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Foundation;
using Brinewick.Game.Presentation;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.UI;

/// <summary>The opening comic in the game scene of a new player, stepped a twentieth of a second at a time.</summary>
public sealed class OpeningComicTests : IDisposable
{
    /// <summary>
    /// Seconds of game time in one host step. Margins and frame limits below are worked out from
    /// it, so changing it moves them too.
    /// </summary>
    private const float Frame = 0.05f;

    /// <summary>
    /// Held here and not in the rig, so that it outlives Restart. With a fresh store the second
    /// game would not know of a finished comic.
    /// </summary>
    private readonly InMemoryKeyValueStore _store = new();
    private GalleryRig _game;

    public OpeningComicTests() => _game = Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up anew at each use, because Restart replaces _game and a kept reference would belong
    /// to the disposed one.
    /// </summary>
    private UIToonManager Toon => _game.State.UI.Manager!._uiToonManager!;

    private GameObject Button => Toon.g_ToonNextBTN!;

    private GalleryRig Start(bool openingComic = true)
    {
        var rig = new GalleryRig();
        // The store goes in before the startup load and the scene, so that a second game finds the
        // flag the first one stored.
        SettingsStore.Use(_store);
        rig.Host.FrameSeconds = Frame;
        StartupLoad.Run();
        rig.LoadGameScene(openingComic: openingComic);
        return rig;
    }

    private void Restart()
    {
        // The old game goes first, since both games use the same static state, such as the
        // settings store and BGM_Sound.Instance.
        _game.Dispose();
        _game = Start();
    }

    // Seconds from the page's showing until its button shows: the page's own animation, then half a second, or
    // three on the last page.
    public static TheoryData<int, float, string> Pages => new()
    {
        { 0, 2.4f + 0.5f, UIToonManager.NextLabel },
        { 1, 6.4f + 0.5f, UIToonManager.NextLabel },
        { 2, 1.8f + 0.5f, UIToonManager.NextLabel },
        { 3, 1.8f + 3f, UIToonManager.StartLabel },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Each_page_offers_its_button_once_it_has_played_with_its_label(int page, float buttonAt, string label)
    {
        TurnPages(page);
        Assert.Equal(page, Toon.iToonStep);
        Assert.True(Toon.g_Toon[page]!.activeSelf);

        // Looks three frames before the button is due and again one frame after. For page 0, due
        // at 2.9 seconds, that is at 2.75 and 2.95 seconds.
        _game.Host.RunSeconds(buttonAt - 3 * Frame);
        Assert.False(Button.activeSelf, "the button waits for the page");
        _game.Host.RunSeconds(4 * Frame);

        Assert.True(Button.activeInHierarchy);
        Assert.Equal(label, Toon.text_Next!.text);
    }

    [Fact]
    public void Turning_the_last_page_closes_the_comic_stores_its_flag_plays_the_aquarium_s_music_and_hands_over_once()
    {
        var handedOver = 0;
        // Registered while the comic still shows, so the callback has to wait. A counter is used
        // because a flag would not reveal a second call.
        Toon.AfterToon(() => handedOver++);
        Assert.Equal(SoundClips.Music[2], BGM_Sound.Instance._audioSource!.clip);

        TurnPages(Toon.g_Toon.Length - 1);
        // All turns but one leave the last page showing, and reaching it must neither store the
        // flag nor hand over.
        Assert.Equal((0, 0), (UIToonManager.TOON_FLAG, handedOver));
        TurnPages(1);

        Assert.False(Toon.IsShowing);
        Assert.False(Button.activeSelf);
        Assert.Equal((1, 1), (UIToonManager.TOON_FLAG, handedOver));
        Assert.Equal(SoundClips.Music[1], BGM_Sound.Instance._audioSource!.clip);
        var handedOverLater = 0;
        // A callback registered after the comic has closed runs at once, and the earlier one must
        // not run again with it.
        Toon.AfterToon(() => handedOverLater++);
        Assert.Equal((1, 1), (handedOver, handedOverLater));
        Assert.Empty(_game.Problems);
    }

    [Fact]
    public void Every_page_but_the_shown_one_is_hidden_and_the_button_goes_as_a_page_is_turned()
    {
        for (var page = 1; page < Toon.g_Toon.Length; page++)
        {
            TurnPages(1);
            Assert.False(Button.activeSelf);
            // Single throws when no page or more than one is active, so this checks that one page
            // shows as well as which one it is.
            Assert.Equal(page, Toon.g_Toon.Select((shown, index) => (shown, index)).Single(p => p.shown!.activeSelf).index);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_game_quit_in_the_middle_of_the_comic_shows_it_again_from_its_first_page(int pagesTurned)
    {
        // Three turns reach the last page without closing it, so even then no progress has been
        // stored.
        TurnPages(pagesTurned);

        Restart();

        Assert.True(Toon.IsShowing);
        Assert.Equal(0, Toon.iToonStep);
        Assert.True(Toon.g_Toon[0]!.activeSelf);
        Assert.Equal(0, UIToonManager.TOON_FLAG);
    }

    [Fact]
    public void A_finished_comic_never_shows_again_and_the_game_starts_with_the_aquarium_s_music()
    {
        TurnPages(Toon.g_Toon.Length);

        Restart();

        Assert.False(Toon.IsShowing);
        Assert.Equal(SoundClips.Music[1], BGM_Sound.Instance._audioSource!.clip);
        var handedOver = false;
        _game.State.UI.Manager!.AfterOpeningComic(() => handedOver = true);
        // No frame is stepped after the call above, so the callback must have run inside it.
        Assert.True(handedOver, "nothing waits for a comic that does not show");
    }

    [Fact]
    public void The_lamp_flickers_off_for_a_moment_now_and_then_and_stops_with_its_page()
    {
        var effects = Toon.g_Toon[0]!.GetComponent<UIToon>()!;
        var light = effects.g_Image01!;
        var darkFrames = new List<int>();
        // Counts the dark frames in a row. The first lit frame files the count in darkFrames and
        // sets it back to 0, so a dark spell still open when the loop ends is not filed.
        var run = 0;
        for (var frame = 0; frame < 20 / Frame; frame++)
        {
            _game.Host.Step();
            if (!light.activeSelf)
                run++;
            else if (run > 0)
                (darkFrames, run) = ([.. darkFrames, run], 0);
        }

        Assert.True(darkFrames.Count >= 4, $"{darkFrames.Count} flickers in 20 s");
        Assert.All(darkFrames, frames => Assert.Equal(1, frames));
        Assert.NotNull(effects.cou_toonLight);

        // Hiding the page must clear its flicker routine, and showing it again must start a new
        // one with the lamp lit, even if the page was hidden in a dark frame.
        Toon.g_Toon[0]!.SetActive(false);
        Assert.Null(effects.cou_toonLight);
        Toon.g_Toon[0]!.SetActive(true);
        Assert.True(light.activeSelf);
        Assert.False(effects.cou_toonLight!.isDone);
    }

    [Fact]
    public void On_the_decision_page_the_sigh_comes_late_and_the_line_grows_with_the_last_picture()
    {
        TurnPages(1);
        var effects = Toon.g_Toon[1]!.GetComponent<UIToon>()!;
        var first = Cs_Localization_UITEXT.GetGameText(93, "", "", "");

        // The four looks fall 3.5, 3.7, 5.9 and 6.1 seconds after the page was turned. The sigh is
        // therefore due between the first two, and the last picture with its added line between
        // the other two.
        _game.Host.RunSeconds(3.5f);
        Assert.False(effects.g_HanSum!.activeSelf);
        Assert.Equal(first, effects.text_Ment04!.text);
        _game.Host.RunSeconds(0.2f);
        Assert.True(effects.g_HanSum.activeSelf);

        _game.Host.RunSeconds(2.2f);
        Assert.False(effects.g_Image04!.activeSelf);
        _game.Host.RunSeconds(0.2f);
        Assert.True(effects.g_Image04.activeSelf);
        Assert.Equal(first + "\n" + Cs_Localization_UITEXT.GetGameText(931, "", "", ""), effects.text_Ment04.text);
    }

    [Fact]
    public void The_comic_takes_every_press_but_its_button()
    {
        var park = _game.State.UI.Manager!.g_AcuaParkGoBTN!;

        _game.Tap(park.GetComponent<Button>()!);
        // Gives a press that got through the time to start a slide, which would change the current
        // view.
        _game.Host.RunSeconds(1f);

        Assert.Equal(UIManager.CURRENT_VIEW.ACUARIUM, _game.State.UI.Manager._currentView);
    }

    private void TurnPages(int count)
    {
        for (var turned = 0; turned < count; turned++)
        {
            // Allows 10 / 0.05 = 200 frames for a page. The slowest needs 6.9 seconds, or about
            // 138 frames, so a page that never offers its button fails here and does not hang the
            // test.
            Assert.True(_game.Host.RunUntil(() => Button.activeInHierarchy, (int)(10 / Frame)), "no page button");
            _game.Tap(Button.GetComponent<Button>()!);
        }
    }
}
