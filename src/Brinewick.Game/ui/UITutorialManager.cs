using Brinewick.Engine.Core;

namespace Brinewick.Game.UI;

/// <summary>
/// The first-run tutorial: three explanation pages, then a chain of pointers, each over the one control to press
/// next, through the first fishing trip, the first exhibit, the first day and the first tickets sold by hand. The
/// parts where those actions happen raise the step; <see cref="SetTutorial"/> then does the new step's work.
/// </summary>
/// <remarks>
/// While a pointer's control is on screen the rest of the screen is dimmed and takes no presses
/// (<see cref="TutorialSpotlight"/>). The step is stored as it changes, so a game left in the middle takes the
/// tutorial up again at the next start (<see cref="ResumeTutorial"/>); the stored values live in
/// UITutorialManager.Stored and the widget tree in UITutorialManager.Layout.
/// </remarks>
public sealed partial class UITutorialManager : Component
{
    /// <summary>The step the game-speed button ends the tutorial with.</summary>
    public const int LastStep = 20;

    /// <summary>The pointers of the chain: entries 1..12 are used.</summary>
    public const int PointerCount = 13;

    /// <summary>The scene's instance, or <c>null</c> before the game scene made one.</summary>
    public static UITutorialManager? _incetance { get => GameState.Running.Tutorial.Tutorial; set => GameState.Running.Tutorial.Tutorial = value; }

    /// <summary>The explanation pages' objects.</summary>
    public GameObject? g_TutorialStartDescription01;
    public GameObject? g_TutorialStartDescription02;
    public GameObject? g_TutorialStartDescription03;

    /// <summary>The chain's pointers, entries 1..12.</summary>
    public GameObject?[] g_TutorialPoint = new GameObject?[PointerCount];

    /// <summary>The second pointer set: entry 2 points at the bait button once the lake is reached.</summary>
    public GameObject?[] g_TutorialPoint02 = new GameObject?[3];

    /// <summary>Blocks the whole screen while the pages show.</summary>
    public GameObject? g_TutorialLockNext;

    /// <summary>The tap area of page 1.</summary>
    public GameObject? g_TutoDescCollider01;

    /// <summary>The pages' next button.</summary>
    public GameObject? Button_Rights;

    protected override void Awake() => _incetance = this;

    protected override void OnDestroy()
    {
        if (_incetance == this)
            _incetance = null;
    }

    /// <summary>Does the work of the current step, which moves the step on where the step's work says so.</summary>
    public void SetTutorial()
    {
        switch (m_iTutorialStep)
        {
            case 0:
                m_iTutorialStep = 1;
                ShowTutoDesc01();
                break;
            case 1:
                TurnPage(g_TutorialStartDescription01, g_TutorialStartDescription02, 2);
                break;
            case 2:
                TurnPage(g_TutorialStartDescription02, g_TutorialStartDescription03, 3);
                break;
            case 3:
                TurnPage(g_TutorialStartDescription03, null, 4);
                ShowPoint(1, true);
                g_TutorialLockNext?.SetActive(false);
                break;
            case 4:
                m_iTutorialStep = 5;
                ShowPoint(1, false);
                UIManager._incetance?.GotoTheFishingPark();
                ShowPoint(2, true);
                g_TutorialPoint02[2]?.SetActive(true);
                UIGuideManager._incetance?.ShowGuide();
                break;
            default:
                ShowPointersOf(m_iTutorialStep);
                break;
        }
    }

    /// <summary>Shows page 1 and its tap area, with the whole screen blocked behind it.</summary>
    public void ShowTutoDesc01()
    {
        g_TutorialStartDescription01?.SetActive(true);
        g_TutoDescCollider01?.SetActive(true);
        g_TutorialLockNext?.SetActive(true);
        Button_Rights?.SetActive(true);
    }

    /// <summary>Hides page 1 and its tap area.</summary>
    public void AllHideTutoDesc01()
    {
        g_TutorialStartDescription01?.SetActive(false);
        g_TutoDescCollider01?.SetActive(false);
    }

    /// <summary>
    /// Moves the tutorial to <paramref name="step"/> and, when <paramref name="refresh"/>, does its work: what the
    /// parts of the game call as their actions happen.
    /// </summary>
    public static void SetTutorialStep(int step, bool refresh)
    {
        m_iTutorialStep = step;
        if (refresh)
            _incetance?.SetTutorial();
    }

    /// <summary>Moves the tutorial on from <paramref name="step"/> and does the next step's work, if it is at that step.</summary>
    public static void AdvanceFrom(int step)
    {
        if (m_iTutorialStep == step)
            SetTutorialStep(step + 1, refresh: true);
    }

    /// <summary>
    /// The day the open-day pointer leads to cannot be opened (the heart is short): the pointer would leave nothing
    /// else to press, so the tutorial ends here and the player rests or goes to the hospital as usual.
    /// </summary>
    public void StandAsideFromRefusedOpening()
    {
        if (m_iTutorialStep is < OpenDayStep or >= LastStep)
            return;
        foreach (var pointer in g_TutorialPoint.Concat(g_TutorialPoint02))
            pointer?.SetActive(false);
        SetTutorialStep(LastStep, refresh: false);
        TUTORIAL_FLAG = 1;
    }

    /// <summary>Whether a pointer of the chain or a page shows, so the player is being led.</summary>
    public bool IsLeading =>
        g_TutorialLockNext is { activeSelf: true } || g_TutorialPoint.Any(p => p is { activeSelf: true })
        || g_TutorialPoint02.Any(p => p is { activeSelf: true });

    /// <summary>
    /// The control the leading pointer taps on while it is on screen: the one control the dimmed screen lets a
    /// press reach; <c>null</c> while no pointer's control is on screen.
    /// </summary>
    public GameObject? PointedControl() =>
        Pointers().Where(pointer => pointer.bBlocksOthers && pointer.TargetArea() is not null)
            .Select(pointer => pointer.TargetOnScreen()).FirstOrDefault(control => control is not null);

    // The pages' buttons and page 1's tap area move the pages on; a press after the pages are gone does nothing.
    private void OnPageButton()
    {
        if (m_iTutorialStep is >= 1 and <= 3)
            SetTutorial();
    }

    private void TurnPage(GameObject? page, GameObject? next, int step)
    {
        PlaySound(Sound_EffectManager._incetance?._ButtonBase02);
        m_iTutorialStep = step;
        if (page == g_TutorialStartDescription01)
            AllHideTutoDesc01();
        page?.SetActive(false);
        next?.SetActive(true);
        Button_Rights?.SetActive(next is not null);
    }

    // The steps after the pages: each hides the pointer of the action just done and shows the next one.
    private void ShowPointersOf(int step)
    {
        switch (step)
        {
            case 6:
                g_TutorialPoint02[2]?.SetActive(false);
                Swap(2, 3);
                break;
            case 7: Swap(3, 4); break;
            case 8: ShowPoint(4, false); break;
            case 9: ShowPoint(5, true); break;
            case 10: Swap(5, 6); break;
            case 11: Swap(6, 7); break;
            case 12: Swap(7, 8); break;
            case 13:
                Swap(8, 9);
                UIManager._incetance?._uiFishManager?.HidePanel();
                break;
            case 14: Swap(9, 10); break;
            case 15: ShowPoint(10, false); break;
            case 16: ShowPoint(11, true); break;
            case 17: ShowPoint(11, false); break;
            case 19: ShowPoint(12, true); break;
            case LastStep:
                ShowPoint(12, false);
                TUTORIAL_FLAG = 1;
                break;
        }
    }

    private void Swap(int hidden, int shown)
    {
        ShowPoint(hidden, false);
        ShowPoint(shown, true);
    }

    private void ShowPoint(int pointer, bool shown) => g_TutorialPoint[pointer]?.SetActive(shown);

    private static void PlaySound(string? clip) => Sound_EffectManager._incetance?.PlaySound(clip);
}
