using System.Globalization;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;

namespace Brinewick.Game.Services;

/// <summary>
/// The store of this build: it sells the configured products that have a price, takes no payment, and completes a
/// purchase once the player confirms it in the store's own dialog. Every confirmed purchase is kept in the
/// <see cref="PurchaseLedger"/> of the save until the game has granted it; the grant and the completion are written
/// in one go, and a purchase confirmed but never granted (the game was killed) is delivered again when purchasing is
/// next made ready, exactly once, as a platform store redelivers pending consumables.
/// </summary>
/// <remarks>A confirmed purchase is delivered at the dialog's next frame step, not inside the confirming press, as a store's answer arrives later.</remarks>
public sealed class OfflineStore : IStorePurchasing, IStoreController, IExtensionProvider
{
    private readonly GameRuntime _runtime;
    private readonly IReadOnlyDictionary<string, string>? _prices;
    private readonly Queue<(int Transaction, Product Product)> _confirmed = new();
    private IStoreListener? _listener;
    private OfflineStoreDialog? _dialog;
    private Product? _inDialog;

    /// <summary>A store for <paramref name="runtime"/>'s save, pricing by <paramref name="prices"/> (the build's table) or the defaults.</summary>
    public OfflineStore(GameRuntime runtime, IReadOnlyDictionary<string, string>? prices = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        (_runtime, _prices) = (runtime, prices);
    }

    /// <inheritdoc/>
    public bool servicesInitialized { get; private set; }

    /// <inheritdoc/>
    public StoreProducts products { get; private set; } = new([]);

    /// <inheritdoc/>
    public string storeName => "offline store";

    /// <summary>The product in the store's dialog, or <see langword="null"/> while the dialog is closed.</summary>
    public Product? productInDialog => _inDialog;

    /// <summary>The store's dialog, once a purchase has opened it.</summary>
    public OfflineStoreDialog? dialog => _dialog;

    private PurchaseLedger Ledger => new(_runtime.Store ?? throw new InvalidOperationException("The offline store keeps its ledger in the save; no store is installed."));

    /// <inheritdoc/>
    /// <remarks>Nothing to reach: the platform is ready at once, whatever the environment.</remarks>
    public StoreOperation InitializeServices(string environment)
    {
        servicesInitialized = true;
        return StoreOperation.Done();
    }

    /// <inheritdoc/>
    public void InitializePurchasing(IStoreListener listener, ConfigurationBuilder configuration)
    {
        ArgumentNullException.ThrowIfNull(listener);
        ArgumentNullException.ThrowIfNull(configuration);
        _listener = listener;
        var sold = configuration.products
            .Select(product => OfflineStorePrices.PriceOf(product.Id, _prices) is { } price
                ? new Product(product.Id, product.Type, availableToPurchase: true, price)
                : null)
            .OfType<Product>()
            .ToList();
        if (sold.Count == 0)
        {
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable, "the offline store sells none of the products asked for");
            return;
        }
        products = new StoreProducts(sold);
        listener.OnInitialized(this, this);
        DeliverPending();
    }

    /// <inheritdoc/>
    public void InitiatePurchase(Product product)
    {
        ArgumentNullException.ThrowIfNull(product);
        if (_listener is not { } listener)
            return;
        if (_inDialog is not null || _confirmed.Count > 0)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }
        if (!product.availableToPurchase || products.WithID(product.id) is null)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.ProductUnavailable);
            return;
        }
        _inDialog = product;
        _dialog ??= OfflineStoreDialog.Create(this);
        _dialog.Open(product);
    }

    /// <summary>The player confirmed the purchase in the dialog: it is recorded as pending, to be delivered at the next frame step.</summary>
    public void Confirm()
    {
        if (_inDialog is not { } product)
            return;
        _inDialog = null;
        _confirmed.Enqueue((Ledger.Begin(product.id), product));
    }

    /// <summary>The player closed the dialog without confirming.</summary>
    public void Cancel()
    {
        if (_inDialog is not { } product)
            return;
        _inDialog = null;
        _listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
    }

    /// <summary>Delivers the purchases confirmed since the last frame; the dialog's frame step calls it.</summary>
    public void DeliverConfirmed()
    {
        while (_confirmed.TryDequeue(out var confirmed))
            Deliver(confirmed.Transaction, confirmed.Product);
    }

    private void DeliverPending()
    {
        foreach (var (transaction, productId) in Ledger.PendingTransactions())
        {
            Log.Info($"[IAP] The offline store delivers transaction {transaction} ({productId}), confirmed and never granted.");
            // A product the store no longer sells is still delivered, for the game to turn down.
            var product = products.WithID(productId) ?? new Product(productId, ProductType.Consumable, availableToPurchase: false, "");
            Deliver(transaction, product);
        }
    }

    private void Deliver(int transaction, Product product)
    {
        if (_listener is not { } listener || _runtime.Store is not { } save)
            return;
        var held = new GrantWrites(save);
        PurchaseProcessingResult result;
        _runtime.Store = held;
        try
        {
            result = listener.ProcessPurchase(new PurchaseDelivery(product, transaction.ToString(CultureInfo.InvariantCulture)));
        }
        catch (Exception exception)
        {
            // Nothing of a grant that broke off is written; the purchase stays pending for the next start.
            Log.Error($"[IAP] Granting transaction {transaction} ({product.id}) failed; it is delivered again at the next start: {exception}");
            return;
        }
        finally
        {
            _runtime.Store = save;
        }
        List<Engine.Storage.StoreEntry> entries = [.. held.Held];
        if (result == PurchaseProcessingResult.Complete)
            entries.Add(PurchaseLedger.Completion(transaction, product.id));
        save.SetAll([.. entries]);
    }
}
