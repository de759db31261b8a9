/*
 * Sells a species' two fish from the fish panel and checks stock, tank, gold and ticket price
 * after each sale and again after a restart. The test stocks the species, restarts, puts one fish
 * on show, then calls Sell twice. OpenTheSpecies must come before Sell, because it selects the
 * fish the panel's buttons act on.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;

namespace Brinewick.Game.Tests.journeys;

public sealed class FishSaleJourneyTests : IDisposable
{
    private const int Lake = 0;
    private const int Species = 11;
    private const int Owned = 2;

    private readonly JourneyRig _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Inactive objects are included so that the panel is found while closed too.
    /// </summary>
    private UIFishManager Panel => Component.FindObjectOfType<UIFishManager>(includeInactive: true)!;

    private int Swimmers => _game.Day.g_FishContainer[Lake]!.GetComponentsInChildren<FishAI>().Length;

    [Fact]
    public void Fish_sold_from_the_panel_pay_their_price_the_one_on_show_last_and_the_sale_survives_a_restart()
    {
        _game.Launch().StartFromTitle();
        FishManager.SetFishHaveCount(Species, Owned);
        _game.Restart();
        var (gold, ticket) = (Global.GetMyGold(), _game.Day.text_TicketPrice!.text);

        OpenTheSpecies();
        _game.Tap(Panel.g_FishBuyBTN);
        _game.Run(0.5f);
        Assert.Equal((1, 1), (FishManager.GetFishExhibitCount(Species), Swimmers));
        Assert.NotEqual(ticket, _game.Day.text_TicketPrice!.text);

        Sell();
        // Two owned and one on show become one and one: the fish not on show goes first, so the
        // swimmer stays.
        Assert.Equal((1, 1, 1), (FishManager.GetFishHaveCount(Species), FishManager.GetFishExhibitCount(Species), Swimmers));
        Assert.Equal(gold + FishManager.GetFishSellPrice(Species), Global.GetMyGold());

        Sell();
        Assert.Equal((0, 0, 0), (FishManager.GetFishHaveCount(Species), FishManager.GetFishExhibitCount(Species), Swimmers));
        Assert.Equal(gold + Owned * FishManager.GetFishSellPrice(Species), Global.GetMyGold());
        // With nothing on show the ticket is back at the text noted before the display.
        Assert.Equal(("0", ticket), (_game.Hud.lbl_manageValue!.text, _game.Day.text_TicketPrice!.text));
        Assert.False(Panel.g_FishDetail!.activeSelf, "a sold-out species leaves nothing to describe");
        _game.Key(Key.Escape);

        _game.Restart();

        Assert.Equal((0, 0, 0), (FishManager.GetFishHaveCount(Species), FishManager.GetFishExhibitCount(Species), Swimmers));
        Assert.Equal(gold + Owned * FishManager.GetFishSellPrice(Species), Global.GetMyGold());
        Assert.Equal(("0", ticket), (_game.Hud.lbl_manageValue!.text, _game.Day.text_TicketPrice!.text));
        Assert.Empty(_game.Problems);
    }

    private void OpenTheSpecies()
    {
        _game.OpenFromMenu(UIMainMenu.ButtonKind.FISH_MANAGER);
        _game.Tap(Panel._uiFishSelect[Species]!.gameObject);
        _game.Run(0.2f);
    }

    // A double click on the sell button sells one fish; the second click lands where the button was, which the
    // last sale of a species takes away.
    private void Sell()
    {
        // Kept in a variable so the second click can aim at the same button even after the first
        // has hidden it.
        var button = Panel.g_FishSellBTN!.GetComponent<Brinewick.Engine.UI.Button>()!;
        _game.Tap(button.gameObject);
        _game.Scene.Tap(button);
        _game.Run(0.5f);
    }
}
