/*
 * Runs the backend inside the test process and talks to it over real HTTP. The coupon is written
 * to a database file by the administrator's command first, then the host opens that same file, so
 * a successful redemption shows that both share one store. Each test instance owns a temporary
 * folder, deleted on disposal.
 */
using System.Net;
using System.Net.Http.Json;
using Brinewick.Backend.Admin;
using Brinewick.Backend.Hosting;
using Microsoft.Data.Sqlite;

namespace Brinewick.Backend.Tests;

/// <summary>The service embedded in another program, over a real loopback socket.</summary>
public sealed class BackendHostTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brinewick-backend-").FullName;

    [Fact]
    public async Task An_embedded_backend_serves_a_coupon_added_by_the_command_line_on_a_loopback_port()
    {
        // The "saves" folder does not exist yet, so the add has to succeed without it being made
        // beforehand.
        var database = Path.Combine(_folder, "saves", "backend.db");
        using (var output = new StringWriter())
            Assert.Equal(CouponCommand.Done, await CouponCommand.RunAsync(["add", "SPRING24", "--item", "Pearl_02", "--database", database], output, output));

        await using var host = await BackendHost.StartAsync(database);
        using var client = new HttpClient { BaseAddress = host.Url };
        using var guest = await client.PostAsJsonAsync("v1/accounts/guest", new { deviceId = "device-a" });
        var token = (await guest.Content.ReadFromJsonAsync<Http.SessionReply>())!.SessionToken;
        using var request = new HttpRequestMessage(HttpMethod.Post, "v1/coupons/redeem") { Content = JsonContent.Create(new { code = "SPRING24" }) };
        request.Headers.Authorization = new("Bearer", token);
        using var redeemed = await client.SendAsync(request);
        await host.StopAsync();

        Assert.Equal("127.0.0.1", host.Url.Host);
        Assert.NotEqual(0, host.Url.Port);
        Assert.Equal(HttpStatusCode.OK, redeemed.StatusCode);
        // A refused connection surfaces as HttpRequestException, whereas any HTTP reply, even an
        // error status, would fail this: the listener must be gone after StopAsync.
        await Assert.ThrowsAsync<HttpRequestException>(() => client.GetAsync(new Uri("v1/initialize", UriKind.Relative)));
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }
}
