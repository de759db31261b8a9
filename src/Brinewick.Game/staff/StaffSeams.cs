namespace Brinewick.Game.Staff;

/// <summary>
/// Every call of the staff panels into other parts of the game, in one place: the booth, the wallet, the day, the
/// sounds and the toast, and the parts that are not built yet, whose members do what the game does while the part
/// is missing; whoever builds such a part replaces its member with the real call.
/// </summary>
/// <remarks>
/// The guide's goal opens the job tabs one by one, and the guide and the tutorial are called here. A watched
/// advertisement's redraw comes back through <see cref="UIWorkerHireManager.ResetHireWorker"/> with −1.
/// </remarks>
internal static class StaffSeams
{
    /// <summary>The guide's current goal, which opens the job tabs one by one.</summary>
    public static int GuideIndex() => UIGuideManager.m_iGuideIndex;

    /// <summary>Clears guide goal <paramref name="guide"/>.</summary>
    public static void ClearGuide(int guide) => UIGuideManager.ClearGuide(guide);

    /// <summary>Greater than 0 once the tutorial is over.</summary>
    public static int TutorialFlag() => UITutorialManager.TUTORIAL_FLAG;

    /// <summary>Seats the booth's sellers anew from the ticket positions.</summary>
    public static void SeatTicketWorkers() => HumanManager._incetance?._ticketBooth?.InitTicketWorker();

    /// <summary>Rebuilds the booth for the ticket positions bought.</summary>
    public static void RebuildTicketBooth() => HumanManager._incetance?._ticketBooth?.InitTicketBooth();

    /// <summary>The wallet that pays for positions and cards: the game scene's HUD, else the HUD in the scene.</summary>
    public static CommonInfo? Wallet() =>
        UIManager._incetance?._commonInfo ?? GameManager._incetance?._commonInfo
        ?? Brinewick.Engine.Core.Component.FindObjectOfType<CommonInfo>(includeInactive: true);

    /// <summary>Whether the aquarium is open for the day, when assignments at the booth, releases and firing wait.</summary>
    public static bool DayIsOpen() => GameManager._incetance is { bDayOpenState: true };

    /// <summary>Plays <paramref name="clip"/> of the effect player.</summary>
    public static void Play(Func<Sound_EffectManager, string> clip)
    {
        if (Sound_EffectManager._incetance is { } sounds)
            sounds.PlaySound(clip(sounds));
    }

    /// <summary>
    /// Shows the rewarded advertisement whose reward redraws the hiring cards, when its cooldown is over; whether one
    /// is on screen now.
    /// </summary>
    public static bool ShowResetAdvertisement()
    {
        if (AdManager._instance is not { } ads)
            return false;
        ads.ShowRewardAd_FreeWorkerReset();
        return ads.isShowingAd;
    }

    /// <summary>Shows text <paramref name="text"/> in the toast, with its value.</summary>
    public static void Toast(int text, string value01 = "") =>
        GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(text, value01, "", ""));
}
