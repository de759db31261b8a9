using Brinewick.Engine.Hosting;

namespace Brinewick.Game.Services;

/// <summary>
/// The store purchasing service of a running game: the one installed with <see cref="Use"/> (a test installs its
/// own), else the <see cref="OfflineStore"/>, which works on every machine.
/// </summary>
public static class StorePurchasing
{
    /// <summary>The purchasing service of <paramref name="runtime"/>, the offline store unless another was installed.</summary>
    public static IStorePurchasing Of(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.Services.GetOrAdd<IStorePurchasing>(() => new OfflineStore(runtime));
    }

    /// <summary>Installs <paramref name="service"/> as <paramref name="runtime"/>'s purchasing service.</summary>
    public static void Use(GameRuntime runtime, IStorePurchasing service)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(service);
        runtime.Services.Add(service);
    }
}
