using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Input;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    // The pointer's control must sit where it sat the frame before: a slide or an opening panel moves it, and a
    // press at a moving control lands beside it.
    private const float StillDistance = 0.5f;

    // Real seconds one step of the tutorial may hold the player before the player plays on without it.
    private const float LongestTutorialWait = 60f;

    // The cast button is the one pointed control that is held rather than tapped.
    private const int CastStep = 7;

    [NotCopied] private RectF? _pointedBefore;
    [NotCopied] private GameObject? _held;
    [NotCopied] private bool _holdsCast;
    [NotCopied] private int _tutorialWaitStep = -1;
    [NotCopied] private float _tutorialWaitSince;

    /// <summary>The guide goal the player has reached: the current goal's number.</summary>
    public static int GuideGoalReached => UIGuideManager.m_iGuideIndex;

    /// <summary>Presses made with a finger on the screen: the tutorial's pages and pointed controls, the guide's rewards.</summary>
    public int Presses { get; private set; }

    /// <summary>
    /// Follows the tutorial as a new player does: turns its pages and presses each pointed control with a finger
    /// where the pointer shows it, through the dimmed screen; then collects a waiting guide reward with its button.
    /// Returns whether this frame was the finger's: it pressed or let go, or a pointer waits for its control to come
    /// to rest on screen.
    /// </summary>
    private bool FollowTutorialAndGuide()
    {
        if (ReleaseHeld())
            return true;
        if (FollowTutorial())
            return true;
        if (!CanCollectGuideReward())
            return false;
        Tap(UIGuideManager._incetance!.g_GetReward!);
        return true;
    }

    // A cleared goal's reward button is on screen where a press reaches it.
    private bool CanCollectGuideReward() =>
        UIGuideManager.m_iGuideClearFlag > 0 && UIGuideManager._incetance?.g_GetReward is { } reward && Reachable(reward);

    private bool FollowTutorial()
    {
        if (UITutorialManager._incetance is not { } tutorial || !tutorial.IsLeading || TutorialGaveUp())
            return false;
        if (tutorial.Button_Rights is { activeInHierarchy: true } next)
        {
            Tap(next);
            return true;
        }
        if (StillPointedControl(tutorial) is not { } control || !Reachable(control))
            return true;
        if (UITutorialManager.m_iTutorialStep == CastStep && UIManager._incetance?._uiFishingManager is { } fishing)
            HoldCast(fishing, control);
        else
            Tap(control);
        return true;
    }

    // The pointed control once it has come to rest; until then nothing is pressed.
    private GameObject? StillPointedControl(UITutorialManager tutorial)
    {
        var control = tutorial.PointedControl();
        var area = control is null ? null : TutorialPointer.AreaOf(control);
        var still = area is { } now && _pointedBefore is { } before
            && MathF.Abs(now.X - before.X) + MathF.Abs(now.Y - before.Y) + MathF.Abs(now.Width - before.Width) < StillDistance;
        _pointedBefore = area;
        return still ? control : null;
    }

    // A step the player cannot get past (its control never shows, or the game refuses its press: a day opened
    // without the heart for it) holds the player only so long; the player then plays on past the tutorial.
    private bool TutorialGaveUp()
    {
        var step = UITutorialManager.m_iTutorialStep;
        if (step != _tutorialWaitStep)
            (_tutorialWaitStep, _tutorialWaitSince) = (step, Time.unscaledTime);
        return Time.unscaledTime - _tutorialWaitSince > LongestTutorialWait;
    }

    // The cast button is held like any cast, meaning to let go over the target mark (see LateUpdate).
    private void HoldCast(UIFishingManager fishing, GameObject button)
    {
        ChooseAim(fishing);
        Press(button);
        _holdsCast = true;
    }

    // A tap is the press of one frame and the release of the next, like a finger's.
    private void Tap(GameObject control)
    {
        Press(control);
        _holdsCast = false;
    }

    private void Press(GameObject control)
    {
        if (CentreOf(control) is not { } at)
            return;
        Runtime.Input.Enqueue(InputEvent.PointerDown(at.X, at.Y));
        (_held, _pointedBefore) = (control, null);
        Presses++;
    }

    // Whether a press at the control's centre reaches it, and not a panel, a popup or the dimming over it.
    private bool Reachable(GameObject control) =>
        control.activeInHierarchy && CentreOf(control) is { } at
        && CanvasSystem.For(Runtime).Raycast(at) is { } hit && hit.transform.IsChildOf(control.transform);

    private static Vector2? CentreOf(GameObject control) =>
        control.IsAlive && TutorialPointer.AreaOf(control) is { } area ? new Vector2(area.X + area.Width / 2, area.Y + area.Height / 2) : null;

    // Lets go of a tapped control; a held cast is let go by the aim. Whether a press was under way this frame.
    private bool ReleaseHeld()
    {
        if (_held is null)
            return false;
        if (_holdsCast && UIFishingManager.iFishingStep == UIFishingManager.StepSweeping)
            return true;
        LetGoOf(_held);
        return true;
    }

    // The finger comes up where it went down, even if the control went away meanwhile.
    private void LetGoOf(GameObject control)
    {
        var at = CentreOf(control) ?? Runtime.Input.pointerPosition;
        Runtime.Input.Enqueue(InputEvent.PointerUp(at.X, at.Y));
        (_held, _holdsCast) = (null, false);
    }
}
