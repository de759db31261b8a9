namespace Brinewick.Game.Services;

/// <summary>What the game sends as a coupon code: at most <see cref="MaxLength"/> visible ASCII characters.</summary>
public static class CouponCode
{
    /// <summary>The longest code the game sends, and the coupon field's limit.</summary>
    public const int MaxLength = 24;

    /// <summary>
    /// Whether <paramref name="code"/> may be sent: no longer than <see cref="MaxLength"/> and made only of visible
    /// ASCII characters (letters, digits, punctuation; no spaces or control characters). The empty code may be sent:
    /// the backend's refusal tells the player.
    /// </summary>
    public static bool IsSendable(string code)
    {
        ArgumentNullException.ThrowIfNull(code);
        if (code.Length > MaxLength)
            return false;
        foreach (var character in code)
        {
            if (character is <= ' ' or > '~')
                return false;
        }
        return true;
    }
}
