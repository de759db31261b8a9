using System.Globalization;

namespace Brinewick.Game.Foundation;

public sealed partial class Global
{
    /// <summary>Gold as the decimal text of a signed 64-bit number; change it only through <see cref="CommonInfo.SetGold"/>.</summary>
    public static string MY_GOLD
    {
        get => EncryptedPrefs.GetString(nameof(MY_GOLD));
        set => EncryptedPrefs.SetString(nameof(MY_GOLD), value);
    }

    /// <summary>Pearls; change them only through <see cref="CommonInfo.SetPearl"/>.</summary>
    public static int MY_JEWEL
    {
        get => EncryptedPrefs.GetInt(nameof(MY_JEWEL));
        set => EncryptedPrefs.SetInt(nameof(MY_JEWEL), value);
    }

    /// <summary>The stored gold as a number, for affordability checks; see <see cref="ParseGold"/>.</summary>
    public static long GetMyGold() => ParseGold(MY_GOLD);

    /// <summary>
    /// A gold text as a number. A text that is not a whole 64-bit number (absent, emptied by a failed digest,
    /// edited) counts as 0, so a damaged save costs the player their gold rather than their game.
    /// </summary>
    public static long ParseGold(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var gold) ? gold : 0;
}
