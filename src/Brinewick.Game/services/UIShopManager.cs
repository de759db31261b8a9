using System.Collections;
using System.Collections.Immutable;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Services;

/// <summary>
/// The pearl shop: three packs of pearls sold through the store purchasing service, and the free-pearl offer of the
/// rewarded breaks. It makes the store ready when the scene starts, starts one purchase at a time, and grants a
/// pack's pearls when the store delivers it; a purchase that fails or is cancelled only frees the buttons again.
/// </summary>
/// <remarks>
/// The shop's object stays active so the store is made ready, and a purchase left pending by a killed run is
/// delivered, at the start of the scene; its window is a child shown by <see cref="ShopPopup"/>. The widget tree
/// is built in UIShopManager.Layout; the free-pearl break is reached through <see cref="ShopSeams"/>.
/// </remarks>
public sealed partial class UIShopManager : Component, IStoreListener
{
    /// <summary>Pack 1, 22 pearls.</summary>
    public const string PRODUCT_PEARL_01 = AppServices.ApplicationId + ".pearl_01";

    /// <summary>Pack 2, 120 pearls.</summary>
    public const string PRODUCT_PEARL_02 = AppServices.ApplicationId + ".pearl_02";

    /// <summary>Pack 3, 260 pearls.</summary>
    public const string PRODUCT_PEARL_03 = AppServices.ApplicationId + ".pearl_03";

    /// <summary>The free-pearl offer of the rewarded breaks; the store does not know it.</summary>
    public const string PRODUCT_ADS_PEARL = "ads_pearl";

    /// <summary>The pearls each pack grants, pack 1 first.</summary>
    public static readonly ImmutableArray<int> PEARL_GET_COUNT = [22, 120, 260];

    private static readonly ImmutableArray<string> Products = [PRODUCT_PEARL_01, PRODUCT_PEARL_02, PRODUCT_PEARL_03];

    /// <summary>The view manager, whose HUD the pearls are paid into.</summary>
    public UIManager? _uiManager;

    /// <summary>The wallet the pearls are paid into; the view manager's HUD when not set.</summary>
    public CommonInfo? _commonInfo;

    /// <summary>The shop's new mark, on what opens the shop.</summary>
    public GameObject? g_NewImage;

    /// <summary>A restore-purchases button, which this platform hides.</summary>
    public GameObject? g_Restore_IOS;

    /// <summary>The free-pearl break's cooldown.</summary>
    public Label? text_PearlAdsTime;

    /// <summary>The services environment the store is made ready for.</summary>
    public string environment = "production";

    /// <summary>Whether a purchase is under way; pack buttons do nothing meanwhile.</summary>
    public bool isPurchasing;

    /// <summary>The shop's window, hidden until opened.</summary>
    public GameObject? g_ShopWindow;

    /// <summary>The window's tabs: the packs, then the free pearls.</summary>
    public UITabButton? _uiTabButton;

    /// <summary>The price on each pack's button, pack 1 first.</summary>
    public Label?[] text_Price = new Label?[Products.Length];

    /// <summary>The window, which scales in when the shop opens.</summary>
    public TweenScale? _openTween;

    /// <summary>The ready store's handle for buying, or <see langword="null"/> before it is ready.</summary>
    public static IStoreController? storeController
    {
        get => GameState.Running.Shop.StoreController;
        set => GameState.Running.Shop.StoreController = value;
    }

    /// <summary>The ready store's other handle, or <see langword="null"/> before it is ready.</summary>
    public static IExtensionProvider? extensionProvider
    {
        get => GameState.Running.Shop.ExtensionProvider;
        set => GameState.Running.Shop.ExtensionProvider = value;
    }

    protected override void Start()
    {
        InitShop();
        g_Restore_IOS?.SetActive(false);
    }

    protected override void Update() => text_PearlAdsTime?.text = AdManager.GetRemainTimeText_PearlAd();

    /// <summary>Makes the store ready, unless it already is.</summary>
    public void InitShop() => StartCoroutine(InitializeIAPAsync());

    /// <summary>
    /// Makes the services platform ready (waiting for it), then purchasing with the three packs, unless the store is
    /// ready already. A failure is logged; the shop stays unready and says so when a pack is bought.
    /// </summary>
    public IEnumerator InitializeIAPAsync()
    {
        var purchasing = StorePurchasing.Of(Runtime);
        if (!purchasing.servicesInitialized)
        {
            var services = Try(() => purchasing.InitializeServices(environment));
            if (services is null)
                yield break;
            yield return new WaitUntil(() => services.isDone);
            if (services.error is { } error)
            {
                Log.Error("[IAP] Initialize Exception: " + error);
                yield break;
            }
        }
        if (IsInitialized())
            yield break;
        Try(() =>
        {
            var builder = new ConfigurationBuilder();
            foreach (var product in Products)
                AddProduct(builder, product, ProductType.Consumable);
            purchasing.InitializePurchasing(this, builder);
            return StoreOperation.Done();
        });
    }

    /// <summary>Asks <paramref name="builder"/> for <paramref name="productId"/> of <paramref name="productType"/>.</summary>
    public static void AddProduct(ConfigurationBuilder builder, string productId, ProductType productType)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.AddProduct(productId, productType);
    }

    /// <summary>Whether the store is ready: both its handles are set.</summary>
    public static bool IsInitialized() => storeController is not null && extensionProvider is not null;

    /// <summary>The product of pack <paramref name="index"/> (1..3), else the empty string.</summary>
    public static string GetProductIdByIndex(int index) => index is >= 1 and <= 3 ? Products[index - 1] : "";

    /// <summary>A pack button: buys pack <paramref name="index"/> (1..3), unless a purchase is under way.</summary>
    public void BuyTry(int index)
    {
        if (isPurchasing)
            return;
        var productId = GetProductIdByIndex(index);
        if (productId.Length == 0)
        {
            Log.Warning($"[IAP] BuyTry: there is no pack {index}.");
            return;
        }
        BuyProductID(productId);
    }

    /// <summary>Starts the purchase of <paramref name="productId"/>, or says why the store cannot sell it now.</summary>
    public void BuyProductID(string productId)
    {
        if (!IsInitialized())
        {
            Toast(TextIds.PurchaseNotReady);
            return;
        }
        if (storeController!.products.WithID(productId) is not { availableToPurchase: true } product)
        {
            Toast(TextIds.ProductNotReady);
            return;
        }
        isPurchasing = true;
        storeController.InitiatePurchase(product);
    }

    /// <summary>Adds the pearls of pack <paramref name="productId"/> to the wallet; any other product grants nothing.</summary>
    public void GrantProductReward(string productId)
    {
        var pack = Products.IndexOf(productId);
        if (pack < 0)
        {
            Log.Warning($"[IAP] GrantProductReward: '{productId}' is no product of the shop; nothing is granted.");
            return;
        }
        Wallet()?.SetPearl(PEARL_GET_COUNT[pack]);
        GlobalToast_UGUI._incetance?.ShowMessage_GOOD(Cs_Localization_UITEXT.GetGameText(TextIds.PurchaseComplete, "", "", ""));
    }

    /// <summary>The platform's restore button; nothing to restore on this one.</summary>
    public static void RestorePurchases() => Log.Info("[IAP] RestorePurchases is iOS only.");

    /// <inheritdoc/>
    public void OnInitializeFailed(InitializationFailureReason reason, string? message) =>
        Log.Warning($"[IAP] OnInitializeFailed: {reason}, {message}");

    /// <inheritdoc/>
    /// <remarks>
    /// Without a wallet in the scene the pearls would be lost, so the purchase stays with the store, which delivers
    /// it again at the next start.
    /// </remarks>
    public PurchaseProcessingResult ProcessPurchase(PurchaseDelivery args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (Wallet() is null)
        {
            Log.Error($"[IAP] ProcessPurchase: no wallet to pay {args.purchasedProduct.id} into; the store keeps it for the next start.");
            return PurchaseProcessingResult.Pending;
        }
        GrantProductReward(args.purchasedProduct.id);
        isPurchasing = false;
        return PurchaseProcessingResult.Complete;
    }

    /// <inheritdoc/>
    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        ArgumentNullException.ThrowIfNull(product);
        isPurchasing = false;
        Log.Info($"[IAP] OnPurchaseFailed: {product.id}, {reason}");
    }

    /// <inheritdoc/>
    public void OnInitialized(IStoreController controller, IExtensionProvider extensions)
    {
        ArgumentNullException.ThrowIfNull(controller);
        (storeController, extensionProvider) = (controller, extensions);
        ShowPrices(controller);
    }

    /// <inheritdoc/>
    public void OnInitializeFailed(InitializationFailureReason reason) => Log.Warning($"[IAP] OnInitializeFailed: {reason}");

    /// <summary>The window was shown: a purchase left unfinished no longer blocks the buttons, and the new mark was seen.</summary>
    public void OnShopShown()
    {
        isPurchasing = false;
        g_NewImage?.SetActive(false);
        _openTween?.ResetToBeginning();
        _openTween?.Play(forward: true);
    }

    /// <summary>Opens the shop on the tab it was left on.</summary>
    public void ShowShop() => g_ShopWindow?.SetActive(true);

    /// <summary>Closes the shop.</summary>
    public void HideShop() => g_ShopWindow?.SetActive(false);

    // The free-pearl offer's button.
    private static void ShowFreePearlAd()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase01);
        AdManager._instance?.ShowRewardAd_FreePearl();
    }

    private void ShowPrices(IStoreController controller)
    {
        for (var pack = 0; pack < Products.Length; pack++)
        {
            if (controller.products.WithID(Products[pack]) is { } product)
                text_Price[pack]?.text = product.localizedPriceString;
        }
    }

    private CommonInfo? Wallet() => _commonInfo ?? (_uiManager ?? UIManager._incetance)?._commonInfo;

    private static void Toast(int text) =>
        GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(text, "", "", ""));

    private static StoreOperation? Try(Func<StoreOperation> call)
    {
        try
        {
            return call();
        }
        catch (Exception exception)
        {
            Log.Error("[IAP] Initialize Exception: " + exception.Message);
            return null;
        }
    }
}
