namespace Brinewick.Game.Fish;

/// <summary>
/// The calls of the bait list and the fishing trips into the tutorial, the guide, the collection book and the fish
/// list's marks, in one place.
/// </summary>
internal static class FishingSeams
{
    /// <summary>The tutorial's step.</summary>
    public static int TutorialStep() => UITutorialManager.m_iTutorialStep;

    /// <summary>Moves the tutorial to <paramref name="step"/> and shows it.</summary>
    public static void ShowTutorialStep(int step) => UITutorialManager.SetTutorialStep(step, refresh: true);

    /// <summary>Clears guide goal <paramref name="guide"/>.</summary>
    public static void ClearGuide(int guide) => UIGuideManager.ClearGuide(guide);

    /// <summary>Refreshes the collection book after a first catch.</summary>
    public static void RefleshFishCollect() => UIManager._incetance?._uiCollectManager?.RefleshFishCollect();

    /// <summary>Marks a newly owned species in the fish management panel: its button and its zone's tab.</summary>
    public static void ShowFishListNewMarks(int fishIndex, int zoneTab) =>
        UIManager._incetance?._uiFishManager?._uiFishList.ElementAtOrDefault(zoneTab)?.ShowNewFish(fishIndex);
}
