/*
 * Checks the bait list's texts, its stored counts and the price that follows from them. The counts
 * live in static arrays backed by the encrypted store, and LoadBait copies them from the store
 * into the arrays. Because the arrays outlive a single test, they are emptied before and after
 * each one.
 */
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Fish;

public sealed class BaitTests : IDisposable
{
    private readonly BareGame _game = new();

    public BaitTests()
    {
        // The expected names and details are English, and the text table is read in the current
        // language.
        UserInfo.m_szUserLanguage = "English";
        Array.Clear(UIBaitList.m_iBaitBuyCount);
        Array.Clear(UIBaitList.m_iBaitHaveCount);
    }

    public void Dispose()
    {
        Array.Clear(UIBaitList.m_iBaitBuyCount);
        Array.Clear(UIBaitList.m_iBaitHaveCount);
        _game.Dispose();
    }

    [Theory]
    [InlineData(1, "Paste bait", "- Freshwater bait for Grade 6 fish")]
    [InlineData(4, "Pupa", "- Freshwater bait for Grade 3 fish and below")]
    [InlineData(9, "Hariboo", "- Saltwater bait for Grade 4 fish and below")]
    [InlineData(18, "Jelly worm", "- Deepsea bait for fish Grade 1 and below")]
    public void Names_and_details_come_from_the_text_table(int bait, string name, string firstLine)
    {
        Assert.Equal(name, UIBaitList.GetBaitName(bait));
        Assert.Equal(firstLine + "\n- Increases the chance of catching Special Fish", UIBaitList.GetBaitDetail(bait));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(19)]
    [InlineData(-3)]
    public void A_number_outside_the_baits_has_no_name_detail_or_price(int bait)
    {
        Assert.Equal("", UIBaitList.GetBaitName(bait));
        Assert.Equal("", UIBaitList.GetBaitDetail(bait));
        Assert.Equal(0, UIBaitList.GetBaitPrice(bait));
    }

    [Fact]
    public void Counts_are_stored_under_two_digit_keys_and_read_back_at_start_up()
    {
        UIBaitList.SetBaitHaveCount(3, 4);
        UIBaitList.SetBaitBuyCount(13, 9);
        // With the arrays emptied, the counts checked below can only have come from the store
        // through LoadBait.
        Array.Clear(UIBaitList.m_iBaitHaveCount);
        Array.Clear(UIBaitList.m_iBaitBuyCount);

        UIBaitList.LoadBait();

        Assert.Equal(4, EncryptedPrefs.GetInt("BAIT_HAVE_03"));
        Assert.Equal(9, UIBaitList.BAIT_BUY_13);
        Assert.Equal(4, UIBaitList.GetBaitHaveCount(3));
        Assert.Equal(9, UIBaitList.GetBaitBuyCount(13));
    }

    [Fact]
    public void A_damaged_negative_count_loads_as_none()
    {
        // The negative counts are put in place before the load, which has to turn them into 0; 280
        // is then the price of bait 2 with no earlier purchase.
        UIBaitList.BAIT_HAVE_02 = -5;
        UIBaitList.BAIT_BUY_02 = -40;

        UIBaitList.LoadBait();

        Assert.Equal(0, UIBaitList.GetBaitHaveCount(2));
        Assert.Equal(280, UIBaitList.GetBaitPrice(2));
    }

    [Fact]
    public void The_price_follows_the_purchases_counted_so_far()
    {
        UIBaitList.SetBaitBuyCount(7, 5);

        // Five earlier purchases raise 11,100 by 20 percent to 13,320, and the single-precision
        // product cut to whole gold gives 13,319.
        Assert.Equal(13319, UIBaitList.GetBaitPrice(7));
    }
}
