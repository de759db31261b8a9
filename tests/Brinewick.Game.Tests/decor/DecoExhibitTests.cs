/*
 * Drives decorations through the same pages a player uses and reads the outcome from the game's
 * static state, the stored values and the scene objects. Press and Upgrade walk the panel, tab,
 * selection and button in that order on a rig made by Started. The manage value is followed
 * through purchase, refusal and restart, because it is a running total that could be added twice.
 * The last test skips the pages and runs only the start-up load over values it has stored itself.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Tests.Fish;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Decor;

/// <summary>
/// The decorations in the game scene: the catalog's figures, exhibiting from a tank page (refused, paid, counted in
/// the manage value and the ticket price, drawn in the tank), the pearl shell opening the pearl upgrades, a double
/// press, a restart, and a save whose exhibit states no play leads to.
/// </summary>
public sealed class DecoExhibitTests
{
    /// <summary>
    /// The zone whose page Upgrade works on; decorations 10, 11 and 12 are counted or shown there
    /// too.
    /// </summary>
    private const int Lake = 0;

    // Decoration, pieces needed, manage value, the tank level it needs, its price in pearls.
    public static TheoryData<int, int, int, int, int> Catalog => new()
    {
        { 10, 1, 40, 0, 20 },
        { 20, 1, 500, 0, 40 },
        { 30, 1, 4000, 0, 60 },
        { 11, 3, 15, 0, 0 },
        { 16, 13, 500, 5, 0 },
        { 26, 16, 3670, 5, 0 },
        { 27, 20, 4600, 5, 0 },
        { 36, 25, 23000, 5, 0 },
        { 17, 0, 0, 0, 0 },
        { 9, 0, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Catalog))]
    public void The_catalog_gives_each_decoration_its_pieces_manage_value_tank_and_price(int deco, int pieces, int manage, int tank, int price)
    {
        // The rows for 17 and 9 expect zeros, so looking up such a number must answer with empty
        // figures and not throw.
        Assert.Equal((pieces, manage, tank, price),
            (DecoManager.GetDecoMakeCount(deco), DecoManager.GetDecoManageValue(deco), DecoCatalog.Of(deco).TankLevel, DecoManager.GetDecoPrice(deco)));
        // A name must be present exactly when the catalog contains the decoration.
        Assert.Equal(DecoCatalog.Contains(deco), DecoManager.GetDecoName(deco).Length > 0);
    }

    [Theory]
    [InlineData(10, 20, 40)]
    [InlineData(20, 40, 500)]
    [InlineData(30, 60, 4000)]
    public void A_pearl_shell_costs_its_pearls_once_and_adds_its_manage_value_and_so_the_ticket_price(int shell, int price, int manage)
    {
        using var rig = Started(pearls: 100);
        // Both figures are read before the purchase, since the rig's game already has a manage
        // value and a ticket price of its own.
        var (manageBefore, ticketBefore) = (GameManager.m_iManageValue, GameManager._incetance!.GetTicketPrice(false));

        Press(rig, shell);
        // The second press goes through the whole page again and must neither charge nor count the
        // shell twice: with shell 20, 100 pearls become 60 and not 20.
        Press(rig, shell);

        Assert.Equal(100 - price, Global.MY_JEWEL);
        Assert.Equal(manageBefore + manage, GameManager.m_iManageValue);
        // Only the rise is checked, so the ticket formula can change without breaking this test.
        Assert.True(GameManager._incetance.GetTicketPrice(false) > ticketBefore);
        // Nothing else is exhibited in the shell's zone, so the zone's total equals this one
        // value.
        Assert.Equal(manage, DecoManager.m_iDecoManageValue[DecoCatalog.ZoneOf(shell)]);
        Assert.Equal(1, EncryptedPrefs.GetInt($"DECO_EXHIBIT_{shell}"));
        Assert.True(DecoManager._incetance!.g_DecoPearl_Object[DecoCatalog.ZoneOf(shell)]!.activeSelf);
    }

    [Fact]
    public void The_lake_shell_opens_the_pearl_upgrades_that_asked_for_it()
    {
        using var rig = Started(pearls: 100);
        // Tried first without the shell, to show that the upgrade is held back by the missing
        // shell and not by the 100 pearls.
        Upgrade(rig, 3);
        Assert.Equal(JourneyText(TextIds.DisplayThePearlShellFirst), rig.LastToast);

        Press(rig, 10);
        Upgrade(rig, 3);

        Assert.Equal(1, UIBowlManager.GetBowlUpgradeLevel(3));
    }

    // What is set up, the decoration pressed, the toast it gets.
    public static TheoryData<string, int, int> Refusals => new()
    {
        { "a shell without its pearls", 10, TextIds.NotEnoughPearls },
        { "a plant short of a piece", 11, TextIds.RequirementsNotMet },
        { "a complete plant too large for the tank", 12, TextIds.TankTooSmall },
        { "a complete plant while a cast is under way", 11, TextIds.UnavailableWhileFishing },
    };

    /// <summary>
    /// The wording of the situation steers the setup: the words "short" and "cast" are searched for
    /// below, so rewording a row can change what it tests.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_exhibit_shows_its_toast_and_changes_nothing(string situation, int deco, int text)
    {
        // One pearl fewer than the 20 that shell 10 costs.
        using var rig = Started(pearls: 19);
        // Decoration 11 needs three pieces, so two leave it incomplete and three isolate the
        // refusal caused by the cast.
        DecoManager.SetDecoPieceCount(11, situation.Contains("short", StringComparison.Ordinal) ? 2 : 3);
        DecoManager.SetDecoPieceCount(12, 5);
        if (situation.Contains("cast", StringComparison.Ordinal))
            UIFishingManager.iFishingStep = 2;
        var manage = GameManager.m_iManageValue;

        Press(rig, deco);

        Assert.Equal(JourneyText(text), rig.LastToast);
        // Compares exhibit state, pearls and manage value together, so a refusal that still
        // charged or counted would fail.
        Assert.Equal((0, 19, manage), (DecoManager.GetDecoExhibitState(deco), Global.MY_JEWEL, GameManager.m_iManageValue));
    }

    [Fact]
    public void A_plant_refused_for_a_small_tank_waits_for_the_player_after_the_tank_grows_then_shows_in_it()
    {
        using var rig = Started(gold: 10_000);
        DecoManager.SetDecoPieceCount(12, 5);
        // Refused for the tank's size; the pieces stay, and the later press needs no new ones.
        Press(rig, 12);
        Upgrade(rig, 1);
        // The larger tank alone must not exhibit the plant: the earlier refused press is not
        // remembered.
        Assert.Equal(0, DecoManager.GetDecoExhibitState(12));

        Press(rig, 12);

        Assert.Equal(45, DecoManager.m_iDecoManageValue[Lake]);
        Assert.True(DecoManager._incetance!.g_DecosBack[12]!.activeSelf);
        var button = rig.Page(Lake)._uiDecoList!._uiDecoSelect[12]!;
        // Raises the count above the five pieces that were enough to exhibit it. The total shown
        // follows the count, so the text reads 7/7, and the gauge stays at 1.
        DecoManager.SetDecoPieceCount(12, 7);
        button.SetDeco();
        Assert.Equal(("7/7", 1f, true), (button.text_MakeValue!.text, button.image_MakeGauge!.fillAmount, button.g_BuyComplete!.activeSelf));
    }

    [Fact]
    public void After_a_restart_the_manage_value_holds_each_exhibited_decoration_once()
    {
        var store = new InMemoryKeyValueStore();
        int manage;
        // The block disposes of the first game before the second one starts over the same store.
        using (var rig = Started(pearls: 100, store: store))
        {
            DecoManager.SetDecoPieceCount(11, 3);
            Press(rig, 10);
            Press(rig, 11);
            manage = GameManager.m_iManageValue;
            // Running the start's summing a second time must rebuild the total and not add the
            // decorations again.
            DecoManager._incetance!.StartDecoValue();
            Assert.Equal(manage, GameManager.m_iManageValue);
        }

        using var again = Started(store: store);

        Assert.Equal(manage, GameManager.m_iManageValue);
        // Shell 10 gives 40 and plant 11 gives 15, which makes 55 for the zone.
        Assert.Equal(55, DecoManager.m_iDecoManageValue[Lake]);
    }

    // The exhibit state forged with a valid digest, the pieces stored, and the state the start leaves.
    [Theory]
    [InlineData(14, 1, 8, 0)]
    [InlineData(14, 1, 9, 1)]
    [InlineData(20, 1, 0, 1)]
    public void An_exhibit_state_of_a_decoration_never_completed_is_taken_back_at_the_start_and_said(int deco, int state, int pieces, int kept)
    {
        // No page is needed here: the values go straight into the store, and the start-up load is
        // run by hand.
        using var game = new BareGame();
        EncryptedPrefs.SetInt($"DECO_EXHIBIT_{deco}", state);
        EncryptedPrefs.SetInt($"DECO_PIECE_{deco}", pieces);
        // Opened just before the load, so that the lines counted below are those of the load.
        using var log = new LogLines();

        StartupLoad.Run();

        // Plant 14 needs nine pieces, so it loses its state with eight and keeps it with nine.
        // Shell 20 is paid for in pearls and stays exhibited with no pieces stored. The running
        // game and the store must agree.
        Assert.Equal((kept, kept), (DecoManager.GetDecoExhibitState(deco), EncryptedPrefs.GetInt($"DECO_EXHIBIT_{deco}")));
        // A state taken back is reported in exactly one line, and a state that is kept is not
        // mentioned.
        Assert.Equal(kept == 0 ? 1 : 0, log.Lines.Count(line => line.Contains($"DECO_EXHIBIT_{deco}", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Passing the store of an earlier rig continues that game; the frame stepped here lets the
    /// scene run once before a test acts.
    /// </summary>
    private static TankRig Started(long? gold = null, int? pearls = null, IKeyValueStore? store = null)
    {
        var rig = new TankRig(rank: 19, gold: gold, pearls: pearls, store: store);
        rig.Gallery.Host.Step();
        return rig;
    }

    // Opens the zone's decoration page, presses the decoration's tile and the exhibit button.
    private static void Press(TankRig rig, int deco)
    {
        // The zone follows from the decoration, so a test names only the decoration and the right
        // tank's page is opened.
        var zone = DecoCatalog.ZoneOf(deco);
        rig.Panel.ShowBowlManager(zone);
        rig.Page(zone)._listTabs!.SetTab(1);
        rig.Gallery.Host.Step();
        var list = rig.Page(zone)._uiDecoList!;
        // The exhibit button takes no decoration of its own, so the tile has to be selected before
        // it is pressed.
        list.InitDecoSelect(deco);
        rig.Page(zone).g_DecoExhibitBTN!.GetComponent<UIFishButtonMng>()!.SetClick();
    }

    // The page's upgrade tab, the upgrade's button, then the upgrade button.
    private static void Upgrade(TankRig rig, int upgrade)
    {
        // Tab 2 holds the upgrades and tab 1 the decorations. The tab is set on each call because
        // Press leaves the page on the other one.
        rig.Page(Lake)._listTabs!.SetTab(2);
        rig.Select(Lake, upgrade);
        rig.PressUpgrade(Lake);
    }

    private static string JourneyText(int text) => Cs_Localization_UITEXT.GetGameText(text, "", "", "");
}
