using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Fish;

public sealed class BaitTests : IDisposable
{
    private readonly BareGame _game = new();

    public BaitTests()
    {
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

    // The rise is a single-precision product cut to whole gold, so it can fall one short of the exact sum.
    [Theory]
    [InlineData(1, 0, 60)]
    [InlineData(1, 10, 71)]
    [InlineData(6, 1, 5406)]
    [InlineData(7, 0, 11100)]
    [InlineData(7, 5, 13319)]
    [InlineData(12, 2, 86724)]
    [InlineData(13, 0, 139200)]
    [InlineData(18, 10, 1044479)]
    [InlineData(0, 5, 0)]
    [InlineData(19, 5, 0)]
    public void A_price_rises_by_its_grade_s_step_for_every_earlier_purchase(int bait, int bought, int price)
    {
        UIBaitList.SetBaitBuyCount(bait, bought);

        Assert.Equal(price, UIBaitList.GetBaitPrice(bait));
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

    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(12, 1)]
    [InlineData(13, 2)]
    [InlineData(18, 2)]
    [InlineData(19, 0)]
    public void Grades_follow_the_water_each_bait_is_for(int bait, int grade)
    {
        using var host = new Brinewick.Engine.Hosting.HeadlessHost();
        var list = new Brinewick.Engine.Core.GameObject("List").AddComponent<UIBaitList>();

        Assert.Equal(grade, list.GetBaitGrade(bait));
    }

    [Fact]
    public void Counts_are_stored_under_two_digit_keys_and_read_back_at_start_up()
    {
        UIBaitList.SetBaitHaveCount(3, 4);
        UIBaitList.SetBaitBuyCount(13, 9);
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
        UIBaitList.BAIT_HAVE_02 = -5;
        UIBaitList.BAIT_BUY_02 = -40;

        UIBaitList.LoadBait();

        Assert.Equal(0, UIBaitList.GetBaitHaveCount(2));
        Assert.Equal(280, UIBaitList.GetBaitPrice(2));
    }
}
