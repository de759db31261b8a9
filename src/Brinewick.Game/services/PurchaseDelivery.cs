namespace Brinewick.Game.Services;

/// <summary>A purchase the store delivers: the product bought and the store's number for the transaction.</summary>
public sealed class PurchaseDelivery(Product purchasedProduct, string transactionID)
{
    /// <summary>The product bought.</summary>
    public Product purchasedProduct { get; } = purchasedProduct;

    /// <summary>The store's number for this purchase, the same when it is delivered again.</summary>
    public string transactionID { get; } = transactionID;
}
