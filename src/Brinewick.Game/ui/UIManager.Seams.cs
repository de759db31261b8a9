namespace Brinewick.Game.UI;

/// <summary>
/// Every call of the view manager into a part of the game that is not built yet, in one place. Each member does
/// what the game does while that part is missing, so the views still work: no tutorial or
/// guide (their stored flags are read and written all the same), no furniture, tank or decoration
/// marks, no investors' new-zone marks,
/// and the streaming audience wears the review page's faces. Whoever builds the owner replaces its members
/// with the real calls:
/// the tutorial and the guides (<c>UITutorialManager</c>,
/// <c>UIGuideManager</c>); the furniture list and the tank panel; the investors' panel; the
/// visitors' heads (<c>HumanManager</c>). The fishing manager, the bait list and the opening comic are called here
/// already.
/// </summary>
public sealed partial class UIManager
{
    private const string TutorialFlagKey = "TUTORIAL_FLAG";
    private const string GuideIndexKey = "GUIDE_INDEX";

    private void StartToon() => _uiToonManager?.StartToon();

    private static int TutorialFlag() => EncryptedPrefs.GetInt(TutorialFlagKey);

    private static void SetTutorialFlag(int flag) => EncryptedPrefs.SetInt(TutorialFlagKey, flag);

    private static void SetTutorial() { }

    private static int TutorialStep() => 0;

    private static void AdvanceTutorialStep(int step) { }

    private static int GuideIndex() => EncryptedPrefs.GetInt(GuideIndexKey);

    private static void ShowGuide() { }

    private static bool StoryComicSeen() => UIToonManager.TOON_FLAG == 1;

    private void RefleshFishCollect() => _uiCollectManager?.RefleshFishCollect();

    private static void ShowFunitureObject() { }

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

    private static void HideNewZoneMark(int zone) { }

    private static IReadOnlyList<string?> VisitorHeadPictures(IEnumerable<int> heads) => [.. heads.Select(HumanAI.HeadPicture)];
}
