using System.Collections.Immutable;

namespace Brinewick.Backend.Coupons;

/// <summary>What a redemption attempt came to.</summary>
public enum RedemptionOutcome
{
    /// <summary>The coupon's lines were granted.</summary>
    Granted,

    /// <summary>No coupon has this code.</summary>
    Unknown,

    /// <summary>The coupon's time is over.</summary>
    Expired,

    /// <summary>All its uses are taken, in total or by this account.</summary>
    UsedUp,
}

/// <summary>The result of one redemption attempt; the id and lines are set only when granted.</summary>
/// <param name="Outcome">What happened.</param>
/// <param name="RedemptionId">The id of this redemption, sent to the client as "uuid".</param>
/// <param name="Lines">What was granted.</param>
public sealed record Redemption(RedemptionOutcome Outcome, string? RedemptionId, ImmutableArray<CouponLine> Lines)
{
    /// <summary>A refusal with <paramref name="outcome"/>.</summary>
    public static Redemption Refused(RedemptionOutcome outcome) => new(outcome, null, []);
}
