using System.Text;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Foundation;

public sealed class UtilityTextTests
{
    /// <summary>
    /// The count is in UTF-16 units, and a pair is never split. In "a🐟b" the fish takes units 2 and
    /// 3, so a limit of 2 would keep half of it; that half is dropped, leaving "a...". A negative
    /// count acts like 0.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 3, "abc...")]
    [InlineData("abc", 3, "abc")]
    [InlineData("ab", 3, "ab")]
    [InlineData("abc", 0, "...")]
    [InlineData("abc", -1, "...")]
    [InlineData("", 0, "")]
    [InlineData("a🐟b", 2, "a...")]
    public void StringCut_keeps_the_first_characters(string text, int count, string expected)
    {
        Assert.Equal(expected, Utility.StringCut(text, count));
    }

    /// <summary>
    /// Sizes are in UTF-8 bytes, and the dots are not counted. Each Korean syllable takes 3, so
    /// "물고기" fits in 9, while 8 leaves room for two syllables (6 bytes). The fish takes 4, so a
    /// limit of 3 keeps nothing.
    /// </summary>
    [Theory]
    [InlineData("abc", 3, "abc")]
    [InlineData("abcdef", 3, "abc...")]
    [InlineData("물고기", 9, "물고기")]
    [InlineData("물고기", 8, "물고...")]
    [InlineData("물고기", 6, "물고...")]
    [InlineData("a물", 3, "a...")]
    [InlineData("🐟x", 3, "...")]
    [InlineData("abc", -1, "...")]
    public void CheckByte_keeps_the_longest_prefix_of_whole_characters_that_fits(string text, int bytes, string expected)
    {
        Assert.Equal(expected, Utility.CheckByte(text, bytes));
    }

    /// <summary>
    /// The letter counts the groups of three digits removed: 1234567 loses two and becomes "1.2B".
    /// The one decimal is cut, not rounded (999999 gives "999.9A"), and dropped when it is 0 (1050
    /// gives "1A"). Leading zeros do not count as digits.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("0", "0")]
    [InlineData("1000", "1A")]
    [InlineData("1050", "1A")]
    [InlineData("1234", "1.2A")]
    [InlineData("12345", "12.3A")]
    [InlineData("999999", "999.9A")]
    [InlineData("1234567", "1.2B")]
    [InlineData("-1234", "-1.2A")]
    [InlineData("0001234", "1.2A")]
    [InlineData("000", "0")]
    public void GetChangeString_shortens_by_groups_of_three(string number, string expected)
    {
        Assert.Equal(expected, Utility.GetChangeString(number));
    }

    [Fact]
    public void GetChangeString_stops_at_the_letter_U()
    {
        // 63 zeros are 21 groups, and U is the 21st letter. With 22 groups the letter stays at U
        // and the number in front grows to 1000 instead.
        Assert.Equal("1U", Utility.GetChangeString("1" + new string('0', 63)));
        Assert.Equal("1000U", Utility.GetChangeString("1" + new string('0', 66)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("-")]
    [InlineData("12a")]
    [InlineData("1,234")]
    public void GetChangeString_returns_what_is_not_a_whole_number_unchanged(string text)
    {
        Assert.Equal(text, Utility.GetChangeString(text));
    }

    /// <summary>
    /// The cases ending in a line break matter because "$" in a .NET pattern also matches just
    /// before a final one. Pattern 3 takes whole syllables but not the lone letter "ㄱ", which 5
    /// accepts. Pattern 10 needs an Arabic letter somewhere, not throughout. Numbers 0 and 11 have
    /// no pattern and give false.
    /// </summary>
    [Theory]
    [InlineData(1, "0123", true)]
    [InlineData(1, "12a", false)]
    [InlineData(1, "12\n", false)]
    [InlineData(2, "abcXYZ", true)]
    [InlineData(2, "abc1", false)]
    [InlineData(3, "물고기", true)]
    [InlineData(3, "물고기a", false)]
    [InlineData(3, "ㄱ", false)]
    [InlineData(4, "abc123", true)]
    [InlineData(4, "abc 123", false)]
    [InlineData(5, "abc123물ㄱ", true)]
    [InlineData(5, "abc@", false)]
    [InlineData(6, "me@mail.kr물", true)]
    [InlineData(6, "a b", false)]
    [InlineData(7, "fish.keeper+1@brine.co", true)]
    [InlineData(7, "fish@brine", false)]
    [InlineData(7, "fish@brine.toolong", false)]
    [InlineData(7, "@brine.com", false)]
    [InlineData(7, "fish@brine.com\n", false)]
    [InlineData(8, "010-1234", true)]
    [InlineData(8, "010 1234", false)]
    [InlineData(9, "a-Z_0{}[]()/\\?.,;:|*~`!^+<>@#$%=", true)]
    [InlineData(9, "a b", false)]
    [InlineData(9, "물", false)]
    [InlineData(9, "say \"hi\"", false)]
    [InlineData(9, "it's", false)]
    [InlineData(10, "abcش", true)]
    [InlineData(10, "x ش y", true)]
    [InlineData(10, "abc", false)]
    [InlineData(0, "123", false)]
    [InlineData(11, "123", false)]
    [InlineData(1, "", false)]
    [InlineData(2, "", false)]
    public void IsRegexMatch_checks_the_text_against_the_numbered_pattern(int type, string text, bool expected)
    {
        Assert.Equal(expected, Utility.IsRegexMatch(type, text));
    }

    // Long runs that make a backtracking matcher retry every split of them; the answer must still be the right one.
    public static TheoryData<int, string, bool> HostileTexts => new()
    {
        { 7, "a@" + new string('.', 50_000) + "!", false },
        { 7, "a@" + new string('.', 50_000) + "b.com", true },
        { 10, new string('a', 50_000) + "!", false },
        { 10, new string('a', 50_000) + "ش", true },
    };

    [Theory]
    [MemberData(nameof(HostileTexts))]
    public void IsRegexMatch_answers_right_on_long_hostile_input(int type, string text, bool expected) =>
        Assert.Equal(expected, Utility.IsRegexMatch(type, text));

    [Fact]
    public void Base64_encodes_ascii_and_round_trips_any_encoding()
    {
        Assert.Equal("QnJpbmV3aWNr", Utility.EncodeTo64("Brinewick"));
        Assert.Equal("66y8", Utility.Base64Encoding("물"));
        Assert.Equal("물고기 🐟", Utility.Base64Decoding(Utility.Base64Encoding("물고기 🐟")));
        // Encoding.Unicode is UTF-16, so the same encoding has to be passed in both directions.
        Assert.Equal("물고기", Utility.Base64Decoding(Utility.Base64Encoding("물고기", Encoding.Unicode), Encoding.Unicode));
    }

    /// <summary>
    /// The first has a valid length but invalid symbols; the second has valid symbols, but its
    /// length is not a multiple of four.
    /// </summary>
    [Theory]
    [InlineData("@@@@")]
    [InlineData("abc")]
    public void Base64Decoding_gives_empty_text_for_invalid_input(string text)
    {
        Assert.Equal("", Utility.Base64Decoding(text));
    }
}
