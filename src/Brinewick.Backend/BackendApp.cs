using Brinewick.Backend.Accounts;
using Brinewick.Backend.Coupons;
using Brinewick.Backend.Data;
using Brinewick.Backend.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.Options;

namespace Brinewick.Backend;

/// <summary>Puts the service together: its parts in the container, its middleware and its routes.</summary>
public static partial class BackendApp
{
    /// <summary>Registers the settings, the database, the stores and the limits.</summary>
    public static void AddBackend(this WebApplicationBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        var services = builder.Services;
        services.AddOptions<BackendSettings>().BindConfiguration(BackendSettings.Section);
        services.AddSingleton(TimeProvider.System);
        services.AddSingleton(provider => BackendDatabase.FromSettings(provider.GetRequiredService<IOptions<BackendSettings>>().Value));
        services.AddSingleton(provider => new PasswordHasher(provider.GetRequiredService<IOptions<BackendSettings>>().Value.PasswordIterations));
        services.AddSingleton<AccountStore>();
        services.AddSingleton<SessionStore>();
        services.AddSingleton<CouponStore>();
        services.AddSingleton<BoundedJsonBody>();
        services.AddHostedService<SchemaStartup>();
        services.AddRedemptionRateLimit();
        services.AddOptions<KestrelServerOptions>().Configure<IOptions<BackendSettings>>((kestrel, settings) =>
            kestrel.Limits.MaxRequestBodySize = settings.Value.MaxBodyBytes);
        if (string.IsNullOrEmpty(builder.Configuration[WebHostDefaults.ServerUrlsKey]))
            builder.WebHost.UseUrls(BackendSettings.DefaultUrl);
    }

    /// <summary>The middleware in its order (the session before the limiter that counts per account) and the routes.</summary>
    public static void UseBackend(this WebApplication app)
    {
        ArgumentNullException.ThrowIfNull(app);
        app.UseRouting();
        app.UseSignedInAccount();
        app.UseRateLimiter();
        app.MapAccountEndpoints();
        app.MapCouponEndpoints();
    }

    /// <summary>Creates the missing tables before the first request is served.</summary>
    private sealed class SchemaStartup(BackendDatabase database, ILogger<SchemaStartup> log) : IHostedService
    {
        public async Task StartAsync(CancellationToken cancellationToken)
        {
            await database.EnsureSchemaAsync(cancellationToken).ConfigureAwait(false);
            LogServing(log, database.Description);
        }

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    [LoggerMessage(Level = LogLevel.Information, Message = "Serving from {Database}")]
    private static partial void LogServing(ILogger log, string database);
}
