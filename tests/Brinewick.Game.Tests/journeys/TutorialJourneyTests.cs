/*
 * Drives the tutorial as a new player would, by pressing whatever each numbered pointer shows and
 * checking the step it leads to. One test walks the whole course; the others cover resuming after
 * a restart, a heart too low to open the day, and input outside the pointed button. Pointer
 * numbers and step numbers are separate counts: pointer 1 shows at step 4.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Journeys;

public sealed class TutorialJourneyTests : IDisposable
{
    private const float CastHoldSeconds = 0.3f;
    private const float BiteSeconds = 7.5f;

    private readonly JourneyRig _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Throws when the scene has no tutorial, so a missing one fails with a clear message rather
    /// than a null reference.
    /// </summary>
    private UITutorialManager Tutorial => _game.Scene.State.Tutorial.Tutorial ?? throw new InvalidOperationException("no tutorial");

    private static GameObject? Pointed(int pointer) => TutorialTargets.OfPointer(pointer);

    [Fact]
    public void A_new_player_is_led_from_the_pages_through_a_catch_an_exhibit_and_a_day_to_the_speed_button_once()
    {
        _game.Launch(tutorialDone: false).StartFromTitle();
        TurnThePages();

        PressPointed(1);
        Assert.Equal(5, UITutorialManager.m_iTutorialStep);
        Assert.True(_game.Scene.State.Tutorial.Guide!.g_GuidePanel!.activeSelf, "the guide shows its first goal");
        // This pointer needs two presses: its second target is tapped separately before the step
        // moves from 5 to 6.
        PressPointed(2);
        _game.Tap(TutorialTargets.OfSecondPointer(2));
        _game.Run(0.5f);
        Assert.Equal(6, UITutorialManager.m_iTutorialStep);
        PressPointed(3);
        Assert.Equal(7, UITutorialManager.m_iTutorialStep);
        CatchAFish();
        PressPointed(5);
        Assert.Equal(10, UITutorialManager.m_iTutorialStep);
        Assert.Equal(1, UIGuideManager.m_iGuideClearFlag);
        PressPointed(6);
        PressPointed(7);
        Assert.Equal(12, UITutorialManager.m_iTutorialStep);
        PressPointed(8);
        // The first press may leave the step at 12, in which case the same pointer is pressed
        // again; a second press after it has moved on would be one too many.
        if (UITutorialManager.m_iTutorialStep == 12)
            PressPointed(8);
        Assert.Equal(13, UITutorialManager.m_iTutorialStep);
        PressPointed(9);
        PressPointed(10);
        Assert.Equal(15, UITutorialManager.m_iTutorialStep);
        // The done flag is already set at step 15, while the tutorial goes on leading through the
        // ticket sales to its last step.
        Assert.Equal(1, UITutorialManager.TUTORIAL_FLAG);

        Assert.True(_game.RunUntil(() => UITutorialManager.m_iTutorialStep == 16, 60), "a visitor's ticket is pointed at");
        // Each sale moves the tutorial one step, so three take it from 16 to 19.
        for (var sold = 0; sold < 3; sold++)
        {
            // Waits until a ticket is there and the player is not still busy with the previous
            // one.
            Assert.True(_game.RunUntil(() => HumanManager._incetance!._ticketBooth!.lst_humanTicket.Count > 0 && !GameManager.m_bUserPickTicketState, 60));
            _game.Tap(HumanManager._incetance!._ticketBooth!.lst_humanTicket[0].gameObject);
            _game.Run(0.2f);
        }
        Assert.True(_game.RunUntil(() => UITutorialManager.m_iTutorialStep == 19, 30));
        PressPointed(12);
        Assert.Equal(UITutorialManager.LastStep, UITutorialManager.m_iTutorialStep);
        Assert.False(Tutorial.IsLeading);

        _game.Restart();
        Assert.False(Tutorial.IsLeading, "the tutorial runs once");
        Assert.Empty(_game.Problems);
    }

    [Theory]
    [InlineData(2, 2)]  // a page stays where it was
    [InlineData(7, 4)]  // a trip half done starts again from the walk to the fishing park
    [InlineData(10, 11)] // the catch is kept: on to the fish panel
    [InlineData(14, 13)] // the decision popup is gone: back to the open-day button
    public void A_tutorial_left_half_way_takes_up_again_at_a_restart(int left, int resumed)
    {
        _game.Launch(tutorialDone: false).StartFromTitle();
        // The restart reads this stored step and sets the running one from it, so 7 stored comes
        // back as 4 running.
        UITutorialManager.TUTORIAL_STEP = left;

        _game.Restart();

        Assert.Equal(resumed, UITutorialManager.m_iTutorialStep);
        Assert.True(Tutorial.IsLeading);
    }

    // The open-day pointer leaves only the open button, which a short heart refuses: the tutorial steps aside so the
    // player can rest instead of facing a screen where nothing works.
    [Fact]
    public void A_tutorial_whose_day_the_heart_cannot_open_steps_aside_for_a_vacation()
    {
        _game.Launch(tutorialDone: false).StartFromTitle();
        // Step 13 is the one pointing at the open-day button, and the low heart is stored with it
        // so that both are loaded by the restart.
        UITutorialManager.TUTORIAL_STEP = 13;
        EncryptedPrefs.SetInt("HEART_VALUE", 5);
        _game.Restart();

        PressPointed(9);
        PressPointed(10);

        Assert.False(Tutorial.IsLeading);
        Assert.Equal(1, UITutorialManager.TUTORIAL_FLAG);
        // Taken before the vacation, which has to move the day on by exactly one to show that the
        // popup works again.
        var day = GameManager.m_iPlayDay;
        _game.Tap(_game.Scene.State.UI.Manager!._uiDayWorkPopup!.g_VacationBTN);
        _game.Run(2f);
        Assert.Equal(day + 1, GameManager.m_iPlayDay);
    }

    [Fact]
    public void While_a_pointer_shows_a_button_outside_it_does_nothing()
    {
        _game.Launch(tutorialDone: false).StartFromTitle();
        TurnThePages();
        // At this step the pointer shows another button, so neither this one nor the Space key may
        // have any effect.
        var menu = _game.Menu.ButtonOf(UIMainMenu.ButtonKind.FISH_MANAGER);

        _game.Tap(menu);
        _game.Run(0.3f);
        _game.Key(Key.Space);
        _game.Run(0.3f);

        Assert.False(_game.Views._uiFishManager!.gameObject.activeSelf, "the fish panel stays shut");
        // A popup that does not exist counts as closed.
        Assert.False(_game.Scene.State.UI.Manager!._uiDayWorkPopup?.gameObject.activeSelf ?? false, "Space opens no day");
        Assert.Equal(4, UITutorialManager.m_iTutorialStep);
        // The pointed button still works afterwards, so the earlier input was refused without
        // blocking the tutorial.
        PressPointed(1);
        Assert.Equal(5, UITutorialManager.m_iTutorialStep);
    }

    /// <summary>
    /// Needs the first page on show; three presses of the right button bring the tutorial to step
    /// 4, where pointer 1 takes over.
    /// </summary>
    private void TurnThePages()
    {
        Assert.True(Tutorial.g_TutorialStartDescription01!.activeSelf);
        for (var page = 1; page <= 3; page++)
        {
            _game.Tap(Tutorial.Button_Rights);
            _game.Run(0.3f);
        }
        Assert.Equal(4, UITutorialManager.m_iTutorialStep);
        _game.Run(0.2f);
    }

    /// <summary>
    /// Looks the target up only after a short run, then leaves two seconds for the press to take
    /// effect before the caller checks the step.
    /// </summary>
    private void PressPointed(int pointer)
    {
        _game.Run(0.1f);
        _game.Tap(Pointed(pointer));
        _game.Run(2f);
    }

    /// <summary>
    /// Casts until a fish is caught, ten times at most, since a cast can end without one.
    /// </summary>
    private void CatchAFish()
    {
        var fishing = _game.Views._uiFishingManager!;
        for (var cast = 0; cast < 10; cast++)
        {
            _game.Hold(Key.Space, CastHoldSeconds);
            _game.Run(BiteSeconds);
            // A notice alone is not enough: it is tapped away, and the cast counts only if the
            // result holds a fish index above 0.
            if (_game.Views._uiNewFishNotice is { gameObject.activeSelf: true } notice)
            {
                _game.Tap(notice.gameObject);
                _game.Run(0.5f);
                if (fishing.iResultFishIndex > 0)
                    return;
            }
            // Clears the failed cast's result and buys bait only when the equipped kind has run
            // out, so the next cast can start.
            _game.Views._uiFishResult!.HideResult();
            if (UIBaitList.GetBaitHaveCount(UIBaitList.EquippedBait()) == 0)
                _game.Views._uiBaitList!.BuyBait();
            _game.Run(0.3f);
        }
        throw new InvalidOperationException("no fish bit in ten casts");
    }
}
