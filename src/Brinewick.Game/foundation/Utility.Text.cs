using System.Collections.Immutable;
using System.Text;
using System.Text.RegularExpressions;

namespace Brinewick.Game.Foundation;

public static partial class Utility
{
    private const string Ellipsis = "...";

    // Group letters of GetChangeString: A for thousands, B for millions, and so on.
    private const string GroupLetters = "ABCDEFGHIJKLMNOPQRSTU";

    private static readonly ImmutableArray<string> RegexPatterns =
    [
        "^[0-9]*$",
        "^[a-zA-Z]*$",
        "^[가-힣]*$",
        "^[a-zA-Z0-9]*$",
        "^[a-zA-Z0-9ㄱ-힣]*$",
        "^[a-zA-Z0-9ㄱ-힣@.]*$",
        @"^[a-zA-Z0-9._%+-]+@[a-zA-Z0-9.-]+\.[a-zA-Z]{2,4}$",
        "^[0-9-]*$",
        @"^[a-zA-Z0-9{}\[\]()/\\?.,;:|*~`!^\-_+<>@#$%=]*$",
        @"[a-zA-Z0-9]*[\u0600-\u06FF]",
    ];

    // The last pattern is a search; the others must cover the whole text.
    private const int SearchPatternType = 10;

    // Linear-time matching, so no input can make a check hang.
    private static readonly ImmutableArray<Regex> Matchers =
        [.. RegexPatterns.Select(pattern => new Regex(pattern, RegexOptions.NonBacktracking | RegexOptions.CultureInvariant))];

    /// <summary>The text unchanged when it has at most <paramref name="num"/> characters, else its first
    /// <paramref name="num"/> characters and "...". A surrogate pair is never split.</summary>
    public static string StringCut(string _String, int num)
    {
        if (_String.Length <= num)
            return _String;
        return _String[..SafeCut(_String, Math.Max(num, 0))] + Ellipsis;
    }

    /// <summary>The text unchanged when it fits <paramref name="iLength"/> bytes in the system's default encoding
    /// (UTF-8 on this runtime), else the longest prefix of whole characters that fits, and "...".</summary>
    public static string CheckByte(string str, int iLength)
    {
        var encoding = Encoding.Default;
        if (encoding.GetByteCount(str) <= iLength)
            return str;

        var used = 0;
        var length = 0;
        foreach (var rune in str.EnumerateRunes())
        {
            used += encoding.GetByteCount(rune.ToString());
            if (used > iLength)
                break;
            length += rune.Utf16SequenceLength;
        }

        return str[..length] + Ellipsis;
    }

    /// <summary>
    /// A short form of a large whole number: up to three digits unchanged, otherwise the leading group with one
    /// decimal of the next group, cut (not rounded) so 999999 stays below a thousand, and the group letter:
    /// "1234" gives "1.2A", "1234567" gives "1.2B", "1000" gives "1A". Texts that are not whole numbers are
    /// returned unchanged.
    /// </summary>
    public static string GetChangeString(string number)
    {
        var negative = number.StartsWith('-');
        var body = negative ? number[1..] : number;
        if (body.Length == 0 || !body.All(char.IsAsciiDigit))
            return number;

        var digits = body.TrimStart('0');
        if (digits.Length == 0)
            return "0";

        var sign = negative ? "-" : "";
        if (digits.Length <= 3)
            return sign + digits;

        var groups = Math.Min((digits.Length - 1) / 3, GroupLetters.Length);
        var leading = digits.Length - groups * 3;
        var tenth = digits[leading];
        var fraction = tenth == '0' ? "" : "." + tenth;
        return sign + digits[..leading] + fraction + GroupLetters[groups - 1];
    }

    /// <summary>
    /// Whether <paramref name="plainText"/> matches pattern <paramref name="type"/> (1 digits, 2 Latin letters,
    /// 3 Hangul, 4 letters and digits, 5 with Hangul, 6 also "@" and ".", 7 an e-mail address, 8 digits and "-",
    /// 9 letters, digits and punctuation, 10 contains an Arabic character); false for an empty text or an
    /// unknown type. A trailing line break never counts as part of a whole-text match.
    /// </summary>
    public static bool IsRegexMatch(int type, string plainText)
    {
        if (string.IsNullOrEmpty(plainText) || type < 1 || type > Matchers.Length)
            return false;

        var match = Matchers[type - 1].Match(plainText);
        if (type == SearchPatternType)
            return match.Success;
        return match.Success && match.Index == 0 && match.Length == plainText.Length;
    }

    private static int SafeCut(string text, int length) =>
        length > 0 && length < text.Length && char.IsSurrogatePair(text[length - 1], text[length]) ? length - 1 : length;
}
