using System.Collections.Immutable;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using Brinewick.Backend.Coupons;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc.Testing;
using Microsoft.Extensions.DependencyInjection;

namespace Brinewick.Backend.Tests.Rigs;

/// <summary>
/// The service over its HTTP interface on an in-process test server, with a fresh database of the given kind,
/// a cheap password hash and limits high enough to stay out of the way unless a test lowers them.
/// </summary>
public sealed class BackendRig : IAsyncDisposable
{
    private readonly WebApplicationFactory<Program> _factory;
    private readonly string? _folder;

    private BackendRig(WebApplicationFactory<Program> factory, string? folder)
    {
        _factory = factory;
        _folder = folder;
        Client = factory.CreateClient();
    }

    /// <summary>A client of the service (from no particular address).</summary>
    public HttpClient Client { get; }

    /// <summary>The service's coupon store, to set up coupons and look at their use counts.</summary>
    public CouponStore Coupons => _factory.Services.GetRequiredService<CouponStore>();

    /// <summary>Starts the service; <paramref name="settings"/> override the rig's defaults (names of <see cref="BackendSettings"/>).</summary>
    public static async Task<BackendRig> StartAsync(DatabaseKind kind, params (string Name, string Value)[] settings)
    {
        string? folder = null;
        var values = new Dictionary<string, string>
        {
            [nameof(BackendSettings.PasswordIterations)] = "1000",
            [nameof(BackendSettings.RedeemPerAccountPerMinute)] = "1000",
            [nameof(BackendSettings.RedeemPerAddressPerMinute)] = "1000",
        };
        if (kind == DatabaseKind.Sqlite)
        {
            folder = Directory.CreateTempSubdirectory("brinewick-backend-").FullName;
            values[nameof(BackendSettings.Database)] = Path.Combine(folder, "backend.db");
        }
        else
        {
            values[nameof(BackendSettings.Postgres)] = await PostgresServer.NewSchemaAsync();
        }
        foreach (var (name, value) in settings)
            values[name] = value;

        var factory = new WebApplicationFactory<Program>().WithWebHostBuilder(host =>
        {
            foreach (var (name, value) in values)
                host.UseSetting($"{BackendSettings.Section}:{name}", value);
        });
        return new BackendRig(factory, folder);
    }

    /// <summary>A client whose requests come from <paramref name="address"/>.</summary>
    public HttpClient ClientFrom(string address)
    {
        var handler = _factory.Server.CreateHandler(context => context.Connection.RemoteIpAddress = IPAddress.Parse(address));
        return new HttpClient(handler) { BaseAddress = Client.BaseAddress };
    }

    /// <summary>Signs <paramref name="deviceId"/> in as a guest and returns its session token.</summary>
    public async Task<string> GuestTokenAsync(string deviceId, HttpClient? client = null)
    {
        using var response = await (client ?? Client).PostAsJsonAsync("/v1/accounts/guest", new { deviceId });
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        using var reply = await ReadJsonAsync(response);
        return reply.RootElement.GetProperty("sessionToken").GetString()!;
    }

    /// <summary>Sends a redemption of <paramref name="code"/> with <paramref name="token"/> (none when null).</summary>
    public async Task<HttpResponseMessage> RedeemAsync(string? token, string? code, HttpClient? client = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "/v1/coupons/redeem") { Content = JsonContent.Create(new { code }) };
        if (token is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return await (client ?? Client).SendAsync(request);
    }

    /// <summary>Stores a coupon; <paramref name="items"/> are names with counts.</summary>
    public async Task AddCouponAsync(string code, int totalUses = 1, int usesPerAccount = 1, DateTimeOffset? expiresAt = null, params (string Name, int Count)[] items)
    {
        var lines = items.Length == 0 ? [CouponLine.Create("Pearl_02", 1)!] : items.Select(item => CouponLine.Create(item.Name, item.Count)!).ToImmutableArray();
        Assert.True(await Coupons.AddAsync(new Coupon(code, lines, totalUses, usesPerAccount, expiresAt), CancellationToken.None));
    }

    /// <summary>How often <paramref name="code"/> has been redeemed.</summary>
    public async Task<int> UsedCountAsync(string code) =>
        (await Coupons.ListAsync(CancellationToken.None)).Single(status => status.Coupon.Code == code).UsedCount;

    /// <summary>The reply's body as JSON.</summary>
    public static async Task<JsonDocument> ReadJsonAsync(HttpResponseMessage response) =>
        await JsonDocument.ParseAsync(await response.Content.ReadAsStreamAsync());

    /// <summary>The "error" of a refusal's body.</summary>
    public static async Task<string?> ErrorOfAsync(HttpResponseMessage response)
    {
        using var reply = await ReadJsonAsync(response);
        return reply.RootElement.GetProperty("error").GetString();
    }

    /// <inheritdoc />
    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await _factory.DisposeAsync();
        if (_folder is not null)
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(_folder, recursive: true);
        }
    }
}
