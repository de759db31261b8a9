using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

/// <summary>
/// A staff button with a kind: hiring a card's candidate, and the staff room popup's assign, release and fire. The
/// kind decides what a click does, including the refusals while the aquarium is open or the tutorial runs.
/// </summary>
public sealed class UIWorkerButtonManager : Component
{
    /// <summary>What a click does.</summary>
    public enum ButtonKind
    {
        NONE = 0,
        WORKER_ASSIGN_TICKET = 1,
        WORKER_FIRE = 2,
        WORKER_HIRE = 3,
        WORKER_ASSIGN_TRASHCAN = 4,
        WORKER_ASSIGN_PROMOTION = 5,
        WORKER_RELEASE = 6,
    }

    // The tutorial's stored flag while it runs; firing waits for its end.
    private const int TutorialRunning = 0;

    /// <summary>The button's kind.</summary>
    public ButtonKind _buttonKind;

    /// <summary>The hiring card a <see cref="ButtonKind.WORKER_HIRE"/> button hires from, 1..3.</summary>
    public int iButtonIndex;

    /// <summary>The hiring screen, for hiring.</summary>
    public UIWorkerHireManager? _uiWorkerHireManager;

    /// <summary>The staff room, for the popup's actions.</summary>
    public UIWorkerWaitRoom? _uiWorkerWaitRoom;

    // The button's own press raises the click; the kind is read at the click, as the staff room changes it.
    protected override void Awake()
    {
        if (GetComponent<Button>() is { } button)
            button.onClick += OnClick;
    }

    /// <summary>Does what the kind says, or refuses with its text.</summary>
    public void OnClick()
    {
        switch (_buttonKind)
        {
            case ButtonKind.WORKER_ASSIGN_TICKET:
                if (RefusedWhileOpen())
                    return;
                _uiWorkerWaitRoom?.SetWorkerAssign_TICKET();
                StaffSeams.Play(sounds => sounds._Equip);
                break;
            case ButtonKind.WORKER_FIRE:
                if (RefusedDuringTutorial() || RefusedWhileOpen())
                    return;
                _uiWorkerWaitRoom?.SetWorkerFire();
                StaffSeams.Play(sounds => sounds._ButtonBase02);
                break;
            case ButtonKind.WORKER_HIRE:
                _uiWorkerHireManager?.SetWorkerHire(iButtonIndex);
                StaffSeams.Play(sounds => sounds._ButtonBase02);
                break;
            case ButtonKind.WORKER_ASSIGN_TRASHCAN:
                _uiWorkerWaitRoom?.SetWorkerAssign_TRASHCAN();
                StaffSeams.Play(sounds => sounds._Equip);
                break;
            case ButtonKind.WORKER_ASSIGN_PROMOTION:
                _uiWorkerWaitRoom?.SetWorkerAssign_PROMOTION();
                StaffSeams.Play(sounds => sounds._Equip);
                break;
            case ButtonKind.WORKER_RELEASE:
                if (RefusedWhileOpen())
                    return;
                _uiWorkerWaitRoom?.SetWorkerRelease();
                StaffSeams.Play(sounds => sounds._ButtonBase02);
                break;
        }
    }

    private static bool RefusedWhileOpen()
    {
        if (!StaffSeams.DayIsOpen())
            return false;
        StaffSeams.Toast(TextIds.CannotBeChangedWhileOpen);
        return true;
    }

    private static bool RefusedDuringTutorial()
    {
        if (StaffSeams.TutorialFlag() > TutorialRunning)
            return false;
        StaffSeams.Toast(TextIds.UnavailableDuringTutorial);
        return true;
    }
}
