/*
 * Buys tank and pearl upgrades through the page of each water and checks the level, the wallet and
 * the texts shown. A TankRig is set up with rank, gold, pearls, upgrade levels and displayed
 * shells; a test selects an upgrade on its zone's page, then presses the button, which acts on
 * that selection. Zones count from 0, and upgrade numbers are grouped by water: 1 to 3 for the
 * lake, 11 to 13 for the ocean, 22 in the deep sea.
 */
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
namespace Brinewick.Game.Tests.Fish;

public sealed class TankPurchaseTests
{
    /// <summary>
    /// The refusals are compared as whole texts, line break included. A maxed Pearl Mogul without
    /// its shell expects this one, so the shell is checked ahead of the level.
    /// </summary>
    private const string ShellMissing = "Display the Pearl Shell first";
    private const string MaxLevel = "Cannot Upgrade Any Further";
    private const string RankTooLow = "Your Rank is too low.\nSecure an investment first.";
    private const string NoGold = "Not Enough Gold";
    private const string NoPearls = "Not Enough Pearls";

    // Each refusal names the first check that fails, in the purchase's order, and changes nothing.
    public static TheoryData<string, int, int, int, long, int, bool, string> Refusals => new()
    {
        { "new player expands the lake tank", 1, 0, 1, 500, 0, false, RankTooLow },
        { "lake Pearl Mogul without its shell", 2, 0, 19, 0, 100, false, ShellMissing },
        { "maxed lake Pearl Mogul without its shell", 2, 3, 19, 0, 100, false, ShellMissing },
        { "maxed lake Pearl Mogul with its shell", 2, 3, 19, 0, 100, true, MaxLevel },
        { "maxed lake Pearl Maker with its shell", 3, 9, 19, 0, 100, true, MaxLevel },
        { "lake tank at its largest", 1, 5, 19, 1_000_000, 0, false, MaxLevel },
        { "ocean Pearl Maker level 4 at rank 12", 13, 4, 12, 0, 100, true, RankTooLow },
        { "ocean tank a single gold short", 11, 0, 8, 399_999, 0, false, NoGold },
        { "deep-sea Pearl Mogul a pearl short", 22, 0, 15, 0, 39, true, NoPearls },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_purchase_says_why_and_changes_nothing(string _, int upgrade, int level, int rank, long gold,
        int pearls, bool shell, string message)
    {
        // The shell is placed in the zone of the upgrade being bought, as a shell in another water
        // would not show that this one's check passes.
        var zone = UIBowlManager.ZoneOf(upgrade);
        using var rig = new TankRig(rank, gold, pearls, levels: [(upgrade, level)], shells: shell ? [zone] : []);
        rig.Select(zone, upgrade);
        // The lock is read before the press, so it is the state the player sees when deciding to
        // buy.
        var locked = rig.Page(zone).g_UpgradeLock!.activeInHierarchy;

        rig.PressUpgrade(zone);

        Assert.Equal(message, rig.LastToast);
        // The button is greyed when the shell, the level or the rank stands in the way, but stays
        // lit when just the gold or pearls are short. The pattern binds tighter than the equality,
        // so locked is compared with its outcome.
        Assert.True(locked == message is not (NoGold or NoPearls), $"the button greyed: {locked}");
        Assert.Equal((level, gold, pearls), (UIBowlManager.GetBowlUpgradeLevel(upgrade), Global.GetMyGold(), Global.MY_JEWEL));
        Assert.Equal(level, UIBowlManager.TempGetBowlUpgradeLevel(upgrade));
    }

    [Fact]
    public void Expanding_the_lake_tank_takes_the_whole_price_raises_the_limit_and_shows_the_bigger_tank()
    {
        // Rank 2 and 500 gold are exactly what the first expansion asks for, so this also covers
        // both limits being met with nothing to spare.
        using var rig = new TankRig(rank: 2, gold: 500);
        rig.Select(0, 1);

        rig.PressUpgrade(0);
        rig.Gallery.Host.Step();

        Assert.Equal(0, Global.GetMyGold());
        Assert.Equal(1, UIBowlManager.GetTankLevel(0));
        Assert.Equal(11, UIBowlManager.GetExhibitLimit(0));
        Assert.Equal(1, rig.ShownTankPicture(0));
        // The tank's name counts from one, so stored level 1 reads Lv.2, while the upgrade
        // description shows the stored level itself, such as Lv.0 before the first purchase.
        Assert.Equal("Freshwater Tank (Lv.2)", rig.Page(0).text_BowlName!.text);
        Assert.Equal("Can Display: 0/11 Fish", rig.Page(0).text_BowlDetail!.text);
        Assert.Equal("Freshwater Tank (Lv.2)", rig.Hall.text_TankName[0]!.text);
        Assert.Equal(UIBowlHall.TankPlace(0, 1), rig.Hall.t_Tank[0]!.localPosition);
    }

    [Fact]
    public void The_pearl_tracks_change_the_shell_s_yield_and_generation_time()
    {
        // The 41 pearls cover the two purchases exactly and end at 0. Rank 13 is needed because
        // upgrade 13 at level 4 is refused at rank 12.
        using var rig = new TankRig(rank: 13, pearls: 11 + 30, levels: [(13, 4)], shells: [1]);
        rig.Select(1, 13);
        rig.PressUpgrade(1);
        // Without this pause the second press could be taken for the double click of the first,
        // although another upgrade is selected by then.
        rig.Gallery.Host.RunSeconds(0.5f);
        rig.Select(1, 12);
        rig.PressUpgrade(1);

        Assert.Equal(0, Global.MY_JEWEL);
        Assert.Equal(1100f, UIBowlManager.PearlChargeTime(1));
        Assert.Equal(2, UIBowlManager.PearlsPerCollection(1));
        Assert.Equal("Generation Time: 1100 sec", rig.Page(1).text_BowlPearlDelay!.text);
        Assert.Equal("Obtained : 2", rig.Page(1).text_BowlPearlCount!.text);
    }

    [Fact]
    public void A_double_click_buys_one_level_and_a_later_click_the_next()
    {
        using var rig = new TankRig(rank: 19, gold: 1_000_000);
        rig.Select(0, 1);

        rig.PressUpgrade(0);
        rig.PressUpgrade(0);
        // The first level costs 500 and the second 2500, so a second press that counted would show
        // in both the level and the gold.
        Assert.Equal((1, 1_000_000L - 500), (UIBowlManager.GetTankLevel(0), Global.GetMyGold()));

        rig.Gallery.Host.RunSeconds(0.5f);
        rig.PressUpgrade(0);
        Assert.Equal((2, 1_000_000L - 500 - 2500), (UIBowlManager.GetTankLevel(0), Global.GetMyGold()));
    }

    /// <summary>
    /// Both ranks read the same texts; the colour of the notice alone tells whether the rank is
    /// met, blue at rank 2 and red at rank 1.
    /// </summary>
    [Theory]
    [InlineData(1, "Lv.0 Expand Tank", "500", "[ Rank 2 or Higher ]", false)]
    [InlineData(2, "Lv.0 Expand Tank", "500", "[ Rank 2 or Higher ]", true)]
    public void The_description_shows_the_next_level_its_price_and_the_rank_it_needs(int rank, string name, string price,
        string notice, bool rankMet)
    {
        using var rig = new TankRig(rank);
        rig.Select(0, 1);
        var page = rig.Page(0);

        Assert.Equal((name, price, notice), (page.text_DescriptionName!.text, page.text_DescriptionPrice!.text, page.text_DescriptionNotice!.text));
        Assert.Equal(rankMet ? (0, 40, 255) : (220, 50, 50), Rgb(page.text_DescriptionNotice.color));
        Assert.Equal("icon/gold", page.image_DescriptionpriceIcon!.sprite);
        Assert.Equal("Increases Max Fish on Display", page.text_DescriptionDetail!.text);
    }

    [Fact]
    public void A_track_at_its_highest_level_reads_max_and_hides_the_rank_notice()
    {
        // Level 5 is the lake tank's last, while the ocean's upgrade 12 at level 1 still has a
        // next level for 40 pearls. Selecting it afterwards shows that the notice returns on a
        // track that can still grow.
        using var rig = new TankRig(rank: 19, levels: [(1, 5), (12, 1)]);
        rig.Select(0, 1);
        var page = rig.Page(0);

        Assert.Equal(("[MAX] Expand Tank", "MAX"), (page.text_DescriptionName!.text, page.text_DescriptionPrice!.text));
        Assert.False(page.text_DescriptionNotice!.gameObject.activeSelf);

        rig.Select(1, 12);
        var ocean = rig.Page(1);
        Assert.Equal(("Lv.1 Pearl Mogul", "40", "icon/pearl"),
            (ocean.text_DescriptionName!.text, ocean.text_DescriptionPrice!.text, ocean.image_DescriptionpriceIcon!.sprite));
        Assert.True(ocean.text_DescriptionNotice!.gameObject.activeSelf);
    }

    /// <summary>
    /// Colour channels run from 0 to 1. Rounding, not cutting off, keeps a float that lands just
    /// under 40 from reading as 39.
    /// </summary>
    private static (int, int, int) Rgb(Brinewick.Engine.Rendering.Color color) =>
        ((int)MathF.Round(color.r * 255), (int)MathF.Round(color.g * 255), (int)MathF.Round(color.b * 255));
}
