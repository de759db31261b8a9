namespace Brinewick.Game.Services;

/// <summary>
/// The build's settings of the two rewarded-ad networks: their identifiers, as an account at each network would give
/// them, and how the house network's breaks run. A host or a test installs its own through
/// <see cref="RewardedAdNetworks.Use"/>; the defaults are the build's.
/// </summary>
public sealed record AdSettings
{
    /// <summary>The game's identifier at the primary network, which the title scene initialises it with.</summary>
    public string primaryGameId { get; init; } = "brinewick-house";

    /// <summary>The primary network's rewarded ad unit.</summary>
    public string primaryRewardedAdUnitId { get; init; } = "house-rewarded";

    /// <summary>The game's identifier at the fallback network; empty leaves the fallback uninitialised.</summary>
    public string fallbackGameId { get; init; } = "brinewick-house-reserve";

    /// <summary>The fallback network's rewarded placement.</summary>
    public string fallbackRewardedAdUnitId { get; init; } = "Rewarded_Android";

    /// <summary>Test mode for the fallback network.</summary>
    public bool fallbackTestMode { get; init; }

    /// <summary>How long a house break runs before it earns its reward, in real seconds.</summary>
    public float breakSeconds { get; init; } = 15f;

    /// <summary>At most this many breaks of the primary network start in any hour of real time.</summary>
    public int primaryBreaksPerHour { get; init; } = 6;

    /// <summary>At most this many breaks of the fallback network start in any hour of real time.</summary>
    public int fallbackBreaksPerHour { get; init; } = 3;
}
