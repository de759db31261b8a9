using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Npgsql;

namespace Brinewick.Backend.Tests.Rigs;

/// <summary>
/// The PostgreSQL the tests run against: the one named by BRINEWICK_TEST_POSTGRES, else a throwaway cluster
/// started from the machine's initdb (on the PATH or in /usr/lib/postgresql/VERSION/bin) in a temporary folder on
/// a loopback port with trust authentication, stopped when the test process ends. Each test gets a schema of its own.
/// </summary>
public static class PostgresServer
{
    /// <summary>The variable that names an existing server's connection string.</summary>
    public const string ConnectionVariable = "BRINEWICK_TEST_POSTGRES";

    private const string FolderPrefix = "brinewick-pg-";

    private const string NoServer =
        "no PostgreSQL here: set " + ConnectionVariable + " to a connection string, or install PostgreSQL (initdb on the PATH or in /usr/lib/postgresql/VERSION/bin)";

    private static readonly Lazy<Task<string>> Server = new(StartAsync, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>
    /// Why the PostgreSQL tests cannot run here, or null when they can. Under CI they always run, so that a
    /// missing server fails the run instead of skipping quietly.
    /// </summary>
    public static string? UnavailableReason { get; } = FindUnavailableReason();

    /// <summary>A connection string to a new, empty schema.</summary>
    public static async Task<string> NewSchemaAsync()
    {
        var server = await Server.Value.ConfigureAwait(false);
        var schema = "test_" + Guid.NewGuid().ToString("N");
        await using (var connection = new NpgsqlConnection(server))
        {
            await connection.OpenAsync().ConfigureAwait(false);
            await using var command = new NpgsqlCommand($"CREATE SCHEMA {schema}", connection);
            await command.ExecuteNonQueryAsync().ConfigureAwait(false);
        }
        return new NpgsqlConnectionStringBuilder(server) { SearchPath = schema }.ToString();
    }

    private static string? FindUnavailableReason()
    {
        if (!string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable(ConnectionVariable)))
            return null;
        if (FindBinaries() is null && Environment.GetEnvironmentVariable("CI") is not { Length: > 0 })
            return NoServer;
        return null;
    }

    /// <summary>The folder holding initdb, pg_ctl and postgres: the PATH's first, else the newest Debian install.</summary>
    private static string? FindBinaries()
    {
        var onPath = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .FirstOrDefault(folder => File.Exists(Path.Combine(folder, "initdb")));
        if (onPath is not null)
            return onPath;
        const string debian = "/usr/lib/postgresql";
        if (!Directory.Exists(debian))
            return null;
        return Directory.GetDirectories(debian)
            .Select(folder => Path.Combine(folder, "bin"))
            .Where(folder => File.Exists(Path.Combine(folder, "initdb")))
            .OrderByDescending(folder => int.TryParse(Path.GetFileName(Path.GetDirectoryName(folder)), out var version) ? version : 0)
            .FirstOrDefault();
    }

    private static async Task<string> StartAsync()
    {
        if (Environment.GetEnvironmentVariable(ConnectionVariable) is { Length: > 0 } given)
            return given;
        var binaries = FindBinaries() ?? throw new InvalidOperationException(NoServer);
        RemoveStaleClusters();
        var folder = Directory.CreateTempSubdirectory(FolderPrefix).FullName;
        var data = Path.Combine(folder, "data");
        // PostgreSQL refuses to run as root; as root the cluster belongs to the distribution's postgres user.
        var asUser = Environment.UserName == "root" ? "postgres" : null;
        if (asUser is not null)
            await RunAsync("chown", null, "-R", asUser, folder).ConfigureAwait(false);
        var port = FreeLoopbackPort();
        await RunAsync(Path.Combine(binaries, "initdb"), asUser, "-D", data, "-A", "trust", "-U", "brinewick", "-E", "UTF8", "--no-sync").ConfigureAwait(false);
        await RunAsync(Path.Combine(binaries, "pg_ctl"), asUser, "-D", data, "-l", Path.Combine(folder, "server.log"), "-w", "-o",
            $"-F -p {port} -k {folder} -c listen_addresses=127.0.0.1 -c max_connections=200", "start").ConfigureAwait(false);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(binaries, asUser, folder, data);
        return $"Host=127.0.0.1;Port={port};Username=brinewick;Database=postgres;Maximum Pool Size=100";
    }

    private static void Stop(string binaries, string? asUser, string folder, string data)
    {
        try
        {
            RunAsync(Path.Combine(binaries, "pg_ctl"), asUser, "-D", data, "-m", "immediate", "-w", "stop").GetAwaiter().GetResult();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Deletes the folders of earlier runs whose server is no longer running: a test process may be ended
    /// before its exit handler has finished deleting. Other runs' live clusters keep their postmaster.pid.
    /// </summary>
    private static void RemoveStaleClusters()
    {
        foreach (var stale in Directory.GetDirectories(Path.GetTempPath(), FolderPrefix + "*"))
        {
            if (File.Exists(Path.Combine(stale, "data", "postmaster.pid")) || Directory.GetLastWriteTimeUtc(stale) > DateTime.UtcNow.AddMinutes(-10))
                continue;
            try
            {
                Directory.Delete(stale, recursive: true);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Not ours to remove after all; it does no harm where it is.
            }
        }
    }

    private static int FreeLoopbackPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static async Task RunAsync(string program, string? asUser, params string[] arguments)
    {
        var start = new ProcessStartInfo(asUser is null ? program : "runuser")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (asUser is not null)
            foreach (var argument in new[] { "-u", asUser, "--", program })
                start.ArgumentList.Add(argument);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync().ConfigureAwait(false);
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed ({process.ExitCode}): {await output.ConfigureAwait(false)}{await error.ConfigureAwait(false)}");
    }
}
