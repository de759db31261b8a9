using System.Collections.Immutable;

namespace Brinewick.Game.Services;

/// <summary>The five achievements: their identifiers in the game services (settings of the game's accounts) and their texts.</summary>
public static class AchievementTable
{
    /// <summary>The number of achievements.</summary>
    public const int Count = 5;

    /// <summary>The achievements' identifiers, achievement 1 first.</summary>
    public static readonly ImmutableArray<string> Codes =
        ["brinewick.first_catch", "brinewick.grand_opening", "brinewick.team_player", "brinewick.rising_star", "brinewick.curator"];

    /// <summary>The identifier of the (empty) leaderboard.</summary>
    public static readonly ImmutableArray<string> LeaderBoardCodes = [""];

    /// <summary>The text number of achievement <paramref name="number"/>'s name (1..<see cref="Count"/>).</summary>
    public static int NameText(int number) => TextIds.FirstAchievementName + number - 1;

    /// <summary>The text number of the line that says how achievement <paramref name="number"/> is reached.</summary>
    public static int LineText(int number) => TextIds.FirstAchievementLine + number - 1;

    /// <summary>The number (1..<see cref="Count"/>) of the achievement with identifier <paramref name="code"/>, or 0.</summary>
    public static int NumberOf(string code) => Codes.IndexOf(code) + 1;
}
