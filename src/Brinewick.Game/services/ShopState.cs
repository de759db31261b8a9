namespace Brinewick.Game.Services;

/// <summary>The shop's part of the game state: the store's handles, once the store is ready.</summary>
public sealed class ShopState
{
    /// <summary>The ready store's handle for buying; see <see cref="UIShopManager.storeController"/>.</summary>
    public IStoreController? StoreController { get; set; }

    /// <summary>The ready store's other handle; see <see cref="UIShopManager.extensionProvider"/>.</summary>
    public IExtensionProvider? ExtensionProvider { get; set; }
}
