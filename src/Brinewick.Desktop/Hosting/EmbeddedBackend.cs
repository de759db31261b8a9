using Brinewick.Backend.Hosting;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Desktop.Hosting;

/// <summary>
/// The game backend a window run serves itself when no other is named: in this process, on a free loopback port,
/// with its database beside the save, so coupons work out of the box.
/// </summary>
internal sealed class EmbeddedBackend : IDisposable
{
    /// <summary>The backend's database file in the save folder.</summary>
    public const string DatabaseFile = "backend.db";

    private readonly BackendHost _host;

    private EmbeddedBackend(BackendHost host) => _host = host;

    /// <summary>The address it answers on.</summary>
    public Uri Url => _host.Url;

    /// <summary>
    /// Starts the backend with its database in <paramref name="saveFolder"/>; none when it cannot start (another
    /// copy of the game holds the database, the folder cannot be written), which is logged: the game plays on and
    /// only the coupons say they cannot be reached.
    /// </summary>
    public static EmbeddedBackend? Start(string saveFolder)
    {
        try
        {
            var host = BackendHost.StartAsync(Path.Combine(saveFolder, DatabaseFile)).GetAwaiter().GetResult();
            Log.Info($"game backend: {host.Url}");
            return new EmbeddedBackend(host);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException
                                          or Microsoft.Data.Sqlite.SqliteException or System.Net.Sockets.SocketException)
        {
            Log.Warning($"The game backend could not start, so coupons cannot be redeemed: {error.Message}");
            return null;
        }
    }

    /// <summary>Stops serving, giving requests under way a moment to finish.</summary>
    public void Dispose()
    {
        _host.StopAsync().GetAwaiter().GetResult();
        _host.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
