namespace Brinewick.Backend.Hosting;

/// <summary>
/// The service running inside another program (the desktop game): on a loopback port, with its SQLite
/// database where the caller says, logging only warnings.
/// </summary>
public sealed class BackendHost : IAsyncDisposable
{
    private readonly WebApplication _app;

    private BackendHost(WebApplication app, Uri url)
    {
        _app = app;
        Url = url;
    }

    /// <summary>The address the service answers on, such as <c>http://127.0.0.1:41234/</c>.</summary>
    public Uri Url { get; }

    /// <summary>
    /// Starts the service with its database at <paramref name="databasePath"/> on 127.0.0.1:<paramref name="port"/>
    /// (0: any free port); returns once it accepts requests.
    /// </summary>
    public static Task<BackendHost> StartAsync(string databasePath, int port = 0, CancellationToken cancellationToken = default)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(databasePath);
        return StartAsync(new BackendSettings { Database = databasePath }, port, cancellationToken);
    }

    /// <summary>Starts the service with <paramref name="settings"/> on 127.0.0.1:<paramref name="port"/> (0: any free port).</summary>
    public static async Task<BackendHost> StartAsync(BackendSettings settings, int port = 0, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentOutOfRangeException.ThrowIfNegative(port);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(port, 65535);
        var builder = WebApplication.CreateSlimBuilder();
        builder.Configuration.AddInMemoryCollection(Configuration(settings));
        builder.WebHost.UseUrls($"http://127.0.0.1:{port}");
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.AddBackend();
        var app = builder.Build();
        app.UseBackend();
        await app.StartAsync(cancellationToken).ConfigureAwait(false);
        return new BackendHost(app, new Uri(app.Urls.First() + "/"));
    }

    /// <summary>The service's container, for a caller that sets data up directly (benchmarks, tools).</summary>
    public IServiceProvider Services => _app.Services;

    /// <summary>Stops serving; requests under way get a short while to finish.</summary>
    public Task StopAsync(CancellationToken cancellationToken = default) => _app.StopAsync(cancellationToken);

    /// <inheritdoc />
    public ValueTask DisposeAsync() => _app.DisposeAsync();

    /// <summary>The settings as configuration keys, so that they override whatever the process's environment says.</summary>
    private static Dictionary<string, string?> Configuration(BackendSettings settings)
    {
        static string Key(string name) => $"{BackendSettings.Section}:{name}";
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        return new Dictionary<string, string?>
        {
            [Key(nameof(BackendSettings.Database))] = settings.Database,
            [Key(nameof(BackendSettings.Postgres))] = settings.Postgres,
            [Key(nameof(BackendSettings.PasswordIterations))] = settings.PasswordIterations.ToString(culture),
            [Key(nameof(BackendSettings.SessionDays))] = settings.SessionDays.ToString(culture),
            [Key(nameof(BackendSettings.MaxBodyBytes))] = settings.MaxBodyBytes.ToString(culture),
            [Key(nameof(BackendSettings.RedeemPerAccountPerMinute))] = settings.RedeemPerAccountPerMinute.ToString(culture),
            [Key(nameof(BackendSettings.RedeemPerAddressPerMinute))] = settings.RedeemPerAddressPerMinute.ToString(culture),
        };
    }
}
