using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Visitors;

public sealed partial class UIInvestManager
{
    /// <summary>The rank of a new game.</summary>
    public const int MinInvestLevel = InvestRules.FirstLevel;

    /// <summary>The highest rank, which has no investment days.</summary>
    public const int MaxInvestLevel = InvestRules.TopLevel;

    private static readonly string[] FailCountKeys =
        [nameof(INVEST_FAILCOUNT_01), nameof(INVEST_FAILCOUNT_02), nameof(INVEST_FAILCOUNT_03)];

    /// <summary>The aquarium's rank for this run; mirror of <see cref="INVEST_LEVEL"/>.</summary>
    public static int m_iInvestLevel { get => GameState.Running.Visitors.InvestLevel.Value; set => GameState.Running.Visitors.InvestLevel.Value = value; }

    /// <summary>The stored investment level.</summary>
    public static int INVEST_LEVEL
    {
        get => EncryptedPrefs.GetInt(nameof(INVEST_LEVEL));
        set => EncryptedPrefs.SetInt(nameof(INVEST_LEVEL), value);
    }

    /// <summary>Failed evaluations of the manage-value condition since the last success.</summary>
    public static int INVEST_FAILCOUNT_01
    {
        get => EncryptedPrefs.GetInt(nameof(INVEST_FAILCOUNT_01));
        set => EncryptedPrefs.SetInt(nameof(INVEST_FAILCOUNT_01), value);
    }

    /// <summary>Failed evaluations of the worker condition since the last success.</summary>
    public static int INVEST_FAILCOUNT_02
    {
        get => EncryptedPrefs.GetInt(nameof(INVEST_FAILCOUNT_02));
        set => EncryptedPrefs.SetInt(nameof(INVEST_FAILCOUNT_02), value);
    }

    /// <summary>Failed evaluations of the cleanliness condition since the last success.</summary>
    public static int INVEST_FAILCOUNT_03
    {
        get => EncryptedPrefs.GetInt(nameof(INVEST_FAILCOUNT_03));
        set => EncryptedPrefs.SetInt(nameof(INVEST_FAILCOUNT_03), value);
    }

    /// <summary>
    /// The play day whose evaluation is stored. An investment day killed between its verdict and the move to the
    /// next day is opened again after the restart; this day number lets it pass without a second verdict, so a
    /// success is neither paid twice nor lost.
    /// </summary>
    public static int INVEST_JUDGED_DAY => EncryptedPrefs.GetInt(nameof(INVEST_JUDGED_DAY));

    /// <summary>Whether the evaluation of play day <paramref name="playDay"/> is already stored.</summary>
    public static bool IsJudged(int playDay) => playDay > 0 && INVEST_JUDGED_DAY == playDay;

    /// <summary>The stored fail count of condition <paramref name="condition"/> (0 manage value, 1 workers, 2 cleanliness).</summary>
    public static int GetFailCount(int condition) => EncryptedPrefs.GetInt(FailCountKeys[condition]);

    /// <summary>
    /// The start-up load's step for the rank: fills <see cref="m_iInvestLevel"/> from the store, brought within
    /// <see cref="MinInvestLevel"/>..<see cref="MaxInvestLevel"/>, and brings a fail count below 0 up to 0.
    /// </summary>
    public static void LoadInvestLevel()
    {
        m_iInvestLevel = StoredRanges.LoadWithin(nameof(INVEST_LEVEL), MinInvestLevel, MaxInvestLevel);
        foreach (var key in FailCountKeys)
            StoredRanges.LoadWithin(key, 0, int.MaxValue);
    }

    // A success stores the new rank, the pearls it pays, the cleared fail counts and the judged day in one write.
    private static void StoreSuccess(int playDay, int newLevel, int pearls) =>
        EncryptedPrefs.SetInts(
            (nameof(INVEST_LEVEL), newLevel),
            (nameof(Global.MY_JEWEL), pearls),
            (FailCountKeys[0], 0),
            (FailCountKeys[1], 0),
            (FailCountKeys[2], 0),
            (nameof(INVEST_JUDGED_DAY), playDay));

    // A failure stores the grown fail counts and the judged day in one write.
    private static void StoreFailure(int playDay, ReadOnlySpan<int> failCounts) =>
        EncryptedPrefs.SetInts(
            (FailCountKeys[0], failCounts[0]),
            (FailCountKeys[1], failCounts[1]),
            (FailCountKeys[2], failCounts[2]),
            (nameof(INVEST_JUDGED_DAY), playDay));

    /// <summary>
    /// Play day <paramref name="playDay"/> was judged before the run ended: the day passes without investors.
    /// </summary>
    public static void LogJudgedDayPasses(int playDay) =>
        Log.Info($"Day {playDay} was judged by the investors before the game ended; it passes without a second evaluation.");
}
