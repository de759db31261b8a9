/*
 * Loads the whole game scene through the GalleryRig and checks that its steps build, that the view
 * manager refers to the panels really in the scene, and that the back key works the quit popup.
 * The constructor sets the store, the language and the invest level before it loads the scene, so
 * that the scene is built with them. Views then gives the tests the manager which that load
 * created.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.Storage;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.UI;

public sealed class UIManagerGameSceneTests : IDisposable
{
    private readonly GalleryRig _rig = new();

    public UIManagerGameSceneTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        UserInfo.m_szUserLanguage = "English";
        UIInvestManager.m_iInvestLevel = 1;
        _rig.LoadGameScene();
    }

    public void Dispose()
    {
        _rig.Dispose();
        // The level is static and would otherwise carry over into later tests.
        UIInvestManager.m_iInvestLevel = 0;
    }

    /// <summary>
    /// Throws when there is no manager, so a scene that failed to build it gives a clear message
    /// and not a null reference.
    /// </summary>
    private static UIManager Views => UIManager._incetance ?? throw new InvalidOperationException("no view manager");

    [Fact]
    public void Every_step_builds_and_the_scene_starts_in_the_aquarium()
    {
        // Looks only for problems that name a scene step, so other reported lines do not fail this
        // test.
        Assert.DoesNotContain(_rig.Problems, line => line.Contains("Game scene step"));
        Assert.Equal(GameScene.SceneName, _rig.Host.Runtime.Scenes.activeScene.name);
        Assert.Equal(UIManager.CURRENT_VIEW.ACUARIUM, Views._currentView);
        Assert.NotNull(GameManager._incetance);
        Assert.Equal(GameScene.Steps.Count, GameScene.Steps.Select(step => step.Name).Distinct().Count());
    }

    [Fact]
    public void The_directory_holds_the_scene_s_own_panels_and_they_answer_while_the_park_is_shown()
    {
        Views.GotoTheAcuaPark();
        // Lets the slide end, as the current view is not set to the park until then.
        _rig.Host.RunSeconds(1);

        Assert.Equal(UIManager.CURRENT_VIEW.ACUAPARK, Views._currentView);
        // Inactive objects are included, because a panel may be hidden while the park is shown.
        Assert.Same(Component.FindObjectOfType<CommonInfo>(includeInactive: true), Views._commonInfo);
        Assert.Same(Component.FindObjectOfType<UICaldendar>(includeInactive: true), Views._uicalendar);
        Assert.Same(Component.FindObjectOfType<UIDayWorkPopup>(includeInactive: true), Views._uiDayWorkPopup);
        Assert.Same(Component.FindObjectOfType<UICalculate>(includeInactive: true), Views._uiCalculate);
        Assert.Same(Views._uiCalculate!._uiDailyReview, Views._uiDailyReview);
        Assert.Same(Views._commonInfo, GameManager._incetance!._commonInfo);

        // The label must answer although the aquarium is out of view: 1234 is written as 1,234.
        Views._commonInfo!.SetGold(1234);
        Assert.Equal("1,234", Views._commonInfo.lbl_myGold!.text);
    }

    [Fact]
    public void The_back_key_opens_the_quit_popup_and_a_second_press_closes_it()
    {
        var quit = PopupManager.Instance.g_UiPopup!;

        _rig.Key(Key.Escape);
        // Kept in a local because the second press changes the state, and both are checked at the
        // end.
        var opened = quit.activeSelf;
        _rig.Key(Key.Escape);

        Assert.True(opened);
        Assert.False(quit.activeSelf);
    }
}
