namespace Brinewick.Game.UI;

/// <summary>
/// The tutorial's and the guide's part of the game state: the tutorial's step, the guide's goal with its waiting
/// reward and its clear count, and the scene's two managers.
/// </summary>
public sealed class TutorialState
{
    /// <summary>The tutorial's step; see <see cref="UITutorialManager.m_iTutorialStep"/>.</summary>
    public int TutorialStep { get; set; }

    /// <summary>The guide's current goal; see <see cref="UIGuideManager.m_iGuideIndex"/>.</summary>
    public int GuideIndex { get; set; }

    /// <summary>The cleared goal + 1 whose reward waits, or 0; see <see cref="UIGuideManager.m_iGuideClearFlag"/>.</summary>
    public int GuideClearFlag { get; set; }

    /// <summary>Clears counted for the current goal in this run; see <see cref="UIGuideManager.m_iGuideClearCount"/>.</summary>
    public int GuideClearCount { get; set; }

    /// <summary>The game scene's tutorial; see <see cref="UITutorialManager._incetance"/>.</summary>
    public UITutorialManager? Tutorial { get; set; }

    /// <summary>The game scene's guide panel; see <see cref="UIGuideManager._incetance"/>.</summary>
    public UIGuideManager? Guide { get; set; }
}
