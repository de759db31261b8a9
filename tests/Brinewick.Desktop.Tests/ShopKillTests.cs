using System.Diagnostics;
using System.Globalization;
using Brinewick.Engine.Storage;
using Brinewick.Game.Services;

namespace Brinewick.Desktop.Tests;

/// <summary>
/// A purchase confirmed in the offline store's dialog, the process killed with SIGKILL before the pack was granted,
/// then the game started twice over the save: the pack's pearls arrive at the first start, and only then.
/// </summary>
public sealed class ShopKillTests : IDisposable
{
    private const int SigKill = 9;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-shop-kill-" + Guid.NewGuid().ToString("N"));

    private string Saves => Path.Combine(_folder, "saves");

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_purchase_killed_between_confirming_and_granting_is_granted_once_at_the_next_start()
    {
        var pearlsBefore = BuyAndKill();
        Assert.Equal((pearlsBefore, 1), (Stored("MY_JEWEL"), PendingCount()));

        StartGame();
        var afterFirstStart = Stored("MY_JEWEL");
        StartGame();

        Assert.Equal(pearlsBefore + 120, afterFirstStart);
        Assert.Equal(pearlsBefore + 120, Stored("MY_JEWEL"));
        Assert.Equal(0, PendingCount());
    }

    // Returns the pearls the buyer had when it confirmed.
    private int BuyAndKill()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var info = new ProcessStartInfo(host, ["exec", typeof(TestProgram).Assembly.Location, ShopBuyer.Command, Saves])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        using var buyer = Process.Start(info) ?? throw new InvalidOperationException("the buyer could not be started");
        var confirmed = ReadUntilConfirmed(buyer);
        buyer.Kill();
        Assert.True(buyer.WaitForExit(Patience), "the buyer did not end after SIGKILL");
        Assert.Equal(128 + SigKill, buyer.ExitCode);
        return int.Parse(confirmed[ShopBuyer.ConfirmedLine.Length..], CultureInfo.InvariantCulture);
    }

    private static string ReadUntilConfirmed(Process buyer)
    {
        while (buyer.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(ShopBuyer.ConfirmedLine, StringComparison.Ordinal))
                return line;
        }
        Assert.Fail("the buyer ended before it confirmed a purchase");
        return "";
    }

    private void StartGame()
    {
        using var game = DesktopChild.Start(_folder, ["--headless", "--scene", "Game", "--frames", "10", "--data-dir", Saves]);
        Assert.Equal(0, game.WaitForExit());
    }

    // The values as the save holds them, read as the next start reads them.
    private int Stored(string key)
    {
        using var store = SqliteKeyValueStore.Open(Saves).Store;
        return store.GetInt(key, 0);
    }

    private int PendingCount()
    {
        using var store = SqliteKeyValueStore.Open(Saves).Store;
        return new PurchaseLedger(store).PendingTransactions().Count;
    }
}
