namespace Brinewick.Game.Services;

/// <summary>
/// The store purchasing service for consumable products: its services platform, made ready with an environment
/// name, then purchasing, made ready with the products asked for and a listener that hears every result.
/// </summary>
public interface IStorePurchasing
{
    /// <summary>Whether the services platform is ready.</summary>
    bool servicesInitialized { get; }

    /// <summary>Makes the services platform ready for <paramref name="environment"/>; wait for the result.</summary>
    StoreOperation InitializeServices(string environment);

    /// <summary>
    /// Makes purchasing ready for the products of <paramref name="configuration"/>; <paramref name="listener"/> hears
    /// whether it became ready and every purchase from then on, on the main thread.
    /// </summary>
    void InitializePurchasing(IStoreListener listener, ConfigurationBuilder configuration);
}
