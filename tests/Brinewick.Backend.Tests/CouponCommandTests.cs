/*
 * Drives the coupon command in-process, through its argument list, two text writers and exit code.
 * Every call goes through the private RunAsync, which points the command at one SQLite file in the
 * test's own temporary folder. Successive calls in a test therefore see each other's coupons,
 * while separate tests share nothing.
 */
using Brinewick.Backend.Admin;
using Microsoft.Data.Sqlite;

namespace Brinewick.Backend.Tests;

/// <summary>The administrator's <c>coupons add</c> and <c>coupons list</c>.</summary>
public sealed class CouponCommandTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brinewick-backend-").FullName;

    private string Database => Path.Combine(_folder, "backend.db");

    [Fact]
    public async Task Added_coupons_are_listed_with_their_items_uses_and_expiry()
    {
        var (added, addOutput, _) = await RunAsync("add", "spring24", "--item", "Pearl_02", "--uses", "1000");
        // No "--uses" here and no count on Pearl_01: the listing below shows both default to 1.
        await RunAsync("add", "BIGBAG", "--item", "Pearl_Amount=50", "--item", "Pearl_01", "--per-account", "2", "--expires", "2027-01-31");

        var (listed, listing, _) = await RunAsync("list");

        Assert.Equal(CouponCommand.Done, added);
        Assert.Contains("SPRING24", addOutput, StringComparison.Ordinal);
        Assert.Equal(CouponCommand.Done, listed);
        // The expiry date is inclusive: 2027-01-31 is listed as the midnight UTC that ends that
        // day, 2027-02-01 00:00:00Z. BIGBAG comes first although it was added second, and
        // "spring24" is listed in upper case.
        Assert.Equal(
            [
                "BIGBAG  used 0/1  2 per account  expires 2027-02-01 00:00:00Z  Pearl_Amount x50, Pearl_01 x1",
                "SPRING24  used 0/1000  1 per account  never expires  Pearl_02 x1",
            ],
            listing.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    [Fact]
    public async Task Adding_a_code_twice_keeps_the_first()
    {
        await RunAsync("add", "SPRING24", "--item", "Pearl_02", "--uses", "5");

        // The lower-case spelling must collide with the stored code. The listing then still shows
        // 0/5 and not 0/9, so the refused add has overwritten nothing.
        var (exit, _, error) = await RunAsync("add", "spring24", "--item", "Pearl_03", "--uses", "9");
        var (_, listing, _) = await RunAsync("list");

        Assert.Equal(CouponCommand.Refused, exit);
        Assert.Contains("exists", error, StringComparison.Ordinal);
        Assert.Contains("used 0/5", listing, StringComparison.Ordinal);
    }

    /// <summary>
    /// RunAsync appends "--database" and a path to each row. The first row thus holds only that
    /// option and no verb, and the row ending in "--uses" has another option where its number
    /// should be.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("remove", "SPRING24")]
    [InlineData("add")]
    [InlineData("add", "SPRING24")]
    [InlineData("add", "SP", "--item", "Pearl_02")]
    [InlineData("add", "SPRING24", "--item", "Pearl 02")]
    [InlineData("add", "SPRING24", "--item", "Pearl_02=0")]
    [InlineData("add", "SPRING24", "--item", "Pearl_02", "--uses", "-3")]
    [InlineData("add", "SPRING24", "--item", "Pearl_02", "--uses")]
    [InlineData("add", "SPRING24", "--item", "Pearl_02", "--expires", "soon")]
    [InlineData("add", "SPRING24", "--item", "Pearl_02", "--colour", "red")]
    [InlineData("list", "--uses", "3")]
    [InlineData("list", "--database", "a.db", "--postgres", "Host=127.0.0.1")]
    public async Task A_mistyped_command_prints_the_usage_and_changes_nothing(params string[] args)
    {
        var (exit, _, error) = await RunAsync(args);

        Assert.Equal(CouponCommand.Usage, exit);
        Assert.Contains("usage:", error, StringComparison.Ordinal);
        // The arguments must be rejected before the database is opened, since opening it could
        // already leave a file behind.
        Assert.False(File.Exists(Database));
    }

    public void Dispose()
    {
        // Pooled connections keep the file open after they are closed, which can make deleting the
        // folder fail.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    private async Task<(int Exit, string Output, string Error)> RunAsync(params string[] args)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        var exit = await CouponCommand.RunAsync([.. args, "--database", Database], output, error);
        return (exit, output.ToString(), error.ToString());
    }
}
