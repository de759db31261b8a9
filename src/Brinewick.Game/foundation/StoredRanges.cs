using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Foundation;

/// <summary>
/// Stored integers read at start-up together with the range the game keeps them in. A save edited outside the game
/// can hold a value with a valid digest that no play leads to (a rank of 999 runs the day clock backwards, a day of
/// int.MaxValue wraps on the next day), and a value whose digest fails reads as its default, which may lie outside
/// too (a day 0). Such a value is brought into its range, said in the log, and stored as brought, so the next start
/// finds it in range and says nothing.
/// </summary>
public static class StoredRanges
{
    /// <summary>
    /// The integer under <paramref name="key"/> held within <paramref name="min"/>..<paramref name="max"/>: a value
    /// outside is taken as the nearer end.
    /// </summary>
    public static int LoadWithin(string key, int min, int max)
    {
        var stored = EncryptedPrefs.GetInt(key);
        var within = Math.Clamp(stored, min, max);
        if (within != stored)
            Correct(key, stored, within, min, max);
        return within;
    }

    /// <summary>
    /// The integer under <paramref name="key"/> when it lies within <paramref name="min"/>..<paramref name="max"/>,
    /// otherwise <paramref name="outside"/>: for choices whose values outside the range all mean one of them.
    /// </summary>
    public static int LoadOneOf(string key, int min, int max, int outside)
    {
        var stored = EncryptedPrefs.GetInt(key);
        if (stored >= min && stored <= max)
            return stored;
        Correct(key, stored, outside, min, max);
        return outside;
    }

    private static void Correct(string key, int stored, int brought, int min, int max)
    {
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"The saved value {key} reads {stored}, outside {RangeText(min, max)}; it is brought to {brought} and stored so."));
        EncryptedPrefs.SetInt(key, brought);
    }

    private static string RangeText(int min, int max) => (min, max) switch
    {
        (int.MinValue, _) => string.Create(CultureInfo.InvariantCulture, $"at most {max}"),
        (_, int.MaxValue) => string.Create(CultureInfo.InvariantCulture, $"at least {min}"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{min}..{max}"),
    };
}
