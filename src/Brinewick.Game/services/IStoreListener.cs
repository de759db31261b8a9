namespace Brinewick.Game.Services;

/// <summary>What the store reports to the game, always on the main thread.</summary>
public interface IStoreListener
{
    /// <summary>The store could not be made ready; <paramref name="message"/> says more when the store knows.</summary>
    void OnInitializeFailed(InitializationFailureReason reason, string? message);

    /// <summary>
    /// A purchase to grant: a new one, or one confirmed in an earlier run and never reported granted. Answer
    /// <see cref="PurchaseProcessingResult.Complete"/> once it is granted.
    /// </summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseDelivery args);

    /// <summary>A purchase the game started did not complete.</summary>
    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    /// <summary>The store is ready: its handles for buying and for the rest.</summary>
    void OnInitialized(IStoreController controller, IExtensionProvider extensions);

    /// <summary>The store could not be made ready.</summary>
    void OnInitializeFailed(InitializationFailureReason reason);
}
