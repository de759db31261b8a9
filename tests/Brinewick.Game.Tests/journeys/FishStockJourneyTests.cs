/*
 * Plays two journeys through the fish panel, using JourneyRig to run the whole game headless over
 * a temporary save. Each test writes owned counts, and in one case a rank, straight into the
 * game's static managers, then restarts so that the panel and tanks are built from the save. Fish
 * are then displayed or sold by tapping, and the stored counts, the FishAI swimmers in the tanks
 * and the ticket label are compared. A last restart repeats the checks against what was saved.
 * xUnit creates the class anew for each test, so no rig or save is shared.
 */
using Brinewick.Engine.Input;
using Brinewick.Game.Fish;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Journeys;

public sealed class FishStockJourneyTests : IDisposable
{
    private const int Lake = 0;
    private const int Species = 11;
    private const int Owned = 2;
    /// <summary>
    /// Zone index that selects BowlSize03 instead of BowlSize for the tank's bounds.
    /// </summary>
    private const int DeepSea = 2;
    private const int DeepSeaRank = 13;

    private readonly JourneyRig _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up on each use because a restart replaces the scene, and a panel kept from before it
    /// would belong to the ended run.
    /// </summary>
    private UIFishManager Panel => _game.Views._uiFishManager!;

    /// <summary>
    /// Counts swimmers of every species in the lake tank, so the expected numbers hold only while
    /// the journey displays nothing but its own species.
    /// </summary>
    private int Swimmers => _game.Day.g_FishContainer[Lake]!.GetComponentsInChildren<FishAI>().Length;

    [Fact]
    public void Fish_sold_from_the_panel_pay_their_price_the_one_on_show_last_and_the_sale_survives_a_restart()
    {
        _game.Launch().StartFromTitle();
        FishManager.SetFishHaveCount(Species, Owned);
        _game.Restart();
        // Read while nothing is displayed, so the same ticket text must come back once the last
        // fish is sold.
        var (gold, ticket) = (Global.GetMyGold(), _game.Day.text_TicketPrice!.text);

        OpenTheSpecies();
        _game.Tap(Panel.g_FishBuyBTN);
        _game.Run(0.5f);
        Assert.Equal((1, 1), (FishManager.GetFishExhibitCount(Species), Swimmers));
        Assert.NotEqual(ticket, _game.Day.text_TicketPrice!.text);

        Sell();
        // From two owned and one displayed, the first sale takes the fish in store: owned drops to
        // 1 while the displayed one keeps swimming.
        Assert.Equal((1, 1, 1), (FishManager.GetFishHaveCount(Species), FishManager.GetFishExhibitCount(Species), Swimmers));
        Assert.Equal(gold + FishManager.GetFishSellPrice(Species), Global.GetMyGold());

        Sell();
        // The only fish left is the displayed one, so this sale must also empty the tank.
        Assert.Equal((0, 0, 0), (FishManager.GetFishHaveCount(Species), FishManager.GetFishExhibitCount(Species), Swimmers));
        Assert.Equal(gold + Owned * FishManager.GetFishSellPrice(Species), Global.GetMyGold());
        Assert.Equal(("0", ticket), (_game.Hud.lbl_manageValue!.text, _game.Day.text_TicketPrice!.text));
        Assert.False(Panel.g_FishDetail!.activeSelf, "a sold-out species leaves nothing to describe");
        _game.Key(Key.Escape);

        _game.Restart();

        Assert.Equal((0, 0, 0), (FishManager.GetFishHaveCount(Species), FishManager.GetFishExhibitCount(Species), Swimmers));
        Assert.Equal(gold + Owned * FishManager.GetFishSellPrice(Species), Global.GetMyGold());
        Assert.Equal(("0", ticket), (_game.Hud.lbl_manageValue!.text, _game.Day.text_TicketPrice!.text));
        Assert.Empty(_game.Problems);
    }

    [Fact]
    public void At_the_rank_of_the_deep_sea_a_fish_of_each_zone_is_displayed_in_its_own_tank_swims_there_and_stays_after_a_restart()
    {
        int[] oneOfEachZone = [11, 111, 211];
        _game.Launch().StartFromTitle();
        UIInvestManager.INVEST_LEVEL = DeepSeaRank;
        foreach (var fish in oneOfEachZone)
            FishManager.SetFishHaveCount(fish, 1);
        _game.Restart();
        // The baseline moves up inside the loop, so each fish has to raise the price above the
        // previous fish's price and not merely above the starting one.
        var ticket = ShownTicketPrice();

        _game.OpenFromMenu(UIMainMenu.ButtonKind.FISH_MANAGER);
        foreach (var fish in oneOfEachZone)
        {
            _game.Tap(Panel.g_FishTab[FishManager.GetFishZone(fish)]);
            _game.Run(0.3f);
            OpenTheSpecies(fish);
            _game.Tap(Panel.g_FishBuyBTN);
            _game.Run(0.5f);
            Assert.True(ShownTicketPrice() > ticket, $"displaying {fish} raises the ticket");
            ticket = ShownTicketPrice();
        }
        _game.Key(Key.Escape);
        AssertEachSwimsInItsTank(oneOfEachZone);

        _game.Restart();

        AssertEachSwimsInItsTank(oneOfEachZone);
        Assert.Equal(ticket, ShownTicketPrice());
        Assert.Empty(_game.Problems);
    }

    private void OpenTheSpecies(int fish = Species)
    {
        // The panel stays open between displays, so the menu is used only when it is closed.
        if (!Panel.gameObject.activeSelf)
            _game.OpenFromMenu(UIMainMenu.ButtonKind.FISH_MANAGER);
        _game.Tap(Panel._uiFishSelect[fish]!.gameObject);
        _game.Run(0.2f);
    }

    private void AssertEachSwimsInItsTank(int[] fishes)
    {
        // Assert.Single fails on a missing fish as well as on a duplicate. ToArray fixes the
        // swimmers and their start positions before any frame is stepped.
        var swimmers = fishes.Select(fish => Assert.Single(SwimmersOf(fish))).ToArray();
        var start = swimmers.Select(s => s.transform.localPosition).ToArray();
        // Forty frames at the rig's 0.05 seconds are two seconds of swimming, and checking after
        // each one catches a fish that leaves the tank only briefly.
        for (var frame = 0; frame < 40; frame++)
        {
            _game.Scene.Host.Step();
            foreach (var swimmer in swimmers)
                AssertInsideItsTank(swimmer);
        }
        // A fish that never moves would pass the bounds check, so each must also end away from its
        // start.
        Assert.All(swimmers.Zip(start), pair => Assert.NotEqual(pair.Second, pair.First.transform.localPosition));
    }

    private FishAI[] SwimmersOf(int fish) =>
        [.. _game.Day.g_FishContainer[FishManager.GetFishZone(fish)]!.GetComponentsInChildren<FishAI>().Where(f => f.iFishIndex == fish)];

    private static void AssertInsideItsTank(FishAI swimmer)
    {
        var zone = FishManager.GetFishZone(swimmer.iFishIndex);
        var bounds = zone == DeepSea ? GameManager.BowlSize03 : GameManager.BowlSize;
        var level = UIBowlManager.GetTankLevel(zone);
        var at = swimmer.transform.localPosition;
        // A bounds row holds left, top, right, bottom. InRange wants the lower limit first, so Y
        // runs from column 3 to column 1.
        Assert.InRange(at.X, bounds[level, 0], bounds[level, 2]);
        Assert.InRange(at.Y, bounds[level, 3], bounds[level, 1]);
    }

    /// <summary>
    /// The label may carry group separators: "1,250" parses to 1250 whatever the machine's culture.
    /// </summary>
    private int ShownTicketPrice() =>
        int.Parse(_game.Day.text_TicketPrice!.text, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);

    // A double click on the sell button sells one fish; the second click lands where the button was, which the
    // last sale of a species takes away.
    private void Sell()
    {
        // Fetched before the first tap because that sale may hide the button. The second tap goes
        // to the scene directly, since the rig's Tap asserts that the button is active.
        var button = Panel.g_FishSellBTN!.GetComponent<Brinewick.Engine.UI.Button>()!;
        _game.Tap(button.gameObject);
        _game.Scene.Tap(button);
        _game.Run(0.5f);
    }
}
