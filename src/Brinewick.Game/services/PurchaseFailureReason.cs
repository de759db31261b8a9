namespace Brinewick.Game.Services;

/// <summary>Why a purchase the game started did not complete.</summary>
public enum PurchaseFailureReason
{
    /// <summary>The player closed the store's dialog without confirming.</summary>
    UserCancelled = 0,

    /// <summary>The store does not sell the product.</summary>
    ProductUnavailable = 1,

    /// <summary>Another purchase is still in the store's dialog.</summary>
    ExistingPurchasePending = 2,

    /// <summary>The store could not show its dialog.</summary>
    Unknown = 3,
}
