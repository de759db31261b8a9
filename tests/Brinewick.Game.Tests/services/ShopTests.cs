/*
 * Runs purchases from the shop manager through the store's dialog to the pearl balance and the
 * purchase ledger, and checks that each one pays at most once. BuyTry opens the dialog, a tap on
 * its button confirms, and a few frames later the pearls, the toast and the ledger entry are in
 * place. The save outlives the game: tests of leftover purchases dispose the game, write to the
 * ledger and start again. The properties look up the current game at each use, so they follow such
 * a restart.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Foundation;
using Brinewick.Game.Services;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Services;

/// <summary>
/// The pearl shop over the offline store, in the game scene: buying a pack through the store's dialog, one purchase at
/// a time, cancels and failures, products that are no pack, and purchases left pending by an earlier run.
/// </summary>
public sealed class ShopTests : IDisposable
{
    private const string PurchaseComplete = "Purchase Complet!";

    private readonly InMemoryKeyValueStore _save = new();
    private GalleryRig _game;

    public ShopTests() => _game = GalleryRig.StartGame(_save);

    private UIShopManager Shop => _game.State.UI.Manager!._uiShopManager!;

    private OfflineStore Store => (OfflineStore)StorePurchasing.Of(_game.Host.Runtime);

    /// <summary>
    /// Null until a purchase first reaches the store, so a test may use it only after a valid
    /// BuyTry.
    /// </summary>
    private OfflineStoreDialog Dialog => Store.dialog!;

    private string Toast => _game.State.UI.Toast?.text_Message?.text ?? "";

    private static int Pearls => Global.MY_JEWEL;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, 22, "US$0.99")]
    [InlineData(2, 120, "US$4.99")]
    [InlineData(3, 260, "US$9.99")]
    public void A_pack_bought_through_the_store_dialog_adds_its_pearls_once(int pack, int pearls, string price)
    {
        var before = Pearls;

        Shop.BuyTry(pack);
        // Read while the dialog is still open, because the tap that follows completes the
        // purchase.
        var shown = (Dialog.g_Dialog!.activeSelf, Dialog.text_Price!.text, Dialog.text_ProductId!.text);
        _game.Tap(Dialog.btn_Buy!);
        _game.Host.RunFrames(5);

        Assert.Equal((true, price, UIShopManager.GetProductIdByIndex(pack)), shown);
        Assert.Equal(before + pearls, Pearls);
        // The balance is held in two places, the static and the game's own state, and both must
        // show the new sum.
        Assert.Equal(before + pearls, _game.State.Foundation.Pearls.Value);
        Assert.Equal(PurchaseComplete, Toast);
        Assert.False(Shop.isPurchasing);
        // A new ledger over the same save reads what was really stored. Transactions count from 1,
        // so the first purchase of a fresh save is number 1.
        Assert.Empty(new PurchaseLedger(_save).PendingTransactions());
        Assert.True(new PurchaseLedger(_save).IsCompleted(1));
    }

    // The offer's button starts a rewarded break; watched to its end and closed, it pays and its cooldown shows.
    [Fact]
    public void The_free_pearl_offer_pays_4_pearls_for_a_break_watched_to_its_end()
    {
        // The title scene starts the break network, and this game began in the aquarium.
        AdNetworkStart.Primary(_game.Host.Runtime);
        _game.Host.RunFrames(2);
        var before = Pearls;
        Shop.ShowShop();
        Shop._uiTabButton!.SetTab(2);
        var watch = Shop.gameObject.GetComponentsInChildren<Brinewick.Engine.UI.Button>(includeInactive: true).Single(b => b.name == "WatchBreak");

        watch.Click();
        _game.Host.RunFrames(2);
        var networks = RewardedAdNetworks.Of(_game.Host.Runtime);
        // Either network may have supplied the break, so both are asked.
        var shown = (networks.primary as HouseAdNetwork)?.currentBreak ?? (networks.fallback as HouseAdNetwork)?.currentBreak;
        Assert.NotNull(shown);
        // Long enough for the break to count as watched; closing it earlier would not pay.
        _game.Host.RunSeconds(16);
        shown.btn_Close!.Click();
        _game.Host.RunFrames(2);

        Assert.Equal(before + AdManager.FreePearls, Pearls);
        Assert.Equal("(10 : 00)", Shop.text_PearlAdsTime!.text);
    }

    [Fact]
    public void The_pack_buttons_show_the_store_prices_and_a_double_press_starts_one_purchase()
    {
        var before = Pearls;
        Shop.ShowShop();
        _game.Host.Step();
        // The price labels count from 0, so index 1 is pack 2, and the label's parent is the
        // button to press.
        var buy = Shop.text_Price[1]!.transform.parent!;

        Assert.Equal("US$4.99", Shop.text_Price[1]!.text);
        _game.Tap(buy.GetComponent<Engine.UI.Button>()!);
        _game.Tap(buy.GetComponent<Engine.UI.Button>()!);
        // A third try, past the button, before the one confirmation. The purchase begun by the
        // first press must block the others: 120 pearls and one ledger entry, not 360 and three.
        Shop.BuyTry(2);
        _game.Tap(Dialog.btn_Buy!);
        _game.Host.RunFrames(5);

        Assert.Equal(before + 120, Pearls);
        Assert.Equal(1, _save.GetInt(PurchaseLedger.CountKey, 0));
    }

    [Fact]
    public void Cancelling_in_the_dialog_grants_nothing_says_nothing_and_frees_the_buttons()
    {
        var before = Pearls;
        Shop.BuyTry(2);

        _game.Key(Engine.Input.Key.Escape);
        _game.Host.RunFrames(3);

        Assert.False(Dialog.g_Dialog!.activeSelf);
        Assert.False(Shop.isPurchasing);
        Assert.Equal(before, Pearls);
        Assert.Equal("", Toast);
        // No ledger entry was opened, so a later start finds nothing to finish.
        Assert.Equal(0, _save.GetInt(PurchaseLedger.CountKey, 0));
        // A new purchase opens the dialog again, which shows that the cancelled one no longer
        // blocks it.
        Shop.BuyTry(1);
        Assert.True(Dialog.g_Dialog.activeSelf);
    }

    [Fact]
    public void A_failed_purchase_or_reopening_the_shop_frees_a_stuck_purchase()
    {
        var product = UIShopManager.storeController!.products.WithID(UIShopManager.PRODUCT_PEARL_01)!;
        // Set by hand to act as a purchase whose answer never came; while it is set, further
        // purchases are held back.
        Shop.isPurchasing = true;
        Shop.OnPurchaseFailed(product, PurchaseFailureReason.Unknown);
        var afterFailure = Shop.isPurchasing;

        Shop.isPurchasing = true;
        Shop.ShowShop();

        Assert.False(afterFailure);
        Assert.False(Shop.isPurchasing);
        Assert.Equal("", Toast);
    }

    /// <summary>
    /// An unknown id in the usual form, a product the shop knows but does not sell as a pack, and
    /// an empty id.
    /// </summary>
    [Theory]
    [InlineData("com.brinewick.aquarium.pearl_09")]
    [InlineData(UIShopManager.PRODUCT_ADS_PEARL)]
    [InlineData("")]
    public void A_product_that_is_no_pack_grants_nothing_and_is_logged(string productId)
    {
        var before = Pearls;

        Shop.GrantProductReward(productId);

        Assert.Equal(before, Pearls);
        Assert.Contains(_game.Problems, line => line.Contains("nothing is granted", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_pack_number_outside_1_to_3_opens_no_dialog_and_is_logged(int pack)
    {
        Shop.BuyTry(pack);

        // The dialog was never made, so the number was refused before the store was asked.
        Assert.Null(Store.dialog);
        Assert.False(Shop.isPurchasing);
        Assert.Contains(_game.Problems, line => line.Contains($"there is no pack {pack}", StringComparison.Ordinal));
    }

    [Fact]
    public void A_purchase_left_pending_by_an_earlier_run_is_granted_at_the_next_start_and_never_again()
    {
        var ledger = new PurchaseLedger(_save);
        // The game is closed before the entry is written, so the next start is what finds it.
        // Begin without a completion is what a run leaves when it ends between the purchase and
        // its pearls.
        _game.Dispose();
        var before = _save.GetInt(nameof(Global.MY_JEWEL), 0);
        ledger.Begin(UIShopManager.PRODUCT_PEARL_02);

        _game = GalleryRig.StartGame(_save);
        var afterFirst = Pearls;
        _game.Dispose();
        // The second start finds the transaction completed and pays nothing, so the balance stays
        // at 120 above the old one and does not reach 240.
        _game = GalleryRig.StartGame(_save);

        Assert.Equal(before + 120, afterFirst);
        Assert.Equal(before + 120, Pearls);
        Assert.True(ledger.IsCompleted(1));
    }

    [Fact]
    public void A_pending_purchase_of_a_product_that_is_no_pack_is_closed_without_pearls()
    {
        _game.Dispose();
        var before = _save.GetInt(nameof(Global.MY_JEWEL), 0);
        new PurchaseLedger(_save).Begin("com.brinewick.aquarium.pearl_77");

        _game = GalleryRig.StartGame(_save);

        Assert.Equal(before, Pearls);
        // The entry is completed although nothing was paid; left pending, it would come up again
        // at the next start.
        Assert.True(new PurchaseLedger(_save).IsCompleted(1));
        Assert.Contains(_game.Problems, line => line.Contains("pearl_77", StringComparison.Ordinal));
    }
}
