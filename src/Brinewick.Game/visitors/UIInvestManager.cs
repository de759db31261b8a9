using Brinewick.Engine.Core;

namespace Brinewick.Game.Visitors;

/// <summary>
/// The investors' panel and the aquarium's rank (its investment level, 1 for a new game, 19 at most). This file
/// holds the stored rank; the evaluation, the result panels and the failure counts join this class in their own
/// files.
/// </summary>
public partial class UIInvestManager : Component
{
    /// <summary>The rank of a new game.</summary>
    public const int MinInvestLevel = 1;

    /// <summary>The highest rank, which has no investment days.</summary>
    public const int MaxInvestLevel = 19;

    /// <summary>The aquarium's rank for this run; mirror of <see cref="INVEST_LEVEL"/>.</summary>
    public static int m_iInvestLevel { get => GameState.Running.Visitors.InvestLevel.Value; set => GameState.Running.Visitors.InvestLevel.Value = value; }

    /// <summary>The stored investment level.</summary>
    public static int INVEST_LEVEL
    {
        get => EncryptedPrefs.GetInt(nameof(INVEST_LEVEL));
        set => EncryptedPrefs.SetInt(nameof(INVEST_LEVEL), value);
    }

    /// <summary>
    /// The start-up load's step for the rank: fills <see cref="m_iInvestLevel"/> from the store, brought within
    /// <see cref="MinInvestLevel"/>..<see cref="MaxInvestLevel"/>.
    /// </summary>
    public static void LoadInvestLevel() =>
        m_iInvestLevel = StoredRanges.LoadWithin(nameof(INVEST_LEVEL), MinInvestLevel, MaxInvestLevel);
}
