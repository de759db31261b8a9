using Brinewick.Engine.Input;
using Brinewick.Game.Tests.ui;
using static Brinewick.Game.UIManager.CURRENT_VIEW;

namespace Brinewick.Game.Tests.journeys;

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
        Assert.Equal(UIManager.StripStop.FishingPark, _game.Views.stripStop);
        _game.Walk(JourneyRig.ZoneCard(1));
        Assert.Equal(FISING_LAKE, _game.Views._currentView);
        _game.Walk(_game.Views.g_FishingParkGoBTN_LEFT);
        Assert.Equal(UIManager.StripStop.FishingPark, _game.Views.stripStop);
        _game.Walk(_game.Views.g_AcuariumGoBTN_LEFT);
        Assert.Equal(ACUARIUM, _game.Views._currentView);

        Assert.DoesNotContain(_game.Scene.Problems, line => line.Contains("failed") || line.Contains("threw"));
    }

    [Fact]
    public void The_zones_a_new_rank_does_not_open_stay_shut_and_say_why()
    {
        _game.Launch().StartFromTitle();
        _game.Walk(_game.Views.g_FishingParkGoBTN);

        foreach (var zone in new[] { 2, 3 })
        {
            _game.Tap(JourneyRig.ZoneCard(zone));
            _game.Run(0.2f);
            Assert.Equal(JourneyRig.Text(138), _game.Toast());
            _game.Run(2f);
            Assert.Equal(UIManager.StripStop.FishingPark, _game.Views.stripStop);
        }
    }

    [Fact]
    public void Escape_in_the_game_closes_an_open_panel_first_then_asks_whether_to_quit_and_then_puts_the_question_away()
    {
        _game.Launch().StartFromTitle();
        var question = PopupManager.Instance.g_UiPopup!;
        _game.OpenFromMenu(UIMainMenu.ButtonKind.FISH_MANAGER);
        var panel = _game.Views._uiFishManager!;
        Assert.True(panel.gameObject.activeSelf);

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
        using var platform = new PlatformRecorder();
        _game.Launch().StartFromTitle();
        _game.Hud.SetGold(250);

        _game.Key(Key.Escape);
        _game.Key(Key.Enter);
        _game.Key(Key.Enter);
        _game.Run(0.5f);
        Assert.Equal(1, platform.QuitRequests);

        _game.Restart();
        Assert.Equal(750, Global.GetMyGold());
        Assert.Equal("750", _game.Hud.lbl_myGold!.text);
    }
}
