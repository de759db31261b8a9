namespace Brinewick.Game.Services;

/// <summary>Why the store could not be made ready.</summary>
public enum InitializationFailureReason
{
    /// <summary>The store cannot sell anything on this machine.</summary>
    PurchasingUnavailable = 0,

    /// <summary>None of the products asked for is sold by the store.</summary>
    NoProductsAvailable = 1,
}
