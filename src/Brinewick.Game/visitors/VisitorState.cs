namespace Brinewick.Game.Visitors;

/// <summary>
/// The visitors' part of the game state: the aquarium's rank and its last evaluation, whether the player is cleaning
/// trash, the two story chains of the event balloons, and the scene's <see cref="HumanManager"/>.
/// </summary>
public sealed class VisitorState
{
    /// <summary>The aquarium's rank, which the HUD shows; see <see cref="UIInvestManager.m_iInvestLevel"/>.</summary>
    public Bindable<int> InvestLevel { get; } = new(0);

    /// <summary>The last evaluation's verdict per condition, 1 passed and 0 failed; see <see cref="UIInvestManager.InvestCheckState"/>.</summary>
    public int[] InvestCheckState { get; } = new int[UIInvestManager.ConditionCount];

    /// <summary>The player is cleaning a piece of trash; see <see cref="PickTrash.m_bUserPickTrashState"/>.</summary>
    public bool PlayerCleansTrash { get; set; }

    /// <summary>The wallet chain: 0 nobody kept a wallet, 1 one was kept; see <see cref="EventBalloon.m_iWalletStep"/>.</summary>
    public int WalletStep { get; set; }

    /// <summary>The streaming chain's step; see <see cref="EventBalloon.m_iStreamingStep"/>.</summary>
    public int StreamingStep { get; set; }

    /// <summary>The game scene's visitor keeper; see <see cref="HumanManager._incetance"/>.</summary>
    public HumanManager? Manager { get; set; }
}
