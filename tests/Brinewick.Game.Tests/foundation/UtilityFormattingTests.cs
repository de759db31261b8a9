using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Foundation;

public sealed class UtilityFormattingTests
{
    /// <summary>
    /// int.MinValue is included because it has no positive counterpart in 32 bits, so grouping by
    /// way of negation would overflow.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(1200000, "1,200,000")]
    [InlineData(-1200, "-1,200")]
    [InlineData(int.MinValue, "-2,147,483,648")]
    public void SetComma_groups_digits_by_three(int number, string expected)
    {
        Assert.Equal(expected, Utility.SetComma(number));
        Assert.Equal(expected, Utility.SetComma((long)number));
        Assert.Equal(expected, Utility.SetComma(number.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// The first case is the largest 64-bit value. Outer spaces and a plus sign are read, while
    /// fractions, text already grouped and numbers beyond 64 bits give "0".
    /// </summary>
    [Theory]
    [InlineData("9223372036854775807", "9,223,372,036,854,775,807")]
    [InlineData(" 42 ", "42")]
    [InlineData("+7", "7")]
    [InlineData("abc", "0")]
    [InlineData("", "0")]
    [InlineData("1.5", "0")]
    [InlineData("1,000", "0")]
    [InlineData("99999999999999999999", "0")]
    public void SetComma_reads_text_as_a_64_bit_number_and_shows_0_for_anything_else(string text, string expected)
    {
        Assert.Equal(expected, Utility.SetComma(text));
    }

    [Fact]
    public void SetComma_ignores_the_players_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        // German groups with dots, so culture-dependent formatting would give "-1.234.567" here.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.Equal("-1,234,567", Utility.SetComma(-1234567));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The bounds leave room for chance: 15 percent of 10000 rolls is 1500, give or take 200. At or
    /// below 0 and at or above 100 the result is certain, so the bounds are exact.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-20, 0, 0)]
    [InlineData(100, 10000, 10000)]
    [InlineData(250, 10000, 10000)]
    [InlineData(15, 1300, 1700)]
    [InlineData(1, 50, 150)]
    public void bProbability_is_true_about_Prob_percent_of_the_time(int prob, int atLeast, int atMost)
    {
        GameRandom.InitState(2024);

        var hits = Enumerable.Range(0, 10000).Count(_ => Utility.bProbability(prob));

        Assert.InRange(hits, atLeast, atMost);
    }
}
