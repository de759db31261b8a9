namespace Brinewick.Game.Fish;

/// <summary>
/// The fish stock's, its panel's and its action button's calls into the tutorial and the guide, in one place.
/// </summary>
internal static class FishSeams
{
    private const int DisplayGuide = 1;

    public static int TutorialStep() => UITutorialManager.m_iTutorialStep;

    public static void ShowTutorialStep(int step) => UITutorialManager.SetTutorialStep(step, refresh: true);

    /// <summary>Clears the guide goal "Display a Fish".</summary>
    public static void ClearDisplayGuide() => ClearGuide(DisplayGuide);

    private static void ClearGuide(int guide) => UIGuideManager.ClearGuide(guide);
}
