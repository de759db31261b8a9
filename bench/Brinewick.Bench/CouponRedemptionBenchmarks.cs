/*
 * Measures how an in-process backend copes when 50 clients post coupon redemptions at once. Setup
 * starts the host for the chosen database, stores one coupon and signs in a guest per client;
 * those session tokens drive the client loops of each round. Rounds add their request times to one
 * list and their duration to one stopwatch, and both build up until cleanup prints the figures and
 * then disposes of the host and its folder.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Brinewick.Backend;
using Brinewick.Backend.Coupons;
using Brinewick.Backend.Hosting;
using Brinewick.Backend.Tests.Rigs;

namespace Brinewick.Bench;

/// <summary>
/// Coupon redemption over loopback HTTP at 50 concurrent clients, each with its own account, against SQLite and
/// PostgreSQL. One operation is one redemption (the mean's inverse is the throughput); every request's latency is
/// kept, and the cleanup prints requests per second and the 99th percentile over every round run, warm-up included.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 10)]
public class CouponRedemptionBenchmarks : IAsyncDisposable
{
    private const int Clients = 50;
    private const int RedemptionsPerClient = 20;
    private const string Code = "BENCHMARK";

    private readonly List<double> _latencies = [];
    private readonly Stopwatch _measured = new();
    private string _folder = "";
    private BackendHost? _host;
    private HttpClient? _client;
    private string[] _tokens = [];

    /// <summary>The database behind the service.</summary>
    [Params("SQLite", "PostgreSQL")]
    public string Database { get; set; } = "SQLite";

    [GlobalSetup]
    public async Task SetupAsync()
    {
        _folder = Directory.CreateTempSubdirectory("brinewick-bench-backend-").FullName;
        // Every client calls from the same machine and sends its 20 requests back to back, so
        // ordinary rate limits would refuse some, and one refusal throws and fails the round.
        var settings = new BackendSettings
        {
            Database = Path.Combine(_folder, "backend.db"),
            Postgres = Database == "PostgreSQL" ? await PostgresServer.NewSchemaAsync() : null,
            PasswordIterations = 1000,
            RedeemPerAccountPerMinute = int.MaxValue,
            RedeemPerAddressPerMinute = int.MaxValue,
        };
        _host = await BackendHost.StartAsync(settings);
        _client = new HttpClient { BaseAddress = _host.Url };
        var coupons = (CouponStore)_host.Services.GetService(typeof(CouponStore))!;
        await coupons.AddAsync(new Coupon(Code, [CouponLine.Create("Pearl_02", 1)!], int.MaxValue, int.MaxValue, null), CancellationToken.None);
        // Needs the client and the running host from the steps above; each guest gets its own
        // device id, from bench-0 to bench-49.
        _tokens = await Task.WhenAll(Enumerable.Range(0, Clients).Select(GuestTokenAsync));
    }

    [Benchmark(OperationsPerInvoke = Clients * RedemptionsPerClient)]
    public async Task RedeemAtFiftyClients()
    {
        // Start resumes the stopwatch without resetting it, so its total spans the same rounds as
        // the latency count divided by it in cleanup.
        _measured.Start();
        var rounds = await Task.WhenAll(_tokens.Select(ClientAsync));
        _measured.Stop();
        // Merged only once all clients have finished, as a List cannot take concurrent adds.
        foreach (var round in rounds)
            _latencies.AddRange(round);
    }

    [GlobalCleanup]
    public async Task CleanupAsync()
    {
        if (_latencies.Count > 0)
        {
            _latencies.Sort();
            // Nearest-rank percentile on the sorted list: 1,000 samples give rank 990, index 989,
            // and a single sample gives index 0.
            var p99 = _latencies[(int)Math.Ceiling(_latencies.Count * 0.99) - 1];
            Console.WriteLine($"// coupon redemption on {Database}: {_latencies.Count} requests at {Clients} clients, " +
                $"{_latencies.Count / _measured.Elapsed.TotalSeconds:F0} requests/s, p99 {p99:F2} ms, median {_latencies[_latencies.Count / 2]:F2} ms");
        }
        await DisposeAsync();
    }

    /// <inheritdoc />
    public async ValueTask DisposeAsync()
    {
        _client?.Dispose();
        if (_host is not null)
            await _host.DisposeAsync();
        _host = null;
        // Pooled SQLite connections keep the database file open after the host stops, which can
        // block deleting the folder on Windows.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private async Task<double[]> ClientAsync(string token)
    {
        var latencies = new double[RedemptionsPerClient];
        for (var i = 0; i < RedemptionsPerClient; i++)
        {
            // A request message can be sent only once, so each pass builds a new one.
            using var request = new HttpRequestMessage(HttpMethod.Post, "v1/coupons/redeem") { Content = JsonContent.Create(new { code = Code }) };
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            var started = Stopwatch.GetTimestamp();
            // SendAsync returns by default after the whole body is buffered, so the latency
            // includes reading the reply.
            using var response = await _client!.SendAsync(request);
            latencies[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            response.EnsureSuccessStatusCode();
        }
        return latencies;
    }

    private async Task<string> GuestTokenAsync(int client)
    {
        using var response = await _client!.PostAsJsonAsync("v1/accounts/guest", new { deviceId = $"bench-{client}" });
        response.EnsureSuccessStatusCode();
        var reply = await response.Content.ReadFromJsonAsync<Backend.Http.SessionReply>();
        return reply!.SessionToken;
    }
}
