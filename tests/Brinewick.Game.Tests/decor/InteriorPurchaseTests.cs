/*
 * Buys and equips through the interior panel and checks four places that must agree: the owned
 * counts, the gold, the buttons on the panel and the objects standing in the hall. A test opens a
 * tab, selects an item and then acts, because the buy and equip actions work on the current
 * selection. Gold, rank and the guide's step are static values that a test sets before it acts.
 * Simulated time matters as well, both for the toast to appear and for a button to accept another
 * press.
 */
using Brinewick.Engine.Core;
using Brinewick.Game.Decor;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;
using Brinewick.Game.Tests.Visitors;

namespace Brinewick.Game.Tests.Decor;

/// <summary>The wallpaper, floor and furniture pages in the game scene of a new game: buying, equipping and the hall.</summary>
public sealed class InteriorPurchaseTests : IDisposable
{
    /// <summary>
    /// The guide steps during which a purchase counts as done; buying then sets the clear flag to
    /// the step after it.
    /// </summary>
    private const int WallpaperGuide = 12;
    private const int TrashBinGuide = 15;

    private readonly HallRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private UIIntegrationManager Panel => _rig.Gallery.State.UI.Manager!._uiIntegrationManager!;

    private UIInteriorList Walls => Panel._uiInteriorLists[0]!;

    private UIInteriorList Floors => Panel._uiInteriorLists[1]!;

    private UIFunitureList Funitures => Panel._uiFunitureList!;

    private static InteriorManager Interior => InteriorManager._incetance!;

    // The toast on screen once it has come up after the press, "" for none.
    private string Toast()
    {
        // Moves time on by a fifth of a second, so calling this also brings the next accepted
        // press closer.
        _rig.Host.RunSeconds(0.2f);
        // A missing toast and a hidden one both read as an empty text.
        return _rig.Gallery.State.UI.Toast is { g_MessageContainer.activeSelf: true } toast ? toast.text_Message!.text : "";
    }

    [Fact]
    public void A_new_game_owns_and_shows_the_first_wallpaper_and_floor_and_no_furniture()
    {
        Assert.Equal((11, 21), (UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX));
        Assert.Equal([11, 21], InteriorTable.Designs.Where(d => UIInteriorList.GetInteriorHaveCount(d) == 1));
        // The starting wallpaper and floor earn no bonus as a pair.
        Assert.Equal(0, InteriorTable.PairTip(UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX));
        Assert.Equal(0, ShownIndex(Interior.g_InteriorWALL));
        Assert.Equal(0, ShownIndex(Interior.g_InteriorFLOOR));
        // The furniture objects are in the scene from the start and are only switched on, so a new
        // game has them present but inactive.
        Assert.All(Interior.g_Funiture, piece => Assert.False(piece!.activeSelf));
    }

    [Fact]
    public void A_design_is_refused_without_the_gold_bought_once_without_being_equipped_and_then_equipped_in_the_hall()
    {
        // One gold short of the 8,000 that wallpaper 12 costs.
        Global.MY_GOLD = "7999";
        UIGuideManager.m_iGuideIndex = WallpaperGuide;
        Open(2);
        Walls.InitInteriorSelect(12);

        Press(Panel.g_InteriorBuyBTN);
        Assert.Equal(JourneyText(TextIds.NotEnoughGold), Toast());
        Assert.Equal((0, 7_999L), (UIInteriorList.INTERIOR_HAVE_12, Global.GetMyGold()));

        Global.MY_GOLD = "20000";
        // Half a second passes so that the button accepts a press again after the refused one.
        _rig.Host.RunSeconds(0.5f);
        // A double click.
        Press(Panel.g_InteriorBuyBTN);
        Press(Panel.g_InteriorBuyBTN);
        // From 20,000 one purchase leaves 12,000; a second charge would have left 4,000.
        Assert.Equal((1, 12_000L), (UIInteriorList.INTERIOR_HAVE_12, Global.GetMyGold()));
        // Buying only adds the design to those owned; the first wallpaper stays up until the equip
        // button is pressed.
        Assert.Equal(11, UIInteriorList.WALL_EQUIP_INDEX);
        Assert.True(Panel.g_InteriorEquipBTN!.activeSelf);
        Assert.False(Panel.g_InteriorBuyBTN!.activeSelf);
        Assert.Equal(WallpaperGuide + 1, UIGuideManager.m_iGuideClearFlag);

        _rig.Host.RunSeconds(0.5f);
        Press(Panel.g_InteriorEquipBTN);
        Assert.Equal(12, EncryptedPrefs.GetInt("WALL_EQUIP_INDEX"));
        // Wallpapers are numbered from 11 and their pictures from 0, so 12 shows picture 1.
        Assert.Equal(12 - 11, ShownIndex(Interior.g_InteriorWALL));
        Assert.True(Panel.g_InteriorUsingBTN!.activeSelf);
        Assert.True(Panel._uiInteriorSelect[12]!.g_UsedImage!.activeSelf);
        // The mark has to move: the old tile loses it when the new one gets it.
        Assert.False(Panel._uiInteriorSelect[11]!.g_UsedImage!.activeSelf);
    }

    [Fact]
    public void Equipping_a_floor_leaves_the_wallpaper_and_wallpaper_16_brings_its_decoration()
    {
        // Ownership is granted directly, so gold plays no part in this test.
        foreach (var design in (int[])[16, 25])
            UIInteriorList.SetInteriorHaveCount(design, 1);
        Open(3);
        Floors.InitInteriorSelect(25);
        Floors.EquipInterior();
        Open(2);
        Walls.InitInteriorSelect(16);
        Walls.EquipInterior();

        Assert.Equal((16, 25), (UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX));
        // Wallpaper 16 is picture 16 - 11 = 5 and floor 25 is picture 25 - 21 = 4, as each kind
        // counts from its own first design.
        Assert.Equal((5, 4), (ShownIndex(Interior.g_InteriorWALL), ShownIndex(Interior.g_InteriorFLOOR)));
        Assert.True(Interior.g_InteriorWallDeco_06!.activeSelf);
    }

    [Fact]
    public void A_design_not_owned_is_not_equipped()
    {
        Open(2);
        Walls.InitInteriorSelect(13);

        // Calls the action directly, since the panel offers the buy button for this design; the
        // ownership check must hold without the button's help.
        Walls.EquipInterior();

        Assert.Equal(11, UIInteriorList.WALL_EQUIP_INDEX);
        Assert.True(Panel.g_InteriorBuyBTN!.activeSelf);
        Assert.True(Panel.g_PriceRow!.activeSelf);
    }

    // Pieces owned of the bench, the rank, and then the toast, the pieces and the gold left from 50,000,000.
    public static TheoryData<int, int, int?, int, long> BenchPurchases => new()
    {
        { 0, 1, null, 1, 50_000_000 - 6_000 },
        { 1, 6, TextIds.RankTooLow, 1, 50_000_000 },
        { 1, 7, null, 2, 50_000_000 - 360_000 },
        { 2, 12, TextIds.RankTooLow, 2, 50_000_000 },
        { 2, 13, null, 3, 50_000_000 - 43_000_000 },
        { 3, 19, null, 3, 50_000_000 },
    };

    /// <summary>
    /// The second bench needs rank 7 and the third rank 13, each tried one rank below and at the
    /// limit. With three owned, even rank 19 and enough gold buy nothing, and no toast appears.
    /// </summary>
    [Theory]
    [MemberData(nameof(BenchPurchases))]
    public void A_piece_of_furniture_needs_its_rank_and_its_price_and_stands_in_the_hall(int owned, int rank, int? refusal, int after, long gold)
    {
        UIFunitureList.SetFunitureCount(FunitureTable.Bench, owned);
        // The count was set without a purchase, so the hall has to be refreshed to show the pieces
        // already owned.
        UIFunitureList.ShowFunitureObject();
        UIInvestManager.m_iInvestLevel = rank;
        Global.MY_GOLD = "50000000";
        Open(4);
        Funitures.SetSelect(FunitureTable.Bench);

        Funitures.SetBuyFuniture();

        // A null refusal expects no toast, which covers both a successful purchase and a full set.
        Assert.Equal(refusal is { } text ? JourneyText(text) : "", Toast());
        Assert.Equal((after, gold), (UIFunitureList.GetFunitureCount(FunitureTable.Bench), Global.GetMyGold()));
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/3", Funitures._uiFunitureInfo[2]!.text_Count!.text);
        // At three pieces the button for the maximum takes the place of the buy button; exactly
        // one of them is shown.
        Assert.Equal(after >= 3, Panel.g_MaxBTN!.activeSelf);
        Assert.Equal(after < 3, Panel.g_FunitureBuyBTN!.activeSelf);
        // The bench's three pieces take places 3 to 5 of the hall's array, and they appear in
        // order as the count grows.
        for (var piece = 0; piece < 3; piece++)
            Assert.Equal(piece < after, Interior.g_Funiture[3 + piece]!.activeSelf);
    }

    [Fact]
    public void A_double_click_on_the_furniture_button_buys_one_piece_and_a_later_press_the_next()
    {
        // High enough for the second bin too, so only the button's delay can stop the second
        // click.
        UIInvestManager.m_iInvestLevel = 7;
        UIGuideManager.m_iGuideIndex = TrashBinGuide;
        Global.MY_GOLD = "1000000";
        Open(4);
        Funitures.SetSelect(FunitureTable.TrashBin);
        var buy = Panel.g_FunitureBuyBTN!.GetComponent<Engine.UI.Button>()!;

        buy.Click();
        // No frame runs between the two clicks, so this one must be ignored although gold and rank
        // would allow it.
        buy.Click();
        Assert.Equal((1, 1_000_000L - 5_000), (UIFunitureList.GetFunitureCount(FunitureTable.TrashBin), Global.GetMyGold()));
        Assert.Equal(TrashBinGuide + 1, UIGuideManager.m_iGuideClearFlag);
        // One bin is worth 10; the detail text below shows 20% once there are two.
        Assert.Equal(10f, UIFunitureList.GetFunitureValue(FunitureTable.TrashBin));

        _rig.Host.RunSeconds(0.5f);
        buy.Click();
        // The second bin costs 250,000 where the first cost 5,000, so the gold left shows which
        // prices were charged.
        Assert.Equal((2, 1_000_000L - 5_000 - 250_000), (UIFunitureList.GetFunitureCount(FunitureTable.TrashBin), Global.GetMyGold()));
        Assert.Equal(2, EncryptedPrefs.GetInt("FUNITURE_COUNT_01"));
        Assert.Equal("Trash Drop Chance -20% (10%)", Panel.text_Detail!.text);
    }

    /// <summary>
    /// Tab 2 holds the wallpapers, 3 the floors and 4 the furniture. One frame runs afterwards,
    /// before a test selects anything.
    /// </summary>
    private void Open(int tab)
    {
        Panel.ShowPanel();
        Panel._tabButton!.SetTab(tab);
        _rig.Host.Step();
    }

    // A press as the player makes it, through the button's handler.
    private static void Press(GameObject? button) => button!.GetComponent<UIFishButtonMng>()!.OnClick();

    /// <summary>
    /// Requires exactly one active picture and returns its index; none or two at once fail the
    /// test.
    /// </summary>
    private static int ShownIndex(GameObject?[] pictures) =>
        Assert.Single(Enumerable.Range(0, pictures.Length), i => pictures[i]!.activeSelf);

    private static string JourneyText(int number) => Cs_Localization_UITEXT.GetGameText(number, "", "", "");
}
