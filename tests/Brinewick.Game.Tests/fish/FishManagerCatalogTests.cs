/*
 * Checks the static species catalogue in FishManager: which indexes are species, how they split
 * into zones and groups, and the name, manage value and sell price of each. An index reads as
 * zone, group and member digits, so 264 is member 4 of group 6 in zone 2. Names follow the static
 * user language, which is set to English before and after each test.
 */
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
namespace Brinewick.Game.Tests.Fish;

public sealed class FishManagerCatalogTests : IDisposable
{
    /// <summary>
    /// The highest member of each of the 18 groups, in ascending order; the comparison below
    /// depends on that order.
    /// </summary>
    private static readonly int[] SpecialFish = [13, 23, 34, 44, 54, 64, 113, 123, 134, 144, 154, 164, 214, 224, 234, 244, 254, 264];

    public FishManagerCatalogTests() => UserInfo.m_szUserLanguage = "English";

    public void Dispose() => UserInfo.m_szUserLanguage = "English";

    [Fact]
    public void The_catalog_has_68_species_in_six_groups_per_zone_with_the_last_member_of_each_group_special()
    {
        // Scans -5 to 294, so indexes below zero and past the last species are tried too.
        var species = Enumerable.Range(-5, 300).Where(FishManager.IsFishSpecies).ToArray();

        Assert.Equal(68, species.Length);
        // Two groups of three and four groups of four make 22; zone 2 has six groups of four, 24.
        // Together they give the 68 above.
        Assert.Equal([22, 22, 24], [.. Enumerable.Range(0, 3).Select(zone => species.Count(i => FishManager.GetFishZone(i) == zone))]);
        Assert.Equal(SpecialFish, species.Where(FishManager.GetFishSpecial));
        // Dividing by 10 drops the member digit, so 141 to 144 all fall in group 14. Single fails
        // the test if a group has no special fish or more than one.
        foreach (var group in species.GroupBy(i => i / 10))
            Assert.Equal(group.Max(), group.Single(FishManager.GetFishSpecial));
        // Three members in the first two groups of the lake and the ocean, four everywhere else.
        Assert.Equal([11, 12, 13, 21, 22, 23, 31, 32, 33, 34], species.Take(10));
        Assert.Contains(211, species);
        Assert.DoesNotContain(14, species);
        Assert.DoesNotContain(114, species);
    }

    [Theory]
    [InlineData(11, "Minnow", 2, 50)]
    [InlineData(13, "Guppy", 9, 341)]
    [InlineData(64, "Sturgeon", 123, 17602)]
    [InlineData(111, "Anchovy", 105, 13901)]
    [InlineData(143, "Flyingfish", 364, 70010)]
    [InlineData(164, "Mako Shark", 917, 220045)]
    [InlineData(211, "Mueller's pearlside", 805, 177702)]
    [InlineData(262, "hatchetfish", 4216, 1343446)]
    [InlineData(264, "Atolla jellyfish", 5785, 1895067)]
    public void A_species_has_its_name_manage_value_and_sell_price(int fish, string name, int manageValue, int sellPrice) =>
        Assert.Equal((name, manageValue, sellPrice),
            (FishManager.GetFishName(fish), FishManager.GetFishManageValue(fish), FishManager.GetFishSellPrice(fish)));

    [Fact]
    public void Every_species_is_named_in_all_five_languages_and_no_two_share_a_name()
    {
        var texts = FishManager.Species.Select(s => s.NameText).ToArray();

        Assert.All(texts, text => Assert.True(Cs_Localization_UITEXT.HasText(text), $"text {text} is missing a language"));
        // Compares text numbers, not the translated strings, so a text used by two species is
        // caught whatever the language.
        Assert.Equal(texts.Length, texts.Distinct().Count());
        // Switching the language after earlier lookups shows that a name is resolved when it is
        // asked for.
        UserInfo.m_szUserLanguage = "Korean";
        Assert.Equal("날치", FishManager.GetFishName(143));
    }

    /// <summary>
    /// Covers the gaps inside the range as well as its ends: 10 has no member digit, 14 and 114
    /// would be fourth members of groups of three, and 35 and 265 lie past groups of four.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(14)]
    [InlineData(35)]
    [InlineData(69)]
    [InlineData(100)]
    [InlineData(114)]
    [InlineData(165)]
    [InlineData(200)]
    [InlineData(265)]
    [InlineData(269)]
    [InlineData(270)]
    [InlineData(1000)]
    public void An_index_that_is_no_species_has_no_name_value_price_or_special_flag(int index) =>
        Assert.Equal(("", 0, 0, false),
            (FishManager.GetFishName(index), FishManager.GetFishManageValue(index), FishManager.GetFishSellPrice(index),
                FishManager.GetFishSpecial(index)));

    /// <summary>
    /// The zone comes from the hundreds alone, so it is defined even for indexes that are no
    /// species, such as 0, 99 and 199.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(64, 0)]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(199, 1)]
    [InlineData(200, 2)]
    [InlineData(264, 2)]
    public void A_fish_index_belongs_to_the_zone_of_its_hundreds(int index, int zone) =>
        Assert.Equal(zone, FishManager.GetFishZone(index));
}
