namespace Brinewick.Game.UI;

/// <summary>
/// Every call of the view manager into a part of the game that is not built yet, in one place. Each member does
/// what the game does while that part is missing, so the views still work: no tank or decoration marks,
/// and the streaming audience wears the review page's faces. Whoever builds the owner replaces its members with the
/// real calls: the tank panel; the visitors' heads (<c>HumanManager</c>). The furniture, the fishing manager,
/// the bait list, the investors' panel, the tutorial, the guide and the opening comic are called here already.
/// </summary>
public sealed partial class UIManager
{
    private void StartToon() => _uiToonManager?.StartToon();

    private static int TutorialFlag() => UITutorialManager.TUTORIAL_FLAG;

    private static void SetTutorialFlag(int flag) => UITutorialManager.TUTORIAL_FLAG = flag;

    // At the scene's start: a new player's tutorial from its first page, a tutorial left half-way where it stood.
    private static void SetTutorial() => UITutorialManager._incetance?.ResumeTutorial();

    private static int TutorialStep() => UITutorialManager.m_iTutorialStep;

    private static void AdvanceTutorialStep(int step) => UITutorialManager.SetTutorialStep(step, refresh: true);

    // Whether a tutorial was there to do its step.
    private static bool RunTutorialStep()
    {
        if (UITutorialManager._incetance is not { } tutorial)
            return false;
        tutorial.SetTutorial();
        return true;
    }

    private static int GuideIndex() => UIGuideManager.m_iGuideIndex;

    private static void ShowGuide() => UIGuideManager._incetance?.ShowGuide();

    private static bool StoryComicSeen() => UIToonManager.TOON_FLAG == 1;

    private void RefleshFishCollect() => _uiCollectManager?.RefleshFishCollect();

    private static void ShowFunitureObject() => UIFunitureList.ShowFunitureObject();

    private void ShowBowlButtonNotice() => _uiBowlManagerContainer?.ShowButtonNotice();

    private void AllDecoNotice() => _uiFishingManager?.AllDecoNotice();

    private static bool FishingCastRunning() => UIFishingManager.iFishingStep != UIFishingManager.StepIdle;

    private void ShowFishingZoneObjects(int zone)
    {
        switch (zone)
        {
            case LakeZone: _uiFishingManager?.ShowObject_LAKE(); break;
            case OceanZone: _uiFishingManager?.ShowObject_OCEAN(); break;
            case DeepSeaZone: _uiFishingManager?.ShowObject_DEAPSEA(); break;
        }
    }

    private void HideFishingManager() => _uiFishingManager?.HideFishing();

    private void HidePointTextEffect() => _uiFishingManager?.g_PointTextEffect?.SetActive(false);

    private void EquipStoredBait() => _uiBaitList?.InitEquipBait(UIBaitList.BAIT_EQUIP_INDEX);

    private void HideNewZoneMark(int zone) => _uiInvestManager?.HideNewZoneMark(zone);

    private static IReadOnlyList<string?> VisitorHeadPictures(IEnumerable<int> heads) => [.. heads.Select(HumanAI.HeadPicture)];
}
