namespace Brinewick.Game.Fish;

/// <summary>
/// Every call of the fish stock, its panel and its action button into a part of the game that is not built yet,
/// in one place. Each member does what the game does while that part is missing, so fish can still be exhibited
/// and sold: the button kinds of panels that are missing do nothing. Whoever builds the owner replaces its members
/// with the real calls: decorations (<c>DECO_EXHIBIT</c>,
/// <c>UIDecoList</c>). The tutorial
/// and the guide are called here already.
/// </summary>
internal static class FishSeams
{
    private const int DisplayGuide = 1;

    public static int TutorialStep() => UITutorialManager.m_iTutorialStep;

    public static void ShowTutorialStep(int step) => UITutorialManager.SetTutorialStep(step, refresh: true);

    /// <summary>Clears the guide goal "Display a Fish".</summary>
    public static void ClearDisplayGuide() => ClearGuide(DisplayGuide);

    public static void DecoExhibit() { }

    private static void ClearGuide(int guide) => UIGuideManager.ClearGuide(guide);
}
