using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Visitors;

/// <summary>
/// The investors' panels and the aquarium's rank (its investment level, 1 for a new game, 19 at most): the verdict
/// of an investment day with its success or failure panel, the bait a new rank brings and the zones it opens.
/// </summary>
/// <remarks>
/// Split by job: the stored rank and fail counts in UIInvestManager.Stored, the conditions in .Evaluation, the
/// comments in .Comments, the result panels in .Results, what a new rank opens in .Unlocks, the calls into parts
/// not built yet in .Seams and the widget tree in .Layout.
/// </remarks>
public sealed partial class UIInvestManager : Component
{
    /// <summary>The success panel.</summary>
    public GameObject? g_InvestSuccess;

    /// <summary>The failure panel.</summary>
    public GameObject? g_InvestFail;

    /// <summary>The panel of the bait a new rank brings.</summary>
    public GameObject? g_Invest_OpenBait;

    /// <summary>The new bait's picture on the bait panel.</summary>
    public Image? image_NewBaitThumb;

    /// <summary>The new-zone popup's two tank pictures: 0 saltwater, 1 deep sea.</summary>
    public GameObject?[] g_NewBowlThumb = new GameObject?[2];

    /// <summary>The hint to swipe the hall over to the zone just opened, on the new-zone popup.</summary>
    public GameObject? g_SwipeHandPoint;

    /// <summary>The new-zone popup's text.</summary>
    public Label? text_NewBowlText;

    /// <summary>The nine medal pictures, by medal 0..8.</summary>
    public string[] sprite_Medal = [];

    /// <summary>The success panel's medal.</summary>
    public Image? image_Rank;

    /// <summary>The success panel's rank number.</summary>
    public Label? lbl_myRank;

    /// <summary>The pearls the success pays, on its panel.</summary>
    public Label? text_rewardPearl;

    /// <summary>The failure panel's three comment rows.</summary>
    public GameObject?[] g_InvestComent = new GameObject?[ConditionCount];

    /// <summary>The labels of the three comment rows.</summary>
    public Label?[] text_InvestComent = new Label?[ConditionCount];

    /// <summary>The view manager, for the marks and popups a new rank shows.</summary>
    public UIManager? _uiManager;

    /// <summary>The new marks of the three fishing zones' cards (0 lake, 1 ocean, 2 deep sea).</summary>
    public GameObject?[] g_FishingZone_New = new GameObject?[3];

    /// <summary>The success panel's button was pressed since the success.</summary>
    public bool bOpenFlag;

    /// <summary>
    /// The middle investor's verdict: judges the aquarium and shows the success or the failure on
    /// <paramref name="panel"/>. Without a panel the verdict is stored all the same and the investors leave.
    /// </summary>
    public static void DeliverVerdict(UIInvestManager? panel)
    {
        var success = InvestState();
        if (panel is not null)
        {
            if (success)
                panel.SetInvestSuccess();
            else
                panel.SetInvestFail();
            return;
        }
        if (success)
            StoreRankRise();
        else
            StoreFailure(GameManager.m_iPlayDay, GrownFailCounts());
        EndVisit();
    }

    private UIManager? Views => _uiManager is { IsAlive: true } own ? own : UIManager._incetance;

    // The touch blocker goes and the investors walk out; the last one out moves the day on.
    private static void EndVisit()
    {
        GameManager._incetance?.g_GameTouchBlock?.SetActive(false);
        HumanManager._incetance?.SendInvestorsOut();
    }

    private static void PlaySound(Func<Sound_EffectManager, string?> clip)
    {
        if (Sound_EffectManager._incetance is { } sounds)
            sounds.PlaySound(clip(sounds));
    }
}
