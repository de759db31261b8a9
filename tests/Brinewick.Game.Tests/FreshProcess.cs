using Brinewick.Engine.Core;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests;

/// <summary>
/// The game keeps its mirrors of the save in static fields, which outlive a test. Rigs that start a game
/// begin here, so nothing an earlier test left behind counts as the player's (a manage value share taken
/// back twice made tips negative, for one).
/// </summary>
internal static class FreshProcess
{
    /// <summary>Puts every static mirror back to what a fresh process starts with.</summary>
    public static void Reset()
    {
        (GameManager.m_iPlayDay, GameManager.m_iHeartValue, GameManager.m_iCleanValue) = (1, 0, 0);
        (GameManager.m_iKindValue, GameManager.m_iManageValue) = (0, 0);
        (GameManager.m_iPopular_Worker, GameManager.m_iPopular_ParkShop) = (0, 0);
        (GameManager.m_iPopuplar_Day, GameManager.m_iPopuplar_Event01) = (0, 0);
        (GameManager.m_bUserPickTicketState, PickTrash.m_bUserPickTrashState) = (false, false);
        UICalculate.m_iYesterDayProfit = 0;
        (UIDailyReview.m_iReviewGoodValue, UIDailyReview.m_iReviewBadValue) = (0, 0);
        UIInvestManager.m_iInvestLevel = 0;
        IntroManager.m_bStartFlag = false;
        UIFishingManager.iFishingStep = 0;
        (UIFishList.m_iCurrentSelectFishIndex, UIBaitList.m_iCurrentSelectBaitIndex, UIAcuaEtcList.m_iCurrentSelectUpgradeIndex) = (0, 0, 0);
        foreach (var mirror in new[]
                 {
                     FishManager.m_iFishHaveCount, FishManager.m_iFishExhibitCount, FishManager.m_iFishNewCheck,
                     FishManager.m_iFishTotalHaveCount, FishManager.m_iFishTotalExhibitCount, FishManager.m_iFishManageValue,
                     UIBaitList.m_iBaitHaveCount, UIBaitList.m_iBaitBuyCount, UICollectManager.m_iFishCollectState,
                     UIBowlManager.m_iBowlUpgradeLevel, UIBowlUpgradeList.m_iCurrentSelectUpgradeIndex,
                     EtcUpgradeManager.m_iUpgradeLevel,
                 })
            Array.Clear(mirror);
        (UserInfo.m_szUserLanguage, DeviceInfo.systemLanguage) = ("English", "English");
        Global.m_iSelectLanguageIndex = 0;
        GameRandom.InitState(7);
    }
}
