using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    /// <summary>The guide goal the player has reached: the current goal's number.</summary>
    public static int GuideGoalReached => UIGuideManager.m_iGuideIndex;

    // The pages are turned; the pointers' actions (the fishing trip, the exhibit, the day, the tickets) are what the
    // player does anyway through their handlers. A guide reward that waits is collected.
    private static void FollowTutorialAndGuide()
    {
        if (UIGuideManager._incetance is { } guide && UIGuideManager.m_iGuideClearFlag > 0)
            guide.CompleteGuide();
        if (UITutorialManager._incetance is not { } tutorial || UITutorialManager.TUTORIAL_FLAG > 0 && !tutorial.IsLeading)
            return;
        if (tutorial.Button_Rights is { activeInHierarchy: true } next)
            next.GetComponent<Button>()?.Click();
    }
}
