using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Day;

/// <summary>
/// Every call of the game manager into another part of the game, in one place. Owners that exist are called
/// here; each member of an owner that is not built yet does what the game does while that part is missing (no
/// visitors, no upgrades bought), so a day still opens, runs, closes with nobody inside, settles and advances.
/// Whoever builds an owner replaces its members with the real calls.
/// </summary>
/// <remarks>
/// A vacation is shown to the scene's <see cref="IVacationPanel"/>, and the month's vacation count is the vacation
/// panel's. The
/// tank levels come from the tank upgrades; <c>InitBowl</c> takes the zone's number (0 lake, 1 ocean, 2 deep sea).
/// </remarks>
public sealed partial class GameManager
{
    private const int StaffNotice = 2;

    [NotCopied] private ScenePanel<UICaldendar> _calendar;
    [NotCopied] private ScenePanel<UIDayWorkPopup> _decisionPopup;
    [NotCopied] private ScenePanel<UICalculate> _settlement;

    private static ReadOnlySpan<int> ShowPopularValues => UIParkEventList.m_iEventPopularValue.AsSpan();

    private UICaldendar? Calendar() => UIManager._incetance?._uicalendar ?? _calendar.Find();

    private void RefreshMonthWeather() => Calendar()?.RefreshMonthWeather();

    private void ShowHeartSpent(int cost) => Calendar()?.SetDecreaseHeart(cost);

    private GameObject?[] MiniWeatherIcons() => Calendar()?.g_MiniWeatherIcon ?? [];

    private void ShowDecisionPopup(int calendarDay) => _decisionPopup.Find()?.SetDayWorkPopup(calendarDay);

    private void HideDecisionPopup() => _decisionPopup.Find()?.HideDayWorkPopup();

    private void ShowHospitalNotice(bool shown) => _decisionPopup.Find()?.ShowHospitalNotice(shown);

    private void ShowSettlement(int rent, int wages)
    {
        if (_settlement.Find() is not { } settlement)
            return;
        settlement.iRentPrice = rent;
        settlement.iWorkerPay = wages;
        settlement.ShowCalculate();
    }

    private static bool VisitorsOfTheDayLeft() => HumanManager._incetance is { lst_makeHumanAI.Count: > 0 };

    private static bool VisitorsInside() => HumanManager._incetance is { lst_InPlayHumanAI.Count: > 0 };

    // The waiting trash starts again from what lies in the hall: trash left from an earlier day, that nobody cleans
    // or walks to, waits and is offered to the cleaners as if just dropped, rather than lying until the player taps it.
    private void ClearVisitorLists()
    {
        lst_PickTrash01.Clear();
        if (HumanManager._incetance is not { } visitors)
            return;
        visitors.ClearDayLists();
        foreach (var trash in visitors.LyingTrash())
        {
            lst_PickTrash01.Add(trash);
            trash.SearchTrashWorker();
        }
    }

    private static void MakeGuest() => HumanManager._incetance?.MakeGuest();

    private static void SendQueueHome() => HumanManager._incetance?.SendQueueHome();

    private void CollectLeftCoins()
    {
        foreach (var coin in lst_PickGold)
        {
            if (coin.IsAlive)
                coin.SetPickObject_Auto(PickObject.GoldIndex);
        }
        lst_PickGold.Clear();
    }

    // The investors come and the last one out ends the day. A day whose verdict is already stored (the game ended
    // between the verdict and the next day) passes without them, and so does a scene without investors.
    private void MakeHumanInvest()
    {
        if (UIInvestManager.IsJudged(m_iPlayDay))
            UIInvestManager.LogJudgedDayPasses(m_iPlayDay);
        else if (HumanManager._incetance?.MakeHumanInvest() == true)
            return;
        g_GameTouchBlock?.SetActive(false);
        SetDayClose_EventEnd();
    }

    private static int StreamingStep() => EventBalloon.m_iStreamingStep;

    private static void StartStreamingEvent() => EventBalloon.m_iStreamingStep = EventBalloon.StreamingDayStep;

    private static void AdvanceStreamingEvent() =>
        EventBalloon.m_iStreamingStep = EventBalloon.StreamingStepAfterClose(EventBalloon.m_iStreamingStep);

    private static void OpenTicketBooth() => HumanManager._incetance?._ticketBooth?.TicketBoothOpen();

    private static void CloseTicketBooth() => HumanManager._incetance?._ticketBooth?.TicketBoothClose();

    private static void StopSellers() => HumanManager._incetance?._ticketBooth?.StopSellers();

    // Without a park scene the show still ends in the game's values.
    private static void EndParkShow()
    {
        if (ParkManager._incetance is { } park)
            park.EndEvent();
        else
            ParkManager.EndShow();
    }

    private static int WorkerWages() => StaffPayroll.DayWages();

    private static void RestoreHiringReset()
    {
        UIWorkerHireManager.RestoreWeeklyReset();
        UIManager._incetance?.ShowMainButtonNotice(StaffNotice);
    }

    private static void ShowHiringResetText() => UIManager._incetance?._uiWorkerHireManager?.RemainResetText();

    // The cleaners and the promoters take their places; the sellers take theirs when the booth starts.
    private static void InitStaffOnMap()
    {
        var views = UIManager._incetance;
        for (var position = 1; position <= StaffJob.TrashCan.PositionCount; position++)
            views?._uiTrashCanManager?.InitTrashCanWorker(position);
        UIPromotionManager.SetWorkerPopularity();
        for (var position = 1; position <= StaffJob.Promotion.PositionCount; position++)
            views?._uiPromotionManager?.InitPromotionWorker(position);
    }

    private static int VacationsLeft() => UIVacation.m_iMonthHolydayCount;

    private static void SetVacationsLeft(int count) => UIVacation.SetMonthHolydayCount(count);

    private static void ShowVacation(int calendarDay) =>
        FindObjectOfType<IVacationPanel>(includeInactive: true)?.VacationUI(calendarDay);

    private static int GetEtcUpgrade(int upgrade) => EtcUpgradeManager.GetEtcUpgrade(upgrade);

    private static int TankLevel(int zone) => UIBowlManager.GetTankLevel(zone);

    private static GameObject?[] InteriorWallPictures() => InteriorManager._incetance?.g_InteriorWALL ?? [];

    private static GameObject?[] InteriorFloorPictures() => InteriorManager._incetance?.g_InteriorFLOOR ?? [];

    private static GameObject? InteriorWallDecoration() => InteriorManager._incetance?.g_InteriorWallDeco_06;

    private void ShowEquippedInterior() => SetInterior(UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX);

    private static bool StoryComicSeen() => UIToonManager.TOON_FLAG == 1;

    private static void AdvanceTutorialFrom(int step) => UITutorialManager.AdvanceFrom(step);

    private static void FinishTutorial() => UITutorialManager.TUTORIAL_FLAG = 1;

    private static void StandAsideTutorial() => UITutorialManager._incetance?.StandAsideFromRefusedOpening();

    private static void ClearGuide(int guide) => UIGuideManager.ClearGuide(guide);

    private static void SceneFade() => UIManager._incetance?.SceneFade();

    private static void SizeMainContent(Vector2 size, bool scrolls)
    {
        if (UIManager._incetance?._mainGameScrollRect is not { } hall)
            return;
        hall.contentSize = size;
        hall.enabled = scrolls;
    }

    // A panel the view manager does not hand out yet: the one in the loaded scenes, looked for at most once a
    // frame while there is none, since some are asked for every frame.
    private struct ScenePanel<T> where T : Component
    {
        private T? _found;
        private int _searchedInFrame;

        public T? Find()
        {
            if (_found is { IsAlive: true } || _searchedInFrame == Engine.Core.Time.frameCount + 1)
                return _found;
            _searchedInFrame = Engine.Core.Time.frameCount + 1;
            _found = FindObjectOfType<T>(includeInactive: true);
            return _found;
        }
    }
}
