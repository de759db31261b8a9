using Brinewick.Engine.Hosting;

namespace Brinewick.Game.Services;

/// <summary>
/// The two rewarded-ad networks of one running game, with the settings they were made with: by default two house
/// networks, the primary and a reserve, each with its own frequency cap. A test or a host installs others with
/// <see cref="Use"/> before the title or game scene starts.
/// </summary>
public sealed class RewardedAdNetworks
{
    /// <summary>Two networks under <paramref name="settings"/>.</summary>
    public RewardedAdNetworks(AdSettings settings, IRewardedAdNetwork primary, IRewardedAdNetwork fallback)
    {
        (this.settings, this.primary, this.fallback) = (settings, primary, fallback);
    }

    /// <summary>The identifiers and the break rules.</summary>
    public AdSettings settings { get; }

    /// <summary>The network tried first.</summary>
    public IRewardedAdNetwork primary { get; }

    /// <summary>The network tried when the primary has nothing to show.</summary>
    public IRewardedAdNetwork fallback { get; }

    /// <summary>Two house networks of <paramref name="runtime"/> under <paramref name="settings"/> (the build's by default).</summary>
    public static RewardedAdNetworks House(GameRuntime runtime, AdSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var chosen = settings ?? new AdSettings();
        return new RewardedAdNetworks(chosen,
            new HouseAdNetwork(runtime, "primary", chosen.breakSeconds, chosen.primaryBreaksPerHour),
            new HouseAdNetwork(runtime, "reserve", chosen.breakSeconds, chosen.fallbackBreaksPerHour));
    }

    /// <summary>The networks of <paramref name="runtime"/>, the house networks with the build's settings unless others were installed.</summary>
    public static RewardedAdNetworks Of(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.Services.GetOrAdd(() => House(runtime));
    }

    /// <summary>Installs <paramref name="networks"/> on <paramref name="runtime"/>.</summary>
    public static void Use(GameRuntime runtime, RewardedAdNetworks networks)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(networks);
        runtime.Services.Remove<RewardedAdNetworks>();
        runtime.Services.Add(networks);
    }
}
