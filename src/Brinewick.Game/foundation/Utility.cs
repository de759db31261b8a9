using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Foundation;

/// <summary>
/// Small helpers shared by the whole game: number formatting and percentage dice here, and a toolbox of text,
/// hashing, validation, scene-search and scrambling functions in the sibling files.
/// </summary>
public static partial class Utility
{
    /// <summary>The number with "," between groups of three digits: 1200000 gives "1,200,000".</summary>
    public static string SetComma(int num) => num.ToString("N0", CultureInfo.InvariantCulture);

    /// <inheritdoc cref="SetComma(int)"/>
    public static string SetComma(long num) => num.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The text read as a 64-bit integer, formatted like <see cref="SetComma(long)"/>; a text that is not
    /// such a number gives "0" and a warning in the log.</summary>
    public static string SetComma(string num)
    {
        const NumberStyles style = NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;
        if (long.TryParse(num, style, CultureInfo.InvariantCulture, out var value))
            return SetComma(value);

        Log.Warning($"SetComma got '{num}', which is not a whole number; showing 0.");
        return "0";
    }

    /// <summary>True with a chance of <paramref name="Prob"/> percent: never at 0 or less, always at 100 or more.</summary>
    public static bool bProbability(int Prob) => Prob >= GameRandom.Range(1, 101);
}
