using System.Diagnostics.CodeAnalysis;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;

namespace Brinewick.Game.Services;

/// <summary>
/// The platform's game services on the desktop: the local user is the desktop's user, always signed in; an
/// achievement's progress is kept in the save (0..100 per achievement) and the list is the game's own window. There
/// are no leaderboards: scores are only logged.
/// </summary>
[SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "A platform service reached through its runtime; another platform's keeps state of its own.")]
public sealed class LocalGameServices
{
    private static readonly StoredIntFamily Progress = new("ACHIEVEMENT_", 1, AchievementTable.Count);

    /// <summary>The running game's services, made the first time they are asked for.</summary>
    public static LocalGameServices Of(GameRuntime? runtime) =>
        runtime?.Services.GetOrAdd(static () => new LocalGameServices()) ?? new LocalGameServices();

    /// <summary>The local user's name: the desktop user's.</summary>
    public string UserName { get; } = Environment.UserName;

    /// <summary>Whether the local user is signed in; the desktop user always is.</summary>
    public bool IsAuthenticated => true;

    /// <summary>Signs the local user in and tells <paramref name="done"/> whether it worked; on the desktop it always does.</summary>
    public void Authenticate(Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        done(true);
    }

    /// <summary>The stored progress (0..100) of achievement <paramref name="number"/>; 0 for a number that names none.</summary>
    public static int ProgressOf(int number) => Math.Clamp(Progress[number], 0, 100);

    /// <summary>Whether achievement <paramref name="number"/> is reached.</summary>
    public static bool IsAchieved(int number) => ProgressOf(number) >= 100;

    /// <summary>
    /// Stores <paramref name="percent"/> as the progress of the achievement with identifier <paramref name="code"/>;
    /// progress never goes back. False for an identifier that names no achievement.
    /// </summary>
    public bool ReportProgress(string code, double percent)
    {
        var number = AchievementTable.NumberOf(code);
        if (number == 0)
        {
            Log.Warning($"No achievement has the identifier '{code}'.");
            return false;
        }
        var progress = (int)Math.Clamp(Math.Round(percent), 0, 100);
        if (progress > ProgressOf(number))
            Progress[number] = progress;
        return true;
    }

    /// <summary>Shows the achievement window of the running game, if it has one.</summary>
    public void ShowAchievementsUI() => GameState.Running.Options.Achievements?.ShowPanel();

    /// <summary>Logs <paramref name="score"/> for leaderboard <paramref name="code"/>; there are no leaderboards to keep it.</summary>
    public bool ReportScore(string code, long score)
    {
        Log.Info($"No leaderboards on this platform: score {score} for '{code}' is not kept.");
        return false;
    }

    /// <summary>Logs that there is no leaderboard list to show.</summary>
    public void ShowLeaderboardUI() => Log.Info("No leaderboards on this platform.");
}
