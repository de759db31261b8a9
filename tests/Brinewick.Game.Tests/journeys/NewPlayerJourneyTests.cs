/*
 * Covers a new player's way through the game's outer frame: logo, title, the strip of views, the
 * ranked fishing zones, the Escape key and quitting. JourneyRig supplies the run, and its Walk
 * waits out each slide or fade, so a view is read only once it has settled. Tests that need a
 * certain rank set it and restart, which builds the scene with that rank already saved. Where a
 * stop has no view of its own, the strip position is checked in its place.
 */
using Brinewick.Engine.Input;
using Brinewick.Game.Tests.UI;
using static Brinewick.Game.UI.UIManager.CURRENT_VIEW;
using Brinewick.Game.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Journeys;

public sealed class NewPlayerJourneyTests : IDisposable
{
    private readonly JourneyRig _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_goes_from_the_logo_through_the_title_into_the_game_and_around_every_view()
    {
        _game.Launch();
        Assert.Equal(LogoManager.SceneName, _game.ActiveScene);

        _game.StartFromTitle();
        Assert.Equal(("500", "0"), (_game.Hud.lbl_myGold!.text, _game.Hud.lbl_myPearl!.text));
        Assert.Equal(("1", "ui/medal_0"), (_game.Hud.lbl_myRank!.text, _game.Hud.image_Rank!.sprite));
        Assert.Equal(ACUARIUM, _game.Views._currentView);

        _game.Walk(_game.Views.g_AcuaParkGoBTN);
        Assert.Equal(ACUAPARK, _game.Views._currentView);
        _game.Walk(_game.Views.g_AcuariumGoBTN);
        Assert.Equal(ACUARIUM, _game.Views._currentView);

        _game.Walk(_game.Views.g_FishingParkGoBTN);
        // The fishing park is recognised by its strip stop; the zone test below expects NONE as
        // the current view there.
        Assert.Equal(UIManager.StripStop.FishingPark, _game.Views.currentStop);
        _game.Walk(JourneyRig.ZoneCard(1));
        Assert.Equal(FISING_LAKE, _game.Views._currentView);
        _game.Walk(_game.Views.g_FishingParkGoBTN_LEFT);
        Assert.Equal(UIManager.StripStop.FishingPark, _game.Views.currentStop);
        _game.Walk(_game.Views.g_AcuariumGoBTN_LEFT);
        Assert.Equal(ACUARIUM, _game.Views._currentView);

        Assert.Empty(_game.Problems);
    }

    /// <summary>
    /// Each row gives rank, zone and the view entered, with NONE for a refusal. Ranks 12 and 13 sit
    /// on either side of the deep sea's opening, while the ocean is tried at 1 and 7.
    /// </summary>
    public static TheoryData<int, int, UIManager.CURRENT_VIEW> Zones => new()
    {
        { 1, 2, NONE },
        { 1, 3, NONE },
        { 7, 2, FISHING_OCEAN },
        { 12, 3, NONE },
        { 13, 3, FISHING_DEEPSEA },
    };

    [Theory]
    [MemberData(nameof(Zones))]
    public void A_zone_opens_at_its_rank_and_leads_back_to_the_aquarium_and_before_it_says_why_not(int rank, int zone,
        UIManager.CURRENT_VIEW entered)
    {
        _game.Launch().StartFromTitle();
        UIInvestManager.INVEST_LEVEL = rank;
        _game.Restart();
        _game.Walk(_game.Views.g_FishingParkGoBTN);

        var card = JourneyRig.ZoneCard(zone);
        // The lock must show exactly when entry is going to be refused, so the card and the tap
        // below have to agree.
        Assert.Equal(entered == NONE, card.GetComponent<FishingZoneButton>()!.g_Lock!.activeSelf);
        _game.Tap(card);
        _game.Run(0.2f);
        // Read 0.2 seconds after the tap, before the two-second wait for the zone's switch, during
        // which the message could disappear.
        var toast = _game.Toast();
        _game.Run(2f);

        Assert.Equal(entered, _game.Views._currentView);
        if (entered == NONE)
        {
            // A refusal shows text 138 and leaves the player at the park, so there is no way back
            // to test.
            Assert.Equal(JourneyRig.Text(138), toast);
            Assert.Equal(UIManager.StripStop.FishingPark, _game.Views.currentStop);
            return;
        }
        _game.Walk(_game.Views.g_AcuariumGoBTN_LEFT);
        Assert.Equal(ACUARIUM, _game.Views._currentView);
    }

    [Fact]
    public void Escape_in_the_game_closes_an_open_panel_first_then_asks_whether_to_quit_and_then_puts_the_question_away()
    {
        _game.Launch().StartFromTitle();
        var question = PopupManager.Instance.g_UiPopup!;
        _game.OpenFromMenu(UIMainMenu.ButtonKind.FISH_MANAGER);
        var panel = _game.Views._uiFishManager!;
        Assert.True(panel.gameObject.activeSelf);

        // One Escape does one thing: it closes the panel without also raising the question, which
        // takes a second press.
        _game.Key(Key.Escape);
        Assert.False(panel.gameObject.activeSelf);
        Assert.False(question.activeSelf);
        _game.Key(Key.Escape);
        Assert.True(question.activeSelf);
        _game.Key(Key.Escape);

        Assert.False(question.activeSelf);
        Assert.Equal(GameScene.SceneName, _game.ActiveScene);
    }

    [Fact]
    public void Yes_to_the_quit_question_quits_once_and_the_next_start_is_no_new_game()
    {
        _game.Launch();
        // Attached after Launch, because the runtime it records exists only then.
        using var platform = new PlatformRecorder(_game.Scene.Host.Runtime);
        _game.StartFromTitle();
        // SetGold adds to the balance: 500 at the start plus 250 gives the 750 expected after the
        // restart.
        _game.Hud.SetGold(250);

        _game.Key(Key.Escape);
        _game.Key(Key.Enter);
        // A second Enter checks that an answered question cannot ask the platform to quit again.
        _game.Key(Key.Enter);
        _game.Run(0.5f);
        Assert.Equal(1, platform.QuitRequests);

        _game.Restart();
        // A new game would show 500, so 750 proves that the save was read, and the label must
        // agree with the stored value.
        Assert.Equal(750, Global.GetMyGold());
        Assert.Equal("750", _game.Hud.lbl_myGold!.text);
    }
}
