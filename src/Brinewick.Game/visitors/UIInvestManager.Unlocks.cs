using Brinewick.Engine.Core;

namespace Brinewick.Game.Visitors;

public sealed partial class UIInvestManager
{
    private const int IntegrationMarkLevel = 2;
    private const int LakeZone = 0;
    private const int OceanZone = 1;
    private const int DeepSeaZone = 2;

    // The guide each new rank completes.
    private static readonly (int Level, int Guide)[] GuidesByLevel = [(2, 8), (3, 16), (5, 22)];

    /// <summary>The zone (1 ocean, 2 deep sea) rank <paramref name="level"/> opens, or <c>null</c> when it opens none.</summary>
    public static int? ZoneOpenedAt(int level) =>
        level == ZoneRules.OpeningRank(OceanZone) ? OceanZone
        : level == ZoneRules.OpeningRank(DeepSeaZone) ? DeepSeaZone
        : null;

    /// <summary>
    /// Shows the news of new rank <paramref name="level"/>: the menu's lock lifts, the zone it opens is marked new
    /// wherever it appears, the tank and facility pages are marked, and the guides it completes are cleared.
    /// </summary>
    public void ShowRankMarks(int level)
    {
        var views = Views;
        if (level == IntegrationMarkLevel)
            views?.g_IntegrationNewImage?.SetActive(true);
        views?.g_CommonButtonLock?.SetActive(false);
        if (ZoneOpenedAt(level) is { } zone)
            MarkZoneNew(views, zone);
        views?.g_BowlManagerNewImage?.SetActive(true);
        views?._uiBowlManagerContainer?.ShowButtonNotice();
        if (views?._uiBowlManagerContainer?.g_TabNoticeImage is { } tabNotices && TankPageOf(level) < tabNotices.Length)
            tabNotices[TankPageOf(level)]?.SetActive(true);
        foreach (var (guideLevel, guide) in GuidesByLevel)
        {
            if (guideLevel == level)
                UIGuideManager.ClearGuide(guide);
        }
    }

    /// <summary>Hides the new mark of fishing zone <paramref name="zone"/> (1 ocean, 2 deep sea): the player went there.</summary>
    public void HideNewZoneMark(int zone)
    {
        if (zone >= 0 && zone < g_FishingZone_New.Length)
            g_FishingZone_New[zone]?.SetActive(false);
    }

    // The fish panel, the tank panel and the book get the zone's tab marked, their menu buttons too, and the
    // fishing park marks the zone's card; the hint to swipe over to the new hall waits on the new-zone popup.
    private void MarkZoneNew(UIManager? views, int zone)
    {
        Show(views?._uiFishManager?.g_TabNewImage, zone);
        Show(views?._uiBowlManagerContainer?.g_TabNewImage, zone);
        Show(views?._uiCollectManager?.g_TabNewImage, zone);
        views?.g_FishManagerNewImage?.SetActive(true);
        views?.g_BowlManagerNewImage?.SetActive(true);
        views?._uiCollectManager?.g_NewImage?.SetActive(true);
        Show(g_FishingZone_New, zone);
    }

    // The new-zone popup with the zone's tank picture and its text, and the swipe hint.
    private void ShowNewZonePopup(int zone)
    {
        PlaySound(s => s._ButtonReward02);
        for (var k = 0; k < g_NewBowlThumb.Length; k++)
            g_NewBowlThumb[k]?.SetActive(k == zone - OceanZone);
        text_NewBowlText?.text = Cs_Localization_UITEXT.GetGameText(
            zone == OceanZone ? TextIds.SaltwaterTankOpen : TextIds.DeepseaTankOpen, "", "", "");
        text_NewBowlText?.fontSlot = UserInfo.m_CurrentFont.slot;
        g_SwipeHandPoint?.SetActive(true);
        Open(Views?.g_NewOceanOpenPopup);
    }

    // The tank page whose tab is marked after a success: the newest zone the rank opens.
    private static int TankPageOf(int level) =>
        level < ZoneRules.OpeningRank(OceanZone) ? LakeZone
        : level < ZoneRules.OpeningRank(DeepSeaZone) ? OceanZone
        : DeepSeaZone;

    private static void Show(GameObject?[]? marks, int zone)
    {
        if (marks is not null && zone < marks.Length)
            marks[zone]?.SetActive(true);
    }
}
