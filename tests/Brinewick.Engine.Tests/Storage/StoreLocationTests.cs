/*
 * Checks how the data directory is chosen and created. Choose only computes a path from the option
 * and a lookup function for environment variables, while Resolve also creates the directory.
 * Passing the lookup in lets the tests supply variables without touching the real environment.
 */
using Brinewick.Engine.Storage;

namespace Brinewick.Engine.Tests.Storage;

public sealed class StoreLocationTests : IDisposable
{
    private readonly TempDirectory _directory = new();

    public void Dispose() => _directory.Dispose();

    /// <summary>
    /// The order is option, data variable, XDG_DATA_HOME, then HOME. Empty or blank entries are
    /// skipped, and so is a relative XDG path. The first two are used as given, while the last two
    /// get "brinewick" added.
    /// </summary>
    [Theory]
    [InlineData("/opt/option", "/opt/variable", "/opt/xdg", "/home/p", "/opt/option")]
    [InlineData(null, "/opt/variable", "/opt/xdg", "/home/p", "/opt/variable")]
    [InlineData("", "/opt/variable", "/opt/xdg", "/home/p", "/opt/variable")]
    [InlineData(null, null, "/opt/xdg", "/home/p", "/opt/xdg/brinewick")]
    [InlineData(null, "  ", "/opt/xdg", "/home/p", "/opt/xdg/brinewick")]
    [InlineData(null, null, null, "/home/p", "/home/p/.local/share/brinewick")]
    [InlineData(null, null, "relative/xdg", "/home/p", "/home/p/.local/share/brinewick")]
    public void The_directory_is_chosen_by_precedence(string? option, string? variable, string? xdg, string? home, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [StoreLocation.DataDirVariable] = variable,
            ["XDG_DATA_HOME"] = xdg,
            ["HOME"] = home,
        };

        Assert.Equal(expected, StoreLocation.Choose(option, name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void A_relative_option_is_taken_from_the_working_directory()
    {
        var chosen = StoreLocation.Choose("saves", _ => null);

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), chosen);
    }

    [Fact]
    public void Resolving_creates_the_directory()
    {
        var wanted = _directory.Combine("a", "b");

        var resolved = StoreLocation.Resolve(wanted, _ => null);

        // Both missing levels are created, and nothing is left inside.
        Assert.Equal(wanted, resolved);
        Assert.True(Directory.Exists(wanted));
        Assert.Empty(Directory.GetFileSystemEntries(wanted));
    }

    [Fact]
    public void A_location_that_cannot_be_created_gives_a_one_line_error_naming_it()
    {
        // A plain file in place of the parent makes creation fail whatever rights the user running
        // the tests has.
        var blocker = _directory.Combine("a-file");
        File.WriteAllText(blocker, "");
        var wanted = Path.Combine(blocker, "saves");

        var error = Assert.Throws<StoreUnavailableException>(() => StoreLocation.Resolve(wanted, _ => null));

        Assert.Contains(wanted, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }
}
