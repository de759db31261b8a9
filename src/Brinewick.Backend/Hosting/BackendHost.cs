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
    public static async Task<BackendHost> StartAsync(string databasePath, int port = 0, CancellationToken cancellationToken = default)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(databasePath);
        ArgumentOutOfRangeException.ThrowIfNegative(port);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(port, 65535);
        var builder = WebApplication.CreateSlimBuilder();
        builder.Configuration.AddInMemoryCollection(new Dictionary<string, string?>
        {
            [$"{BackendSettings.Section}:{nameof(BackendSettings.Database)}"] = databasePath,
            [$"{BackendSettings.Section}:{nameof(BackendSettings.Postgres)}"] = null,
        });
        builder.WebHost.UseUrls($"http://127.0.0.1:{port}");
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.AddBackend();
        var app = builder.Build();
        app.UseBackend();
        await app.StartAsync(cancellationToken).ConfigureAwait(false);
        return new BackendHost(app, new Uri(app.Urls.First() + "/"));
    }

    /// <summary>Stops serving; requests under way get a short while to finish.</summary>
    public Task StopAsync(CancellationToken cancellationToken = default) => _app.StopAsync(cancellationToken);

    /// <inheritdoc />
    public ValueTask DisposeAsync() => _app.DisposeAsync();
}
