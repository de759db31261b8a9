using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Engine.Tests.UI;

public class TextWrapperTests
{
    // At size 20 the approximate measurer makes a Latin character 11 units wide and a CJK character 20.
    private static readonly ApproximateTextMeasurer Measurer = new();

    private static List<string> Wrap(string text, float width, bool wrap = true)
    {
        var lines = new List<string>();
        TextWrapper.Wrap(text, wrap, width, Measurer, 0, 20, lines);
        return lines;
    }

    [Theory]
    // Latin breaks at spaces only; the space at the break is dropped.
    [InlineData("the quick brown fox", 110, new[] { "the quick", "brown fox" })]
    // Explicit breaks are kept, empty paragraphs too.
    [InlineData("one\n\ntwo", 500, new[] { "one", "", "two" })]
    // Japanese has no spaces: any two characters may part.
    [InlineData("きょうはいい天気", 60, new[] { "きょう", "はいい", "天気" })]
    // A closing mark never starts a line: "。" takes the character before it along.
    [InlineData("魚が来た。", 80, new[] { "魚が来", "た。" })]
    // Korean breaks at spaces and between syllables.
    [InlineData("물고기 친구", 60, new[] { "물고기", "친구" })]
    [InlineData("물고기친구", 60, new[] { "물고기", "친구" })]
    // Mixed text may break between a Latin word and a CJK character, never inside the Latin word.
    [InlineData("OK水族館", 50, new[] { "OK水", "族館" })]
    public void Breaks_lines_where_the_script_allows(string text, float width, string[] expected) =>
        Assert.Equal(expected, Wrap(text, width));

    [Fact]
    public void A_word_wider_than_the_limit_is_cut_and_reported()
    {
        var lines = new List<string>();
        var cut = TextWrapper.Wrap("aaaaaaaaaa", true, 50, Measurer, 0, 20, lines);

        Assert.True(cut);
        Assert.Equal(["aaaa", "aaaa", "aa"], lines);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(50f, false)]
    public void Without_wrapping_each_paragraph_stays_on_one_line(float width, bool wrap) =>
        Assert.Equal(["a long line of text", "next"], Wrap("a long line of text\r\nnext", width, wrap));
}
