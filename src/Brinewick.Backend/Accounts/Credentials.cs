namespace Brinewick.Backend.Accounts;

/// <summary>The shapes of what a client sends to sign in, checked before anything reaches the database.</summary>
public static class Credentials
{
    /// <summary>The longest device identifier accepted.</summary>
    public const int MaxDeviceIdLength = 128;

    /// <summary>Shortest and longest custom account identifiers.</summary>
    public const int MinLoginIdLength = 3, MaxLoginIdLength = 32;

    /// <summary>Shortest and longest passwords.</summary>
    public const int MinPasswordLength = 8, MaxPasswordLength = 128;

    /// <summary>A device identifier: 1..128 characters of letters, digits, '-', '_', '.' and ':'.</summary>
    public static bool IsDeviceId(string? value) =>
        value is { Length: > 0 and <= MaxDeviceIdLength } && value.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.' or ':');

    /// <summary>
    /// The account identifier in its stored form (lower case), or null when it is not 3..32 characters of
    /// letters, digits, '_', '.' and '-'.
    /// </summary>
    public static string? NormalizeLoginId(string? value)
    {
        if (value is not { Length: >= MinLoginIdLength and <= MaxLoginIdLength })
            return null;
        if (!value.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '.' or '-'))
            return null;
        return value.ToLowerInvariant();
    }

    /// <summary>A password: 8..128 characters, none of them a control character.</summary>
    public static bool IsPassword(string? value) =>
        value is { Length: >= MinPasswordLength and <= MaxPasswordLength } && !value.Any(char.IsControl);
}
