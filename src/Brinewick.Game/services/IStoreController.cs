namespace Brinewick.Game.Services;

/// <summary>The handle of a ready store: its products and the purchases started through it.</summary>
public interface IStoreController
{
    /// <summary>The products the store offers.</summary>
    StoreProducts products { get; }

    /// <summary>Starts a purchase of <paramref name="product"/>; its result reaches the store's listener.</summary>
    void InitiatePurchase(Product product);
}
