/*
 * Works the options screen in a running game: music and sound switches, language choice, support
 * mail and achievement list. The starts of one test share one in-memory store, so a setting can be
 * stored before a start and a choice checked after a restart, which is a Dispose followed by
 * another Start. The Options and Toast helpers read the current game, so Start must come first.
 * The stored sound flags count the other way round from what one may expect: 0 is on and 1 is off.
 */
using Brinewick.Game.Visitors;
using Brinewick.Game.Staff;
using Brinewick.Game.Fish;
using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Presentation;
using Brinewick.Game.Services;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.Tests.UI;

namespace Brinewick.Game.Tests.Services;

public sealed class OptionsScreenTests : IDisposable
{
    private readonly InMemoryKeyValueStore _store = new();
    private GalleryRig? _game;

    public void Dispose() => _game?.Dispose();

    // A start over the test's save, with the given settings stored first; one left out keeps what the save holds.
    private GalleryRig Start(int? bgm = null, int? sfx = null, int? language = null)
    {
        // The Global setters need a game to write through, so a bare one is opened over the same
        // store and closed again. The real start below then takes the values from the save.
        using (new BareGame(_store))
        {
            if (bgm is { } music)
                Global.BGM_CHK = music;
            if (sfx is { } effects)
                Global.SFX_CHK = effects;
            if (language is { } index)
                Global.LANGUAGE_INDEX = index;
        }
        _game = GalleryRig.StartGame(_store);
        LogoManager.SetLanguage(Font.Korean, Font.Japanese, Font.ChineseSimplified, Font.ChineseTraditional);
        return _game;
    }

    private OptionManager Options => _game!.State.Options.Options!;

    /// <summary>
    /// Finds a button by its kind, hidden ones included. Single makes a missing or doubled kind
    /// fail here rather than press the wrong button.
    /// </summary>
    private Button OptionButton(OptionBtn.BUTTON_TYPE kind) =>
        Options.g_OptionPanel!.GetComponentsInChildren<OptionBtn>(includeInactive: true).Single(b => b._BUTTON_TYPE == kind).GetComponent<Button>()!;

    /// <summary>
    /// Lets 0.3 seconds pass so that a toast can appear, which means that calling it moves the game
    /// on. A hidden toast gives "".
    /// </summary>
    private string Toast()
    {
        _game!.Host.RunSeconds(0.3f);
        return _game.State.UI.Toast is { g_MessageContainer.activeSelf: true } toast ? toast.text_Message!.text : "";
    }

    [Fact]
    public void The_options_button_of_the_HUD_opens_the_screen()
    {
        var game = Start();
        var button = Component.FindObjectsOfType<Button>().Single(b => b.name == "OptionButton");

        game.Tap(button);

        Assert.True(Options.g_OptionPanel!.activeSelf);
    }

    [Fact]
    public void With_music_stored_off_the_screen_starts_off_and_the_music_button_turns_it_on_and_stores_0()
    {
        var game = Start(bgm: 1);
        var music = BGM_Sound.Instance._audioSource!;
        // Taken before the tap, because the tap changes these same objects.
        var startedOff = (Options.g_BGM_OFF!.activeSelf, Options.g_BGM_ON!.activeSelf, music.enabled);
        Options.ShowPanel();

        game.Tap(OptionButton(OptionBtn.BUTTON_TYPE.BGM));

        Assert.Equal((true, false, false), startedOff);
        Assert.Equal(0, Global.BGM_CHK);
        Assert.True(Options.g_BGM_ON.activeSelf);
        Assert.True(music.enabled);
    }

    [Fact]
    public void The_sound_button_mutes_every_effect_channel_and_the_choice_survives_a_restart()
    {
        var game = Start();
        Options.ShowPanel();

        game.Tap(OptionButton(OptionBtn.BUTTON_TYPE.SFX));
        // Distinct folds equal volumes together, so a lone 0 means that all channels are silent;
        // one still audible would add a second value. The volumes are read before the game is
        // disposed.
        var channels = Sound_EffectManager._incetance!._soundEffect.Select(channel => channel._audioSource!.volume).Distinct().ToArray();
        game.Dispose();
        Start();

        Assert.Equal([0f], channels);
        Assert.Equal(1, Global.SFX_CHK);
        Assert.True(Options.g_SFX_OFF!.activeSelf);
    }

    [Fact]
    public void Choosing_the_language_in_force_is_refused_and_changes_nothing()
    {
        Start(language: 3);

        // The index in force is chosen again. The notice must stay shut, since confirming it would
        // quit the game for no change.
        Options.SetLanguagePopup(3);

        Assert.Equal(Cs_Localization_UITEXT.GetGameText(TextIds.LanguageAlreadyApplied, "", "", ""), Toast());
        Assert.False(Options.g_LanguageNoticePopup!.activeSelf);
        Assert.Equal(3, Global.LANGUAGE_INDEX);
    }

    [Fact]
    public void Choosing_a_new_language_stores_it_and_quits_and_the_next_start_speaks_it()
    {
        var game = Start();
        using var platform = new PlatformRecorder(game.Host.Runtime);
        Options.ShowPanel();
        var japanese = Options.g_OptionPanel!.GetComponentsInChildren<Button>().Single(b => b.name == "Language 3");

        // The tap only opens the notice; nothing is stored until SetLanguage confirms it.
        game.Tap(japanese);
        var noticeShown = Options.g_LanguageNoticePopup!.activeSelf;
        // The running game still speaks English at this point. The new language is looked for only
        // after the restart.
        var languageBefore = UserInfo.m_szUserLanguage;
        // Stores the index and asks to quit. The recorder counts the request, so the test run
        // itself goes on.
        Options.SetLanguage();
        var quits = platform.QuitRequests;
        game.Dispose();
        Start();

        Assert.True(noticeShown);
        Assert.Equal(1, quits);
        Assert.Equal("English", languageBefore);
        Assert.Equal(3, Global.LANGUAGE_INDEX);
        Assert.Equal("Japanese", UserInfo.m_szUserLanguage);
    }

    [Fact]
    public void The_support_mail_names_client_version_1_this_build_and_this_device()
    {
        var game = Start();
        using var platform = new PlatformRecorder(game.Host.Runtime);
        // A fixed model name lets the whole link be spelled out below, on whatever machine the
        // test runs.
        DeviceInfo.deviceModel = "Test Machine 3000";
        Options.ShowPanel();

        game.Tap(OptionButton(OptionBtn.BUTTON_TYPE.OPTION_CS));

        var expected = "mailto:" + SupportMail.Address + "?subject=Brinewick Cs&body=\n\ngameName : Brinewick, ClinentVersion : 1, appVersion : "
                       + DeviceInfo.appVersion + ", Device : Test Machine 3000\n\n\n";
        Assert.Equal([expected], platform.OpenedLinks);
        // An empty version would appear on both sides of the comparison above and pass, so it is
        // ruled out separately.
        Assert.False(string.IsNullOrEmpty(DeviceInfo.appVersion));
    }

    [Fact]
    public void The_support_mail_passes_the_safe_opener()
    {
        var launched = new List<string>();
        // The opener is given the list's Add as its launcher, so an accepted link is recorded and
        // no mail program starts.
        var opener = new ShellUrlOpener(launched.Add);

        var opened = opener.OpenURL(SupportMail.Link("1.2.3", "Test Machine"));

        Assert.True(opened);
        Assert.Single(launched);
    }

    [Fact]
    public void The_achievement_button_shows_the_five_achievements_as_the_save_holds_them()
    {
        var game = Start();
        // Number 2 is one of the five and number 9 is not. The list must show the second row as
        // achieved and be undisturbed by the other.
        Cs_AchievementManager.Instance.AchievementComplete(2);
        Cs_AchievementManager.Instance.AchievementComplete(9);
        Options.ShowPanel();

        game.Tap(OptionButton(OptionBtn.BUTTON_TYPE.OPTION_ACHIEVEMENT));

        var list = game.State.Options.Achievements!;
        var achieved = Cs_Localization_UITEXT.GetGameText(TextIds.AchievementAchieved, "", "", "");
        Assert.True(list.gameObject.activeSelf);
        Assert.Equal([false, true, false, false, false], list.text_State.Select(state => state!.text == achieved));
        Assert.Equal(100, EncryptedPrefs.GetInt("ACHIEVEMENT_2"));
    }

    // What the player has done is in the save; opening the list reports it, so an achievement earned before (or
    // earned by a way the game does not announce) shows as achieved.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_list_shows_an_achievement_as_achieved_once_the_game_has_earned_it(int number)
    {
        var game = Start();
        Earn(number);
        Options.ShowPanel();

        game.Tap(OptionButton(OptionBtn.BUTTON_TYPE.OPTION_ACHIEVEMENT));

        var achieved = Cs_Localization_UITEXT.GetGameText(TextIds.AchievementAchieved, "", "", "");
        var shown = game.State.Options.Achievements!.text_State.Select(state => state!.text == achieved).ToArray();
        // Achievements count from 1 and the rows from 0, so achievement 1 is row 0.
        Assert.True(shown[number - 1], $"achievement {number}");
        Assert.Equal(100, EncryptedPrefs.GetInt($"ACHIEVEMENT_{number}"));
    }

    /// <summary>
    /// Brings about the state an achievement is judged by, without calling AchievementComplete, so
    /// that opening the list has to notice it. Number 1 marks the single species 11; number 5, the
    /// default branch, marks each species from 11 to 13.
    /// </summary>
    private static void Earn(int number)
    {
        switch (number)
        {
            case 1: FishManager.SetFishNewCheck(11, 1); break;
            case 2: EncryptedPrefs.SetInt("OPENED_DAY", 1); break;
            case 3: WorkerManager.SetMyHaveWorker(1, 4); break;
            case 4: UIInvestManager.m_iInvestLevel = 5; break;
            default:
                foreach (var species in FishManager.Species.Where(species => species.Index is >= 11 and <= 13))
                    FishManager.SetFishNewCheck(species.Index, 1);
                break;
        }
    }

    [Theory]
    [InlineData(0, "€5")]
    [InlineData(1, "a b")]
    public void EscapeUrl_writes_spaces_as_percent_20(int _, string text)
    {
        Assert.DoesNotContain("+", OptionBtn.EscapeUrl(text), StringComparison.Ordinal);
        // UnescapeDataString leaves a plus sign as it is, so a space written as "+" would not come
        // back as a space. The euro sign covers a character of several bytes.
        Assert.Equal(Uri.UnescapeDataString(OptionBtn.EscapeUrl(text)), text);
    }
}
