/*
 * Checks coupon redemption through the HTTP interface: the reply's shape, each refusal, and the
 * counts under concurrent use. Each test starts its own rig with a fresh database, stores coupons
 * directly in the service's store, signs guests in for tokens and then redeems. Cases that depend
 * on how the database stores or locks run on both SQLite and PostgreSQL, while checks of the
 * code's form and of the session run on SQLite alone. Use counts are read back from the store, so
 * a refusal that still consumed a use would show.
 */
using System.Net;
using Brinewick.Backend.Tests.Rigs;

namespace Brinewick.Backend.Tests;

/// <summary>Every reply of coupon redemption, on both databases.</summary>
public sealed class CouponRedemptionTests
{
    [Theory, SqliteDatabase, PostgresDatabase]
    public async Task A_granted_coupon_replies_with_its_lines_in_the_game_s_shape(DatabaseKind kind)
    {
        await using var rig = await BackendRig.StartAsync(kind);
        await rig.AddCouponAsync("SPRING24", totalUses: 10, items: [("Pearl_02", 1), ("Pearl_Amount", 50), ("Starfish", 3)]);
        var token = await rig.GuestTokenAsync("device-a");

        // The coupon is stored in upper case and redeemed in lower case, so the code's case must
        // not matter.
        using var response = await rig.RedeemAsync(token, "spring24");

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        using var reply = await BackendRig.ReadJsonAsync(response);
        var root = reply.RootElement;
        Assert.True(Guid.TryParse(root.GetProperty("uuid").GetString(), out _));
        // GetString throws on a JSON number, so the index and the count must both be sent as
        // strings.
        var lines = root.GetProperty("itemObject").EnumerateArray()
            .Select(line => (line.GetProperty("item").GetProperty("itemIndex").GetString(),
                line.GetProperty("item").GetProperty("itemName").GetString(),
                line.GetProperty("itemCount").GetString()))
            .ToArray();
        // The lines keep the coupon's order, and each index belongs to the item's name, not to its
        // position: the first line has "2", the last "0".
        Assert.Equal([("2", "Pearl_02", "1"), ("4", "Pearl_Amount", "50"), ("0", "Starfish", "3")], lines);
    }

    [Theory, SqliteDatabase, PostgresDatabase]
    public async Task Each_refusal_has_its_status_and_reason(DatabaseKind kind)
    {
        await using var rig = await BackendRig.StartAsync(kind);
        await rig.AddCouponAsync("ONCEEACH", totalUses: 100);
        await rig.AddCouponAsync("ONLYONE", totalUses: 1);
        await rig.AddCouponAsync("TWICE", totalUses: 100, usesPerAccount: 2);
        // Already a minute past its expiry when stored; the store accepts it, and only redeeming
        // it is refused.
        await rig.AddCouponAsync("BYGONE", totalUses: 100, expiresAt: DateTimeOffset.UtcNow.AddMinutes(-1));
        await rig.AddCouponAsync("LATER", totalUses: 100, expiresAt: DateTimeOffset.UtcNow.AddDays(1));
        var first = await rig.GuestTokenAsync("device-a");
        var second = await rig.GuestTokenAsync("device-b");

        (string Token, string Code, HttpStatusCode Status, string? Error)[] steps =
        [
            (first, "ONCEEACH", HttpStatusCode.OK, null),
            (first, "ONCEEACH", HttpStatusCode.BadRequest, "used-code"),
            (second, "ONCEEACH", HttpStatusCode.OK, null),
            (first, "ONLYONE", HttpStatusCode.OK, null),
            (second, "ONLYONE", HttpStatusCode.BadRequest, "used-code"),
            (first, "TWICE", HttpStatusCode.OK, null),
            (first, "TWICE", HttpStatusCode.OK, null),
            (first, "TWICE", HttpStatusCode.BadRequest, "used-code"),
            (first, "BYGONE", HttpStatusCode.BadRequest, "expired-code"),
            (first, "LATER", HttpStatusCode.OK, null),
            (first, "NOSUCHCODE", HttpStatusCode.NotFound, "unknown-code"),
        ];
        // The steps run strictly in order because each depends on the uses taken before it. For
        // ONLYONE the first account takes the single use, so the second gets "used-code" without
        // ever having redeemed it. TWICE allows one account two grants and refuses the third.
        foreach (var (token, code, status, error) in steps)
        {
            using var response = await rig.RedeemAsync(token, code);
            Assert.True(status == response.StatusCode, $"{code}: {response.StatusCode}, expected {status}");
            if (error is not null)
                Assert.Equal(error, await BackendRig.ErrorOfAsync(response));
        }
        // ONCEEACH was tried three times but counts 2, one for each account: the refused repeat
        // takes no use.
        Assert.Equal(2, await rig.UsedCountAsync("ONCEEACH"));
        Assert.Equal(1, await rig.UsedCountAsync("ONLYONE"));
        Assert.Equal(0, await rig.UsedCountAsync("BYGONE"));
    }

    /// <summary>
    /// The rows cover 3 and 25 characters, a space, punctuation, a NUL and null. The full-width row
    /// guards against a check such as char.IsLetterOrDigit, which accepts letters and digits beyond
    /// ASCII.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ABC")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXY")]
    [InlineData("SPRING 24")]
    [InlineData("SPRING-24")]
    [InlineData("SPRING24'--")]
    [InlineData("ＳＰＲＩＮＧ２４")]
    [InlineData("SPRING\u000024")]
    [InlineData(null)]
    public async Task A_malformed_code_is_refused_before_any_lookup(string? code)
    {
        await using var rig = await BackendRig.StartAsync(DatabaseKind.Sqlite);
        var token = await rig.GuestTokenAsync("device-a");

        using var response = await rig.RedeemAsync(token, code);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        // No coupon is stored here, so a code that got as far as the lookup would come back as 404
        // "unknown-code" instead.
        Assert.Equal("malformed-code", await BackendRig.ErrorOfAsync(response));
    }

    /// <summary>
    /// A null token sends no Authorization header, and the empty one sends the Bearer scheme with
    /// nothing after it. The coupon itself is redeemable, so only the session can cause the 401.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not-a-token")]
    [InlineData("a-token-far-too-long-to-be-one-of-ours-because-ours-are-43-characters-long")]
    public async Task Redeeming_needs_a_live_session(string? token)
    {
        await using var rig = await BackendRig.StartAsync(DatabaseKind.Sqlite);
        await rig.AddCouponAsync("SPRING24", totalUses: 10);

        using var response = await rig.RedeemAsync(token, "SPRING24");

        Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
        Assert.Equal(0, await rig.UsedCountAsync("SPRING24"));
    }

    [Fact]
    public async Task An_expired_session_no_longer_redeems()
    {
        // With -1 days a session has ended before it is handed out. Signing in still succeeds, as
        // GuestTokenAsync asserts, so the test needs no waiting and no fake clock.
        await using var rig = await BackendRig.StartAsync(DatabaseKind.Sqlite, (nameof(BackendSettings.SessionDays), "-1"));
        await rig.AddCouponAsync("SPRING24", totalUses: 10);
        var token = await rig.GuestTokenAsync("device-a");

        using var response = await rig.RedeemAsync(token, "SPRING24");

        Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
    }

    [Theory, SqliteDatabase, PostgresDatabase]
    public async Task Fifty_concurrent_redemptions_of_a_single_use_code_grant_it_once(DatabaseKind kind)
    {
        await using var rig = await BackendRig.StartAsync(kind);
        await rig.AddCouponAsync("ONLYONE", totalUses: 1);
        // Fifty device ids give fifty accounts, so the limit per account cannot be what stops
        // them; only the coupon's total of 1 can.
        var tokens = await Task.WhenAll(Enumerable.Range(0, 50).Select(i => rig.GuestTokenAsync($"device-{i}")));

        var statuses = await Task.WhenAll(tokens.Select(async token =>
        {
            using var response = await rig.RedeemAsync(token, "ONLYONE");
            return response.StatusCode;
        }));

        Assert.Equal(1, statuses.Count(status => status == HttpStatusCode.OK));
        // Together with the single OK this accounts for all 50 replies. A lost race must end as an
        // ordinary refusal: a server error from a locked database or a failed transaction would
        // leave fewer than 49.
        Assert.Equal(49, statuses.Count(status => status == HttpStatusCode.BadRequest));
        Assert.Equal(1, await rig.UsedCountAsync("ONLYONE"));
    }

    [Theory, SqliteDatabase, PostgresDatabase]
    public async Task Fifty_concurrent_redemptions_by_one_account_grant_its_one_use_once(DatabaseKind kind)
    {
        await using var rig = await BackendRig.StartAsync(kind);
        // The reverse of the test above: 1000 total uses leave the limit of one per account as the
        // only bound. The rig's rate limits, 1000 a minute, also stay clear of 50 attempts.
        await rig.AddCouponAsync("ONCEEACH", totalUses: 1000);
        var token = await rig.GuestTokenAsync("device-a");

        var statuses = await Task.WhenAll(Enumerable.Range(0, 50).Select(async _ =>
        {
            using var response = await rig.RedeemAsync(token, "ONCEEACH");
            return response.StatusCode;
        }));

        Assert.Equal(1, statuses.Count(status => status == HttpStatusCode.OK));
        // Read from the store as well as from the replies, so a use taken without an OK reply
        // would be noticed.
        Assert.Equal(1, await rig.UsedCountAsync("ONCEEACH"));
    }
}
