/*
 * Redeems a coupon code for the signed-in account. The handler settles who is calling, then reads
 * the body, then normalises the code, and only then asks CouponStore, whose outcome it maps to a
 * status and an error key.
 */
using System.Globalization;
using Brinewick.Backend.Coupons;

namespace Brinewick.Backend.Http;

/// <summary>Coupon redemption, for a signed-in account.</summary>
public static class CouponEndpoints
{
    /// <summary>Maps the route.</summary>
    public static IEndpointRouteBuilder MapCouponEndpoints(this IEndpointRouteBuilder routes)
    {
        // The call only attaches a marker as metadata; the global limiter looks for it and leaves
        // endpoints without it unlimited.
        routes.MapPost("/v1/coupons/redeem", RedeemAsync).RequireRedemptionRateLimit();
        return routes;
    }

    private static async Task<IResult> RedeemAsync(HttpRequest request, BoundedJsonBody body, CouponStore coupons)
    {
        // Checked before the body is read, so a caller without a session gets 401 whatever was
        // sent.
        if (SignedInAccount.Of(request.HttpContext) is not { } accountId)
            return Results.Json(new ErrorReply("not-signed-in", "Redeeming needs a live session token (Authorization: Bearer)."), statusCode: StatusCodes.Status401Unauthorized);
        var (message, refusal) = await body.ReadAsync<RedeemRequest>(request).ConfigureAwait(false);
        if (refusal is not null)
            return refusal;
        // The store receives the normalised code, not the typed text; a null result ends here with
        // 400 and no database work.
        if (CouponCode.Normalize(message!.Code) is not { } code)
            return Results.BadRequest(new ErrorReply("malformed-code", $"A coupon code is {CouponCode.MinLength}..{CouponCode.MaxLength} letters and digits."));

        var redemption = await coupons.RedeemAsync(code, accountId, request.HttpContext.RequestAborted).ConfigureAwait(false);
        // The last arm handles UsedUp, but it would also catch any outcome added to the enum later
        // and report it as "used-code".
        return redemption.Outcome switch
        {
            RedemptionOutcome.Granted => TypedResults.Ok(Reply(redemption)),
            RedemptionOutcome.Unknown => Results.NotFound(new ErrorReply("unknown-code", "No coupon has this code.")),
            RedemptionOutcome.Expired => Results.BadRequest(new ErrorReply("expired-code", "This coupon has expired.")),
            _ => Results.BadRequest(new ErrorReply("used-code", "This coupon has no use left for this account.")),
        };
    }

    /// <summary>
    /// Call only for a granted redemption, since a refused one has a null id. Numbers become
    /// culture-independent text: a count of 1500 is sent as "1500", without a group separator.
    /// </summary>
    private static CouponReply Reply(Redemption redemption) =>
        new(redemption.RedemptionId!, [.. redemption.Lines.Select(line => new CouponReplyLine(
            new CouponReplyItem(line.ItemIndex.ToString(CultureInfo.InvariantCulture), line.ItemName),
            line.ItemCount.ToString(CultureInfo.InvariantCulture)))]);
}
