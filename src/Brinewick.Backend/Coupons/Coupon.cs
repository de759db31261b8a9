using System.Collections.Immutable;

namespace Brinewick.Backend.Coupons;

/// <summary>A coupon as the administrator defines it.</summary>
/// <param name="Code">The code in its stored form (see <see cref="CouponCode.Normalize"/>).</param>
/// <param name="Lines">What one redemption gives.</param>
/// <param name="TotalUses">Redemptions allowed over all accounts.</param>
/// <param name="UsesPerAccount">Redemptions allowed to one account.</param>
/// <param name="ExpiresAt">After this moment the code is refused; null never expires.</param>
public sealed record Coupon(string Code, ImmutableArray<CouponLine> Lines, int TotalUses, int UsesPerAccount, DateTimeOffset? ExpiresAt);

/// <summary>A stored coupon with how often it has been redeemed.</summary>
public sealed record CouponStatus(Coupon Coupon, int UsedCount);
