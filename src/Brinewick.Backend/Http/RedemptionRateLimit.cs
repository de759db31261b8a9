using System.Globalization;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.Options;

namespace Brinewick.Backend.Http;

/// <summary>
/// Limits coupon redemption per account and per network address at once (one chained limiter), so that
/// neither one account nor many accounts from one address can try codes quickly. Other calls are not limited.
/// </summary>
public static class RedemptionRateLimit
{
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    /// <summary>Marks an endpoint as limited.</summary>
    public sealed class Marker;

    /// <summary>Puts <typeparamref name="TBuilder"/>'s endpoint under the redemption limits.</summary>
    public static TBuilder RequireRedemptionRateLimit<TBuilder>(this TBuilder builder) where TBuilder : IEndpointConventionBuilder =>
        builder.WithMetadata(new Marker());

    /// <summary>Registers the limiter with the limits of the settings.</summary>
    public static IServiceCollection AddRedemptionRateLimit(this IServiceCollection services)
    {
        services.AddRateLimiter(_ => { });
        services.AddOptions<RateLimiterOptions>().Configure<IOptions<BackendSettings>>((options, settings) =>
        {
            var limits = settings.Value;
            options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            options.GlobalLimiter = PartitionedRateLimiter.CreateChained(
                PartitionedRateLimiter.Create<HttpContext, string>(context =>
                    Partition(context, "address:" + context.Connection.RemoteIpAddress, limits.RedeemPerAddressPerMinute)),
                PartitionedRateLimiter.Create<HttpContext, string>(context =>
                    Partition(context, SignedInAccount.Of(context) is { } account ? "account:" + account : null, limits.RedeemPerAccountPerMinute)));
            options.OnRejected = (context, _) =>
            {
                if (context.Lease.TryGetMetadata(MetadataName.RetryAfter, out var retryAfter))
                    context.HttpContext.Response.Headers.RetryAfter = ((int)Math.Ceiling(retryAfter.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
                return ValueTask.CompletedTask;
            };
        });
        return services;
    }

    private static RateLimitPartition<string> Partition(HttpContext context, string? key, int permitsPerMinute)
    {
        if (key is null || context.GetEndpoint()?.Metadata.GetMetadata<Marker>() is null)
            return RateLimitPartition.GetNoLimiter("unlimited");
        return RateLimitPartition.GetFixedWindowLimiter(key, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = permitsPerMinute,
            Window = Window,
            QueueLimit = 0,
        });
    }
}
