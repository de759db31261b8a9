using Brinewick.Engine.Core;

namespace Brinewick.Game.Services;

/// <summary>
/// Reports achievements and leaderboard scores to the game services, one per run across scene loads. No game code
/// reports any yet; the achievement list is reached through the options screen. Report results are ignored.
/// </summary>
public sealed class Cs_AchievementManager : Singleton<Cs_AchievementManager>
{
    /// <summary>The five achievements' identifiers.</summary>
    public string[] m_szAchievementCode = [.. AchievementTable.Codes];

    /// <summary>The leaderboard's identifier (empty).</summary>
    public string[] m_szLeaderBoardCode = [.. AchievementTable.LeaderBoardCodes];

    /// <summary>The live manager, else the first in the loaded scenes, else a new one on an object named "AchievementManager".</summary>
    public static Cs_AchievementManager Instance =>
        Singletons.InstanceOf<Cs_AchievementManager>()
        ?? FindObjectOfType<Cs_AchievementManager>()
        ?? new GameObject("AchievementManager").AddComponent<Cs_AchievementManager>();

    /// <summary>Reports achievement <paramref name="index"/> (1..5) as fully reached.</summary>
    public void AchievementComplete(int index)
    {
        if (index >= 1 && index <= m_szAchievementCode.Length)
            LocalGameServices.Of(Runtime).ReportProgress(m_szAchievementCode[index - 1], 100);
    }

    /// <summary>Reports <paramref name="score"/> to leaderboard <paramref name="index"/> (1 for the only one).</summary>
    public void SaveLeaderBoard(int index, long score)
    {
        if (index >= 1 && index <= m_szLeaderBoardCode.Length)
            LocalGameServices.Of(Runtime).ReportScore(m_szLeaderBoardCode[index - 1], score);
    }

    /// <summary>Shows the leaderboard list.</summary>
    public void ShowLeaderBoard() => LocalGameServices.Of(Runtime).ShowLeaderboardUI();
}
