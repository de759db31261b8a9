namespace Brinewick.Backend.Coupons;

/// <summary>Coupon codes: 4..24 letters and digits, compared without regard to case.</summary>
public static class CouponCode
{
    /// <summary>Shortest and longest codes.</summary>
    public const int MinLength = 4, MaxLength = 24;

    /// <summary>The code in its stored form (upper case), or null when it is malformed.</summary>
    public static string? Normalize(string? code)
    {
        if (code is not { Length: >= MinLength and <= MaxLength })
            return null;
        return code.All(char.IsAsciiLetterOrDigit) ? code.ToUpperInvariant() : null;
    }
}
