/*
 * Checks the two redemption limits, per account and per client address, and that they work
 * independently. Each test lowers one limit through the rig's settings and leaves the other at
 * 1000, so a 429 can only come from the limit under test. Most attempts use codes that do not
 * exist: a 404 then means the attempt got past the limiter, and 429 that it did not.
 */
using System.Net;
using Brinewick.Backend.Tests.Rigs;

namespace Brinewick.Backend.Tests;

/// <summary>Redemption is limited per account and per address; a refused attempt changes nothing.</summary>
public sealed class RateLimitTests
{
    [Fact]
    public async Task An_account_over_its_limit_is_refused_while_another_account_goes_on()
    {
        await using var rig = await BackendRig.StartAsync(DatabaseKind.Sqlite, (nameof(BackendSettings.RedeemPerAccountPerMinute), "3"));
        await rig.AddCouponAsync("ONCEEACH", totalUses: 100);
        var busy = await rig.GuestTokenAsync("device-a");
        var calm = await rig.GuestTokenAsync("device-b");

        var statuses = new List<HttpStatusCode>();
        // Failed guesses count too: three unknown codes use up the limit of 3, so the fourth
        // attempt is refused although its code is good.
        foreach (var code in new[] { "NOSUCH01", "NOSUCH02", "NOSUCH03", "ONCEEACH" })
        {
            using var response = await rig.RedeemAsync(busy, code);
            statuses.Add(response.StatusCode);
            // Delta is null when the header is missing or holds a date, and null > TimeSpan.Zero
            // is false, so the reply must give a positive number of seconds.
            if (response.StatusCode == HttpStatusCode.TooManyRequests)
                Assert.True(response.Headers.RetryAfter?.Delta > TimeSpan.Zero);
        }
        using var other = await rig.RedeemAsync(calm, "ONCEEACH");

        Assert.Equal([HttpStatusCode.NotFound, HttpStatusCode.NotFound, HttpStatusCode.NotFound, HttpStatusCode.TooManyRequests], statuses);
        Assert.Equal(HttpStatusCode.OK, other.StatusCode);
        // The one use is the calm account's; the refused attempt has taken none.
        Assert.Equal(1, await rig.UsedCountAsync("ONCEEACH"));
    }

    [Fact]
    public async Task An_address_over_its_limit_is_refused_for_all_its_accounts_and_even_without_a_session()
    {
        await using var rig = await BackendRig.StartAsync(DatabaseKind.Sqlite, (nameof(BackendSettings.RedeemPerAddressPerMinute), "4"));
        using var crowded = rig.ClientFrom("198.51.100.7");
        using var elsewhere = rig.ClientFrom("203.0.113.9");
        // Four accounts at one address redeem once each, which together reaches the address limit
        // of 4 while each account stays far below its own.
        var tokens = await Task.WhenAll(Enumerable.Range(0, 4).Select(i => rig.GuestTokenAsync($"device-{i}", crowded)));

        foreach (var token in tokens)
        {
            using var allowed = await rig.RedeemAsync(token, "NOSUCHCODE", crowded);
            Assert.Equal(HttpStatusCode.NotFound, allowed.StatusCode);
        }
        using var fifth = await rig.RedeemAsync(await rig.GuestTokenAsync("device-5", crowded), "NOSUCHCODE", crowded);
        // This token would normally get 401. The 429 shows that the address is checked before the
        // session, so guessing tokens is limited as well.
        using var guessing = await rig.RedeemAsync("guessed-token", "NOSUCHCODE", crowded);
        // The same account as the first allowed attempt, from another address: the limit stays
        // with the address and does not follow the account.
        using var other = await rig.RedeemAsync(tokens[0], "NOSUCHCODE", elsewhere);

        Assert.Equal(HttpStatusCode.TooManyRequests, fifth.StatusCode);
        Assert.Equal(HttpStatusCode.TooManyRequests, guessing.StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, other.StatusCode);
    }

    [Fact]
    public async Task Sign_in_is_not_counted_against_redemption()
    {
        await using var rig = await BackendRig.StartAsync(DatabaseKind.Sqlite, (nameof(BackendSettings.RedeemPerAddressPerMinute), "1"));

        for (var i = 0; i < 5; i++)
            await rig.GuestTokenAsync($"device-{i}");
        // Six sign-ins come before this single redemption. With a limit of 1, even one of them
        // being counted would turn the 404 into 429.
        using var redeemed = await rig.RedeemAsync(await rig.GuestTokenAsync("device-x"), "NOSUCHCODE");

        Assert.Equal(HttpStatusCode.NotFound, redeemed.StatusCode);
    }
}
