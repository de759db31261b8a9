using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game;

/// <summary>
/// Every call of the game manager into a part of the game that is not built yet, in one place. Each member does
/// what the game does while that part is missing (no visitors, no upgrades bought, no calendar weather, no
/// popup), so a day still opens, runs, closes with nobody inside and advances. Whoever builds the owner replaces
/// its members with the real calls:
/// the calendar panel (today's weather, the month roll, the heart shown, the HUD weather icons);
/// the decision popup and the settlement (popup, hospital hint, rent table, booking and panel);
/// visitors and investors (guests, the day's lists, the queue, coins, the streaming event);
/// the ticket booth; the park (show popularity values, ending the show); workers (wages, sellers, hiring reset,
/// trash-can and promotion workers on the map); vacations (the month's count, the vacation panel);
/// facility and tank upgrades; interiors; the story comic; the tutorial and guides; the view manager (scene
/// fade, the hall's size, main-menu notices); the platform's screenshot saver.
/// </summary>
public sealed partial class GameManager
{
    private const string VacationCountKey = "HOLYDAY_COUNT";

    private static ReadOnlySpan<int> ShowPopularValues => [20, 50, 110];

    private static WeatherType GetTodayWeather() => WeatherType.None;

    private static void RefreshMonthWeather() { }

    private static void ShowHeartSpent(int cost) { }

    private GameObject?[] MiniWeatherIcons() => weatherMiniIcons;

    private static void ShowDecisionPopup(int calendarDay) { }

    private static void HideDecisionPopup() { }

    private static void ShowHospitalNotice(bool shown) { }

    private static int DailyRent(int levelIndex) => 0;

    private static void ShowSettlement(int rent, int wages) { }

    private static bool VisitorsOfTheDayLeft() => false;

    private static bool VisitorsInside() => false;

    private static void ClearVisitorLists() { }

    private static void MakeGuest() { }

    private static void SendQueueHome() { }

    private static void CollectLeftCoins() { }

    private void MakeHumanInvest()
    {
        g_GameTouchBlock?.SetActive(false);
        SetDayClose_EventEnd();
    }

    private static int StreamingStep() => 0;

    private static void StartStreamingEvent() { }

    private static void AdvanceStreamingEvent() { }

    private static void OpenTicketBooth() { }

    private static void CloseTicketBooth() { }

    private static void StopSellers() { }

    private static void EndParkShow() { }

    private static int WorkerWages() => 0;

    private static void RestoreHiringReset() { }

    private static void ShowHiringResetText() { }

    private static void InitStaffOnMap() { }

    private static int VacationsLeft() => EncryptedPrefs.GetInt(VacationCountKey);

    private static void SetVacationsLeft(int count) => EncryptedPrefs.SetInt(VacationCountKey, count);

    private static void ShowVacation(int calendarDay) { }

    private static int GetEtcUpgrade(int upgrade) => 0;

    private static int TankLevel(int zone) => 0;

    private static GameObject?[] InteriorWallPictures() => [];

    private static GameObject?[] InteriorFloorPictures() => [];

    private static GameObject? InteriorWallDecoration() => null;

    private static void ShowEquippedInterior() { }

    private static bool StoryComicSeen() => false;

    private static void AdvanceTutorialFrom(int step) { }

    private static void FinishTutorial() { }

    private static void ClearGuide(int guide) { }

    private static void SceneFade() { }

    private static void SizeMainContent(Vector2 size, bool scrolls) { }

    private static (bool Saved, string Message) SaveScreenshot() => (false, "no screenshot saver on this platform");
}
